namespace Snugfit.Game;

// Taking the reward, playing, sharing and leaving. One showing does only one of those that pay or leave.
public sealed partial class UIRoomResultDlg
{
    /// <summary>Long enough to watch the coins being counted.</summary>
    const float LingerSeconds = 1.2f;

    /// <summary>
    /// Pays the plain reward of a first win that has not been paid, for a player who is closing the window.
    /// An unfinished first lesson is left alone: it is played again, and pays then.
    /// </summary>
    public static void SettleWin(int roomId, int seconds)
    {
        UIDoJumpManager.Instance.LandAll();
        var isLesson = roomId == ZEFTutorialDefine.FirstRoomId && !Player.Tutorial.IsFinishBigStep(TutorialBigStepType.FirstRoom);
        if (!isLesson && !Player.Room.IsCompletedRoom(roomId))
            Pay(new ZEFItem(ItemType.Coin, Player.Room.GetCompletedRoomCoinReward(seconds, roomId)), roomId, seconds, isAds: false);
    }

    public void OnGetRewardClick() => GetReward(isAds: false, TutorialBigStepType.None);

    public void OnGetAdsRewardClick()
    {
        if (!CanGetReward)
            return;

        var (showing, placement) = (_param, IsWin ? AdsType.End_Game : AdsType.End_Game_Replay);
        if (!Player.Advertising.HasAdsRewardedVideo(placement, addAnalytics: false))
        {
            UIManager.ShowAlertMessage(LocalizationManager.GetString("txtAdsNotAvailable"));
            return;
        }

        Player.Advertising.WatchRewardedVideo(placement, _ =>
        {
            if (_param == showing)
                GetReward(isAds: true, TutorialBigStepType.None);
        });
    }

    /// <summary>Pays as if a video had been watched, and then hands the menu over to that step of the tutorial.</summary>
    public void OnGetRewardInTutorialClick(TutorialBigStepType step) => GetReward(isAds: true, step);

    public void OnReplayClick()
    {
        if (_param is not { } param || Once.HasActed)
            return;

        AnalyticsManager.LogEvent(AnalyticEventID.replay_room, AnalyticParam.id, $"{param.RoomId}");
        var cost = _isNeverComplete ? Player.Room.GetEnergyCost(param.RoomId) : 0;
        if (!Player.Energy.IsEnoughEnergy(cost))
        {
            var missing = cost - Player.Energy.Energy;
            UIShopDlg.ShowMissing(ItemType.Energy, missing);
            return;
        }

        if (cost == 0)
        {
            Once.TryAct();
            Play();
            return;
        }

        var price = Deal.Pay(new ZEFItem(ItemType.Energy, cost), nameof(ResourceSink.ReplayRoom));
        if (Player.Make(price) != DealOutcome.Done || !Once.TryAct())
            return;
        var path = new UIDoJumpManager.PathSetting(new ZEFItem(ItemType.Energy, cost), UiMoney.RectTranEnergy, EnergyCost.LayoutRect);
        UIDoJumpManager.Instance.Play(UIDoJumpManager.Type.Single, path, Play);

        void Play()
        {
            Hide();
            param.ActionConfirmPlay?.Invoke();
        }
    }

    public void OnScreenShotClick() => ShareManager.Instance.TakeSSAndShare(
        $"{DateUtils.UtcSecondNow}", LstOffWhenShare, () => UIManager.ShowAlertMessage(LocalizationManager.GetString("Success")));

    /// <summary>A first win is left only by taking its reward.</summary>
    public override void OnCloseClick()
    {
        if (IsWin || !Once.TryAct())
            return;
        if (SceneChange.IsIn(ZEFDefine.SceneName.scene_room))
            StartRoutine(WaitForBackToMenu(0, TutorialBigStepType.None));
        else
            Hide();
    }

    /// <summary>A win counts even when its reward is refused, as one that no module can apply.</summary>
    static void Pay(ZEFItem coins, int roomId, int seconds, bool isAds)
    {
        var win = new Deal { Goods = [coins], Source = nameof(ResourceSource.CompleteRoom), Deliver = Count };
        if (Player.Make(win) != DealOutcome.Done)
            Count();

        void Count()
        {
            if (Player.Room.IsCompletedRoom(roomId))
                Player.Room.UpdateCompletedBonus(roomId);
            else
                Player.Room.CompleteRoom(roomId, seconds, isBonus: isAds);
        }
    }

    void GetReward(bool isAds, TutorialBigStepType step)
    {
        if (_param is not { } param || !_offersReward || !Once.TryAct())
            return;

        var source = isAds ? AdsReward : NormalReward;
        var coins = source.ItemInfo!;
        UIDoJumpManager.Instance.Play(UIDoJumpManager.Type.Single, new(coins, source.Icon.LayoutRect, UiMoney.RectTranCoin), () =>
        {
            Pay(coins, param.RoomId, param.CompletedTime, isAds);
            AudioName.ClaimReward.Play();
            StartRoutine(WaitForBackToMenu(LingerSeconds, step));
        });

        if (step == TutorialBigStepType.None)
        {
            AnalyticsManager.LogEvent(
                AnalyticEventID.reward_room,
                new AnalyticsManager.Param(AnalyticParam.id, $"{param.RoomId}"),
                new AnalyticsManager.Param(AnalyticParam.type, $"isAds: {isAds}"));
        }
    }

    IEnumerator<Wait> WaitForBackToMenu(float seconds, TutorialBigStepType step)
    {
        yield return Wait.Seconds(seconds);
        Hide();
        if (SceneChange.IsIn(ZEFDefine.SceneName.scene_menu))
            yield break;

        var typeId = ConfigManager.ConfigRoom.GetById(_param?.RoomId ?? 0)?.TypeId ?? 0;
        SceneChange.ToMenu(step == TutorialBigStepType.None ? new(UISceneMenu.MenuTab.Room, typeId) : new UISceneMenu.Param(step));
    }
}
