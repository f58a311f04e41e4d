using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>A vector glyph such as a tick or an arrow: SVG path data in a 100 x 100 square, y down, fitted to the rectangle.</summary>
/// <remarks>
/// It is drawn from a picture of its look at its size on the screen, which the shapes of that look share: a wide round-capped path
/// costs a graphics card far more than a picture does.
/// </remarks>
public sealed class Shape : Graphic
{
    /// <summary>Larger than any glyph is drawn; beyond it a shape is left out.</summary>
    const int LargestPicture = 2048;

    public Shape() => IsHitTarget = false;

    public required string PathData { get; set; }

    /// <summary>The width of the line along the path, in the square's units. On a filled shape it rounds the corners.</summary>
    public float LineWidth { get; set; }

    public bool IsFilled { get; set; } = true;
    public Color OutlineColor { get; set; }

    /// <summary>In the square's units, outside the line.</summary>
    public float OutlineWidth { get; set; }

    protected override void Draw(Painter painter, float opacity)
    {
        var area = LayoutRect.Area;
        var side = MathF.Min(area.Width, area.Height);
        if (side <= 0 || opacity * Alpha <= 0)
            return;

        // The whole glyph fades as one, so that a fade needs no picture of its own in every frame.
        var look = new GlyphLook(PathData, Color.WithAlpha(1), OutlineColor, LineWidth, OutlineWidth, IsFilled, 0);
        var scale = painter.PixelsPerUnit;
        var pixels = side * look.Reach / GlyphLook.Side * MathF.Max(scale.X, scale.Y);
        look = look with { Pixels = (int)MathF.Ceiling(pixels) };
        if (look.Pixels <= 0 || look.Pixels > LargestPicture)
            return;

        var into = Rect.Around(area.Center, new Vector2(side * look.Reach / GlyphLook.Side));
        painter.Draw(painter.Glyph(look), SKRect.Create(look.Pixels, look.Pixels), into, Color.White.WithAlpha(opacity * Alpha));
    }
}
