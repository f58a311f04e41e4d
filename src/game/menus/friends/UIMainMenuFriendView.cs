namespace ZEF;

/// <summary>The view that the menu keeps for friends. No tab leads to it yet, and all it does is say so.</summary>
public sealed class UIMainMenuFriendView : UIView
{
    public const string ViewName = "Friend";

    public static UIMainMenuFriendView Build(Node parent)
    {
        var view = parent.View(ViewName);
        view.Wallpaper();
        return view.Add(new UIMainMenuFriendView());
    }

    protected override void OnShowing()
    {
        Log.Info("Showing view Friend");
        base.OnShowing();
        UIManager.ShowAlertMessage(LocalizationManager.GetString("txtComingSoon", LocalizationCategory.SceneMenu));
    }
}
