namespace ZEF;

/// <summary>The menu's first view, where the player picks a room by its type or by its theme.</summary>
public sealed class UIMainMenuRoomView : UIView
{
    /// <summary>Holds for the next showing only.</summary>
    public bool OpensOnThemes { get; set; }

    public static UIMainMenuRoomView Build(Node parent)
    {
        var view = parent.View(nameof(UISceneMenu.MenuTab.Room));
        view.Wallpaper();
        return view.Add(new UIMainMenuRoomView());
    }
}
