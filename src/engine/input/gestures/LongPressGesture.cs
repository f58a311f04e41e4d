namespace Snugfit.Engine;

/// <summary>A press held on the spot. Once begun it follows the pointer.</summary>
public sealed class LongPressGesture : Gesture
{
    const double Seconds = 0.6;

    Pointer? _pointer;

    internal override void OnPress(Pointer pointer, List<Pointer> down) => _pointer ??= pointer;

    internal override void OnFrame()
    {
        if (!IsUnderWay && _pointer is { HasLeftPress: false } && Time.Real - _pointer.PressTime >= Seconds)
            Report(GestureState.Began, _pointer, _pointer.Position);
    }

    internal override void OnMove(Pointer pointer, List<Pointer> down)
    {
        if (IsUnderWay && pointer == _pointer)
            Report(GestureState.Executing, pointer, pointer.Position, pointer.Delta);
    }

    internal override void OnRelease(Pointer pointer, List<Pointer> down, bool cancelled)
    {
        if (pointer != _pointer)
            return;
        _pointer = null;
        if (IsUnderWay)
            Report(GestureState.Ended, pointer, pointer.Position);
    }
}
