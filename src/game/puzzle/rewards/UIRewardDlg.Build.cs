/*
 * Builds the popup's nodes once and refits their height for each reward. Build creates one button
 * row per ViewType, hands the parts to a new UIRewardDlg through RunBy, and only then attaches the
 * click handlers, since these are methods of that popup. At a showing, OnShowing fills the item
 * list and calls FitToContent, which sizes the showcase and the sheet from the item count and the
 * description.
 */
namespace Snugfit.Game;

public sealed partial class UIRewardDlg
{
    const int Columns = 3;
    const float CellGap = 24;
    const float DescriptionHeight = 170;
    const float LoneItemScale = 1.35f;

    /// <summary>The height of the sheet without its description and its items.</summary>
    const float FrameHeight = 430;

    public required LayoutRect Sheet { get; init; }

    /// <summary>The hollow that the items lie in.</summary>
    public required LayoutRect Showcase { get; init; }

    public static UIPopup Build(Node parent)
    {
        // The height of 900 is a starting value, which FitToContent replaces when a reward is
        // shown.
        var dialog = parent.Dialog(Palette.Yellow, height: 900, width: 940);
        var light = dialog.Backdrop.Rays(Palette.Yellow.Shine.WithAlpha(0.8f)).Sized(1900, 1900);

        var showcase = dialog.Body.Well("Showcase").LayoutRect;
        var grid = showcase.AddWidget(
            "Items", new GridLayout(Columns, UIItem.CardSize) { Spacing = new Vector2(CellGap), Alignment = Anchor.Center });
        var buttons = dialog.Body.AddRect("Rows").Dock(Anchor.Bottom, Look.ButtonHeight);
        // Makes a row for each enum value, so OnShowing finds Rows[reward.Type] for a new mode
        // too; such a mode still needs its button added below.
        var rows = Enum.GetValues<ViewType>().ToDictionary(type => type, VQToggle (type) => buttons.ButtonRow($"{type}Row"));

        var buy = rows[ViewType.Buy].Node.Button("Buy", Palette.Go, out var buyFace).Sized(460, Look.ButtonHeight);
        var plain = rows[ViewType.ClaimAndAds].Node.Button("Claim", Palette.Plain).Sized(310, Look.ButtonHeight);
        var video = rows[ViewType.ClaimAndAds].Node.VideoButton("ClaimWithVideo", out var offer, out _).Sized(440, Look.ButtonHeight);
        var amount = UIItem.BuildAmount(offer, TextStyle.Heading.On(Palette.Video));

        var popup = dialog.RunBy(new UIRewardDlg
        {
            Sheet = dialog.Sheet,
            Showcase = showcase,
            TmpTitle = dialog.Title,
            Untitled = dialog.Untitled,
            TmpDescription = dialog.Body.Label("Description", TextStyle.Body).Dock(Anchor.Top, DescriptionHeight - 20),
            LstUIItems = grid.Node.Add(new UIListItem(UIItem.BuildCard, grid.Node)),
            TxtAmountAds = amount.TxtQuantity!,
            IconAds = amount.Icon,
            ObjX3Reward = Multiplier(ZEFDefine.MultipleCompleted),
            ObjX2Reward = Multiplier(ZEFDefine.MultipleTurn),
            UiItemPrice = UIItem.BuildAmount(buyFace, TextStyle.Heading.On(Palette.Go)),
            RewardDecors = BuildDecors(showcase),
            BtnX = dialog.Close.Node,
            BtnBuy = buy,
            Rows = rows,
            ObjBgLight = light.Node,
            ObjEffectFirework = dialog.Backdrop.Confetti().Inactive().Node,
            TransTargetOther = dialog.Root.AddRect("OtherTarget").At(Anchor.Bottom, 0, -160, 100, 100),
            UiMoney = UIMoney.Build(dialog.Root, leadsToShop: false),
        });

        Lone(ViewType.Congratulation, "MessagePopup/txtOk", Palette.Go, popup.OnButtonOkClick);
        Lone(ViewType.Preview, "Close", Palette.Plain, popup.OnButtonCloseClick);
        Lone(ViewType.Claim, "Claim", Palette.Go, popup.OnButtonClaimClick);
        buy.Listen(popup, popup.OnButtonBuyClick);
        plain.Listen(popup, popup.OnButtonClaimClick);
        video.Listen(popup, popup.OnClaimAdsClick);
        return popup;

        void Lone(ViewType type, string term, Tone tone, Action onClick) =>
            rows[type].Node.Button(term, tone).Sized(460, Look.ButtonHeight).Listen(popup, onClick);

        // Both stickers are built on the video button, and ShowMultiplied leaves one of them
        // active.
        Node Multiplier(int times)
        {
            var sticker = video.Node.Sticker($"x{times}", out var text);
            text.Text = $"x{times}";
            return sticker;
        }
    }

    static LayoutRect BuildDecors(Node showcase)
    {
        var decors = showcase.AddRect("Decors");
        Star(Anchor.TopLeft, -14, 18, 84, Palette.Yellow, 14);
        Star(Anchor.TopRight, 8, 12, 54, Palette.Pink, -20);
        Star(Anchor.BottomLeft, -6, -10, 50, Palette.Cyan, -10);
        Star(Anchor.BottomRight, 26, 10, 68, Palette.Yellow, -16);
        return decors;

        void Star(Vector2 corner, float x, float y, float side, Tone tone, float tilt)
        {
            var star = decors.Glyph(Glyph.Star, tone.Face).At(corner, x, y, side, side).PivotAt(Anchor.Center).Node;
            star.LocalRotation = tilt;
            // The time grows with the star: a side of 84 gives 1.4 seconds and one of 54 gives
            // 0.9.
            star.Add(new UIPunchScaleEffect { Punch = new Vector2(0.2f), Seconds = side / 60 });
        }
    }

    void FitToContent(Param reward)
    {
        var count = reward.ListItems?.Count ?? 0;
        var scale = count == 1 ? LoneItemScale : 1;
        // Rounds up to whole rows: 3 items give 5 / 3 = 1 and 4 items give 6 / 3 = 2. An empty or
        // missing list gives 0, which Max raises to one row.
        var rows = Math.Max(1, (count + Columns - 1) / Columns);
        // Each row takes a card and one gap, and two more gaps are added: 4 items need two card
        // heights plus 96.
        var height = rows * (UIItem.CardSize.Y * scale + CellGap) + 2 * CellGap;
        // Set at each showing, even to 1, because the same list node served the reward before and
        // may still hold the larger scale.
        LstUIItems.Node.LocalScale = new Vector2(scale);
        Showcase.Dock(Anchor.Bottom, height, offset: Look.ButtonHeight + 56);
        // Without a description the sheet is 380 plus the showcase height, and with one it is 530
        // plus that height.
        Sheet.Size = Sheet.Size with { Y = FrameHeight + height + (reward.Description == "" ? -50 : DescriptionHeight - 70) };
    }
}
