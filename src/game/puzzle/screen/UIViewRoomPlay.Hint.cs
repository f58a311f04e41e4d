/*
 * Runs the hint button and its badge. OnHintClick finds the silhouettes that can be hinted, then
 * picks a way to pay, and ShowHint runs as the callback of the payment or the video. ShowHint
 * reveals the hint, scrolls the tray to a matching item and counts it. OnChangeHintPoint and
 * SetStatusImageAdsHint keep the badge in step with what a click would cost.
 */
namespace Snugfit.Game;

// A hint costs a hint point; without one, a video; and without that, a trip to the shop.
public sealed partial class UIViewRoomPlay
{
    public required UIVQToggle VqTglHintPoint { get; init; }
    public required UIVQToggle VqTglHintAds { get; init; }
    public required Label TmpHintCount { get; init; }

    /// <summary>Covers the video mark while there is no video.</summary>
    public required Node ImgDisable { get; init; }

    /// <summary>The hints taken with the button; in a wonder, over all visits.</summary>
    public int HintCount { get; set; }

    static PlayerProperty Properties => PlayerDatabase.Instance.Properties;
    static PlayerAdvertising Advertising => PlayerDatabase.Instance.Advertising;
    /// <summary>
    /// Without a positive RoomId the game counts as a wonder here.
    /// </summary>
    AdsType HintVideo => game.SceneManager.RoomId > 0 ? AdsType.Ingame_Hint : AdsType.Wonder;

    public void OnHintClick()
    {
        if (!game.IsPlaying)
        {
            Log.Error(LocalizationManager.GetString("txtCantHint"));
            return;
        }

        // Looked up before any payment, so nothing is spent when there is nothing to hint. The
        // check for an empty list also lets ShowHint read the first candidate.
        var candidates = game.HintController.GetListCanHintShadow(1);
        if (candidates.Count == 0)
        {
            UIManager.ShowAlertMessage(LocalizationManager.GetString("txtNoMoreHint", LocalizationCategory.SceneRoom));
        }
        else if (Properties.HintPoint > 0)
        {
            PlayerDatabase.Instance.Make(Deal.Pay(new ZEFItem(ItemType.HintPoint, 1), sink: "", () => ShowHint(candidates)));
        }
        else
        {
            // Availability is asked again at the click, as it may have changed since the mark was
            // last set; mark and action then follow the same answer.
            ImgDisable.IsActive = !Advertising.HasAdsRewardedVideo(HintVideo, addAnalytics: false);
            if (ImgDisable.IsActive)
                UIManager.ShowPopup(UIPopupName.Shop, new UIShopDlg.ItemTypeToBuy(ItemType.HintPoint, AmountRequire: 0, IsLacked: false));
            else
                Advertising.WatchRewardedVideo(HintVideo, _ => ShowHint(candidates));
        }
    }

    public void LogHintCountWonder()
    {
        // The count rises in rooms too, but only a wonder logs it. The event carries the new
        // total: with 2 restored by OnShowing, the next hint logs 3.
        HintCount = Counts.Add(HintCount, 1);
        if (game.SceneManager.WonderId > 0)
        {
            var wonder = new AnalyticsManager.Param(AnalyticParam.id, $"{game.SceneManager.WonderId}");
            AnalyticsManager.LogEvent(AnalyticEventID.hint_wonder, wonder, new(AnalyticParam.value, HintCount));
        }
    }

    public void SetStatusImageAdsHint() => ImgDisable.IsActive = !Advertising.HasAdsRewardedVideo(HintVideo, addAnalytics: true);

    protected override void OnStart()
    {
        ImgDisable.IsActive = false;
        if (Properties.HintPoint <= 0)
            After(1, SetStatusImageAdsHint);
    }

    /// <summary>
    /// Both arguments are ignored and the current property is read instead, which is why OnShowing
    /// can call this with zeros to refresh the badge.
    /// </summary>
    void OnChangeHintPoint(int oldValue, int newValue)
    {
        TmpHintCount.Text = $"{Properties.HintPoint}";
        (Properties.HintPoint > 0 ? VqTglHintPoint : VqTglHintAds).Show();
    }

    void ShowHint(List<ZEFDecoShadow> candidates)
    {
        UIPreview.Hide();
        game.HintController.ShowHint(candidates);
        Scroll.JumpToFirstFixItem(candidates[0]);
        LogHintCountWonder();
    }
}
