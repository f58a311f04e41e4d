namespace ZEF;

/// <summary>The frame that room types and themes share: a pale card under a patterned title slab, in one colour set.</summary>
public sealed class CatalogueCard
{
    public const float Width = Screen.Width - 2 * Look.Margin;

    const float Radius = 48;

    readonly Box _imgBg, _lip, _imgBgTitle;
    readonly Shape _imgFgPattern_0, _imgFgPattern_1;

    public CatalogueCard(Node card, float titleHeight)
    {
        card.Shadow();
        _imgBg = card.Panel("Background", Palette.Card, Radius);
        _imgBg.BorderWidth = 5;

        var slab = card.AddRect("Header").Dock(Anchor.Top, titleHeight);
        Title = slab.Slab(Palette.Grey, Radius, lip: 14);
        (_lip, _imgBgTitle) = (slab.Children[0].Get<Box>()!, Title.Get<Box>()!);
        _imgFgPattern_0 = Title.Glyph(Glyph.Heart, Color.White).At(Anchor.TopRight, -300, -12, 64, 64);
        _imgFgPattern_1 = Title.Glyph(Glyph.Star, Color.White).At(Anchor.TopRight, -268, -58, 36, 36);
        (_imgFgPattern_0.Node.LocalRotation, _imgFgPattern_1.Node.LocalRotation) = (10, -12);
    }

    /// <summary>The face of the slab.</summary>
    public LayoutRect Title { get; }

    public void Paint(UIMainMenuColor colors, params ReadOnlySpan<Label> onTitle)
    {
        var tone = colors.SprTitleBg;
        (_imgBg.Color, _imgBg.BorderColor) = (colors.MainBgColor, colors.MainOutlineColor);
        (_lip.Color, _imgBgTitle.Color, _imgBgTitle.BottomColor) = (tone.Lip, tone.Shine, tone.Face);
        (_imgFgPattern_0.Color, _imgFgPattern_1.Color) = (colors.PatternFgColor_0, colors.PatternFgColor_1);
        foreach (var label in onTitle)
            label.OutlineColor = tone.Lip;
    }

    /// <summary>The list of such cards, which runs on under the menu's bottom bar.</summary>
    public static RecyclingList NewList() =>
        new(Axis.Vertical) { Spacing = 28, StartPadding = 24, EndPadding = BottomMenuUI.Height + 48 };
}
