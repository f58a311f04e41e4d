namespace Orvo.UI.Animation;

/// <summary>The channel of the anchored position.</summary>
public sealed class TweenMove(AnimationType type) : PunchChannel<Vector2>(type)
{
    /// <summary>Only a rectangle with a <see cref="Canvas"/> of its own slides by direction.</summary>
    public Direction Direction { get; set; }

    public Vector2 CustomPosition { get; set; }

    public TweenMove Copy() => (TweenMove)MemberwiseClone();

    public override void Reset(AnimationType type)
    {
        base.Reset(type);
        (Direction, CustomPosition) = (Direction.Left, Vector2.Zero);
    }
}
