namespace Snugfit.Game;

/// <summary>Offer tiles in rows, made as they are needed and reused. It is as tall as they are.</summary>
public sealed class OfferGrid(Node invitation) : Widget
{
    const int Columns = 3;
    const float Gap = 22;

    readonly List<UIMainMenuShopSubItem> _lstSubItems = [];

    static Vector2 TileSize => new(296, 450);

    /// <param name="top">How far below its parent's top edge it hangs.</param>
    public static OfferGrid Build(Node parent, float top)
    {
        var grid = parent.AddWidget("Offers", new GridLayout(Columns, TileSize) { Spacing = new Vector2(Gap), Alignment = Anchor.TopLeft })
            .At(Anchor.Top, 0, -top, Columns * (TileSize.X + Gap) - Gap, TileSize.Y).LayoutRect;

        // Gems have a single offer, which would leave its row half empty.
        var invitation = grid.AddRect("Invitation").Stretch(left: TileSize.X + 2 * Gap);
        invitation.IgnoresLayout = true;
        invitation.Rays(Palette.Pink.Shine.WithAlpha(0.5f)).At(Anchor.Center, 0, 70, 440, 440);
        invitation.Picture(ZEFDefine.BundleShopIcons, "Hoard").At(Anchor.Top, 0, 10, 320, 320);
        invitation.Term("Shop/txtWatchForGems", TextStyle.Body with { Size = 42 }).Dock(Anchor.Bottom, 140);
        return grid.Add(new OfferGrid(invitation));
    }

    public void Show(IReadOnlyList<ConfigShopRecord> offers)
    {
        while (_lstSubItems.Count < offers.Count)
            _lstSubItems.Add(Node.Instantiate(UIMainMenuShopSubItem.Build));
        foreach (var (index, tile) in _lstSubItems.Index())
        {
            tile.Node.IsActive = index < offers.Count;
            if (tile.Node.IsActive)
                tile.Setup(offers[index]);
        }

        invitation.IsActive = offers is [{ Type: PowerType.Gem }];
        var rows = Math.Max(1, (offers.Count + Columns - 1) / Columns);
        LayoutRect.Size = LayoutRect.Size with { Y = rows * (TileSize.Y + Gap) - Gap };
    }
}
