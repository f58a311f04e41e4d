/*
 * Runs the screen that follows a finished room or wonder. A RoomId above 0 means a room; failing
 * that, a WonderId above 0 means a wonder. OnShowing fills in and hides the parts and records the
 * result, OnShown starts the routine that reveals them, and OnFrame moves them aside for dialogs.
 * Continuing and sharing a room both end in WaitToGoNextStep, which sends off any share coins and
 * moves on. OnQuit makes good what is still owed or unrecorded.
 */
namespace Snugfit.Game;

/// <summary>The screen over a finished room or wonder: its name, the time it took, a picture to share, and the way on.</summary>
public sealed partial class UIViewRoomCompleted(FillShadowGame game) : UIView
{
    /// <summary>The title comes in halfway through it, and the rest at its end.</summary>
    const float TotalShowTime = 0.7f;

    /// <summary>
    /// Set by RecordRoom and left false for a wonder. It decides on the badge and the firework in
    /// ShowFinishTime.
    /// </summary>
    bool _isBetterTime;

    // Its parts have come in, and whether a dialog has sent them away meanwhile.
    bool _isRevealed, _isCovered, _showsTime;

    // Earned by a share, and not yet on their way to the purse.
    int _shareCoinsOwed;

    public required LayoutRect RectTranMoneyCoinPos { get; init; }
    public required Label TmpMapName { get; init; }
    public required UIAnimationComponent AnimComTitleBar { get; init; }
    public required UIAnimationComponent AnimComButtons { get; init; }
    public required UIAnimationComponent AnimCompTimer { get; init; }
    public required UIButton BtnContinue { get; init; }
    public required UIItem ShareRewardItem { get; init; }
    public required Node TmpHighScore { get; init; }
    public required Label TmpFinishTime { get; init; }
    public required Label TmpWarningReward { get; init; }
    public required IReadOnlyList<Node> LstOffWhenShare { get; init; }

    static PlayerDatabase Player => PlayerDatabase.Instance;

    int RoomId => game.SceneManager.RoomId;
    int WonderId => game.SceneManager.WonderId;
    int PlayTime => game.TimerController.PlayTime;

    /// <summary>
    /// Shares Once with OnShareClick, so the player cannot move on while a share is under way.
    /// </summary>
    public void OnContinueClick()
    {
        if (Once.TryAct())
            StartRoutine(WaitToGoNextStep(0));
    }

    public void OnShareClick()
    {
        if (!Once.TryAct())
            return;
        // The effect is stopped for the picture, and each way out of the share, OnShared or Stay,
        // has to start it again.
        game.EffectController.StopEffectCompleteARoom();
        ShareManager.Instance.TakeSSAndShare($"{DateUtils.UtcSecondNow}", LstOffWhenShare, OnShared, onFailed: Stay);
    }

    /// <summary>
    /// The parts are hidden at once after being filled in, so nothing shows until WaitToShowUI
    /// brings them in.
    /// </summary>
    protected override void OnShowing()
    {
        base.OnShowing();
        Setup();
        AnimCompTimer.Hide(instantHide: true);
        AnimComTitleBar.Hide(instantHide: true);
        AnimComButtons.Hide(instantHide: true);
        if (RoomId > 0)
            RecordRoom();
        else if (WonderId > 0)
            RecordWonder();
    }

    protected override void OnShown()
    {
        base.OnShown();
        StartRoutine(WaitToShowUI());
    }

    /// <summary>Its title, time and buttons leave the screen to a dialog, so that none of them peeks out around it.</summary>
    protected override void OnFrame()
    {
        // Until the parts have come in there is nothing to send away, and a missing UIManager
        // counts as no dialog.
        var isCovered = _isRevealed && UIManager.Instance?.PopupManager.IsAnyOverlayUp == true;
        if (isCovered == _isCovered)
            return;
        // Remembered so that the animations start once per change and not again on each frame.
        _isCovered = isCovered;
        Shift(AnimComTitleBar, comesIn: !isCovered);
        Shift(AnimComButtons, comesIn: !isCovered);
        if (_showsTime)
            Shift(AnimCompTimer, comesIn: !isCovered);
    }

    // A win counts from its last fill, though the window be closed before anything has offered to pay for it.
    protected override void OnQuit()
    {
        // Coins are owed from the moment a share succeeds until their flight begins. Quitting in
        // that short wait would lose them without this payment.
        if (_shareCoinsOwed != 0)
            PayShareCoins(_shareCoinsOwed);
        // A room's win goes to SettleWin, which leaves a completed room alone. A finished wonder
        // is recorded here only if its clone is not yet complete, which avoids recording it twice.
        if (RoomId > 0 && game is { FillCount: > 0, IsWinGame: true })
            UIRoomResultDlg.SettleWin(RoomId, PlayTime);
        else if (game.SceneManager.WonderController.IsFinished && Player.Wonder.GetWonderClone(WonderId) is { IsComplete: false })
            RecordWonder();
    }

    /// <summary>
    /// Gives the coins straight to the purse, whether their flight has landed or the screen is
    /// quitting.
    /// </summary>
    static void PayShareCoins(int coins) =>
        Player.Make(new Deal { Goods = [new ZEFItem(ItemType.Coin, coins)], Source = nameof(ResourceSource.ShareRoom) });

    static void LogResult(AnalyticEventID result, int id, params AnalyticsManager.Param[] details) =>
        AnalyticsManager.LogEvent(result, [new(AnalyticParam.id, $"{id}"), .. details]);

    void Setup()
    {
        if (RoomId > 0)
        {
            TmpFinishTime.Text = ZEFTimeUtil.ParseSecondToTime(PlayTime);
            TmpMapName.ShowTerm($"{RoomId}", LocalizationCategory.ConfigRoomName);
            ShareRewardItem.Setup(new ZEFItem(ItemType.Coin, Player.Room.GetShareCoinReward(RoomId)));
            // The tag and the notice promise coins, so both go when a share of this room no longer
            // pays.
            ShareRewardItem.Node.IsActive = TmpWarningReward.Node.IsActive = Player.Room.CanGetRewardFromShare(RoomId);
            var typeId = ConfigManager.ConfigRoom.GetById(RoomId)?.TypeId;
            LogResult(AnalyticEventID.win_room, RoomId, new(AnalyticParam.value, PlayTime), new(AnalyticParam.context, $"{typeId}"));
        }
        else if (WonderId > 0)
        {
            // A wonder is timed by TotalTime, here and in RecordWonder, while a room uses
            // PlayTime.
            TmpFinishTime.Text = ZEFTimeUtil.ParseSecondToTime(game.TimerController.TotalTime);
            TmpMapName.ShowTerm($"{WonderId}", LocalizationCategory.ConfigWonderName);
            // The notice that tells of share coins for a room is used here for the wonder's own
            // message.
            TmpWarningReward.ShowTerm("txtWonderRewardWaits", LocalizationCategory.SceneRoom);
            ShareRewardItem.Node.IsActive = false;
            game.EffectController.ObjBgSkybox.Sprite = EffectSprites.WonderSky;
        }
        else
        {
            Log.Error("roomId not valid {0}", RoomId);
        }
    }

    /// <summary>A first win's time is kept later, together with its reward.</summary>
    void RecordRoom()
    {
        // Kept in a field before the stored time is updated, because ShowFinishTime needs the
        // answer later, when the comparison would be made against the new time.
        _isBetterTime = Player.Room.IsBetterTime(RoomId, PlayTime);
        if (!_isBetterTime)
            return;
        LogResult(AnalyticEventID.high_score, RoomId, new AnalyticsManager.Param(AnalyticParam.value, PlayTime));
        if (Player.Room.IsCompletedRoom(RoomId))
            Player.Room.UpdateCompletedRoomTime(RoomId, PlayTime);
    }

    void RecordWonder()
    {
        var seconds = game.TimerController.TotalTime;
        Player.Wonder.CompleteWonder(WonderId, seconds);
        LogResult(AnalyticEventID.complete_wonder, WonderId, new AnalyticsManager.Param(AnalyticParam.context, $"{seconds}"));
    }

    /// <summary>
    /// The title comes in after 0.35 seconds, and the buttons and time after 0.7.
    /// </summary>
    IEnumerator<Wait> WaitToShowUI()
    {
        yield return Wait.Seconds(TotalShowTime / 2);
        AnimComTitleBar.Show();
        AudioName.Congratulation.Play();
        yield return Wait.Seconds(TotalShowTime / 2);
        AnimComButtons.Show();
        ShowFinishTime();
        // Set last, so OnFrame leaves the parts alone during the entrance. If a dialog is already
        // up by then, the next frame sends them away.
        _isRevealed = true;
    }

    static void Shift(UIAnimationComponent part, bool comesIn)
    {
        if (comesIn)
            part.Show();
        else
            part.Hide();
    }

    void ShowFinishTime()
    {
        // Lets OnFrame move the timer along with the title and buttons.
        _showsTime = true;
        AnimCompTimer.Show();
        TmpHighScore.IsActive = _isBetterTime;
        if (_isBetterTime)
            game.EffectController.ShowEffectFireworkFlash();
    }

    void OnShared()
    {
        UIManager.ShowAlertMessage(LocalizationManager.GetString("Success"));
        // Sharing a wonder pays nothing and does not lead on: the player stays and may press a
        // button again.
        if (RoomId <= 0)
        {
            Stay();
            return;
        }

        game.EffectController.ActiveEffectCompleteARoom();
        // ShareARoomResult gives the coins that this share earned; with 0 the routine simply moves
        // on. Once is not rearmed, since the player is leaving.
        StartRoutine(WaitToGoNextStep(Player.Room.ShareARoomResult(RoomId)));
        AnalyticsManager.LogShare("Room", $"{RoomId}");
    }

    /// <summary>
    /// Used after a failed share or a shared wonder. Without the rearming, both buttons would stay
    /// dead.
    /// </summary>
    void Stay()
    {
        game.EffectController.ActiveEffectCompleteARoom();
        Once.Rearm();
    }

    IEnumerator<Wait> WaitToGoNextStep(int shareCoinReward)
    {
        // OnQuit can see the debt during the wait. It is cleared before the flight starts, because
        // from then on the flight's callback pays, and leaving it set could pay twice.
        _shareCoinsOwed = shareCoinReward;
        yield return Wait.Seconds(0.1f);
        _shareCoinsOwed = 0;
        if (shareCoinReward > 0)
        {
            var coins = new ZEFItem(ItemType.Coin, shareCoinReward);
            var path = new UIDoJumpManager.PathSetting(coins, ShareRewardItem.Icon.LayoutRect, RectTranMoneyCoinPos);
            UIDoJumpManager.Instance.Play(UIDoJumpManager.Type.Single, path, () => PayShareCoins(shareCoinReward));
        }

        // Does not wait for the coins to land.
        GoNextStep();
    }

    /// <summary>
    /// A room not yet recorded as completed is a first win, and goes to the result popup to be
    /// paid. A room completed before goes straight to the menu. A wonder opens its own tab there,
    /// with its configured reward passed along.
    /// </summary>
    void GoNextStep()
    {
        if (RoomId > 0 && !Player.Room.IsCompletedRoom(RoomId))
        {
            // The popup works out the reward from this time and stores it with the win.
            var win = new UIRoomResultDlg.Param { Mode = UIRoomResultDlg.ShowMode.RoomResult, RoomId = RoomId, CompletedTime = PlayTime };
            UIManager.ShowPopup(UIPopupName.RoomResult, win);
        }
        else if (RoomId > 0)
        {
            SceneChange.ToMenu();
        }
        else if (ConfigManager.ConfigWonder.GetById(WonderId) is { } wonder)
        {
            SceneChange.ToMenu(new UISceneMenu.Param(
                UISceneMenu.MenuTab.Wonder, ShowRewardInstant: true, IDWonder: WonderId, LstReward: wonder.RewardCompleted));
        }
    }
}
