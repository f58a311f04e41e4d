namespace Snugfit.Game;

/// <summary>A deco's picture on a card. A whole wall would be a sliver there, so a wallpaper shows as a swatch of its lower part.</summary>
public sealed class HiveDecoPicture : IPlaced
{
    /// <summary>Where a wall's sprite lies, in widths of the picture: its face fills that, with its slanted foot out of sight.</summary>
    static readonly Rect Swatch = new(-0.02f, -0.68f, 1.28f, 4);

    public HiveDecoPicture(Node parent)
    {
        LayoutRect = parent.AddRect("Picture");
        LayoutRect.ClipRadius = 20;
        Icon = UIIcon.Build(LayoutRect);
    }

    public LayoutRect LayoutRect { get; }
    public UIIcon Icon { get; }

    public void Show(int decoId, int colorId = 0)
    {
        Icon.Setup(ZEFDecoUtil.GetDecoColorSpriteName(decoId, colorId), ItemType.Deco);
        LayoutRect.Clips = UIHiveDecoFilters.GetDecoType(decoId) == UIHiveDecoFilters.DecoType.Wallpaper_6_18;
        var side = LayoutRect.Size.X;
        if (LayoutRect.Clips)
            Icon.At(Anchor.BottomLeft, Swatch.X * side, Swatch.Y * side, Swatch.Width * side, Swatch.Height * side);
        else
            Icon.Stretch();
    }
}
