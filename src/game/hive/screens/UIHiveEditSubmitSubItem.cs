namespace Snugfit.Game;

/// <summary>One deco on the bill: how many were bought, and what they cost together.</summary>
public sealed class UIHiveEditSubmitSubItem : Widget
{
    public static Vector2 Size => new(236, 250);

    public required HiveDecoPicture Picture { get; init; }
    public required HivePriceTag Tag { get; init; }
    public required Label Count { get; init; }

    public static UIHiveEditSubmitSubItem Build(Node parent)
    {
        var card = parent.Card("Item", radius: 32).Sized(Size.X, Size.Y);
        return card.Add(new UIHiveEditSubmitSubItem
        {
            Picture = new HiveDecoPicture(card).Stretch(28, 18, 28, 70),
            Tag = new HivePriceTag(card.AddRect("Foot").Dock(Anchor.Bottom, 50, offset: 14)),
            Count = card.Label("Count", TextStyle.Figure.Right with { Outline = Palette.Card }).At(Anchor.TopRight, -18, -12, 120, 52),
        });
    }

    public void Setup(Info? info)
    {
        Node.IsActive = info != null;
        if (info == null)
            return;
        Picture.Show(info.Record.Id, info.ColorId);
        Count.Text = $"x{info.Count}";
        Tag.ShowPrice(info.Record, info.Count);
    }

    /// <summary>So many of one deco of the shop, in one colour.</summary>
    public sealed record Info(ConfigHiveShopRecord Record, int Count, int ColorId);
}
