/*
 * Builds a track for each channel, pairing a Set that writes the value at once with a To that
 * returns a tween towards it. PlayLoop, PlayPunch, PlayState and PlayOnce work through these, so
 * they need not know which property moves. What they start goes through Play, which gives it the
 * name that stopping and rewinding look for.
 */
namespace Orvo.UI.Animation;

// A track ties a channel to the value that it drives, so that each kind of animation is written once for all four.
public static partial class UIAnimator
{
    static Track<Vector2> MoveTrack(LayoutRect target, UIAnimation animation) => new(
        target, animation.AnimationType, AnimationAction.Move, animation.Move,
        value => target.AnchoredPosition = value,
        (to, seconds) => Tween.To(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, to, seconds));

    static Track<float> RotateTrack(LayoutRect target, UIAnimation animation) => new(
        target, animation.AnimationType, AnimationAction.Rotate, animation.Rotate,
        value => target.LocalRotation = value,
        (to, seconds) => target.RotateTo(to, seconds, animation.Rotate.RotateMode));

    static Track<Vector2> ScaleTrack(LayoutRect target, UIAnimation animation) => new(
        target, animation.AnimationType, AnimationAction.Scale, animation.Scale,
        value => target.LocalScale = value,
        (to, seconds) => target.ScaleTo(to, seconds));

    /// <summary>
    /// The canvas group is fetched inside the lambdas, so building a track for a channel that then
    /// does not play adds none to the node.
    /// </summary>
    static Track<float> FadeTrack(LayoutRect target, UIAnimation animation) => new(
        target, animation.AnimationType, AnimationAction.Fade, animation.Fade,
        value => target.GetOrAdd<CanvasGroup>().Alpha = value,
        (to, seconds) => target.GetOrAdd<CanvasGroup>().FadeTo(to, seconds));

    sealed record Track<T>(
        LayoutRect Target, AnimationType Type, AnimationAction Action, TweenChannel<T> Channel, Action<T> Set, Func<T, float, Tween> To)
        where T : struct
    {
        public bool IsEnabledFor(AnimationType type) => Channel.Enabled && Type == type;

        public Tween PlayTo(T value) => Play(To(value, Channel.Duration).SetDelay(Channel.StartDelay).SetEase(Channel.Ease));

        /// <summary>Plays tweens one after another, under the channel's name.</summary>
        public Tween Play(params ReadOnlySpan<Tween> steps)
        {
            var sequence = Tween.Sequence(Target);
            foreach (var step in steps)
                sequence.Append(step);
            // The name goes on the sequence and not on its steps, so stopping or rewinding by name
            // takes them together.
            return sequence.SetId(TweenId(Target, Type, Action)).SetUnscaled();
        }
    }
}
