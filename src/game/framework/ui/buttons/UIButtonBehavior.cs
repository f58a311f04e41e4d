/*
 * Holds the settings of one button reaction and plays its animation on whichever button is passed
 * in. Listen switches the reaction on and adds a handler to the action's event, while
 * PlayAnimation starts the punch or state channels, times the optional callbacks and plays the
 * sound. PlayAnimation reads neither Enabled nor Ready and does not itself raise the event, so
 * those are left to the caller.
 */
namespace Orvo.UI;

/// <summary>How a button reacts to one thing: with an animation, a sound, a callback and an event.</summary>
public sealed class UIButtonBehavior(UIButtonBehaviorType type, bool enabled = false)
{
    const float DefaultDisableInterval = 0.4f;

    public UIButtonBehaviorType BehaviorType { get; private set; } = type;
    public bool Enabled { get; set; } = enabled;
    public ButtonAnimationType ButtonAnimationType { get; set; }

    /// <summary>False during its pause.</summary>
    public bool Ready { get; set; } = true;

    /// <summary>The real seconds that an enter or an exit pauses after it fired.</summary>
    public float DisableInterval { get; set; } = DefaultDisableInterval;

    public UIAction TriggerAction { get; private set; } = new();
    public UIAnimation PunchAnimation { get; set; } = new(AnimationType.Punch);
    public UIAnimation StateAnimation { get; set; } = new(AnimationType.State);

    /// <summary>Enables it and listens to it until the owner is destroyed.</summary>
    public void Listen(IOwner? owner, Action handler)
    {
        Enabled = true;
        TriggerAction.Event.Listen(owner, handler);
    }

    /// <summary>
    /// Replaces the action and both animations with new objects, so handlers added through Listen
    /// stay behind on the old action, and references taken earlier no longer affect this behavior.
    /// </summary>
    public void Reset(UIButtonBehaviorType type)
    {
        (BehaviorType, Enabled, Ready, DisableInterval) = (type, false, true, DefaultDisableInterval);
        (ButtonAnimationType, TriggerAction) = (ButtonAnimationType.Punch, new());
        (PunchAnimation, StateAnimation) = (new(AnimationType.Punch), new(AnimationType.State));
    }

    public void PlayAnimation(UIButton button, bool withSound = true, Action? onStart = null, Action? onComplete = null)
    {
        var animation = ButtonAnimationType == ButtonAnimationType.State ? PlayState(button) : PlayPunch(button);
        // The routine runs on the button and starts only if there is something to call. With a
        // disabled animation neither callback runs, so no caller can count on onComplete.
        if (animation.Enabled && (onStart ?? onComplete) != null)
            button.StartRoutine(CallBack(animation, onStart, onComplete));
        if (withSound)
            TriggerAction.PlaySound();
    }

    static IEnumerator<Wait> CallBack(UIAnimation animation, Action? onStart, Action? onComplete)
    {
        yield return Wait.RealSeconds(animation.StartDelay);
        onStart?.Invoke();
        // TotalDuration includes the delay: with a delay of 0.1 and a total of 0.5, onStart runs
        // at 0.1 and onComplete 0.4 later, at 0.5.
        yield return Wait.RealSeconds(animation.TotalDuration - animation.StartDelay);
        onComplete?.Invoke();
    }

    UIAnimation PlayState(UIButton button)
    {
        var rect = button.LayoutRect;
        UIAnimator.StopAnimations(rect, AnimationType.State);
        UIAnimator.MoveState(rect, StateAnimation, button.StartPosition);
        UIAnimator.RotateState(rect, StateAnimation, button.StartRotation);
        UIAnimator.ScaleState(rect, StateAnimation, button.StartScale);
        UIAnimator.FadeState(rect, StateAnimation, button.StartAlpha);
        return StateAnimation;
    }

    UIAnimation PlayPunch(UIButton button)
    {
        var rect = button.LayoutRect;
        UIAnimator.StopAnimations(rect, AnimationType.Punch);
        // An enabled channel is put back to rest first, so that a punch cut short by a new one
        // leaves no offset behind; disabled channels keep their current value.
        if (PunchAnimation.Move.Enabled)
            button.ResetPosition();
        if (PunchAnimation.Rotate.Enabled)
            button.ResetRotation();
        if (PunchAnimation.Scale.Enabled)
            button.ResetScale();
        UIAnimator.MovePunch(rect, PunchAnimation, button.StartPosition);
        UIAnimator.RotatePunch(rect, PunchAnimation, button.StartRotation);
        UIAnimator.ScalePunch(rect, PunchAnimation, button.StartScale);
        return PunchAnimation;
    }
}
