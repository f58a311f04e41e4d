/*
 * Holds a rotation's settings; the base constructor calls Reset, so a new channel already has a
 * Vibrato of 10, not 5.
 */
namespace Orvo.UI.Animation;

/// <summary>The channel of the local rotation, in degrees.</summary>
public sealed class TweenRotate(AnimationType type) : PunchChannel<float>(type)
{
    public RotateMode RotateMode { get; set; }

    public TweenRotate Copy() => (TweenRotate)MemberwiseClone();

    public override void Reset(AnimationType type)
    {
        base.Reset(type);
        (Vibrato, RotateMode) = (10, RotateMode.FastBeyond360);
    }
}
