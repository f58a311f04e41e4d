namespace Snugfit.Engine;

/// <summary>A gesture that follows the first pointer down. Once begun it always ends, even when the press is cancelled.</summary>
public abstract class OneFingerGesture : Gesture
{
    private protected Pointer? Finger { get; private set; }

    internal override void OnPress(Pointer pointer, List<Pointer> down) => Finger ??= pointer;

    internal override void OnMove(Pointer pointer, List<Pointer> down)
    {
        if (pointer != Finger)
            return;
        if (IsUnderWay)
            Report(GestureState.Executing, pointer, pointer.Position, pointer.Delta);
        else
            OnMoveBeforeBegun(pointer);
    }

    internal override void OnRelease(Pointer pointer, List<Pointer> down, bool cancelled)
    {
        if (pointer != Finger)
            return;
        Finger = null;
        if (IsUnderWay)
            Report(GestureState.Ended, pointer, pointer.Position);
    }

    private protected virtual void OnMoveBeforeBegun(Pointer pointer) { }
}
