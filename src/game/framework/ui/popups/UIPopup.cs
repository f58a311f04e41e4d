namespace Orvo.UI;

/// <summary>
/// A dialog over the screens. Its builder makes a rectangle that fills the parent, gives it the children "Overlay" (optional) and
/// "Container", and adds a <see cref="UIPopupController"/> and the popup to it.
/// </summary>
public class UIPopup : UIShowable
{
    bool _initialized;
    bool _isCovered;
    Tween? _contentFade;

    /// <summary>The dialog's body, which the animations move.</summary>
    public UIContainer Container
    {
        get => field ??= FindPart("Container") ?? throw new InvalidOperationException($"{Name} has no child named Container.");
        init;
    }

    /// <summary>The dim layer behind the body, where a tap outside lands.</summary>
    public UIContainer? Overlay { get => field ??= FindPart("Overlay"); init; }

    /// <summary>What the last show that carried one was given.</summary>
    public object? Parameter { get; private set; }

    /// <summary>False keeps the back key and a tap outside from closing this showing. Every showing begins with true.</summary>
    public bool CanDismiss
    {
        get;
        set
        {
            field = value;
            ArmOverlay();
        }
    } = true;

    /// <summary>
    /// False keeps a tap outside from closing this showing, while the close button and the back key still may: for a choice that is
    /// not to be made by a click that missed. Every showing begins with true.
    /// </summary>
    public bool ClosesByClickOutside
    {
        get;
        set
        {
            field = value;
            ArmOverlay();
        }
    } = true;

    public UIPopupController Controller =>
        Node.Get<UIPopupController>() ?? throw new InvalidOperationException($"{Name} doesn't have component UIPopupController!");

    private protected override UIAnimationBehavior ShowSettings => Controller.ShowBehavior;
    private protected override UIAnimationBehavior HideSettings => Controller.HideBehavior;
    private protected override bool DeactivatesWhenHidden => Controller.DeactiveObjectWhenHide;
    private protected override UIBaseComponent Animated => Container;
    private protected override (string, string) KindName => ("UIPopup", "UIPopup");
    private protected override string StopHideLine => "Stop Hide";

    UIPopupManager? Manager => Controller.PopupManager;

    /// <summary>From the moment that a show is accepted until a hide begins.</summary>
    internal bool IsUp => IsAlive && (IsOpening || VisibilityState is VisibilityState.Showing or VisibilityState.Shown);

    /// <summary>The alpha that it shows with, once it has faded in.</summary>
    float RestAlpha => _isCovered ? 0 : 1;

    /// <summary>Keeps clicks from what lies below while the body is on its way in.</summary>
    HitArea Shield => field ??= Node.Add(new HitArea());

    /// <summary>Puts it away and calls <see cref="OnInit"/>, the first time only.</summary>
    public void Initialize(object? parameter = null)
    {
        if (_initialized)
            return;
        _initialized = true;
        Parameter = parameter ?? Parameter;
        VisibilityState = VisibilityState.Hidden;
        Overlay?.Disable();
        Container.Disable();
        if (Controller.CloseByClickOutside)
            Overlay?.Node.GetOrAdd<Button>().Clicked.Listen(this, OnOverlayClick);
        OnInit();
    }

    public virtual void Show(object? parameter = null)
    {
        Initialize(parameter);
        Parameter = parameter ?? Parameter;
        BeginShow();
    }

    /// <summary>The way out for its close button, the back key and a tap outside alike.</summary>
    public virtual void OnCloseClick() => Hide();

    public override bool OnBackClick()
    {
        base.OnBackClick();
        if (!Controller.CloseByBackButton || !CanDismiss)
            return false;
        if (VisibilityState != VisibilityState.Hiding)
            OnCloseClick();
        return true;
    }

    /// <summary>Once for each copy, before its first showing.</summary>
    protected virtual void OnInit() { }

    /// <summary>It was asked to show while up; <see cref="Parameter"/> may be a new one.</summary>
    protected virtual void OnShowRepeated() { }

    /// <summary>Destroys it. A hide under way ends first, so that what <c>OnHiding</c> took, <c>OnHidden</c> gives back.</summary>
    internal void Discard()
    {
        if (VisibilityState == VisibilityState.Hiding)
            Guard.Run(CompleteHide);
        StopAllRoutines();
        Manager?.Forget(this);
        Node.Destroy();
        Manager?.Restack();
    }

    /// <summary>Steps back under another popup, or comes forward again. A popup on its way out fades out anyway.</summary>
    internal void SetCovered(bool covered)
    {
        if (_isCovered == covered)
            return;
        _isCovered = covered;
        if (VisibilityState is VisibilityState.Showing or VisibilityState.Shown)
            FadeContent(RestAlpha, covered ? HideSettings : ShowSettings);
    }

    // It is there, unseen, from this moment, so that the second half of a double click stops at the shield.
    private protected override void Prepare()
    {
        TakePlace();
        CanDismiss = ClosesByClickOutside = true;
        _contentFade?.Kill();
        (CanvasGroup.Alpha, CanvasGroup.Interactable) = (0, false);
        Node.IsActive = Canvas.IsEnabled = Canvas.TakesInput = Shield.IsEnabled = true;
        Manager?.Restack();
    }

    private protected override void ShowAgain()
    {
        if (VisibilityState == VisibilityState.Shown)
        {
            TakePlace();
            Manager?.RemoveVisiblePopup(this);
            Manager?.AddVisiblePopup(this);
            Manager?.Restack();
        }

        OnShowRepeated();
        base.ShowAgain();
    }

    private protected override void Reveal()
    {
        CanvasGroup.Interactable = true;
        LetClicksOutsideThrough(false);
        Container.Enable();
        if (Controller.ShowOverlay)
            Overlay?.Enable();
        else
            Overlay?.Disable();

        if (Controller.FadeContent)
            FadeContent(RestAlpha, ShowSettings);
        else
            CanvasGroup.Alpha = RestAlpha;
    }

    private protected override void BecomeShown()
    {
        base.BecomeShown();
        Shield.IsEnabled = false;
        Manager?.RemoveHiddenFromVisiblePopups();
        Manager?.AddVisiblePopup(this);
    }

    // A click outside the body while it goes is meant for what it uncovers. One on the body, as the second of a double click on
    // the button that closed it, still stops there.
    private protected override void BecomeHiding()
    {
        base.BecomeHiding();
        (Shield.IsEnabled, CanvasGroup.Interactable) = (false, false);
        LetClicksOutsideThrough(true);
        if (Controller.FadeContent)
            FadeContent(0, HideSettings);
        Manager?.Restack();
    }

    private protected override void BecomeHidden()
    {
        base.BecomeHidden();
        Manager?.RemoveHiddenFromVisiblePopups();
        Manager?.Restack();
    }

    private protected override void Conceal()
    {
        Overlay?.Disable();
        Container.Disable();
        base.Conceal();
        if (Controller.AfterHideBehaviour == AfterHideBehaviour.Destroy)
            Discard();
    }

    void LetClicksOutsideThrough(bool through)
    {
        if (Overlay != null)
            Overlay.Node.GetOrAdd<CanvasGroup>().BlocksInput = !through;
    }

    void ArmOverlay() => Overlay?.Node.Get<Button>()?.Interactable = CanDismiss && ClosesByClickOutside;

    UIContainer? FindPart(string name) => Node.Children.FirstOrDefault(child => child.Name == name)?.GetOrAdd<UIContainer>();

    // Not while it opens: a double click on the button that opened it would close it again.
    void OnOverlayClick()
    {
        if (IsOpening)
            return;
        UISound.Play("TapButton");
        OnCloseClick();
    }

    void FadeContent(float alpha, UIAnimationBehavior behavior)
    {
        _contentFade?.Kill();
        _contentFade = CanvasGroup.FadeTo(alpha, behavior.Animation.TotalDuration).SetUnscaled();
    }

    /// <summary>Goes on top of the other popups, or just under the highest of those that are always on top.</summary>
    void TakePlace()
    {
        MoveToTop();
        var ceiling = Node.Parent?.Children
            .LastOrDefault(sibling => sibling.IsActive && sibling.Get<UIPopupController>()?.AlwaysOnTop == true);
        if (ceiling != null && !Controller.AlwaysOnTop)
            OrderInParent = ceiling.SiblingIndex;
    }
}
