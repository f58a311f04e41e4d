namespace Snugfit.Engine;

/// <summary>A quick stroke. It is reported once, as ended, with the whole stroke as its delta.</summary>
public sealed class SwipeGesture : Gesture
{
    const float ShortestInches = 0.6f;
    const double LongestSeconds = 0.4;

    internal override void OnRelease(Pointer pointer, List<Pointer> down, bool cancelled)
    {
        if (!cancelled && pointer.Travel.Length() >= ShortestInches * UnitsPerInch && Time.Real - pointer.PressTime <= LongestSeconds)
            Report(GestureState.Ended, pointer, pointer.Position, pointer.Travel);
    }
}
