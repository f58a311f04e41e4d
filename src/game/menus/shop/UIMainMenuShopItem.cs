/*
 * Frames an offer grid with a title and refills it for whichever resource its list cell is given.
 * Setup fills the grid first, because the grid's height decides the shelf's own, and then paints
 * card, title plate and text from the resource's tone.
 */
namespace Snugfit.Game;

/// <summary>One shelf of the shop's view: all the offers of a resource, under its name.</summary>
public sealed class UIMainMenuShopItem : Widget
{
    const float HeadHeight = 108;
    const float FootHeight = 34;

    public required Label TxtTitle { get; init; }
    public required Box ImgBg { get; init; }
    public required Box ImgTitle { get; init; }
    public required OfferGrid Offers { get; init; }

    public static UIMainMenuShopItem Build(Node parent)
    {
        var section = parent.AddRect("Section").Dock(Anchor.Top, HeadHeight, margin: Look.Margin);
        var shelf = section.Card("Shelf", radius: 52).Stretch(top: 42);
        var title = section.Panel("Title", Palette.Card, Box.Round).At(Anchor.Top, 0, 0, 440, 88);
        (title.BorderColor, title.BorderWidth) = (Palette.Card, 5);

        return section.Add(new UIMainMenuShopItem
        {
            TxtTitle = title.Node.Label("SectionName", TextStyle.Heading.On(Palette.Yellow)).Stretch(left: 24, right: 24),
            ImgBg = Look.FaceOf(shelf),
            ImgTitle = title,
            Offers = OfferGrid.Build(section, top: HeadHeight),
        });
    }

    public void Setup(PowerType type)
    {
        var offers = ShopOffers.Of(type);
        Node.IsActive = offers.Count > 0;
        Offers.Show(offers);
        // Six offers make two rows, so the grid is 2 * (450 + 22) - 22 = 922 high and the shelf
        // 108 + 922 + 34 = 1064. Without offers the shelf is hidden and its height is 0.
        LayoutRect.Size = LayoutRect.Size with { Y = Node.IsActive ? HeadHeight + Offers.LayoutRect.Size.Y + FootHeight : 0 };

        var tone = ShopOffers.ToneOf(type);
        TxtTitle.ShowTerm($"{(int)type}");
        (ImgBg.Color, ImgBg.BorderColor, ImgTitle.Color, TxtTitle.OutlineColor) = (tone.Wash, tone.Shine, tone.Face, tone.Lip);
    }
}
