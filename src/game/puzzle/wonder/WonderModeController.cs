namespace Snugfit.Game;

/// <summary>Runs a wonder: one large room that is filled in turns, over as many visits as the player likes.</summary>
public sealed partial class WonderModeController(FillShadowGame game) : Component
{
    ConfigWonderRecord _wonder = null!;

    // As it was shipped: a save has fewer silhouettes, so turns and their pieces are counted here.
    WonderLayout _packed = null!;

    // Until then the world is half built, and must not be saved.
    bool _isOpen;

    static PlayerWonder Saves => PlayerDatabase.Instance.Wonder;

    FillShadowGameTimer Timer => game.TimerController;

    public async Task Init(int wonderId)
    {
        if (wonderId < 1)
        {
            Log.Error("Room id invalid: {0}", wonderId);
            UISceneRoom.GiveUp();
        }
        else if (ConfigManager.ConfigWonder.GetById(wonderId) is not { } wonder)
        {
            UISceneRoom.GiveUp(LocalizationManager.GetString("txtUnknownWonder", LocalizationCategory.SceneRoom, wonderId));
        }
        else
        {
            // The themes load while the layouts are read.
            var themes = RoomModeController.LoadThemes(wonder.GetAllThemes());
            if (await LoadPackedLayout(wonderId) is var json
                && Saves.GetWonderClone(wonderId) is var saved
                && await WonderLayout.ReadElsewhere(json, saved?.RoomJson) is ({ } packed, var savedLayout))
            {
                (_wonder, _packed) = (wonder, packed);

                // A save that was made of another edition of the wonder gives way to a fresh start; a damaged one was set aside.
                await Open(savedLayout?.HasSamePieces(packed) == true ? saved : null, json!, themes);
            }
            else
            {
                UISceneRoom.GiveUp();
            }
        }
    }

    /// <summary>Does nothing for a completed wonder, whose record holds its result.</summary>
    public void Save()
    {
        if (!_isOpen || Saves.GetWonderClone(_wonder.Id) is { IsComplete: true })
            return;
        var layout = DecoLayout.Write(game.AreaManager.Export());
        Saves.SaveWonder(_wonder.Id, timeSecond: 0, layout, Timer.TimePerTurn, Timer.TotalTime, game.ViewRoomPlay.HintCount);
    }

    /// <summary>Stops the clock, and asks whether to go on or to leave.</summary>
    public void Pause() => ShowMessage(UIWonderDlg.Mode.Pause);

    protected override void OnQuit() => Save();

    static async Task<string?> LoadPackedLayout(int wonderId)
    {
        var atlas = await PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync($"{wonderId}");
        var json = atlas?.GetText($"{wonderId}");
        if (string.IsNullOrEmpty(json))
            Log.Error(atlas == null ? "Wonder atlas not found!" : "Wonder Json is Empty");
        return json;
    }

    async Task Open(WonderRoomCloneModel? saved, string packedJson, Task themes)
    {
        var json = saved?.RoomJson ?? packedJson;
        if (await game.SceneManager.RoomMode.BuildRoom(themes, json, _wonder.ShadowHexColor) is not { } shadows)
            return;

        // Played on without some pieces, it would be saved without them, or count as finished.
        if (game.RoomManager.LacksContent)
        {
            Log.Error("The wonder {0} cannot be built whole.", _wonder.Id);
            UISceneRoom.GiveUp();
            return;
        }

        // Each step takes a few milliseconds of a frame, and the loading cover hides the frames in between.
        _dictDecoByGroup = GetDictDecoByGroup(SortListDecoAscending(shadows));
        StartNextTurn();
        await KeepPace();
        HideDecoShadowDifferentCurrentGroup();
        Timer.Setup(0, wonderMode: true);
        await KeepPace();
        ShowTurnNumber();
        PomeliSceneManager.Instance.Finish();
        game.OnFillSuccess.Listen(this, HandleFillShadowSuccess);
        _isOpen = true;
        if (saved != null)
            SetupTimeComback(saved);
    }

    void SetupTimeComback(WonderRoomCloneModel saved)
    {
        (Timer.TimePerTurn, game.ViewRoomPlay.HintCount) = (saved.CurrentTurnTime, saved.CountHint);
        Timer.SetTotalTimeWonder(saved.TotalTime);
        Timer.UpdateTime(saved.CurrentTurnTime);
        Timer.PauseTimeWonder();
        if (IsFinished)
            CompletedWonder.Raise();
        else
            ShowMessage(UIWonderDlg.Mode.Comback);
    }

    void ShowMessage(UIWonderDlg.Mode mode)
    {
        Timer.PauseTimeWonder();
        var message = new UIWonderDlg.Param(mode) { Turn = CurrentTurn, Continue = Resume, BackToHome = Leave };
        UIManager.ShowPopup(UIPopupName.WonderMessage, message);
    }

    void Resume()
    {
        Timer.UpdateTime(Timer.TimePerTurn);
        Timer.PlayTimeWonder();
        ShowTurnNumber();
    }

    void Leave()
    {
        Save();
        SceneChange.ToMenu(UISceneMenu.MenuTab.Wonder);
    }
}
