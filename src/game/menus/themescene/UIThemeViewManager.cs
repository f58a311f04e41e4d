/*
 * Turns each ThemeViewType into its name and passes that to UIViewManager as the key, so renaming
 * a value means renaming the view's node with it.
 */
namespace ZEF;

/// <summary>Shows and hides the theme scene's full screens.</summary>
public sealed class UIThemeViewManager : ManualSingletonMono<UIThemeViewManager>
{
    /// <summary>A value's name is its view's name.</summary>
    public enum ThemeViewType { ThemeReview }

    public required UIViewManager ViewManager { get; init; }
    public required UIViewThemeReview ViewThemeReview { get; init; }

    public void ShowView(ThemeViewType view, object? parameter = null) => ViewManager.ShowView(view.ToString(), parameter);

    public void HideView(ThemeViewType view, bool instantHide = false) => ViewManager.HideView(view.ToString(), instantHide);

    /// <summary>
    /// Names the views by hand, so a value added to ThemeViewType needs its own call here.
    /// </summary>
    public void HideAllViews() => HideView(ThemeViewType.ThemeReview);

    /// <summary>
    /// A view that can't be found counts as not visible.
    /// </summary>
    public bool IsViewVisible(ThemeViewType view) => ViewManager.GetViewByName<UIView>(view.ToString())?.IsVisible() == true;
}
