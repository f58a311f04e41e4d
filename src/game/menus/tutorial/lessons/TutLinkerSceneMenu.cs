namespace Snugfit.Game;

/// <summary>Opens the menu for the second lesson, and is how the steps reach into the menu scene.</summary>
public sealed class TutLinkerSceneMenu(UISceneMenu menu) : Component
{
    const string LinkerName = nameof(ZEFDefine.SceneName.scene_menu);

    /// <summary>That of the latest menu, if there has been one; use it only while that scene is loaded.</summary>
    public static TutLinkerSceneMenu? Current => TutorialManager.Instance.GetLinker<TutLinkerSceneMenu>(LinkerName);

    public UIMainMenuTopBar TopMenuBar => menu.TopMenuBar;
    public BottomMenuUI BottomMenuUI => menu.BottomMenuUI;
    public UIMainMenuRoomView ViewRoomType => menu.RoomView;

    /// <param name="bigStepType">Only the second room has steps in the menu, so any leads there.</param>
    public void Init(TutorialBigStepType bigStepType)
    {
        TopMenuBar.Show();
        BottomMenuUI.Show(nameof(UISceneMenu.MenuTab.Room));
        TutorialManager.Instance.ShowStep(nameof(TutorialStepType.SecondRoomEnergy));
        PomeliSceneManager.Instance.Finish();
    }

    protected override void OnWake() => TutorialManager.Instance.RegisterLinker(LinkerName, this);
}
