namespace Snugfit.Game;

/// <summary>How the game goes from scene to scene: behind the loading screen, with a fresh tip on it.</summary>
public static class SceneChange
{
    public static void To(ZEFDefine.SceneName scene, object? parameter) =>
        PomeliSceneManager.Instance.ChangeScene(scene, LocalizationManager.GetRandomString(LocalizationCategory.Tip), parameter);

    public static void ToMenu(UISceneMenu.Param parameter) => To(ZEFDefine.SceneName.scene_menu, parameter);

    public static void ToMenu(UISceneMenu.MenuTab tab = UISceneMenu.MenuTab.Room) => ToMenu(new UISceneMenu.Param(tab));

    /// <summary>Whether that scene is the loaded one.</summary>
    public static bool IsIn(ZEFDefine.SceneName scene) => PomeliSceneManager.Instance.CurrentScene == scene.ToString();
}
