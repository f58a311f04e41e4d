namespace Snugfit.Game;

/// <summary>One shelf of the shop's view: all the offers of a resource, under its name.</summary>
public sealed class UIMainMenuShopItem : Widget
{
    const float HeadHeight = 108;
    const float FootHeight = 34;

    readonly List<UIMainMenuShopSubItem> _lstSubItems = [];

    public required Label TxtTitle { get; init; }
    public required Box ImgBg { get; init; }
    public required Box ImgTitle { get; init; }
    public required Node TransSubItemContainer { get; init; }

    /// <summary>Fills the room beside a video that is its shelf's only offer.</summary>
    public required Node Invitation { get; init; }

    public static UIMainMenuShopItem Build(Node parent)
    {
        var section = parent.AddRect("Section").Dock(Anchor.Top, HeadHeight, margin: Look.Margin);
        var shelf = section.Card("Shelf", radius: 52).Stretch(top: 42);
        var title = section.Panel("Title", Palette.Card, Box.Round).At(Anchor.Top, 0, 0, 440, 88);
        (title.BorderColor, title.BorderWidth) = (Palette.Card, 5);

        var invitation = section.AddRect("Invitation").Stretch(left: 370, top: HeadHeight, right: 44, bottom: FootHeight);
        invitation.Rays(Color.White).At(Anchor.Center, 0, 70, 440, 440);
        invitation.Picture(ZEFDefine.BundleShopIcons, "Hoard").At(Anchor.Top, 0, 10, 320, 320);
        invitation.Term("Shop/txtWatchForGems", TextStyle.Body with { Size = 42 }).Dock(Anchor.Bottom, 140);

        return section.Add(new UIMainMenuShopItem
        {
            TxtTitle = title.Node.Label("SectionName", TextStyle.Heading.On(Palette.Yellow)).Stretch(left: 24, right: 24),
            ImgBg = Look.FaceOf(shelf),
            ImgTitle = title,
            TransSubItemContainer = UIMainMenuShopSubItem.BuildGrid(section, Anchor.TopLeft).Stretch(38, HeadHeight, 38, FootHeight),
            Invitation = invitation,
        });
    }

    public void Setup(PowerType type)
    {
        var offers = ShopOffers.Of(type);
        Node.IsActive = offers.Count > 0;
        var height = Node.IsActive ? HeadHeight + UIMainMenuShopSubItem.GridHeight(offers.Count) + FootHeight : 0;
        LayoutRect.Size = LayoutRect.Size with { Y = height };

        var tone = ShopOffers.ToneOf(type);
        TxtTitle.ShowTerm($"{(int)type}");
        (ImgBg.Color, ImgBg.BorderColor, ImgTitle.Color, TxtTitle.OutlineColor) = (tone.Wash, tone.Shine, tone.Face, tone.Lip);
        Invitation.IsActive = offers is [{ Type: PowerType.Gem }];

        while (_lstSubItems.Count < offers.Count)
            _lstSubItems.Add(TransSubItemContainer.Instantiate(UIMainMenuShopSubItem.Build));
        ShopOffers.Show(offers, _lstSubItems);
    }
}
