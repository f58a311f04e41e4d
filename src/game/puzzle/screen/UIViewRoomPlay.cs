namespace Snugfit.Game;

/// <summary>The screen of a room in play: the tray, the clock, the progress, and the buttons to leave, turn, peek and hint.</summary>
public sealed partial class UIViewRoomPlay(FillShadowGame game) : UIView, IBackKeyHandler, IQuitGuard
{
    /// <summary>Closer than this share of the whole-room zoom, a turn keeps the deco in the middle of the view there.</summary>
    const float FocusZoom = 0.7f;

    Param? _param;
    bool _clockStoppedForQuestion;

    public required UIDecoScroll Scroll { get; init; }
    public required UIRoomPreview UIPreview { get; init; }
    public required UIButton BtnBack { get; init; }
    public required UIButton BtnRotate { get; init; }
    public required UIButton BtnPreview { get; init; }
    public required UIButton BtnHint { get; init; }
    public required Node ObjFillShadowProcess { get; init; }
    public required Label TmpFillShadowProcess { get; init; }
    public required Slider ProgressBar { get; init; }

    /// <summary>The parts that slide away when it closes.</summary>
    public required IReadOnlyList<UIAnimationComponent> LstUIAnimations { get; init; }

    /// <summary>What a turn never keeps in view: the floor and the walls lie under every point.</summary>
    public LayerMask IgnoreLayerMask { get; init; } = LayerMask.Of(LayerIdDefine.Tile, LayerIdDefine.Wallpaper);

    /// <summary>Acts only while the room is being played: a win or a time-out takes its own course.</summary>
    public void OnBackToMenuClick()
    {
        if (!game.IsPlaying || game.IsLock)
            return;

        // What the player holds may be the last piece of the room or of a wonder's turn, and over its silhouette.
        game.InterruptDrag();
        if (!game.IsPlaying || UIManager.IsAnyPopupOpening)
            return;

        if (game.SceneManager.RoomId > 0)
            AskToLeaveRoom(game.SceneManager.RoomId);
        else if (game.SceneManager.WonderId > 0)
            game.SceneManager.WonderController.Pause();
    }

    public bool HandleBackKey()
    {
        OnBackToMenuClick();
        return true;
    }

    /// <summary>
    /// A room is lost with the energy paid for it until it is won, or until it is lost for good; a wonder keeps its progress when
    /// the game quits.
    /// </summary>
    public bool WouldLoseOnQuit => game.SceneManager.RoomId > 0 && !game.IsWinGame && !game.IsLostForGood;

    /// <summary>The clock stops for the question, and goes on only if it stopped for it.</summary>
    public void OnQuitQuestion(bool isUp)
    {
        var timer = game.TimerController;
        if (isUp)
        {
            _clockStoppedForQuestion = timer.IsRunning;
            timer.Pause();
        }
        else if (_clockStoppedForQuestion)
        {
            _clockStoppedForQuestion = false;
            timer.Play();
        }
    }

    public void OnButtonRotateClick()
    {
        if (game.IsWinGame)
            return;

        var isClose = game.VqPanZoom.Zoom < FocusZoom * game.BoundController.FitCameraSize;
        var inMiddle = Runtime.World.CollidersAt(game.MainCamera.Node.Position, ~IgnoreLayerMask).Select(hit => hit.Node.Get<ZEFDeco>());
        game.BoundController.TurnRoom(isClose ? inMiddle.FirstOrDefault(deco => deco != null) : null);
    }

    public void OnButtonRotateLeftClick() => game.AreaManager.WorldDirect = Calculator.Rotate(game.AreaManager.WorldDirect, -1);

    public void OnButtonRotateRightClick() => game.AreaManager.WorldDirect = Calculator.Rotate(game.AreaManager.WorldDirect, 1);

    /// <summary>What the progress counts up to; 0 while it is hidden.</summary>
    public int TotalShadows => _param?.TotalShadows ?? 0;

    public void UpdateShadowProcess()
    {
        if (_param is not { TotalShadows: > 0 and var total })
        {
            ObjFillShadowProcess.IsActive = false;
            return;
        }

        TmpFillShadowProcess.Text = $"{game.FillCount}/{total}";
        Tween.KillAll(ProgressBar);
        Tween.To(ProgressBar, () => ProgressBar.Value, value => ProgressBar.Value = value, (float)game.FillCount / total, 0.25f);
    }

    public async Task Close()
    {
        UIPreview.Hide();
        foreach (var part in LstUIAnimations)
            part.Hide();
        await Delay(0.5f);
        Hide();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Properties.EventChangeHintPoint.Listen(this, OnChangeHintPoint);
        game.OnFillSuccess.Listen(this, OnFillShadowSuccess);

        // The picture covers the room that the deco is headed for.
        game.OnChangeCurrentDeco.Listen(this, deco =>
        {
            if (deco != null)
                UIPreview.Hide();
        });
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        UIPreview.Init();
        OnChangeHintPoint(0, 0);
        _param = Parameter as Param;
        if (_param == null)
        {
            Log.Error("param is null");
            return;
        }

        if (_param.NeedSetupScroll)
            Scroll.Setup(_param.LstDecos);
        if (game.SceneManager.WonderId > 0)
            HintCount = PlayerDatabase.Instance.Wonder.GetHintWonder(game.SceneManager.WonderId);
        UpdateShadowProcess();
    }

    void OnFillShadowSuccess(ZEFDecoShadow shadow)
    {
        UpdateShadowProcess();
        TmpFillShadowProcess.Node.KillTweens(complete: true);
        TmpFillShadowProcess.Node.PunchScale(new Vector2(0.25f), 0.25f, vibrato: 1);
    }

    void AskToLeaveRoom(int roomId)
    {
        game.TimerController.Pause();
        var question = LocalizationManager.GetString("txtLeaveRoom", LocalizationCategory.SceneRoom);
        UIManager.ShowMessage("", question, UIMessageBox.MessageBoxType.OK_Cancel, answer =>
        {
            if (answer != UIMessageBox.MessageBoxAction.Accept)
            {
                game.TimerController.Play();
                return true;
            }

            AnalyticsManager.LogEvent(AnalyticEventID.exit_room, AnalyticParam.id, $"{roomId}");
            SceneChange.ToMenu(new UISceneMenu.Param(UISceneMenu.MenuTab.Room, ConfigManager.ConfigRoom.GetById(roomId)?.TypeId ?? 0));
            return true;
        });
    }

    /// <summary>What one showing plays.</summary>
    public sealed record Param
    {
        /// <summary>False when a play mode has filled the tray itself.</summary>
        public bool NeedSetupScroll { get; init; } = true;

        public List<UIDecoScrollItem.Info> LstDecos { get; init; } = [];

        /// <summary>What the progress counts up to; with none it is hidden.</summary>
        public int TotalShadows { get; init; }
    }
}
