/*
 * Presents a finished wonder with its picture, name and time, and handles the extra reward for
 * watching a video. OnShowing stores the Param, and Setup fills the dialog from it and from the
 * player's save, which decides whether the offer still stands. A tap on the video button leads
 * through the video to OfferRewardAgain. The reward popup opened there records the claim when it
 * closes, and then runs Setup again to refresh the offer.
 */
namespace Snugfit.Game;

/// <summary>Shows off a completed wonder, and offers its reward once more for a video.</summary>
public sealed class UIWonderResultDlg : UIPopup
{
    const float Height = 1400;
    /// <summary>
    /// Taken off the sheet once the video has been used: 1400 less 270 leaves 1130, so the room for
    /// hint and button goes with them.
    /// </summary>
    const float OfferHeight = 270;

    Param? _param;

    public required LayoutRect Sheet { get; init; }
    public required Label TmpTitle { get; init; }
    public required Label TmpTime { get; init; }
    public required Label TmpHint { get; init; }
    public required UIRoomPreviewItem RoomReviewItem { get; init; }
    public required Node ImgDisable { get; init; }
    public required Node ObjButtonAds { get; init; }

    static PlayerWonder Saves => PlayerDatabase.Instance.Wonder;
    static PlayerAdvertising PlayerAds => PlayerDatabase.Instance.Advertising;
    /// <summary>
    /// Each read logs an ads_prompt event besides asking for a video, so an extra read changes the
    /// analytics.
    /// </summary>
    static bool HasAds => PlayerAds.HasAdsRewardedVideo(AdsType.Wonder_End_Replay, addAnalytics: true);

    public static UIPopup Build(Node parent)
    {
        var dialog = parent.Dialog(Palette.Yellow, Height, width: 980);
        dialog.Backdrop.Rays(Palette.Yellow.Shine.WithAlpha(0.8f)).Sized(2100, 2100);
        var card = UIRoomPreviewItem.Build(dialog.Body, showsName: false).Dock(Anchor.Top, 860);
        card.Node.Seal("Done", Glyph.Tick, Palette.Go);
        card.Node.TimePill(out var time).At(Anchor.Bottom, 0, -50, 250, 84).PivotAt(Anchor.Center).LocalScale = new Vector2(1.4f);

        var video = dialog.Body.VideoButton("RewardVideo", out var offer, out var veil).At(Anchor.Bottom, 0, 0, 560, Look.ButtonHeight);
        offer.Term("ConfigWonderName/txtClaimAgain", TextStyle.Heading.On(Palette.Video));
        var popup = dialog.RunBy(new UIWonderResultDlg
        {
            Sheet = dialog.Sheet,
            TmpTitle = dialog.Title,
            TmpTime = time,
            TmpHint = dialog.Body.Term("RoomResultPopup/txtGetCoinAdsHint", TextStyle.Body).Dock(Anchor.Bottom, 130, offset: 150),
            RoomReviewItem = card,
            ImgDisable = veil,
            ObjButtonAds = video.Node,
        });
        video.Listen(popup, popup.OnRewardAdsClick);
        return popup;
    }

    public void OnRewardAdsClick()
    {
        // The order matters: without a result nothing is asked or logged, and the guard is spent
        // only when a video is available. A missed video rearms it, so the player can tap again.
        if (_param is { } result && HasAds && Once.TryAct())
            PlayerAds.WatchRewardedVideo(AdsType.Wonder_End_Replay, _ => OfferRewardAgain(result), onMissed: Once.Rearm);
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        _param = Parameter as Param;
        if (_param != null)
            Setup(_param);
    }

    void Setup(Param result)
    {
        TmpTitle.Text = WonderText.Get($"{result.WonderID}");
        TmpTime.Text = ZEFTimeUtil.ParseSecondToTime(result.CompletedTime);
        // Without a save, name and time are already set, but the offer, the sheet's size and the
        // picture stay as they were.
        if (Saves.GetWonderClone(result.WonderID) is not { } saved)
            return;

        TmpHint.Node.IsActive = ObjButtonAds.IsActive = !saved.IsWatchedAds;
        Sheet.Size = Sheet.Size with { Y = saved.IsWatchedAds ? Height - OfferHeight : Height };
        ImgDisable.IsActive = !HasAds;
        RoomReviewItem.Setup(result.WonderID, isCompletedMode: true);
    }

    void OfferRewardAgain(Param result)
    {
        if (ConfigManager.ConfigWonder.GetById(result.WonderID) is not { } wonder)
            return;
        UIManager.ShowPopup(UIPopupName.Reward, new UIRewardDlg.Param
        {
            Type = UIRewardDlg.ViewType.Claim,
            ListItems = ZEFItemUtils.ParseStringToListItem(wonder.RewardCompleted),
            AnalyticSource = "WonderReward",
            OnCloseCallback = () =>
            {
                // The claim is saved even if the dialog is gone by now; only the redraw needs it
                // alive. Setup fetches the save anew, so it works from the state after the claim.
                Saves.SaveWatchedAdsWonder(wonder.Id);
                if (IsAlive)
                    Setup(result);
            },
        });
    }

    /// <summary>The wonder to show, and the seconds that it took.</summary>
    public sealed record Param(int WonderID, int CompletedTime);
}
