namespace ZEF;

/// <summary>The menu's first view, where the player picks a room by its type or by its theme.</summary>
public sealed class UIMainMenuRoomView : UIView
{
    public required UIRoomTabManager TabManager { get; init; }

    /// <summary>Holds for the next showing only.</summary>
    public bool OpensOnThemes { get; set; }

    /// <param name="energy">Where a room's energy flies from.</param>
    public static UIMainMenuRoomView Build(Node parent, LayoutRect energy)
    {
        var view = parent.View(nameof(UISceneMenu.MenuTab.Room));
        view.Wallpaper();
        var tabs = UIRoomTabManager.Build(view.AddRect("Catalogue").Stretch(top: UIMainMenuTopBar.Height), energy);
        return view.Add(new UIMainMenuRoomView { TabManager = tabs });
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        if (OpensOnThemes)
            TabManager.OnThemeTabClick();
        else
            TabManager.OnRoomTabClick();
        OpensOnThemes = false;
    }
}
