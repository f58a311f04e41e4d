namespace Orvo.UI;

/// <summary>A free-standing element that shows, hides and idles with animations.</summary>
public class UIAnimationComponent : UIShowable
{
    /// <summary>When hidden its node is switched off, and not just its canvas.</summary>
    public bool DeactiveObjectWhenHide { get; set; }

    public UIAnimationBehavior ShowBehavior { get; init; } = new(AnimationType.Show);
    public UIAnimationBehavior HideBehavior { get; init; } = new(AnimationType.Hide);
    public UIAnimationBehavior LoopBehavior { get; init; } = new(AnimationType.Loop);
    public Vector2 CurrentStartPosition => StartPosition;

    private protected override UIAnimationBehavior ShowSettings => ShowBehavior;
    private protected override UIAnimationBehavior HideSettings => HideBehavior;
    private protected override bool DeactivatesWhenHidden => DeactiveObjectWhenHide;

    // What is on its way out takes no click, so that one meant for what it uncovers goes there.
    private protected override void BecomeHiding()
    {
        base.BecomeHiding();
        Canvas.TakesInput = false;
    }

    private protected override void BecomeHidden()
    {
        base.BecomeHidden();
        Canvas.TakesInput = true;
    }

    /// <summary>Ignored until it has been hidden once. A move, or an instant show, ends at the anchored position (0, 0).</summary>
    public void Show() => BeginShow();

    public void StartLoopAnimation()
    {
        var loop = LoopBehavior.Animation;
        if (!loop.Enabled)
            return;

        EnsureStartValues();
        ResetLoopAnimation();
        UIAnimator.StopAnimations(LayoutRect, AnimationType.Loop, complete: false);
        UIAnimator.MoveLoop(LayoutRect, loop, StartPosition);
        UIAnimator.RotateLoop(LayoutRect, loop, StartRotation);
        UIAnimator.ScaleLoop(LayoutRect, loop);
        UIAnimator.FadeLoop(LayoutRect, loop);
    }

    public void ResetLoopAnimation() => UIAnimator.ResetAnimations(LayoutRect, AnimationType.Loop);

    public void StopLoopAnimation() => UIAnimator.StopAnimations(LayoutRect, AnimationType.Loop);

    protected override void OnWake()
    {
        base.OnWake();
        Node.GetOrAdd<Canvas>();
    }
}
