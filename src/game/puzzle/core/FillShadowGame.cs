namespace Snugfit.Game;

/// <summary>The puzzle, and the hub of its scene: it keeps the silhouettes to fill, judges each drop and decides the win.</summary>
public sealed partial class FillShadowGame : Component
{
    readonly List<ZEFDecoShadow> _lstDecoShadows = [];

    /// <summary>Raised after every fill, and before the test for a win.</summary>
    public Signal<ZEFDecoShadow> OnFillSuccess { get; } = new();

    public required UISceneRoom SceneManager { get; init; }
    public required AreaManager AreaManager { get; init; }
    public required RoomManager RoomManager { get; init; }
    public required FingerEventSystem FingerEventSystem { get; init; }
    public required VQPanZoom VqPanZoom { get; init; }
    public required Camera MainCamera { get; init; }
    public required FillShadowGameScreenBound BoundController { get; init; }

    // These are built after the puzzle, since each of them is handed it.
    public FillShadowGameEffect EffectController => field ??= Part<FillShadowGameEffect>();
    public FillShadowGameTimer TimerController => field ??= Part<FillShadowGameTimer>();
    public FillShadowGameHint HintController => field ??= Part<FillShadowGameHint>();
    public FillShadowGameMode ModeController => field ??= Part<FillShadowGameMode>();
    public UIViewRoomPlay ViewRoomPlay => field ??= Part<UIViewRoomPlay>();
    public UIDecoScroll RoomDecoScroll => ViewRoomPlay.Scroll;

    /// <summary>The silhouettes still to fill, in the order they were given.</summary>
    public IReadOnlyList<ZEFDecoShadow> ListDecoShadows => _lstDecoShadows;

    public int FillCount { get; set; }

    public bool IsPlaying => _lstDecoShadows.Count > 0 && !TimerController.IsOver;
    public bool IsWinGame => _lstDecoShadows.Count == 0 && ModeController.IsCompleteAllTurns();
    public bool IsLoseGame => _lstDecoShadows.Count > 0 && TimerController.IsOver;

    public void Init(IEnumerable<ZEFDecoShadow>? shadows) => SetupShadows(shadows);

    public void SetupShadows(IEnumerable<ZEFDecoShadow>? shadows)
    {
        _lstDecoShadows.Clear();
        _lstDecoShadows.AddRange(shadows ?? []);
    }

    public void HideAllShadow() => TurnModeController.HideAllShadows(_lstDecoShadows);

    public ZEFDecoShadow? GetShadow(int index) => _lstDecoShadows.ElementAtOrDefault(index);

    /// <summary>The first silhouette that takes the deco where it is now.</summary>
    public ZEFDecoShadow? FindFitShadow(ZEFDeco? deco)
    {
        foreach (var shadow in _lstDecoShadows)
        {
            if (deco != null && shadow.IsFit(deco))
                return shadow;
        }

        return null;
    }

    public void FillDecoShadowAt(int index) => FillDecoShadow(GetShadow(index));

    public void FillDecoShadow(ZEFDecoShadow? shadow)
    {
        if (shadow == null)
            return;

        shadow.Deco.HideShadow();
        shadow.Deco.ParseInfo<DecoInfo>()?.FillIndex = FillCount;
        _lstDecoShadows.Remove(shadow);
        FillCount++;
        OnFillSuccess.Raise(shadow);
        ShowChildShadows(shadow);

        // A wonder has more turns to come, and says for itself when it is won.
        if (SceneManager.WonderId <= 0 && IsWinGame)
            SetupWinGame();
        EffectController.ShowEffectFitShadow(shadow);
        AudioName.PutDecor.Play();
    }

    /// <summary>The modes that play in turns decide for themselves what a fill reveals.</summary>
    public void ShowChildShadows(ZEFDecoShadow shadow)
    {
        if (ModeController.PlayMode == FillShadowPlayMode.Normal)
            TurnModeController.RevealAllOn(shadow);
    }

    public void SetupWinGame()
    {
        TimerController.SetupWinGame();
        EffectController.ShowEffectCompleteARoom(
            CompleteGameEffectType.Fireworks, () => UIRoomViewManager.Instance.ShowView(UIRoomViewManager.RoomViewType.RoomCompleted));
        if (SceneManager.RoomId > 0)
            LogHintsUsed();
    }

    protected override void OnWake()
    {
        FingerEventSystem.OnPan.Listen(this, OnPanUpdate);
        SceneManager.WonderController.CompletedWonder.Listen(this, SetupWinGame);
    }

    T Part<T>() => Node.GetInChildren<T>().First();

    void LogHintsUsed() => AnalyticsManager.LogEvent(
        AnalyticEventID.hint_room,
        new AnalyticsManager.Param(AnalyticParam.id, $"{SceneManager.RoomId}"),
        new AnalyticsManager.Param(AnalyticParam.value, HintController.UseHintCount));
}
