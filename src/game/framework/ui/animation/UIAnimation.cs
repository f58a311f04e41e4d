namespace Orvo.UI.Animation;

/// <summary>
/// Four channels that play together. Set one up in place: <c>Animation = { Fade = { Enabled = true, Duration = 0.2f } }</c>.
/// </summary>
public sealed class UIAnimation(AnimationType type, TweenMove move, TweenRotate rotate, TweenScale scale, TweenFade fade)
{
    public UIAnimation(AnimationType type) : this(type, new(type), new(type), new(type), new(type))
    {
    }

    public TweenMove Move { get; private set; } = move;
    public TweenRotate Rotate { get; private set; } = rotate;
    public TweenScale Scale { get; private set; } = scale;
    public TweenFade Fade { get; private set; } = fade;
    public AnimationType AnimationType { get; private set; } = type;

    public bool Enabled => Move.Enabled || Rotate.Enabled || Scale.Enabled || Fade.Enabled;

    /// <summary>Seconds until the first enabled channel starts.</summary>
    public float StartDelay => Enabled ? Math.Min(Math.Min(Start(Move), Start(Rotate)), Math.Min(Start(Scale), Start(Fade))) : 0;

    /// <summary>Seconds until the last enabled channel ends.</summary>
    public float TotalDuration => Math.Max(Math.Max(End(Move), End(Rotate)), Math.Max(End(Scale), End(Fade)));

    public void Reset(AnimationType type) =>
        (AnimationType, Move, Rotate, Scale, Fade) = (type, new(type), new(type), new(type), new(type));

    public UIAnimation Copy() => new(AnimationType, Move.Copy(), Rotate.Copy(), Scale.Copy(), Fade.Copy());

    static float Start<T>(TweenChannel<T> channel) where T : struct => channel.Enabled ? channel.StartDelay : float.MaxValue;

    static float End<T>(TweenChannel<T> channel) where T : struct => channel.Enabled ? channel.TotalDuration : 0;
}
