using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>A vector glyph such as a tick or an arrow: SVG path data in a 100 x 100 square, y down, fitted to the rectangle.</summary>
/// <remarks>
/// It is drawn as a picture, made again only when its look or its size on the screen changes: a wide round-capped path costs a
/// graphics card far more than a picture does.
/// </remarks>
public sealed class Shape : Graphic
{
    const float Side = 100;

    /// <summary>Larger than any glyph is drawn; beyond it a shape is left out.</summary>
    const int LargestPicture = 2048;

    SKPath? _path;
    Texture? _picture;
    Look _pictured;

    public Shape() => IsHitTarget = false;

    public required string PathData
    {
        get;
        set
        {
            field = value;
            _path?.Dispose();
            _path = null;
            Forget();
        }
    }

    /// <summary>The width of the line along the path, in the square's units. On a filled shape it rounds the corners.</summary>
    public float LineWidth { get; set; }

    public bool IsFilled { get; set; } = true;
    public Color OutlineColor { get; set; }

    /// <summary>In the square's units, outside the line.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far the lines reach beyond the square, in its units.</summary>
    float Margin => LineWidth / 2 + OutlineWidth;

    protected override void Draw(Painter painter, float opacity)
    {
        var area = LayoutRect.Area;
        var side = MathF.Min(area.Width, area.Height);
        if (side <= 0 || opacity * Alpha <= 0)
            return;

        var m = painter.Canvas.TotalMatrix;
        var pixels = side * MathF.Max(float.Hypot(m.ScaleX, m.SkewY), float.Hypot(m.SkewX, m.ScaleY)) * (Side + 2 * Margin) / Side;
        // The whole glyph fades as one, so that a fade does not make the picture again in every frame.
        var look = new Look(Color.WithAlpha(1), OutlineColor, LineWidth, OutlineWidth, IsFilled, (int)MathF.Ceiling(pixels));
        if (look.Pixels <= 0 || look.Pixels > LargestPicture)
            return;
        if (_picture == null || look != _pictured)
            Picture(look);

        var reach = side * (Side + 2 * Margin) / Side;
        var into = Rect.Around(area.Center, new Vector2(reach));
        painter.Draw(_picture!, SKRect.Create(look.Pixels, look.Pixels), into, Color.White.WithAlpha(opacity * Alpha));
    }

    protected override void OnDestroy()
    {
        _path?.Dispose();
        Forget();
    }

    void Picture(Look look)
    {
        Forget();
        _path ??= SKPath.ParseSvgPathData(PathData);
        _pictured = look;
        _picture = Texture.Paint(look.Pixels, look.Pixels, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
            canvas.Scale(look.Pixels / (Side + 2 * Margin));
            canvas.Translate(Margin, Margin);
            if (look.OutlineWidth > 0)
                Paint(canvas, paint, look.Outline, look.LineWidth + 2 * look.OutlineWidth);
            if (look.IsFilled)
                Paint(canvas, paint, look.Color, 0);
            if (look.LineWidth > 0)
                Paint(canvas, paint, look.Color, look.LineWidth);
        });
    }

    void Paint(SKCanvas canvas, SKPaint paint, Color color, float lineWidth)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color.ToSkia(), lineWidth > 0, lineWidth);
        canvas.DrawPath(_path, paint);
    }

    void Forget()
    {
        _picture?.Dispose();
        _picture = null;
    }

    /// <summary>What the picture was made of; its side is in the screen's pixels.</summary>
    readonly record struct Look(Color Color, Color Outline, float LineWidth, float OutlineWidth, bool IsFilled, int Pixels);
}
