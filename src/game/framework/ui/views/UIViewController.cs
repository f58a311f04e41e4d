namespace Orvo.UI;

/// <summary>The name and settings of the <see cref="UIView"/> on its node.</summary>
public sealed class UIViewController : Component
{
    public required string ViewName { get; init; }

    /// <summary>Its name is put on the back stack when it shows.</summary>
    public bool CanGoBack { get; set; } = true;

    /// <summary>When hidden its node is switched off, and not just its canvas.</summary>
    public bool DeactiveObjectWhenHide { get; set; }

    public UIAnimationBehavior ShowBehavior { get; init; } = new(AnimationType.Show);
    public UIAnimationBehavior HideBehavior { get; init; } = new(AnimationType.Hide);
    public UIViewManager? ViewManager { get; private set; }
    public UIView? View => Node.Get<UIView>();

    public void Initialize(UIViewManager manager) => ViewManager = manager;

    public void Show(object? parameter = null, bool isBack = false) => View?.Show(parameter, isBack);

    public void Hide(bool instantHide = false) => View?.Hide(instantHide);
}
