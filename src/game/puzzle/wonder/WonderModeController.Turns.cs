namespace Snugfit.Game;

// Each group of the layout is a turn. Only the current one's silhouettes show, and filling them all pays by speed.
public sealed partial class WonderModeController
{
    // The silhouettes of the turns that have not begun, the next turn first.
    SortedList<int, List<ZEFDecoShadow>> _dictDecoByGroup = [];

    /// <summary>Raised when the last turn has been paid, or when a visit finds nothing left to fill.</summary>
    public Signal CompletedWonder { get; } = new();

    public int CurrentGroup { get; private set; }

    /// <summary>Counted from 1. It is the group's number, unless the groups have a gap.</summary>
    public int CurrentTurn => _packed.Groups.IndexOf(CurrentGroup) + 1;

    /// <summary>Whether every silhouette of every turn is filled.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>What a turn of so many seconds pays, as an item list.</summary>
    public static string HandleReward(ConfigWonderRecord wonder, int seconds)
    {
        var bySpeed = seconds < wonder.TurnTime ? wonder.MaxCoin - seconds * wonder.SubCoinPerSecond : 0;
        return $"{(int)ItemType.Coin}_{Math.Max(wonder.MinCoin, bySpeed)}";
    }

    /// <summary>Group 0 takes part in no turn.</summary>
    static SortedList<int, List<ZEFDecoShadow>> GetDictDecoByGroup(List<ZEFDecoShadow> shadows) =>
        new(shadows.Where(shadow => shadow.Group != 0).GroupBy(shadow => shadow.Group).ToDictionary(turn => turn.Key, turn => turn.ToList()));

    void HideTurnsToCome()
    {
        foreach (var shadow in _dictDecoByGroup.Values.SelectMany(turn => turn))
            shadow.Deco.SetInActive();
    }

    void StartNextTurn()
    {
        IsFinished = _dictDecoByGroup.Count == 0;
        if (IsFinished)
            return;

        (CurrentGroup, var shadows) = _dictDecoByGroup.First();
        _dictDecoByGroup.RemoveAt(0);
        shadows.ForEach(shadow => shadow.Deco.SetActive());

        var total = _packed.CountInGroup(CurrentGroup);
        game.Init(shadows);
        game.FillCount = total - shadows.Count;

        var views = UIRoomViewManager.Instance;
        views.HideView(UIRoomViewManager.RoomViewType.RoomPlay, instantHide: true);
        views.ShowView(UIRoomViewManager.RoomViewType.RoomPlay, new UIViewRoomPlay.Param
        {
            LstDecos = UIDecoScroll.ConverZEFShadowToItemInfo(shadows),
            TotalShadows = total,
        });
    }

    void ShowTurnNumber() => Timer.SetTurnWonder(CurrentTurn, _packed.Groups.Count);

    void HandleFillShadowSuccess(ZEFDecoShadow shadow)
    {
        if (game.ListDecoShadows.Count > 0)
            return;

        Timer.PauseTimeWonder();
        OfferTurnReward(Timer.TimePerTurn);
        Timer.TimePerTurn = 0;
        StartNextTurn();
        Save();
    }

    void OfferTurnReward(int seconds)
    {
        UIManager.ShowPopup(UIPopupName.Reward, new UIRewardDlg.Param
        {
            Type = UIRewardDlg.ViewType.ClaimAndAds,
            Description = $"{WonderText.Turn(CurrentTurn)}: {WonderText.Get("txtYourGift")}",
            ListItems = ZEFItemUtils.ParseStringToListItem(HandleReward(_wonder, seconds)),
            AnalyticSource = "WonderReward",
            IDWonder = _wonder.Id,
            OnCloseCallback = HandleWinWonder,
        });
        var id = new AnalyticsManager.Param(AnalyticParam.id, $"{_wonder.Id}");
        AnalyticsManager.LogEvent(AnalyticEventID.time_wonder, id, new(AnalyticParam.value, seconds));
    }

    void HandleWinWonder()
    {
        // The reward also closes when the scene is torn down under it.
        if (!IsAlive || PomeliSceneManager.Instance.IsChangingScene)
            return;

        if (IsFinished)
            CompletedWonder.Raise();
        else
            ShowMessage(UIWonderDlg.Mode.CompletedTurn);
    }
}
