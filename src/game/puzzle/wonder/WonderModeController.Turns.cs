namespace Snugfit.Game;

// Each group of the layout is a turn. Only the current one's silhouettes show, and filling them all pays by speed.
public sealed partial class WonderModeController
{
    // The silhouettes of the current turn, then those of the turns to come.
    OrderedDictionary<int, List<ZEFDecoShadow>> _dictDecoByGroup = [];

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
        var bySpeed = seconds < wonder.TurnTime ? Counts.Add(wonder.MaxCoin, Counts.Times(-seconds, wonder.SubCoinPerSecond)) : 0;
        return $"{(int)ItemType.Coin}_{Math.Max(wonder.MinCoin, bySpeed)}";
    }

    /// <summary>In the order of play. Group 0 takes part in no turn.</summary>
    static IEnumerable<ZEFDecoShadow> SortListDecoAscending(List<ZEFDecoShadow> shadows) =>
        shadows.Where(shadow => shadow.Group != 0).OrderBy(shadow => shadow.Group);

    /// <summary>The group of each silhouette, in their order, group 0 included.</summary>
    public static List<int> GetAllValueGroupDeco(List<ZEFDecoShadow> shadows) => shadows.ConvertAll(shadow => shadow.Group);

    static OrderedDictionary<int, List<ZEFDecoShadow>> GetDictDecoByGroup(IEnumerable<ZEFDecoShadow> shadows) =>
        new(shadows.GroupBy(shadow => shadow.Group, (group, turn) => KeyValuePair.Create(group, turn.ToList())));

    void HideDecoShadowDifferentCurrentGroup()
    {
        foreach (var shadow in _dictDecoByGroup.Where(turn => turn.Key != CurrentGroup).SelectMany(turn => turn.Value))
            shadow.Deco.SetInActive();
    }

    void ShowGroupDecoShadowNext() => _dictDecoByGroup[CurrentGroup].ForEach(shadow => shadow.Deco.SetActive());

    void StartNextTurn()
    {
        _dictDecoByGroup.Remove(CurrentGroup);
        IsFinished = _dictDecoByGroup.Count == 0;
        if (IsFinished)
            return;

        (CurrentGroup, var shadows) = _dictDecoByGroup.GetAt(0);
        ShowGroupDecoShadowNext();

        var total = _packed.GetTotalDecoInGroup(CurrentGroup);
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

    void ShowTurnNumber() => Timer.SetTurnWonder(CurrentTurn, _packed.GetTotalGroup());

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
