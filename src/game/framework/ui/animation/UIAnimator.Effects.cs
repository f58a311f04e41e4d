/*
 * Plays effects around an element's rest value. The public methods pick the track of one channel
 * and work out its end values; PlayLoop, PlayPunch or PlayState then checks the type and builds
 * the tweens. Where a method takes a start, pass the rest value and not the current one, or
 * repeated effects add up. When the check fails, nothing plays and neither callback runs.
 */
namespace Orvo.UI.Animation;

// Loops, punches and states. Each plays only a channel that is enabled, of an animation of its own type.
public static partial class UIAnimator
{
    const float PunchSettleSeconds = 0.05f;

    /// <summary>
    /// By is the reach to either side: a start X of 100 with a By of 20 swings between 80 and 120.
    /// </summary>
    public static void MoveLoop(
        LayoutRect target, UIAnimation animation, Vector2 start, Action? onStart = null, Action? onComplete = null) =>
        PlayLoop(MoveTrack(target, animation), start - animation.Move.By, start + animation.Move.By, onStart, onComplete);

    public static void RotateLoop(
        LayoutRect target, UIAnimation animation, float start, Action? onStart = null, Action? onComplete = null) =>
        PlayLoop(RotateTrack(target, animation), start - animation.Rotate.By, start + animation.Rotate.By, onStart, onComplete);

    /// <summary>
    /// Takes no start, since the swing runs between the channel's own From and To, 0.7 and 1.2
    /// after a Reset.
    /// </summary>
    public static void ScaleLoop(LayoutRect target, UIAnimation animation, Action? onStart = null, Action? onComplete = null) =>
        PlayLoop(ScaleTrack(target, animation), animation.Scale.From, animation.Scale.To, onStart, onComplete);

    public static void FadeLoop(LayoutRect target, UIAnimation animation, Action? onStart = null, Action? onComplete = null)
    {
        // The clamped ends are written back to the caller's animation, because fade is a reference
        // to its channel. This happens even if the loop then does not play.
        var fade = animation.Fade;
        (fade.From, fade.To) = (Clamp01(fade.From), Clamp01(fade.To));
        PlayLoop(FadeTrack(target, animation), fade.From, fade.To, onStart, onComplete);
    }

    public static void MovePunch(
        LayoutRect target, UIAnimation animation, Vector2 start, Action? onStart = null, Action? onComplete = null) =>
        PlayPunch(MoveTrack(target, animation), animation.Move, Tween.Punch, start, onStart, onComplete);

    public static void RotatePunch(
        LayoutRect target, UIAnimation animation, float start, Action? onStart = null, Action? onComplete = null) =>
        PlayPunch(RotateTrack(target, animation), animation.Rotate, Tween.Punch, start, onStart, onComplete);

    public static void ScalePunch(
        LayoutRect target, UIAnimation animation, Vector2 start, Action? onStart = null, Action? onComplete = null) =>
        PlayPunch(ScaleTrack(target, animation), animation.Scale, Tween.Punch, start, onStart, onComplete);

    public static void MoveState(
        LayoutRect target, UIAnimation animation, Vector2 start, Action? onStart = null, Action? onComplete = null) =>
        PlayState(MoveTrack(target, animation), start + animation.Move.By, onStart, onComplete);

    public static void RotateState(
        LayoutRect target, UIAnimation animation, float start, Action? onStart = null, Action? onComplete = null) =>
        PlayState(RotateTrack(target, animation), start + animation.Rotate.By, onStart, onComplete);

    public static void ScaleState(
        LayoutRect target, UIAnimation animation, Vector2 start, Action? onStart = null, Action? onComplete = null) =>
        PlayState(ScaleTrack(target, animation), start + animation.Scale.By, onStart, onComplete);

    /// <summary>
    /// The sum is clamped to an alpha: a start of 0.8 with a By of 0.5 gives 1, not 1.3.
    /// </summary>
    public static void FadeState(
        LayoutRect target, UIAnimation animation, float start, Action? onStart = null, Action? onComplete = null) =>
        PlayState(FadeTrack(target, animation), Clamp01(start + animation.Fade.By), onStart, onComplete);

    // Eases to one end in half a swing's time, then swings between the two.
    static void PlayLoop<T>(Track<T> track, T first, T second, Action? onStart, Action? onComplete) where T : struct
    {
        if (!track.IsEnabledFor(AnimationType.Loop))
            return;

        var channel = track.Channel;
        var swing = track.To(second, channel.Duration).SetEase(channel.Ease).SetLoops(channel.NumberOfLoops, channel.LoopType);
        // Waits, paused, until the lead-in below has reached the first end. Going through Play
        // gives it the same name as the lead-in. The callback hangs on the kill, as a loop with
        // Tween.Forever has no last swing.
        var loop = track.Play(swing).SetLoops(channel.NumberOfLoops, channel.LoopType).OnKill(onComplete).Pause();
        track.Play(track.To(first, channel.Duration / 2).SetDelay(channel.StartDelay)).OnStart(onStart).OnComplete(() => loop.Play());
    }

    static void PlayPunch<T>(Track<T> track, PunchChannel<T> channel, Puncher<T> punch, T start, Action? onStart, Action? onComplete)
        where T : struct
    {
        if (!track.IsEnabledFor(AnimationType.Punch))
            return;

        // The getter returns start and not the live value, so a punch that cuts into another still
        // swings around the rest value.
        var push = punch(track.Target, () => start, track.Set, channel.By, channel.Duration, channel.Vibrato, channel.Elasticity);
        // A moment after the push the exact start is written, which removes any offset left by the
        // swings; onComplete waits for this too.
        var settle = Tween.Sequence(track.Target).AppendInterval(PunchSettleSeconds).AppendCallback(() => track.Set(start));
        track.Play(push.SetDelay(channel.StartDelay), settle).OnStart(onStart).OnComplete(onComplete);
    }

    static void PlayState<T>(Track<T> track, T value, Action? onStart, Action? onComplete) where T : struct
    {
        if (track.IsEnabledFor(AnimationType.State))
            track.PlayTo(value).OnStart(onStart).OnComplete(onComplete);
    }

    delegate Tween Puncher<T>(IOwner owner, Func<T> get, Action<T> set, T by, float seconds, int vibrato, float elasticity);
}
