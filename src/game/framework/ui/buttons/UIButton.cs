namespace Orvo.UI;

/// <summary>
/// A button that answers the pointer with animations and sounds, and knows double and long clicks. Its timers are on real time.
/// </summary>
public partial class UIButton : UIBaseComponent
{
    Routine? _reenableRoutine;
    bool _hasReacted;

    /// <summary>Raised for every reaction of every button.</summary>
    public static Signal<UIButton, UIButtonBehaviorType> OnUIButtonAction => Runtime.Current.Get<Broadcast>().Signal;

    /// <summary>When false, each click switches it off for <see cref="DisableButtonBetweenClicksInterval"/>.</summary>
    public bool AllowMultipleClicks { get; set; } = true;

    public float DisableButtonBetweenClicksInterval { get; set; } = 0.1f;

    public UIButtonBehavior OnPointerEnter { get; } = new(UIButtonBehaviorType.OnPointerEnter);
    public UIButtonBehavior OnPointerExit { get; } = new(UIButtonBehaviorType.OnPointerExit);
    public UIButtonBehavior OnPointerDown { get; } = new(UIButtonBehaviorType.OnPointerDown);
    public UIButtonBehavior OnPointerUp { get; } = new(UIButtonBehaviorType.OnPointerUp);
    public UIButtonBehavior OnClick { get; } = new(UIButtonBehaviorType.OnClick);
    public UIButtonBehavior OnDoubleClick { get; } = new(UIButtonBehaviorType.OnDoubleClick);
    public UIButtonBehavior OnLongClick { get; } = new(UIButtonBehaviorType.OnLongClick);

    /// <summary>The plain button on its node, which carries the interactable flag.</summary>
    public Button Button => field ??= Node.GetOrAdd<Button>();

    public CanvasGroup CanvasGroup => field ??= Node.GetOrAdd<CanvasGroup>();

    /// <summary>Set when it wakes, or by <see cref="Init"/>.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Goes back to true whenever the button, or a node above it, is switched off.</summary>
    public bool Interactable
    {
        get => Button.Interactable;
        set
        {
            _reenableRoutine?.Stop();
            Button.Interactable = value;
        }
    }

    UIButtonBehavior[] Behaviors =>
        field ??= [OnClick, OnDoubleClick, OnLongClick, OnPointerEnter, OnPointerExit, OnPointerDown, OnPointerUp];

    /// <summary>Listens to its click until the owner is destroyed.</summary>
    public UIButton Listen(IOwner? owner, Action onClick)
    {
        OnClick.Listen(owner, onClick);
        return this;
    }

    /// <summary>Marks it as set up, without taking its rest values as waking does.</summary>
    public void Init() => IsInitialized = true;

    public void EnableButton() => Interactable = true;

    public void DisableButton() => Interactable = false;

    public void DisableButton(float duration)
    {
        if (!Interactable)
            return;
        Interactable = false;
        _reenableRoutine = After(Wait.RealSeconds(duration), EnableButton);
    }

    public bool BehaviorEnabled(UIButtonBehaviorType type) => Behaviors.Any(behavior => behavior.BehaviorType == type && behavior.Enabled);

    public void ExecuteClick() => ExecuteClick(OnClick);

    public void ExecuteDoubleClick() => ExecuteClick(OnDoubleClick);

    public void ExecuteLongClick() => ExecuteClick(OnLongClick);

    public void ExecutePointerEnter() => ExecuteAndPause(OnPointerEnter);

    public void ExecutePointerExit() => ExecuteAndPause(OnPointerExit);

    protected override void OnWake()
    {
        base.OnWake();
        _ = Button;
        Init();
    }

    protected override void OnDisable()
    {
        if (_hasReacted)
        {
            UIAnimator.StopAnimations(LayoutRect, AnimationType.Punch);
            UIAnimator.StopAnimations(LayoutRect, AnimationType.State);
        }

        foreach (var behavior in Behaviors)
            behavior.Ready = true;
        ForgetClicks();
        Interactable = true;
    }

    void ExecuteClick(UIButtonBehavior behavior)
    {
        Execute(behavior);
        if (behavior.Enabled && !AllowMultipleClicks)
            DisableButton(DisableButtonBetweenClicksInterval);
    }

    void ExecuteAndPause(UIButtonBehavior behavior)
    {
        Execute(behavior);
        if (!behavior.Enabled || behavior.DisableInterval <= 0)
            return;
        behavior.Ready = false;
        After(Wait.RealSeconds(behavior.DisableInterval), () => behavior.Ready = true);
    }

    void Execute(UIButtonBehavior behavior)
    {
        if (!behavior.Enabled)
            return;

        // By now a row or a list has given it its place, which it had not when it woke.
        if (!_hasReacted)
            UpdateStartValues();
        _hasReacted = true;
        if (!Interactable)
            return;

        behavior.PlayAnimation(this);
        behavior.TriggerAction.InvokeAction(Node);
        behavior.TriggerAction.InvokeEvent();
        OnUIButtonAction.Raise(this, behavior.BehaviorType);
    }

    sealed class Broadcast
    {
        public Signal<UIButton, UIButtonBehaviorType> Signal { get; } = new();
    }
}
