namespace Snugfit.Engine;

/// <summary>Recognises one kind of gesture in the presses that reach the world, and describes it while it is reported.</summary>
public abstract class Gesture
{
    /// <summary>Screen units to the inch, for thresholds: those of a stage as wide as a hand.</summary>
    public const float UnitsPerInch = 400;

    /// <summary>Raised for each step of the gesture.</summary>
    public Signal<Gesture> Updated { get; } = new();

    public GestureState State { get; private set; } = GestureState.Possible;

    /// <summary>A screen point.</summary>
    public Vector2 Focus { get; private set; }

    /// <summary>The focus's movement in this step.</summary>
    public Vector2 Delta { get; private set; }

    public float DeltaX => Delta.X;
    public float DeltaY => Delta.Y;

    /// <summary>How much a pinch spread in this step; 1 for every other gesture.</summary>
    public float ScaleMultiplier { get; private protected set; } = 1;

    /// <summary>A mouse hides nothing, so what it holds need not be lifted clear of it.</summary>
    public bool IsMouse { get; private set; }

    private protected bool IsUnderWay => State is GestureState.Began or GestureState.Executing;

    /// <param name="down">Every pointer that is down on the world, this one included, oldest first.</param>
    internal virtual void OnPress(Pointer pointer, List<Pointer> down) { }

    internal virtual void OnMove(Pointer pointer, List<Pointer> down) { }

    /// <param name="down">The pointers that are still down.</param>
    internal virtual void OnRelease(Pointer pointer, List<Pointer> down, bool cancelled) { }

    internal virtual void OnWheel(Pointer mouse, float notches) { }

    internal virtual void OnFrame() { }

    private protected void Report(GestureState state, Pointer pointer, Vector2 focus, Vector2 delta = default)
    {
        (State, IsMouse, Focus, Delta) = (state, pointer.IsMouse, focus, delta);
        Updated.Raise(this);
        if (state == GestureState.Ended)
            State = GestureState.Possible;
    }
}
