using System.Globalization;

namespace Snugfit.Game;

/// <summary>Wires the game together: the outside services, the managers that last the whole run, the popups and the scenes.</summary>
public static class GameApp
{
    /// <summary>Sets the game up in a fresh run and sends it to its first scene.</summary>
    public static void Start(Runtime runtime)
    {
        using var scope = runtime.Enter();
        StandIns.Install(runtime, WonderIds);
        runtime.Provide<ISignInSheet>(new UISignInSheet.Presenter());
        runtime.Provide<IAdPresenter>(new UIAdShowcase.Presenter());
        runtime.Provide<IShareSheet>(new UIShareSheet.Presenter());
        runtime.Scenes.Persistent.Instantiate(BuildManagers);
        RegisterScenes(runtime.Scenes);
        runtime.Scenes.LoadAsync(nameof(ZEFDefine.SceneName.scene_login)).Forget();
    }

    /// <summary>
    /// What a run that cannot go on says before it goes: why, the words before the path that the box names, and its button's word. A
    /// data folder that cannot be used names the folder; anything else says that the game had to stop, and names its log. It has no
    /// run, and keeps out of the folder, where the player's choice of language is kept, so it speaks the computer's language as a
    /// first start does.
    /// </summary>
    public static (string Text, string PathLabel, string Button) Refusal(string contentFolder, string? language, Exception trouble)
    {
        var table = new TermTable(File.ReadAllText(Path.Combine(contentFolder, TermStore.FileName)));
        var code = ZEFDefine.LstAllowedLanguages.Contains(language ?? "") ? language! : ZEFDefine.LstAllowedLanguages[0];
        string Say(string key) => table.Terms.GetValueOrDefault(key)?.Translations.GetValueOrDefault(code) ?? "";
        if (trouble is not DataFolderException folder)
            return (Say("txtHadToStop"), Say("txtLogFile"), Say("MessagePopup/txtOk"));

        var why = Say(folder.Trouble switch
        {
            FolderTrouble.InUse => "txtAlreadyOpen",
            FolderTrouble.Full => "txtDiskFull",
            FolderTrouble.InTheWay => "txtFileInTheWay",
            FolderTrouble.Newer => "txtNewerData",
            FolderTrouble.FileNotWritable => "txtFileNotWritable",
            FolderTrouble.FileNotReadable => "txtFileNotReadable",
            _ => "txtFolderNotWritable",
        });
        return (string.Format(CultureInfo.InvariantCulture, why, folder.File), Say("txtDataFolder"), Say("MessagePopup/txtOk"));
    }

    static void RegisterScenes(SceneGraph scenes)
    {
        Register(ZEFDefine.SceneName.scene_login, UISceneLogin.Build);
        Register(ZEFDefine.SceneName.scene_menu, UISceneMenu.Build);
        Register(ZEFDefine.SceneName.scene_theme, UISceneTheme.Build);
        Register(ZEFDefine.SceneName.scene_room, UISceneRoom.Build);

        void Register(ZEFDefine.SceneName name, Action<Node> build) => scenes.Register(name.ToString(), build);
    }

    static UIPopupDatabase Popups() => new UIPopupDatabase()
        .Add(UISignInSheet.PopupName, UISignInSheet.Build)
        .Add(UIAdShowcase.PopupName, UIAdShowcase.Build)
        .Add(UIShareSheet.PopupName, UIShareSheet.Build)
        .Add(UIPopupName.RoomResult, UIRoomResultDlg.Build)
        .Add(UIPopupName.ThemePreview, UIThemePreviewPopup.Build)
        .Add(UIPopupName.Shop, UIShopDlg.Build)
        .Add(UIPopupName.Setting, UISettingPopup.Build)
        .Add(UIPopupName.HiveUnlockRoom, UIHiveUnlockRoomPopup.Build)
        .Add(UIPopupName.HiveEditSubmit, UIHiveEditSubmitPopup.Build)
        .Add(UIPopupName.Social, UISocialPopup.Build)
        .Add(UIPopupName.WonderMessage, UIWonderDlg.Build)
        .Add(UIPopupName.WonderResult, UIWonderResultDlg.Build)
        .Add(UIPopupName.Reward, UIRewardDlg.Build)
        .Add(UIPopupName.MessageBox, UIZEFMessagePopup.Build);

    /// <summary>The managers that last the whole run.</summary>
    public static Node BuildManagers(Node run)
    {
        var ui = BuildUI(run.Child("UI"));
        var scenes = run.Child("Scenes").Add(new PomeliSceneManager
        {
            OverlayLoading = LoadingScreen.Build(ui.Node.Canvas("Loading", CanvasOrder.Loading)),
        });
        var flights = UIDoJumpManager.Build(ui.Node.Canvas("Flights", CanvasOrder.Flights));
        scenes.OnChangeSceneEvent.Listen(ui, (_, phase) =>
        {
            if (phase != LoadState.Unload)
                return;
            flights.LandAll();

            // A change goes on while game time stands still, so a delayed sweep could meet the next scene's popups.
            ui.PopupManager.DestroyAllPopupsNow();
        });

        UIJumpEffectManager.Build(flights.Node);
        UIAvatar.RegisterTemplates();
        UIGlobal.Build(ui.Node.Canvas("Tooltips", CanvasOrder.Tooltips), scenes);
        var banner = UINotificationBanner.Build(ui.Node.Canvas("Notifications", CanvasOrder.Toasts));
        var notInPictures = ShareManager.Build(ui.Node.Canvas("Share", CanvasOrder.ShareSheet)).AlwaysOff;
        notInPictures.AddRange([ui.AlertManager.Node, banner.Node]);
        var tutorial = TutorialScript.Build(ui.Node.Canvas("Tutorial", CanvasOrder.Tutorial));
        ui.Node.Add(new BackButtonController());
        AutoClearAsset.Build(run, scenes);
        run.Add(new PreloadDecoAtlas());
        ZEFAudioManager.Build(run, scenes);
        DataStartUp.Build(run);
        var notices = run.Child("Notices").Add(new NoticeManager()).Node;
        DecoThemeUnlockNotification.Build(notices, scenes);
        DataDamageNotice.Build(notices, scenes);
        if (run.Runtime.Options.IsDeveloper)
        {
            var tools = ui.Node.Canvas("DeveloperTools", CanvasOrder.Developer);
            notInPictures.Add(DeveloperMenu.Build(tools, ui.PopupManager.Database, tutorial).Tab);
        }
        return run;
    }

    static UIManager BuildUI(Node node)
    {
        var blockers = node.Canvas("Blockers", CanvasOrder.Blocker);
        var input = blockers.AddWidget("InputBlocker", new HitArea()).Node;
        blockers.Add(new UIInputBlockingPanel { BlockingImage = input, LoadingIcon = Busy(input) });
        return node.Add(new UIManager
        {
            PopupManager = node.Canvas("Popups", CanvasOrder.Popups).Add(new UIPopupManager { Database = Popups() }),
            AlertManager = Toast.BuildManager(node.Canvas("Toasts", CanvasOrder.Toasts)),
            LoadingObject = Busy(blockers),
        });
    }

    static LayoutRect Busy(Node parent)
    {
        var veil = parent.Panel("Busy", Palette.Dim, radius: 0).LayoutRect;
        veil.Spinner(Palette.Paper);
        return veil;
    }

    static IEnumerable<int> WonderIds() => ConfigManager.ConfigWonder.Records.Select(wonder => wonder.Id);
}
