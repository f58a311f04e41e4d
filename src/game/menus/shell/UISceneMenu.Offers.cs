namespace Snugfit.Game;

// What waits for the player on arrival. Each offer stays due until it is claimed, so one that is not shown now is shown next time.
public sealed partial class UISceneMenu
{
    public static void HandleReceivedCloudNotiGift()
    {
        var backend = BackendManager.Instance;
        if (backend.GiftData is not { Length: > 0 } gift)
            return;
        UIManager.ShowPopup(UIPopupName.Reward, new UIRewardDlg.Param
        {
            Type = UIRewardDlg.ViewType.Claim,
            Title = backend.GiftTitle,
            Description = backend.GiftDesc,
            ListItems = ZEFItemUtils.ParseStringToListItem(gift) ?? [],
            AnalyticSource = nameof(ResourceSource.CloudNotiReward),
            OnCloseCallback = () => backend.ClearGift(gift),
        });
    }

    /// <summary>A wonder's reward comes before a gift.</summary>
    static void OfferWhatWaits(Param param)
    {
        if (param.ShowRewardInstant)
            OfferWonderReward(param.IDWonder, param.LstReward);
        else if (!TryOfferPendingWonderReward())
            HandleReceivedCloudNotiGift();
    }

    /// <summary>For a wonder that was completed in a run that ended before its reward was claimed.</summary>
    static bool TryOfferPendingWonderReward()
    {
        if (PlayerDatabase.Instance.Wonder.PendingRewardIds.Select(ConfigManager.ConfigWonder.GetById).FirstOrDefault() is not { } wonder)
            return false;
        OfferWonderReward(wonder.Id, wonder.RewardCompleted);
        return true;
    }

    static void OfferWonderReward(int wonderId, string items) =>
        UIManager.ShowPopup(UIPopupName.Reward, new UIRewardDlg.Param
        {
            Type = UIRewardDlg.ViewType.ClaimAndAds,
            Description = LocalizationManager.GetString("txtYouReceive", LocalizationCategory.RewardPopup),
            ListItems = ZEFItemUtils.ParseStringToListItem(items) ?? [],
            IDWonder = wonderId,
            IsCompletedWonder = true,
            AnalyticSource = "WonderReward",
        });
}
