namespace Snugfit.Engine;

/// <summary>A press held on the spot. Once begun it follows the pointer.</summary>
public sealed class LongPressGesture : OneFingerGesture
{
    const double Seconds = 0.6;

    internal override void OnFrame()
    {
        if (!IsUnderWay && Finger is { HasLeftPress: false } && Time.Real - Finger.PressTime >= Seconds)
            Report(GestureState.Began, Finger, Finger.Position);
    }
}
