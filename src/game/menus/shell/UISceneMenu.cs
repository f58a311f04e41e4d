namespace Snugfit.Game;

/// <summary>The game's hub: opens the tab that it was asked for, then offers whatever waits for the player.</summary>
public sealed partial class UISceneMenu : ManualSingletonMono<UISceneMenu>
{
    /// <summary>Holds the pictures of the tabs, the chests and the stickers.</summary>
    public const string Atlas = "menu";

    public required BottomMenuUI BottomMenuUI { get; init; }
    public required UIMainMenuTopBar TopMenuBar { get; init; }
    public required UIMainMenuShopView ShopView { get; init; }
    public required UIMainMenuRoomView RoomView { get; init; }
    public TutLinkerSceneMenu TutLinker => field ??= Node.Get<TutLinkerSceneMenu>()!;

    /// <summary>What the scene was entered with; without a usable parameter, the plain Room tab.</summary>
    public static Param EnteredWith => PomeliSceneManager.Instance.Param as Param ?? new Param(MenuTab.Room);

    public void OnSettingClick() => UIManager.ShowPopup(UIPopupName.Setting);

    protected override void OnStart()
    {
        if (PomeliSceneManager.Instance.Param is { } given and not Param)
            Log.Error("Scene manager param is a {0}, not a {1}.{2}", given.GetType().Name, nameof(UISceneMenu), nameof(Param));

        var param = EnteredWith;
        NoticeManager.Instance.CountRewards();
        if (param.TutorialBigStep != TutorialBigStepType.None)
            TutLinker.Init(param.TutorialBigStep);
        else
            Open(param.MenuTab);
        OfferWhatWaits(param);
    }

    void Open(MenuTab tab)
    {
        // The themes are a page of the Room view.
        RoomView.OpensOnThemes = tab == MenuTab.Theme;
        TopMenuBar.Show();
        BottomMenuUI.Show((tab == MenuTab.Theme ? MenuTab.Room : tab).ToString());
        PomeliSceneManager.Instance.Finish();
    }
}
