namespace Snugfit.Game;

public sealed partial class UISceneMenu
{
    /// <summary>
    /// Each view is named after its <see cref="MenuTab"/> and fills the screen, behind the two bars. It brings its own background,
    /// because the home's world lies under them all.
    /// </summary>
    public static void Build(Node scene)
    {
        scene.Camera();
        var canvas = scene.Canvas("Menu");
        var views = canvas.AddRect("Views");
        var topBar = UIMainMenuTopBar.Build(canvas);
        var bottomBar = BottomMenuUI.Build(canvas, views.Add(new UIViewManager()));

        var menu = scene.Add(new UISceneMenu
        {
            TopMenuBar = topBar,
            BottomMenuUI = bottomBar,
            RoomView = UIMainMenuRoomView.Build(views, topBar.Money.RectTranEnergy),
            ShopView = UIMainMenuShopView.Build(views),
        });
        HiveScene.Build(scene, views, topBar, bottomBar);
        UIMainMenuWonderView.Build(views, bottomBar);
        UIMainMenuFriendView.Build(views);
        scene.Add(new TutLinkerSceneMenu(menu));
        topBar.Settings.Listen(menu, menu.OnSettingClick);
    }
}
