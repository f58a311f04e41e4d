namespace Snugfit.Engine;

/// <summary>A press and release on the spot, of one finger or of several together. It is reported once, as ended.</summary>
public sealed class TapGesture(int fingers = 1) : Gesture
{
    /// <summary>A finger that rests longer is pressing. A slow click is still a click.</summary>
    const double LongestSeconds = 0.4;

    int _mostFingers;
    bool _spoiled = true;
    Vector2 _pressSum;

    internal override void OnPress(Pointer pointer, List<Pointer> down)
    {
        if (down.Count == 1)
            (_mostFingers, _spoiled, _pressSum) = (0, false, Vector2.Zero);
        _mostFingers++;
        _pressSum += pointer.Position;
    }

    internal override void OnRelease(Pointer pointer, List<Pointer> down, bool cancelled)
    {
        _spoiled |= cancelled || pointer.HasLeftPress || (!pointer.IsMouse && Time.Real - pointer.PressTime > LongestSeconds);
        if (down.Count == 0 && !_spoiled && _mostFingers == fingers)
            Report(GestureState.Ended, pointer, _pressSum / fingers);
    }
}
