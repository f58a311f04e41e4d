/*
 * Plays one-way animations, such as a show or a hide, and stops or rewinds tweens by name. Move,
 * Rotate, Scale and Fade each wrap their channel in a track and leave the rest to PlayOnce, with
 * ends that the caller has worked out beforehand. No tween is kept in a field: TweenId rebuilds
 * the name from target, type and channel, so an animation must be stopped with the type it was
 * started under.
 */
namespace Orvo.UI.Animation;

/// <summary>Turns a <see cref="UIAnimation"/> into tweens on a rectangle. They run on real time, and are found again by name.</summary>
public static partial class UIAnimator
{
    public static void Move(
        LayoutRect target, UIAnimation animation, Vector2 from, Vector2 to, bool instant,
        Action? onStart = null, Action? onComplete = null) =>
        PlayOnce(MoveTrack(target, animation), from, to, instant, onStart, onComplete);

    public static void Rotate(
        LayoutRect target, UIAnimation animation, float from, float to, bool instant, Action? onStart = null, Action? onComplete = null) =>
        PlayOnce(RotateTrack(target, animation), from, to, instant, onStart, onComplete);

    public static void Scale(
        LayoutRect target, UIAnimation animation, Vector2 from, Vector2 to, bool instant,
        Action? onStart = null, Action? onComplete = null) =>
        PlayOnce(ScaleTrack(target, animation), from, to, instant, onStart, onComplete);

    public static void Fade(
        LayoutRect target, UIAnimation animation, float from, float to, bool instant, Action? onStart = null, Action? onComplete = null) =>
        PlayOnce(FadeTrack(target, animation), Clamp01(from), instant ? to : Clamp01(to), instant, onStart, onComplete);

    /// <param name="complete">The tweens first jump to their ends and call back.</param>
    public static void StopAnimations(LayoutRect? target, AnimationType type, bool complete = true)
    {
        if (target == null)
            return;
        foreach (var action in Enum.GetValues<AnimationAction>())
            Tween.KillAll(TweenId(target, type, action), complete);
    }

    /// <summary>Rewinds the tweens and leaves them paused.</summary>
    public static void ResetAnimations(LayoutRect target, AnimationType type, bool includeDelay = true)
    {
        foreach (var action in Enum.GetValues<AnimationAction>())
            Tween.RewindAll(TweenId(target, type, action), includeDelay);
    }

    /// <summary>
    /// A node without a canvas group is left without one, whereas a fade adds it.
    /// </summary>
    public static void ResetCanvasGroup(LayoutRect target, bool interactable = true, bool blocksInput = true)
    {
        if (target.Get<CanvasGroup>() is { } group)
            (group.Interactable, group.BlocksInput) = (interactable, blocksInput);
    }

    static void PlayOnce<T>(Track<T> track, T from, T to, bool instant, Action? onStart, Action? onComplete) where T : struct
    {
        if (instant)
        {
            // An instant change ignores Enabled and the delay, and both callbacks run before this
            // returns.
            track.Set(to);
            onStart?.Invoke();
            onComplete?.Invoke();
        }
        else if (track.Channel.Enabled)
        {
            // The element is put at from now, so it waits there during StartDelay. For a disabled
            // channel nothing happens, and onComplete is not called.
            track.Set(from);
            track.PlayTo(to).OnStart(onStart).OnComplete(onComplete);
        }
    }

    /// <summary>
    /// An Id that prints as 7 gives names such as 7-Show-Fade. A loop's lead-in and swing share one
    /// name.
    /// </summary>
    static string TweenId(LayoutRect target, AnimationType type, AnimationAction action) => $"{target.Id}-{type}-{action}";

    static float Clamp01(float alpha) => Math.Clamp(alpha, 0, 1);
}
