namespace Snugfit.Engine;

/// <summary>The first pointer down, dragged.</summary>
public sealed class PanGesture : OneFingerGesture
{
    /// <summary>How far a finger must move first, in inches.</summary>
    public float Threshold { get; init; } = 0.2f;

    private protected override void OnMoveBeforeBegun(Pointer pointer)
    {
        if (pointer.IsMouse && pointer.HasLeftPress)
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
}
