/*
 * Lays out the tile of one offer as a pressable card and hands its parts to the component. Nothing
 * here depends on an offer: Setup later fills in the texts and pictures and chooses between the
 * two feet. The press is wired up last, since it needs the finished component.
 */
namespace Snugfit.Game;

public sealed partial class UIMainMenuShopSubItem
{
    public static UIMainMenuShopSubItem Build(Node parent)
    {
        var button = parent.Pressable("Offer", out var body);
        var card = body.Card("Card");
        var name = card.Label("OfferName", TextStyle.Caption with { Color = Palette.Ink }).Dock(Anchor.Top, 60, offset: 12, margin: 16);
        (name.Wraps, name.MinScale) = (false, 0.8f);
        // The name above takes the card from 12 to 12 + 60 = 72, so the picture starts right under
        // it.
        var picture = UIIcon.Build(card).At(Anchor.Top, 0, -72, 204, 204);

        // The foot reaches up to 18 + 92 = 110 from the card's bottom, and the offset of 114 keeps
        // the amount just clear of it.
        var amountRow = card.Row("Amount", spacing: 6).Dock(Anchor.Bottom, 68, offset: 114);
        var icon = UIIcon.Build(amountRow).Sized(58, 58);
        var amount = amountRow.Label("OfferAmount", TextStyle.Heading with { Outline = Palette.Card }).FitWidth(68);

        // Both feet are docked in the same place, so Setup must leave just one active: this one
        // for a price in gems, the other for an offer with ads.
        var buy = Foot("Buy", Palette.Go, out var priceRow);
        priceRow.Picture(ItemType.Gem).Sized(58, 58);
        var price = priceRow.Label("OfferPrice", TextStyle.Heading.On(Palette.Go)).FitWidth();

        var video = Foot("Video", Palette.Video, out var videoRow);
        videoRow.Glyph(Glyph.Video, Palette.Video).Sized(58, 58);
        videoRow.Term("Shop/txtFree", TextStyle.Figure.On(Palette.Video) with { Size = 38 }).FitWidth();
        var unavailable = video.Panel("Unavailable", Palette.Grey.Face.WithAlpha(0.7f), 32).Inactive();

        var sticker = card.Sticker("Discount", out var discount).At(Anchor.TopRight, 6, -76, 132, 66).PivotAt(Anchor.Center);
        discount.FontSize = TextStyle.Caption.Size;

        var tile = button.Node.Add(new UIMainMenuShopSubItem
        {
            TxtName = name,
            TxtAmount = amount,
            TxtPrice = price,
            TxtDiscount = discount,
            ImgIcon = picture,
            UiIcon = icon,
            ImgBG = Look.FaceOf(card),
            BtnAds = video,
            BtnBuy = buy,
            ImgDisable = unavailable.Node,
            ShineEffect = Shine.Over(videoRow.Parent!, radius: 28),
            ImgDiscount = sticker,
            BtnLogSelectContent = button.Node.Add(new UIButtonLogSelectContent()),
        });
        button.Listen(tile, tile.OnButtonClick);
        return tile;

        // It only looks like a button: the whole tile takes the click.
        LayoutRect Foot(string footName, Tone tone, out LayoutRect row)
        {
            var foot = card.AddRect(footName).Dock(Anchor.Bottom, 92, offset: 18, margin: 18);
            row = foot.Slab(tone, radius: 32).Row("Row", spacing: 10);
            return foot;
        }
    }
}
