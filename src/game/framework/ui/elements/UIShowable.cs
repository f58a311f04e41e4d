namespace Orvo.UI;

/// <summary>The show and hide state machine that views, popups and animated elements share. Its waits are on real time.</summary>
public abstract class UIShowable : UIBaseComponent
{
    const float HideMarginSeconds = 0.05f;

    Routine? _showRoutine, _hideRoutine;

    // Counts the shows and hides begun. A hook may begin another, and the one that called the hook must then go no further.
    int _turn;

    public VisibilityState VisibilityState { get; private protected set; }

    /// <summary>From an accepted show, through the frame that it waits, until its animation ends.</summary>
    public bool IsOpening => _showRoutine?.IsRunning == true;

    /// <summary>Guards whatever pays, grants or leaves. It is re-armed just before each <see cref="OnShowing"/>.</summary>
    public ActOnce Once { get; } = new();

    public Canvas Canvas => field ??= Node.GetOrAdd<Canvas>();
    public CanvasGroup CanvasGroup => field ??= Node.GetOrAdd<CanvasGroup>();

    private protected abstract UIAnimationBehavior ShowSettings { get; }
    private protected abstract UIAnimationBehavior HideSettings { get; }
    private protected abstract bool DeactivatesWhenHidden { get; }

    /// <summary>What the animations move.</summary>
    private protected virtual UIBaseComponent Animated => this;

    private protected virtual (string InShowError, string InHideError) KindName => ("View", "UIView");
    private protected virtual string StopHideLine => $"Stop Hide{Name}";

    /// <summary>Begins at once; an instant hide is over, hooks and all, when this returns.</summary>
    public void Hide(bool instantHide = false)
    {
        if (IsOpening)
        {
            Log.Info("Stop Show");
            _showRoutine?.Stop();
            _turn++;
            UIAnimator.StopAnimations(Animated.LayoutRect, AnimationType.Show);
            BecomeShown();
        }

        var instant = instantHide || HideSettings.InstantAnimation;
        if (!CanPlay(HideSettings, instant, "HIDE", KindName.InHideError) || VisibilityState == VisibilityState.Hiding)
            return;
        var turn = ++_turn;
        var routine = StartRoutine(HideSteps(instant, turn));
        if (turn == _turn)
            _hideRoutine = routine;
    }

    /// <summary>The show animation starts, one frame after the show was asked for.</summary>
    protected virtual void OnShowing() { }

    /// <summary>The show animation has ended, or it was asked to show while shown.</summary>
    protected virtual void OnShown() { }

    protected virtual void OnHiding() { }

    protected virtual void OnHidden() { }

    /// <returns>Whether a new showing begins.</returns>
    private protected bool BeginShow()
    {
        if (VisibilityState == VisibilityState.Hiding)
            StopHide();
        if (!CanPlay(ShowSettings, ShowSettings.InstantAnimation, "SHOW", KindName.InShowError))
            return false;

        if (VisibilityState is VisibilityState.Showing or VisibilityState.Shown)
        {
            ShowAgain();
            return false;
        }

        if (IsOpening)
            return false;
        _showRoutine = StartRoutine(ShowSteps(ShowSettings.InstantAnimation, ++_turn));
        Prepare();
        return true;
    }

    /// <summary>A show was accepted; its animation starts in the next frame.</summary>
    private protected virtual void Prepare() => Node.IsActive = true;

    /// <summary>A show was asked for after <see cref="OnShowing"/> had run.</summary>
    private protected virtual void ShowAgain()
    {
        if (VisibilityState == VisibilityState.Shown)
            Guard.Run(OnShown);
    }

    private protected virtual void Reveal() => Canvas.IsEnabled = true;

    private protected virtual void BecomeShown()
    {
        VisibilityState = VisibilityState.Shown;
        Canvas.TakesInput = true;
    }

    private protected virtual void BecomeHiding() => VisibilityState = VisibilityState.Hiding;

    private protected virtual void BecomeHidden() => VisibilityState = VisibilityState.Hidden;

    private protected virtual void Conceal()
    {
        if (DeactivatesWhenHidden)
            Node.IsActive = false;
        else
            Canvas.IsEnabled = Canvas.TakesInput = false;
    }

    private protected void CompleteHide()
    {
        _hideRoutine?.Stop();
        var turn = _turn;
        BecomeHidden();
        OnHidden();
        if (turn == _turn)
            Conceal();
    }

    void StopHide()
    {
        Log.Info(StopHideLine);
        _hideRoutine?.Stop();
        _turn++;
        BecomeHidden();
        UIAnimator.StopAnimations(Animated.LayoutRect, AnimationType.Hide);
    }

    IEnumerator<Wait> ShowSteps(bool instant, int turn)
    {
        yield return Wait.NextFrame;
        Reveal();
        Animated.PlayTransition(ShowSettings.Animation, instant);
        VisibilityState = VisibilityState.Showing;
        Once.Rearm();
        OnShowing();
        if (!Fire(ShowSettings.OnStart, instant, turn))
            yield break;
        if (!instant)
            yield return Wait.RealSeconds(ShowSettings.Animation.TotalDuration);
        if (!Fire(ShowSettings.OnFinished, instant, turn))
            yield break;

        _showRoutine = null;
        Guard.Run(OnShown);
        if (turn == _turn)
            BecomeShown();
    }

    IEnumerator<Wait> HideSteps(bool instant, int turn)
    {
        Animated.PlayTransition(HideSettings.Animation, instant);
        BecomeHiding();
        OnHiding();
        if (!Fire(HideSettings.OnStart, instant, turn))
            yield break;
        if (!instant)
            yield return Wait.RealSeconds(HideSettings.Animation.TotalDuration + HideMarginSeconds);
        if (Fire(HideSettings.OnFinished, instant, turn))
            CompleteHide();
    }

    /// <returns>Whether the show or hide that fired it still has its turn.</returns>
    bool Fire(UIAction action, bool instant, int turn)
    {
        if (turn == _turn && !instant)
            action.Invoke(Node, playSound: false);
        return turn == _turn;
    }

    bool CanPlay(UIAnimationBehavior behavior, bool instant, string verb, string kind)
    {
        if (instant || behavior.Animation.Enabled)
            return true;
        Log.Error($"You are trying to {verb} the ({Name}) {kind}, but you did not enable any {verb} animations. " +
            $"Enable at least one {verb} animation in order to fix this issue.");
        return false;
    }
}
