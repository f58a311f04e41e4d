namespace Orvo.UI.Animation;

/// <summary>A channel whose value can also be pushed and left to spring back.</summary>
public abstract class PunchChannel<T>(AnimationType type) : TweenChannel<T>(type) where T : struct
{
    /// <summary>The number of swings.</summary>
    public int Vibrato { get; set; }

    /// <summary>0 to 1: how far it swings past its rest value.</summary>
    public float Elasticity { get; set; }

    public override void Reset(AnimationType type)
    {
        base.Reset(type);
        (Vibrato, Elasticity) = (5, 1);
    }
}
