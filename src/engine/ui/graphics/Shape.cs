using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>A vector glyph such as a tick or an arrow: SVG path data in a 100 x 100 square, y down, fitted to the rectangle.</summary>
public sealed class Shape : Graphic
{
    const float Side = 100;

    SKPath? _path;

    public Shape() => IsHitTarget = false;

    public required string PathData
    {
        get;
        set
        {
            field = value;
            _path?.Dispose();
            _path = null;
        }
    }

    /// <summary>The width of the line along the path, in the square's units. On a filled shape it rounds the corners.</summary>
    public float LineWidth { get; set; }

    public bool IsFilled { get; set; } = true;
    public Color OutlineColor { get; set; }

    /// <summary>In the square's units, outside the line.</summary>
    public float OutlineWidth { get; set; }

    protected override void Draw(Painter painter, float opacity)
    {
        _path ??= SKPath.ParseSvgPathData(PathData);
        var (canvas, area) = (painter.Canvas, LayoutRect.Area);
        canvas.Translate(area.Center.X, -area.Center.Y);
        canvas.Scale(MathF.Min(area.Width, area.Height) / Side);
        canvas.Translate(-Side / 2, -Side / 2);
        if (OutlineWidth > 0)
            canvas.DrawPath(_path, painter.Stroke(Fade(OutlineColor, opacity * Alpha), LineWidth + 2 * OutlineWidth));
        if (IsFilled)
            canvas.DrawPath(_path, painter.Fill(Fade(Color, opacity)));
        if (LineWidth > 0)
            canvas.DrawPath(_path, painter.Stroke(Fade(Color, opacity), LineWidth));
    }

    protected override void OnDestroy() => _path?.Dispose();
}
