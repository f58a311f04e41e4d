namespace Snugfit.Game;

/// <summary>
/// The widgets that every screen is made of. Each call adds one under a parent, filling it unless it has a size of its own,
/// and returns it to be placed with <see cref="Placement"/>.
/// </summary>
public static partial class Look
{
    public const float CardRadius = 40;

    /// <summary>The gap between the edge of the screen and what stands on it.</summary>
    public const float Margin = 36;

    extension(Node parent)
    {
        /// <summary>A label for code to fill.</summary>
        public Label Label(string name, TextStyle style) => parent.AddWidget(name, style.NewLabel());

        /// <summary>A label that shows a term, given by its whole name, in whatever the language is.</summary>
        public Label Term(string term, TextStyle style) => parent.Label(term, style).ShowTerm(term);

        public Shape Glyph(Glyph glyph, Color color) => parent.AddWidget("Glyph", glyph.NewShape(color));

        /// <summary>A glyph as drawn on a tone's face.</summary>
        public Shape Glyph(Glyph glyph, Tone on)
        {
            var shape = parent.Glyph(glyph, on.Ink);
            if (on.Ink == Color.White)
                (shape.OutlineColor, shape.OutlineWidth) = (on.Lip, 5);
            return shape;
        }

        /// <summary>An image for code to fill, which lets the pointer through.</summary>
        public Image Picture(string name, Sprite? sprite = null) =>
            parent.AddWidget(name, new Image { Sprite = sprite, IsHitTarget = false });

        /// <summary>An image that fetches its own sprite from an atlas.</summary>
        public Image Picture(string atlas, string sprite) => parent.Picture(sprite).ShowSprite(atlas, sprite);

        /// <summary>The icon of a currency.</summary>
        public Image Picture(ItemType currency) => parent.Picture(ZEFDefine.BundleCommonIcons, $"{(int)currency}");

        public LayoutRect Row(string name, float spacing, Vector2? alignment = null) =>
            parent.AddWidget(name, new StackLayout(Axis.Horizontal) { Spacing = spacing, Alignment = alignment ?? Anchor.Center })
                .LayoutRect;

        public LayoutRect Column(string name, float spacing, Vector2? alignment = null) =>
            parent.AddWidget(name, new StackLayout(Axis.Vertical) { Spacing = spacing, Alignment = alignment ?? Anchor.Center }).LayoutRect;
    }

    /// <summary>Makes a label as wide as its text, for use in a row.</summary>
    public static Label FitWidth(this Label label, float height = 64)
    {
        label.FitsAlong = Axis.Horizontal;
        return label.Sized(0, height);
    }

    /// <summary>Shows a sprite of an atlas as soon as that has loaded. The latest request wins.</summary>
    public static Image ShowSprite(this Image image, string atlas, string sprite)
    {
        (image.Node.Get<AtlasPicture>() ?? image.Node.Add(new AtlasPicture(image))).Show(atlas, sprite);
        return image;
    }
}
