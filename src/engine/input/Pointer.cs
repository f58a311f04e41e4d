namespace Snugfit.Engine;

/// <summary>A finger on the screen, or the mouse. Positions are screen points.</summary>
public sealed class Pointer(long id)
{
    /// <summary>The mouse's id; any other is a finger's.</summary>
    public const long Mouse = -1;

    public long Id => id;
    public bool IsMouse => id == Mouse;
    public bool IsDown { get; internal set; }
    public Vector2 Position { get; internal set; }

    /// <summary>The movement in the event being handled. A drag's first one is all the movement since the press.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>In real time.</summary>
    public double PressTime { get; internal set; }

    public Vector2 Travel => Position - PressPosition;

    /// <summary>Whether this press has moved too far to be a wobble.</summary>
    public bool HasLeftPress { get; internal set; }

    /// <summary>The frame of this pointer's first press in it, and what that press was aimed at.</summary>
    internal long AimFrame { get; set; } = -1;

    internal Node? AimedAt { get; set; }

    internal Node? Hovered { get; set; }
    internal Node? Pressed { get; set; }
    internal IDragHandler? Dragged { get; set; }
    internal bool ReachesWorld { get; set; }
}
