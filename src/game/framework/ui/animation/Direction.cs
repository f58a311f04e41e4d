namespace Orvo.UI.Animation;

/// <summary>Where an element slides in from or out to. The first four keep its other coordinate.</summary>
public enum Direction
{
    Left, Right, Top, Bottom,
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,
    CustomPosition,
}
