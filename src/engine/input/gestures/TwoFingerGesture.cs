/*
 * Measures the line between the two oldest fingers against the last one kept in _line, where zero
 * means there is none yet, and reports each accepted step.
 */
namespace Snugfit.Engine;

/// <summary>A gesture read from the line between the first two fingers.</summary>
public abstract class TwoFingerGesture : Gesture
{
    Vector2 _line;

    internal override void OnPress(Pointer pointer, List<Pointer> down)
    {
        if (down is [var first, var second])
            _line = second.Position - first.Position;
    }

    internal override void OnMove(Pointer pointer, List<Pointer> down)
    {
        if (down is not [var first, var second, ..] || second.Position == first.Position)
            return;
        var line = second.Position - first.Position;
        var counts = _line != Vector2.Zero && Measure(_line, line);
        // Until the gesture begins, a small change leaves _line alone, so slow ones add up: two
        // spreads of 2% make 1.04, past a pinch's 0.03.
        if (!counts && !IsUnderWay && _line != Vector2.Zero)
            return;
        _line = line;
        Report(IsUnderWay ? GestureState.Executing : GestureState.Began, pointer, first.Position + line / 2);
    }

    internal override void OnRelease(Pointer pointer, List<Pointer> down, bool cancelled)
    {
        _line = down is [var first, var second, ..] ? second.Position - first.Position : Vector2.Zero;
        if (!IsUnderWay || down.Count >= 2)
            return;
        // Equal lines measure as no change, so the end does not repeat the last step's scale or
        // angle.
        Measure(Vector2.One, Vector2.One);
        Report(GestureState.Ended, pointer, Focus);
    }

    /// <summary>Notes how the line changed.</summary>
    /// <returns>Whether that is enough to begin the gesture.</returns>
    private protected abstract bool Measure(Vector2 from, Vector2 to);
}
