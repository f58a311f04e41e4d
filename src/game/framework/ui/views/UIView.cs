namespace Orvo.UI;

/// <summary>A full screen of UI. It starts hidden, and takes its settings from the <see cref="UIViewController"/> on its node.</summary>
public class UIView : UIShowable
{
    bool _initialized, _startedHidden;

    /// <summary>What the last show that carried one was given.</summary>
    public object? Parameter { get; private set; }

    public UIViewController Controller =>
        Node.Get<UIViewController>() ?? throw new InvalidOperationException($"{Name} has no {nameof(UIViewController)}.");

    private protected override UIAnimationBehavior ShowSettings => Controller.ShowBehavior;
    private protected override UIAnimationBehavior HideSettings => Controller.HideBehavior;
    private protected override bool DeactivatesWhenHidden => Controller.DeactiveObjectWhenHide;

    /// <summary>Calls <see cref="OnInit"/>, the first time only.</summary>
    public void Initialize(object? parameter = null)
    {
        if (_initialized)
            return;
        _initialized = true;
        Parameter = parameter ?? Parameter;
        StartHidden();
        OnInit();
    }

    /// <param name="isBack">A step back is not put on the back stack.</param>
    public void Show(object? parameter = null, bool isBack = false)
    {
        StartHidden();
        Parameter = parameter ?? Parameter;
        if (BeginShow() && Controller.CanGoBack && !isBack)
            Controller.ViewManager?.LastShownView.Push(Controller.ViewName);
    }

    public bool IsVisible() => DeactivatesWhenHidden ? Node.IsActive : Canvas.IsEnabled;

    public override bool OnBackClick()
    {
        Hide();
        return base.OnBackClick();
    }

    protected virtual void OnInit() { }

    protected override void OnWake()
    {
        base.OnWake();
        StartHidden();
    }

    // Whoever wakes earlier in the scene may already use the view.
    void StartHidden()
    {
        if (_startedHidden)
            return;
        _startedHidden = true;
        Node.GetOrAdd<Canvas>();
        Hide(instantHide: true);
    }
}
