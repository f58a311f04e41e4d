using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>A rounded rectangle, crisp at any size, with an optional border and vertical gradient.</summary>
public sealed class Box : Graphic
{
    /// <summary>A radius that makes a pill, or a disc, of any rectangle.</summary>
    public const float Round = float.MaxValue;

    SKShader? _gradient;
    (Color Top, Color Bottom, Rect Area) _gradientKey;

    public float Radius { get; set; }

    /// <summary>When set, the fill runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    public Color BorderColor { get; set; }

    /// <summary>The border lies inside the rectangle.</summary>
    public float BorderWidth { get; set; }

    protected override void Draw(Painter painter, float opacity)
    {
        var area = LayoutRect.Area;
        if (area.Width <= 0 || area.Height <= 0)
            return;

        // The fill stops in the middle of the border, so that its colour does not fringe the outer edge.
        var inset = BorderWidth / 2;
        var shape = Painter.Flip(area.Inflate(-inset));
        var radius = MathF.Max(0, MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2) - inset);
        if (BottomColor is { } bottom)
        {
            var paint = painter.Fill(Color.White.WithAlpha(opacity));
            paint.Shader = Gradient((Color, bottom, area));
            painter.Canvas.DrawRoundRect(shape, radius, radius, paint);
            paint.Shader = null;
        }
        else if (Alpha > 0)
        {
            painter.Canvas.DrawRoundRect(shape, radius, radius, painter.Fill(Fade(Color, opacity)));
        }

        if (BorderWidth > 0)
            painter.Canvas.DrawRoundRect(shape, radius, radius, painter.Stroke(Fade(BorderColor, opacity), BorderWidth));
    }

    protected override void OnDestroy() => _gradient?.Dispose();

    SKShader Gradient((Color Top, Color Bottom, Rect Area) key)
    {
        if (_gradient != null && key == _gradientKey)
            return _gradient;
        _gradient?.Dispose();
        _gradientKey = key;
        return _gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, -key.Area.YMax), new SKPoint(0, -key.Area.Y), [key.Top.ToSkia(), key.Bottom.ToSkia()], SKShaderTileMode.Clamp);
    }
}
