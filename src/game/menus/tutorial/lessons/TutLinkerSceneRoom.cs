/*
 * Builds a tutorial room in the room scene and gives the steps access to its parts. Init picks the
 * room for the lesson; Open then builds the silhouettes, starts the game on them, deals the items
 * to the play view, registers this object as a linker and shows the first step, in that order.
 * Steps reach the room through Current, so registration has to come before the first of them is
 * shown. A room that cannot be built stops Open before anything is dealt or registered.
 */
using static Snugfit.Game.ZEFTutorialDefine;

namespace Snugfit.Game;

/// <summary>Opens the two tutorial rooms, and is how the steps reach into the room scene.</summary>
public sealed class TutLinkerSceneRoom(FillShadowGame gameController) : Component
{
    const string LinkerName = nameof(ZEFDefine.SceneName.scene_room);

    /// <summary>That of the latest tutorial room; use it only while that scene is loaded.</summary>
    public static TutLinkerSceneRoom Current => TutorialManager.Instance.GetLinker<TutLinkerSceneRoom>(LinkerName)!;

    public int RoomId { get; private set; }
    public FillShadowGame GameController => gameController;
    public VQPanZoom PanZoom => gameController.VqPanZoom;
    public FillShadowGameTimer TimerController => gameController.TimerController;
    public FillShadowGameHint HintController => gameController.HintController;
    public UIViewRoomPlay ViewRoomPlay => gameController.ViewRoomPlay;
    public UIRoomPreview UIPreview => ViewRoomPlay.UIPreview;
    public UIDecoScroll DecoScroll => ViewRoomPlay.Scroll;
    public RecyclingList Scroll => DecoScroll.ScrollDecos;
    /// <summary>
    /// Searched for on first use and then kept; First throws when there is no clock below this
    /// node.
    /// </summary>
    public UIRoomClock Clock => field ??= Node.GetInChildren<UIRoomClock>().First();
    public UIViewRoomCompleted ViewRoomCompleted => field ??= Node.GetInChildren<UIViewRoomCompleted>().First();

    public async Task Init(TutorialBigStepType bigStepType)
    {
        if (bigStepType == TutorialBigStepType.FirstRoom)
        {
            AnalyticsManager.LogTutorialBegin();
            await Open(FirstRoomId, DealFirstRoom, TutorialStepType.FirstRoomMoveBed);
        }
        else if (bigStepType == TutorialBigStepType.SecondRoom)
        {
            await Open(SecondRoomId, DealSecondRoom, TutorialStepType.SecondRoomTimer);
        }
        else
        {
            // With no room to open, the scene change still has to be finished; no step is shown.
            PomeliSceneManager.Instance.Finish();
        }
    }

    /// <returns>The silhouettes; null when the room is unusable, and the scene is then already being left.</returns>
    public async Task<List<ZEFDecoShadow>?> InitRoom()
    {
        var room = ConfigManager.ConfigRoom.GetById(RoomId);
        // A missing atlas gives null here instead of an exception, so it ends in the same branch
        // as an empty text.
        var json = (await PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync($"{RoomId}"))?.GetText($"{RoomId}");
        if (room != null && !string.IsNullOrEmpty(json))
            return await gameController.SceneManager.RoomMode.BuildRoom(RoomModeController.LoadThemes(room.GetAllThemeUseInRoom()), json, room.ShadowHexColor);

        // When both the json and the record are missing, only the json is named.
        Log.Error(string.IsNullOrEmpty(json) ? "Json Is Null!" : "ConfigRoomRecord Is Null!");
        UISceneRoom.GiveUp();
        return null;
    }

    /// <summary>What the art of a silhouette covers of the screen.</summary>
    public Rect? AreaOfShadow(int index) => gameController.GetShadow(index)?.Deco.Spr.Bounds is { } art
        ? Rect.FromCorners(gameController.MainCamera.WorldToScreen(art.Min), gameController.MainCamera.WorldToScreen(art.Max))
        : null;

    static void ShowPlayView(UIViewRoomPlay.Param param) =>
        UIRoomViewManager.Instance.ShowView(UIRoomViewManager.RoomViewType.RoomPlay, param);

    async Task Open(int roomId, Action<List<ZEFDecoShadow>> deal, TutorialStepType firstStep)
    {
        RoomId = roomId;
        // Null means that InitRoom has already given the scene up, so nothing is registered, no
        // step is shown and Finish is not called from here.
        if (await InitRoom() is not { } shadows)
            return;

        gameController.Init(shadows);
        deal(shadows);
        // ShowStep raises the first step's signals before it returns, and handlers look the room
        // up by this name.
        TutorialManager.Instance.RegisterLinker(LinkerName, this);
        TutorialManager.Instance.ShowStep($"{firstStep}");
        PomeliSceneManager.Instance.Finish();
    }

    void DealFirstRoom(List<ZEFDecoShadow> shadows)
    {
        // The bed fits at once; the bookcase and the picture only after one turn of the room.
        var items = UIDecoScroll.ConverZEFShadowToItemInfo(shadows);
        // Directions are changed before the view is shown, because it receives these items in its
        // Param.
        items[0].WorldDirect = items[FirstRoomBedIndex].WorldDirect = items[FirstRoomBookcaseIndex].WorldDirect = IsoDirect.FL;
        items[FirstRoomPictureIndex].WorldDirect = IsoDirect.FR;
        ShowPlayView(new UIViewRoomPlay.Param { LstDecos = items });
        TimerController.Setup(0, wonderMode: false);

        // All but the way out come back, each with its lesson.
        foreach (var button in (UIButton[])[ViewRoomPlay.BtnRotate, ViewRoomPlay.BtnPreview, ViewRoomPlay.BtnHint, ViewRoomPlay.BtnBack])
            button.Node.IsActive = false;
    }

    void DealSecondRoom(List<ZEFDecoShadow> shadows)
    {
        ShowPlayView(new UIViewRoomPlay.Param { LstDecos = UIDecoScroll.ConverZEFShadowToItemInfo(shadows), TotalShadows = shadows.Count });
        // Only the limit is set here; TutStepSecondRoomTimer calls Play when its step hides, after
        // the explanation.
        TimerController.Setup(PlayerDatabase.Instance.Room.GetTimeOutInSec(SecondRoomId), wonderMode: false);
    }
}
