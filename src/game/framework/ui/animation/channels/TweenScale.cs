/*
 * Holds a scale's settings; Reset sets From, To and By after base.Reset, which would otherwise
 * zero them.
 */
namespace Orvo.UI.Animation;

/// <summary>The channel of the local scale.</summary>
public sealed class TweenScale(AnimationType type) : PunchChannel<Vector2>(type)
{
    public TweenScale Copy() => (TweenScale)MemberwiseClone();

    public override void Reset(AnimationType type)
    {
        base.Reset(type);
        (From, To, By) = (new Vector2(0.7f), new Vector2(1.2f), new Vector2(0.2f));
    }
}
