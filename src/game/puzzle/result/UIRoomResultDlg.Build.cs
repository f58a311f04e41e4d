/*
 * Builds the node tree of the result popup, with the buttons of its different modes side by side
 * in one column. SetupMode later switches on those that a showing needs, and FitToContent shortens
 * the sheet to match. The finished nodes are handed to the dialog through its required properties,
 * and the clicks are wired last, since their handlers belong to the popup that RunBy returns.
 */
namespace Snugfit.Game;

public sealed partial class UIRoomResultDlg
{
    const float ButtonWidth = 600;
    const float CardHeight = 680;
    const float SheetHeight = 1400;

    public required LayoutRect Sheet { get; init; }

    public static UIPopup Build(Node parent)
    {
        var dialog = parent.Dialog(Palette.Yellow, SheetHeight);
        var body = dialog.Body;
        var rays = dialog.Backdrop.Rays(Palette.Yellow.Shine.WithAlpha(0.7f)).Sized(2300, 2300).Node;

        var card = UIRoomPreviewItem.Build(body, showsName: false).Dock(Anchor.Top, CardHeight);
        // Replaces the margins that the card's builder chose. The name plate covers the card's
        // lowest 54, so a picture that ends 70 above the edge stays 16 clear of it.
        card.RoomPreviewImg.Stretch(24, 24, 24, 70);
        var namePlate = body.Card("NamePlate", radius: Box.Round).Dock(Anchor.Top, 108, offset: CardHeight - 54, margin: 50);
        var time = body.TimePill(out var clock).At(Anchor.TopLeft, 20, -20, 240, 84);

        // The name plate ends at 680 - 54 + 108 = 734, and the column starts at 680 + 76 = 756, so
        // 22 lie between them.
        var choices = body.Column("Choices", spacing: 26).Stretch(top: CardHeight + 76);
        var video = choices.VideoButton("RewardWithVideo", out var videoOffer, out var veil).Sized(ButtonWidth, 144);
        var sticker = video.Node.Sticker("Bonus", out var multiplier);
        // The outer node holds the slot in the column and the inner one is animated. The plain
        // reward can thus keep its place while its button is still hidden.
        var plainPlace = choices.AddRect("NormalReward").Sized(ButtonWidth, Look.ButtonHeight);
        var plainPop = plainPlace.AddRect("Pop");
        var plain = plainPop.Button("Reward", Palette.Plain, out var plainFace).Stretch();
        var playCost = choices.Button("PlayForEnergy", Palette.Go, out var costFace).Sized(ButtonWidth, 144);
        var playFree = choices.Button("Replay", Palette.Go, Glyph.Replay).Sized(ButtonWidth, Look.ButtonHeight);
        var share = choices.Button("Share", Palette.Violet, Glyph.Share).Sized(ButtonWidth, Look.ButtonHeight);
        var hint = choices.Label("Hint", TextStyle.Caption with { Size = 38 });
        hint.FitsAlong = Axis.Vertical;

        Caption(videoOffer, TextStyle.Heading.On(Palette.Video)).ShowTerm("Claim");
        // The inner room pushes the caption's right edge to 26 + 240 = 266, clear of the amount,
        // which reaches 42 + 220 = 262 from the right.
        Caption(plainFace.AddRect("Room").Stretch(left: 116, right: 26), TextStyle.Heading).ShowTerm("Claim");
        var confetti = dialog.Backdrop.Confetti().Inactive().Node;
        var money = UIMoney.Build(dialog.Root);
        var popup = dialog.RunBy(new UIRoomResultDlg
        {
            Sheet = dialog.Sheet,
            TmpTitle = dialog.Title,
            TmpBestFinishTime = clock,
            ObjFinishTime = time,
            UiMoney = money,
            RoomPreviewItem = card,
            AnimCompRoomImage = card.RoomPreviewImg.LayoutRect.Pops(),
            TmpRoomname = namePlate.Label("RoomName", TextStyle.Heading).Stretch(left: 36, right: 36),
            ImgBgRoomName = Look.FaceOf(namePlate),
            TmpHint = hint.Sized(760, 0),
            BtnScreenShot = share,
            BtnAdsReward = video,
            BtnPlayCost = playCost,
            BtnPlayFree = playFree,
            BtnNorReward = plain,
            BtnClose = dialog.Close,
            TmpPlayCost = Caption(costFace.AddRect("Room").Stretch(left: 60), TextStyle.Title.On(Palette.Go)),
            EnergyCost = Amount(costFace, Palette.Go, inset: 30),
            ObjNorReward = plainPlace,
            AnimCompNorReward = plainPop.Pops(),
            NormalReward = Amount(plainFace, Palette.Plain, inset: 42),
            AdsReward = Amount(videoOffer, Palette.Video, inset: 16),
            TmpAdsMultipleValue = multiplier,
            ImgBonusAds = sticker,
            ImgDisable = veil,
            LstCelebration = [rays, confetti],
            LstOffWhenShare = [choices, dialog.Close.Node, money.Node],
        });

        video.Listen(popup, popup.OnGetAdsRewardClick);
        plain.Listen(popup, popup.OnGetRewardClick);
        // Both play buttons share one handler, which works out from _isNeverComplete whether
        // energy is due.
        playCost.Listen(popup, popup.OnReplayClick);
        playFree.Listen(popup, popup.OnReplayClick);
        share.Listen(popup, popup.OnScreenShotClick);
        return popup;
    }

    /// <summary>Takes the room of a missing second button or line of advice out of the sheet.</summary>
    void FitToContent()
    {
        // Reads what SetupMode has switched on and written, so it must run after it. A first win
        // has the video button and a hint and keeps the full 1400. An offer of paid play without a
        // hint has neither, and gets 1400 - 160 - 100 = 1140.
        var hasTwoButtons = BtnAdsReward.Node.IsActive || BtnScreenShot.Node.IsActive;
        TmpHint.Node.IsActive = TmpHint.Text != "";
        Sheet.Size = Sheet.Size with { Y = SheetHeight - (hasTwoButtons ? 0 : 160) - (TmpHint.Node.IsActive ? 0 : 100) };
    }

    /// <summary>
    /// The 240 left free on the right is for the figure that Amount docks there, 220 wide.
    /// </summary>
    static Label Caption(Node room, TextStyle style) => room.Label("Caption", style.Left).Stretch(left: 12, right: 240);

    static UIItem Amount(Node face, Tone tone, float inset) =>
        UIItem.BuildAmount(face, TextStyle.Heading.On(tone)).Dock(Anchor.Right, 220, offset: inset);
}
