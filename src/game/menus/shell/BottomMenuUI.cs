namespace Snugfit.Game;

/// <summary>The menu's tab bar, and the only way from one of its views to another.</summary>
public sealed partial class BottomMenuUI : Component
{
    public required IReadOnlyList<TabAndViewLink> Linkers { get; init; }
    public required UIViewManager ViewManager { get; init; }
    public required UIAnimationComponent AnimComp { get; init; }

    /// <summary>Brings the bar in and opens a view, named as a <see cref="UISceneMenu.MenuTab"/>.</summary>
    public void Show(string curView)
    {
        Log.Info("Show Bottom Menu");
        AnimComp.Show();
        OnTabOpenView(curView);
    }

    public void Hide()
    {
        Log.Info("Hide Bottom Menu");
        AnimComp.Hide();
    }

    /// <summary>A name that no tab has changes nothing.</summary>
    public void OnTabOpenView(string view)
    {
        if (Linkers.FirstOrDefault(link => link.View == view) is not { } link)
            return;
        link.Tab.ActiveMe();
        ViewManager.ShowView(view);
    }

    /// <summary>Says which rooms a tab is still waiting for, and then leads to the rooms.</summary>
    public void ExplainLock(string text) => UIManager.ShowMessage("", text, callback: _ =>
    {
        Show(nameof(UISceneMenu.MenuTab.Room));
        return true;
    });

    /// <summary>A tab and the name of the view that it opens.</summary>
    public sealed record TabAndViewLink(UITabButton Tab, string View);
}
