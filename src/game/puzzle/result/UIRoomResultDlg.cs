/*
 * Decides what one showing of the popup offers, and fills in its texts, prices and rewards.
 * OnShowing checks the parameter and then sets up the mode, title, time, picture, reward and sheet
 * height in that order, because the mode chooses the multiplier, hint and buttons that later steps
 * read. The click handlers rely on _param and _offersReward, which stay unset when the parameter
 * is rejected. OnQuit settles a win whose reward has not been taken.
 */
namespace Snugfit.Game;

/// <summary>Stands between a room and the menu: it pays for a first win, or offers to play the room.</summary>
public sealed partial class UIRoomResultDlg : UIPopup
{
    static readonly Vector2 CoinPosition = new(180, -10);
    static readonly Vector2 EnergyPosition = new(-50, -10);

    Param? _param;
    Routine? _normalRewardDelay;
    /// <summary>
    /// Set by OfferReward and read by SetupReward. A showing without an offer keeps the former
    /// value, which then only reaches the amount on a hidden video button.
    /// </summary>
    int _adsBonusRewardRatio = ZEFDefine.RoomAdsBonusReplayRatio;
    /// <summary>
    /// Only OfferReward turns this on, and GetReward does nothing without it.
    /// </summary>
    bool _offersReward;
    /// <summary>
    /// Read once as the popup opens. OnReplayClick charges energy by this value, so the price
    /// follows the button that was offered.
    /// </summary>
    bool _isNeverComplete;

    public required Label TmpTitle { get; init; }
    public required Label TmpBestFinishTime { get; init; }
    public required Node ObjFinishTime { get; init; }
    public required UIMoney UiMoney { get; init; }
    public required UIRoomPreviewItem RoomPreviewItem { get; init; }
    public required UIAnimationComponent AnimCompRoomImage { get; init; }
    public required Label TmpRoomname { get; init; }
    public required Box ImgBgRoomName { get; init; }
    public required Label TmpHint { get; init; }
    public required UIButton BtnScreenShot { get; init; }
    public required UIButton BtnAdsReward { get; init; }
    public required UIButton BtnPlayCost { get; init; }
    public required UIButton BtnPlayFree { get; init; }
    public required UIButton BtnNorReward { get; init; }
    public required UIButton BtnClose { get; init; }
    public required Label TmpPlayCost { get; init; }
    public required UIItem EnergyCost { get; init; }
    public required Node ObjNorReward { get; init; }
    public required UIAnimationComponent AnimCompNorReward { get; init; }
    public required UIItem NormalReward { get; init; }
    public required UIItem AdsReward { get; init; }
    public required Label TmpAdsMultipleValue { get; init; }
    public required Node ImgBonusAds { get; init; }

    /// <summary>Covers the video button while there is no video.</summary>
    public required Node ImgDisable { get; init; }

    /// <summary>The sunburst and confetti of a win.</summary>
    public required IReadOnlyList<Node> LstCelebration { get; init; }

    public required IReadOnlyList<Node> LstOffWhenShare { get; init; }

    static PlayerDatabase Player => PlayerDatabase.Instance;

    /// <summary>
    /// Looks at Once without using it up. The turn is taken in GetReward, so starting a video does
    /// not yet block the plain reward.
    /// </summary>
    bool CanGetReward => _offersReward && !Once.HasActed;
    bool IsWin => _param?.Mode == ShowMode.RoomResult;
    /// <summary>
    /// A first win is not recorded as completed until it is paid, so IsWin has to be asked as well,
    /// or its picture would be grey.
    /// </summary>
    bool IsLocked => !IsWin && _isNeverComplete;

    public UIButton GetButtonReward() => BtnNorReward;

    public UIButton GetButtonAdsReward() => BtnAdsReward;

    public Node GetObjReward() => ObjNorReward;

    /// <summary>
    /// Both fields are cleared before the checks, so a rejected parameter leaves nothing from the
    /// former showing for a click or for OnQuit to act on.
    /// </summary>
    protected override void OnShowing()
    {
        base.OnShowing();
        (_param, _offersReward) = (null, false);
        if (Parameter is not Param param)
        {
            Log.Error("Parameter null !!!");
            return;
        }

        // The id may belong to a configured room or to a wonder clone, and is refused only when
        // neither lookup finds it.
        if (ConfigManager.ConfigRoom.GetById(param.RoomId) == null && Player.Wonder.GetWonderClone(param.RoomId) == null)
        {
            Log.Error("Room config null {0}", param.RoomId);
            return;
        }

        (_param, _isNeverComplete) = (param, !Player.Room.IsCompletedRoom(param.RoomId));
        // The steps from here on use IsWin and IsLocked, which read _param and _isNeverComplete,
        // so both fields must be set first.
        SetupMode(param);
        SetupTitle(param);
        SetupFinishTime(param.CompletedTime);
        SetupRoomPreviewImg(param);
        SetupReward(param);
        FitToContent();
    }

    /// <summary>
    /// SettleWin passes over a room that is already recorded as completed, so a win paid through a
    /// button is not paid again here.
    /// </summary>
    protected override void OnQuit()
    {
        if (_param is { Mode: ShowMode.RoomResult } win)
            SettleWin(win.RoomId, win.CompletedTime);
    }

    static string Text(string key) => LocalizationManager.GetString(key, LocalizationCategory.RoomResultPopup);

    /// <summary>The advice for a room lost with that much filled, as a term of the result popup: "so close" only near the end.</summary>
    public static string LoseHint((int Filled, int Total) lostAt) => lostAt switch
    {
        { Filled: <= 0 } => "txtLoseGameNone",
        var (filled, total) when filled * 2 < total => "txtLoseGameStart",
        var (filled, total) when filled * 4 < total * 3 => "txtLoseGameHalfway",
        _ => "txtLoseGameHint",
    };

    /// <summary>
    /// Puts back whatever a former showing may have left on, and then switches on the parts of one
    /// offer. A part that a new offer turns on must be turned off here too.
    /// </summary>
    void SetupMode(Param param)
    {
        TmpHint.Text = "";
        foreach (var button in (UIButton[])[BtnScreenShot, BtnAdsReward, BtnPlayCost, BtnPlayFree])
            button.Node.IsActive = false;
        foreach (var part in LstCelebration)
            part.IsActive = IsWin;
        // A routine still waiting from the former showing would otherwise bring in the plain
        // reward in a mode that does not offer it.
        _normalRewardDelay?.Stop();
        AnimCompNorReward.Hide(instantHide: true);
        ObjNorReward.IsActive = false;
        // Without the close button a first win cannot be dismissed either, so the two are set
        // together.
        BtnClose.Node.IsActive = CanDismiss = !IsWin;
        // Starts with no purse on view; each offer then shows the one that it pays into or draws
        // from.
        UiMoney.Setup(showGem: false, showCoin: false, showEnergy: false);

        if (IsWin)
        {
            OfferReward(AdsType.End_Game, ZEFDefine.RoomAdsBonusFirstWinRatio, "txtGetRewardHint");
            _normalRewardDelay = StartRoutine(WaitForShowNormalReward());
            AudioName.RoomResult.Play();
        }
        else if (param.Mode != ShowMode.ReadyToPlay)
        {
            Log.Error("something wrong: {0}", param.Mode);
        }
        else if (_isNeverComplete)
        {
            OfferPaidPlay(param);
        }
        else
        {
            OfferFreePlay(param);
        }
    }

    /// <summary>
    /// Serves both a first win and a replay bonus. Without a video the button stays in place under
    /// its veil, and the bonus sticker needs both a video and a win. After a replay offer the plain
    /// reward remains hidden, so the video is the one way to be paid.
    /// </summary>
    void OfferReward(AdsType placement, int ratio, string hint)
    {
        var hasVideo = Player.Advertising.HasAdsRewardedVideo(placement, addAnalytics: true);
        (_offersReward, _adsBonusRewardRatio) = (true, ratio);
        (BtnAdsReward.Node.IsActive, ImgDisable.IsActive, ImgBonusAds.IsActive) = (true, !hasVideo, hasVideo && IsWin);
        (TmpAdsMultipleValue.Text, TmpHint.Text) = ($"x{ratio}", Text(hint));
        UiMoney.Setup(showGem: false, showCoin: true, showEnergy: false);
        UiMoney.SetPosition(UIMoney.MoneyType.Coin, CoinPosition);
    }

    /// <summary>
    /// Leaves _offersReward false, so nothing can be claimed from this offer.
    /// </summary>
    void OfferPaidPlay(Param param)
    {
        BtnPlayCost.Node.IsActive = true;
        TmpPlayCost.ShowTerm(param.IsLoseGamne ? "Replay" : "Play");
        // For a room of 8 silhouettes, 0 filled gives txtLoseGameNone, 1 to 3 txtLoseGameStart, 4
        // or 5 txtLoseGameHalfway, and 6 or more txtLoseGameHint.
        TmpHint.Text = param.IsLoseGamne ? Text(LoseHint(param.LostAt)) : "";
        EnergyCost.Setup(new ZEFItem(ItemType.Energy, Player.Room.GetEnergyCost(param.RoomId)));
        UiMoney.Setup(showGem: false, showCoin: false, showEnergy: true);
        UiMoney.SetPosition(UIMoney.MoneyType.Energy, EnergyPosition);
    }

    /// <summary>
    /// After a loss the play button stands alone. Otherwise a second button joins it: the video
    /// while the room's bonus has not been taken, and sharing afterwards.
    /// </summary>
    void OfferFreePlay(Param param)
    {
        BtnPlayFree.Node.IsActive = true;
        if (param.IsLoseGamne)
            return;
        if (Player.Room.IsNeverGetCompletedBonus(param.RoomId))
            OfferReward(AdsType.End_Game_Replay, ZEFDefine.RoomAdsBonusReplayRatio, "txtGetCoinAdsHint");
        else
            BtnScreenShot.Node.IsActive = true;
    }

    IEnumerator<Wait> WaitForShowNormalReward()
    {
        var delay = BackendManager.Instance.GetFloatConfig(
            RemoteConfigKey.delay_show_normal_reward_button, ZEFDefine.DelayShowNormalRewardBtn);
        // The slot is switched on before the wait, so the layout has its place from the start and
        // the button pops into it later.
        ObjNorReward.IsActive = true;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // A delay of 0 or less shows the button at once and without its animation. The flag is
        // written each time, since the component is used again.
        AnimCompNorReward.ShowBehavior.InstantAnimation = delay <= 0;
        AnimCompNorReward.Show();
    }

    void SetupTitle(Param param)
    {
        TmpTitle.Text = Text(IsWin ? "titleWon" : param.IsLoseGamne ? "titleLost" : "titleReady");
        TmpRoomname.ShowTerm($"{param.RoomId}", LocalizationCategory.ConfigRoomName);
        ImgBgRoomName.BorderColor = (IsLocked ? Palette.Grey : Palette.Yellow).Face;
    }

    void SetupFinishTime(int seconds) =>
        (TmpBestFinishTime.Text, ObjFinishTime.IsActive) = (ZEFTimeUtil.ParseSecondToTime(seconds), seconds > 0);

    void SetupRoomPreviewImg(Param param)
    {
        RoomPreviewItem.Setup(param.RoomId, isCompletedMode: !IsLocked);
        if (IsLocked)
            return;
        // Hidden at once first, so that Show plays its entrance again when the popup is reused.
        AnimCompRoomImage.Hide(instantHide: true);
        AnimCompRoomImage.Show();
    }

    /// <summary>
    /// GetReward pays the items held by these two displays, so the amounts set here are what the
    /// player receives and not just what is shown. With 50 coins and a ratio of 3, the plain button
    /// holds 50 and the video button 150.
    /// </summary>
    void SetupReward(Param param)
    {
        var coins = Player.Room.GetCompletedRoomCoinReward(param.CompletedTime, param.RoomId);
        NormalReward.Setup(new ZEFItem(ItemType.Coin, coins));
        AdsReward.Setup(new ZEFItem(ItemType.Coin, Counts.Times(coins, _adsBonusRewardRatio)));
    }
}
