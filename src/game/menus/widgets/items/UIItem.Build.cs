namespace Snugfit.Game;

public sealed partial class UIItem
{
    public static Vector2 CardSize => new(230, 270);

    /// <summary>A prize on a card of <see cref="CardSize"/>.</summary>
    public static UIItem BuildCard(Node parent)
    {
        var card = parent.Card("Item", border: Palette.Yellow.Face).Sized(CardSize.X, CardSize.Y);
        return card.Add(new UIItem
        {
            Icon = UIIcon.Build(card.AddRect("Picture").Inset(22)),
            CaptionHeight = 62,
            TxtQuantity = card.Label("Quantity", TextStyle.Heading).Dock(Anchor.Bottom, 68, offset: 14, margin: 12),
            TxtName = card.Label("ItemName", TextStyle.Caption with { Color = Palette.Ink })
                .Dock(Anchor.Bottom, 56, offset: 20, margin: 14),
        });
    }

    /// <summary>A bare icon, 120 units square until it is placed, with its count across its foot.</summary>
    public static UIItem BuildBadge(Node parent) => BuildBadge(parent, prefix: "x");

    /// <inheritdoc cref="BuildBadge(Node)"/>
    public static UIItem BuildBadge(Node parent, string prefix)
    {
        var rect = parent.AddRect("Item").Sized(120, 120);
        var icon = UIIcon.Build(rect);
        var quantity = rect.Label("Quantity", TextStyle.Figure with { Color = Color.White, Outline = Palette.Ink });
        quantity.Dock(Anchor.Bottom, 56, offset: -22, margin: -20);
        return rect.Add(new UIItem { Icon = icon, TxtQuantity = quantity, QuantityPrefix = prefix });
    }

    /// <summary>A small pill with an icon and its count, to pin on the button that earns it.</summary>
    public static UIItem BuildTag(Node parent)
    {
        var tag = parent.Card("Tag", border: Palette.Yellow.Face, radius: Box.Round);
        Look.FaceOf(tag).IsHitTarget = false;
        return tag.Add(new UIItem
        {
            Icon = UIIcon.Build(tag).At(Anchor.Left, 10, 0, 60, 60),
            TxtQuantity = tag.Label("Quantity", TextStyle.Figure with { Size = 38 }).Stretch(left: 72, right: 18),
        });
    }

    /// <summary>An icon with a plain number beside it, centred in the parent: a price or a prize on a button.</summary>
    public static UIItem BuildAmount(Node parent, TextStyle style)
    {
        var row = parent.Row("Amount", spacing: 12);
        var side = style.Size * 1.5f;
        return row.Add(new UIItem
        {
            Icon = UIIcon.Build(row).Sized(side, side),
            TxtQuantity = row.Label("Quantity", style).FitWidth(side),
            QuantityPrefix = "",
            ShowQuantityThreshold = 0,
        });
    }
}
