namespace Snugfit.Engine;

/// <summary>The first pointer down, dragged. Once begun it always ends, even when the press is cancelled.</summary>
public sealed class PanGesture : Gesture
{
    Pointer? _pointer;

    /// <summary>How far a finger must move first, in inches.</summary>
    public float Threshold { get; init; } = 0.2f;

    internal override void OnPress(Pointer pointer, List<Pointer> down) => _pointer ??= pointer;

    internal override void OnMove(Pointer pointer, List<Pointer> down)
    {
        if (pointer != _pointer)
            return;

        if (IsUnderWay)
        {
            Report(GestureState.Executing, pointer, pointer.Position, pointer.Delta);
        }
        else if (pointer.IsMouse && pointer.HasLeftPress)
        {
            // A mouse is aimed: it takes what was under the press, and its first step is all the way from there.
            Report(GestureState.Began, pointer, pointer.PressPosition, pointer.Travel);
            Report(GestureState.Executing, pointer, pointer.Position, pointer.Travel);
        }
        else if (!pointer.IsMouse && pointer.Travel.Length() >= Threshold * UnitsPerInch)
        {
            Report(GestureState.Began, pointer, pointer.Position, pointer.Delta);
        }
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
