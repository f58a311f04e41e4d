namespace Snugfit.Game;

/// <summary>Opens a room of the catalogue: builds it, deals it out in its play mode and starts its clock.</summary>
public sealed class RoomModeController(FillShadowGame game) : Component
{
    public async Task Init(int roomId, string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            Log.Error("Param Json Is Null!");
            UISceneRoom.GiveUp();
        }
        else if (roomId < 1)
        {
            Log.Error("Room id invalid: {0}", roomId);
            UISceneRoom.GiveUp();
        }
        else if (ConfigManager.ConfigRoom.GetById(roomId) is not { } room)
        {
            UISceneRoom.GiveUp(LocalizationManager.GetString("txtUnknownRoom", LocalizationCategory.SceneRoom, roomId));
        }
        else if (await BuildRoom(LoadThemes(room.GetAllThemeUseInRoom()), json, room.ShadowHexColor) is { } shadows)
        {
            SetupGameMode(room, shadows);
            SetupTimer(roomId);
            PomeliSceneManager.Instance.Finish();
        }
    }

    /// <summary>What every opener begins with: awaits the deco themes, builds the layout and frames it.</summary>
    /// <param name="themes">From <see cref="LoadThemes"/>, which an opener may start as early as it likes.</param>
    /// <returns>The silhouettes; null when the layout is unusable, and the scene is then already being left.</returns>
    public async Task<List<ZEFDecoShadow>?> BuildRoom(Task themes, string json, string shadowHexColor)
    {
        // The layout is read on another thread while the themes load.
        var records = Runtime.Worker.Run(() => DecoLayout.Records(json));
        await themes;
        var shadows = await game.RoomManager.Setup(records, VQUtils.HexToColor(shadowHexColor));
        if (shadows != null)
        {
            // The last pieces may have filled this frame, and setting up the bounds and then the play mode can take another.
            await KeepPace();
            game.BoundController.Init();
            await KeepPace();
        }

        return shadows;
    }

    /// <summary>Loads a room's deco themes, and moves the loading bar on with each.</summary>
    public static Task LoadThemes(IReadOnlyList<int> themes) =>
        Task.WhenAll(themes.Select((theme, index) => LoadATheme(theme, index, themes.Count)));

    public static async Task LoadATheme(int theme, int index, int allThemeCount)
    {
        await PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync($"{theme}");
        PomeliSceneManager.Instance.SetLoadingDataProcess(0.5f + index / (2f * allThemeCount));
    }

    public void SetupGameMode(ConfigRoomRecord roomRecord, List<ZEFDecoShadow> shadows)
    {
        if (DealsNothing(roomRecord))
            roomRecord.PlayMode = FillShadowPlayMode.Normal;

        var isNormal = roomRecord.PlayMode == FillShadowPlayMode.Normal;
        if (isNormal)
            game.Init(shadows);
        else
            game.ModeController.Init(roomRecord, shadows);

        UIRoomViewManager.Instance.ShowView(UIRoomViewManager.RoomViewType.RoomPlay, new UIViewRoomPlay.Param
        {
            NeedSetupScroll = isNormal,
            LstDecos = isNormal ? UIDecoScroll.ConverZEFShadowToItemInfo(shadows) : [],
            TotalShadows = shadows.Count,
        });
    }

    public void SetupTimer(int roomId)
    {
        game.TimerController.Setup(PlayerDatabase.Instance.Room.GetTimeOutInSec(roomId), wonderMode: false);
        game.TimerController.Play();
    }

    static bool DealsNothing(ConfigRoomRecord room) => room.PlayMode switch
    {
        FillShadowPlayMode.DecoTurn => room.DecoEachTurn <= 0,
        FillShadowPlayMode.ShadowTurn => room.ShadowEachTurn <= 0,
        FillShadowPlayMode.ShadowTurnLimitDeco => room.DecoEachTurn <= 0 || room.ShadowEachTurn <= 0,
        _ => false,
    };
}
