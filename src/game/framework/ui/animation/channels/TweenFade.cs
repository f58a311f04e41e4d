namespace Orvo.UI.Animation;

/// <summary>The channel of the canvas group's alpha.</summary>
public sealed class TweenFade(AnimationType type) : TweenChannel<float>(type)
{
    public TweenFade Copy() => (TweenFade)MemberwiseClone();

    public override void Reset(AnimationType type)
    {
        base.Reset(type);
        By = 0.5f;
    }
}
