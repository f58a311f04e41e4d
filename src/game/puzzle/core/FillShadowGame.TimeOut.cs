using static Orvo.UI.UIMessageBox;

namespace Snugfit.Game;

// When the clock runs out the player is shown one silhouette for free and is offered more time, once; then the room is lost.
public sealed partial class FillShadowGame
{
    /// <summary>How close the camera comes to the free hint, as a share of the zoom that shows the whole room.</summary>
    const float HintZoom = 0.6f;

    /// <summary>How long the camera takes to go back from the free hint to the whole room.</summary>
    const float FrameSeconds = 0.5f;

    int _bonusTime;

    public int ContinueCount { get; set; }

    /// <summary>The offer of more time is over and the room is shown as lost: only a replay is left.</summary>
    public bool IsLostForGood { get; private set; }

    /// <summary>The seconds that a continue adds.</summary>
    public int BonusTime => _bonusTime > 0 ? _bonusTime : _bonusTime = ZEFAdMediation.Instance.GetRewardAmount(AdsType.Bonus_Time);

    public void SetupTimesUp()
    {
        InterruptDrag();
        if (IsLoseGame)
            StartRoutine(WaitForSetupLoseGame());
    }

    public IEnumerator<Wait> WaitForSetupLoseGame()
    {
        UIInputBlockingPanel.Instance.Show(showLoadingIcon: false);
        if (HintController.GetListCanHintShadow(1) is [var shadow])
        {
            yield return Wait.Seconds(1);
            ShowFreeHint(shadow);
        }

        yield return Wait.Seconds(2);
        UIInputBlockingPanel.Instance.Hide();
        if (ContinueCount < ZEFDefine.LimitRoomContinueCount)
            AskBuyContinueGame();
        else
            ShowResultLoseGame();
    }

    public void AskBuyContinueGame() => UIManager.ShowPopup(UIPopupName.MessageBox, new UIZEFMessagePopup.Param
    {
        MessageBody = LocalizationManager.GetString("txtAskWantMoreTime", LocalizationCategory.MessagePopup, BonusTime),
        MessageBoxType = MessageBoxType.AdsOrBuy,
        CostResourceId = (int)ItemType.Gem,
        CostResourceCount = ZEFDefine.RoomGemCostBonusPlayTime,
        AdsType = AdsType.Bonus_Time,
        CloseByClickOutside = false,
        OnMessageBoxActionCallback = OnOfferAnswered,
    });

    /// <summary>The camera leaves the free hint, so that the rest of the room is played in view.</summary>
    public void ContinueGameWithBonusTime()
    {
        ContinueCount++;
        TimerController.AddBonusTime(BonusTime);
        TimerController.Play();
        BoundController.FrameRoom(FrameSeconds);
    }

    public void ShowResultLoseGame()
    {
        var roomId = SceneManager.RoomId;
        if (roomId <= 0)
            return;

        IsLostForGood = true;
        UIManager.ShowPopup(UIPopupName.RoomResult, new UIRoomResultDlg.Param
        {
            Mode = UIRoomResultDlg.ShowMode.ReadyToPlay,
            RoomId = roomId,
            IsLoseGamne = true,
            LostAt = (FillCount, ViewRoomPlay.TotalShadows),
            ActionConfirmPlay = Replay,
        });
        AnalyticsManager.LogEvent(AnalyticEventID.lose_room, AnalyticParam.id, $"{roomId}");
        LogHintsUsed();
    }

    public void Replay()
    {
        if (SceneManager.RoomId > 0)
            UISceneRoom.Open(SceneManager.RoomId).Forget();
    }

    void ShowFreeHint(ZEFDecoShadow shadow)
    {
        HintController.ShowHint(shadow);
        RoomDecoScroll.JumpToFirstFixItem(shadow);
        VqPanZoom.FlyTo(IsoWorld.IsoToWorld(shadow.Deco.CenterIsoPosition), isSmooth: true, time: 0.5f);

        var close = HintZoom * BoundController.FitCameraSize;
        if (VqPanZoom.Zoom > close)
            VqPanZoom.ZoomSmooth(VqPanZoom.Zoom, close, time: 1);
    }

    bool OnOfferAnswered(MessageBoxAction action)
    {
        switch (action)
        {
            case MessageBoxAction.Accept:
                ContinueGameWithBonusTime();
                AnalyticsManager.LogEvent(AnalyticEventID.buy_bonus_time, AnalyticParam.id, $"{SceneManager.RoomId}");
                return true;
            case MessageBoxAction.AdsAccept:
                return WatchForBonusTime();
            default:
                ShowResultLoseGame();
                return true;
        }
    }

    bool WatchForBonusTime()
    {
        var advertising = PlayerDatabase.Instance.Advertising;
        if (!advertising.HasAdsRewardedVideo(AdsType.Bonus_Time, addAnalytics: true))
        {
            UIManager.ShowAlertMessage(LocalizationManager.GetString("txtAdsNotAvailable"));
            return false;
        }

        // Without the offer, a video that paid nothing would leave a room that can be neither played nor lost.
        advertising.WatchRewardedVideo(AdsType.Bonus_Time, _ => ContinueGameWithBonusTime(), onMissed: AskBuyContinueGame);
        return true;
    }
}
