using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>
/// The pictures of vector glyphs, shared by every shape of one look and size. A new screen finds most of its glyphs painted already,
/// and a picture that has not been drawn for a while is let go.
/// </summary>
sealed class GlyphPictures : IDisposable
{
    /// <summary>Ten seconds of frames: enough to leave a screen and come back to it.</summary>
    const int UnseenFrames = 600;

    readonly Dictionary<GlyphLook, Picture> _pictures = [];
    readonly List<GlyphLook> _unseen = [];
    long _frame;

    /// <exception cref="InvalidDataException">The path data cannot be read.</exception>
    public Texture Get(in GlyphLook look)
    {
        if (!_pictures.TryGetValue(look, out var picture))
            _pictures[look] = picture = new Picture(Paint(look));
        picture.LastDrawn = _frame;
        return picture.Texture;
    }

    public void EndFrame()
    {
        if (++_frame % UnseenFrames != 0)
            return;
        foreach (var (look, picture) in _pictures)
        {
            if (picture.LastDrawn < _frame - UnseenFrames)
                _unseen.Add(look);
        }

        foreach (var look in _unseen)
        {
            _pictures.Remove(look, out var picture);
            picture!.Texture.Dispose();
        }

        _unseen.Clear();
    }

    public void Dispose()
    {
        foreach (var picture in _pictures.Values)
            picture.Texture.Dispose();
        _pictures.Clear();
    }

    static Texture Paint(GlyphLook look)
    {
        using var path = SKPath.ParseSvgPathData(look.PathData) ?? throw new InvalidDataException("A glyph's path cannot be read.");
        return Texture.Paint(look.Pixels, look.Pixels, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
            canvas.Scale(look.Pixels / look.Reach);
            canvas.Translate(look.Margin, look.Margin);
            if (look.OutlineWidth > 0)
                Draw(look.Outline, look.LineWidth + 2 * look.OutlineWidth);
            if (look.IsFilled)
                Draw(look.Color, 0);
            if (look.LineWidth > 0)
                Draw(look.Color, look.LineWidth);

            void Draw(Color color, float lineWidth)
            {
                (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color.ToSkia(), lineWidth > 0, lineWidth);
                canvas.DrawPath(path, paint);
            }
        });
    }

    sealed class Picture(Texture texture)
    {
        public Texture Texture => texture;
        public long LastDrawn { get; set; }
    }
}

/// <summary>What a glyph's picture is painted of: SVG path data in a 100 x 100 square, y down. Its side is in the screen's pixels.</summary>
readonly record struct GlyphLook(string PathData, Color Color, Color Outline, float LineWidth, float OutlineWidth, bool IsFilled, int Pixels)
{
    public const float Side = 100;

    /// <summary>How far the lines reach beyond the square, in its units.</summary>
    public float Margin => LineWidth / 2 + OutlineWidth;

    /// <summary>The side of the square with its margins, in its units.</summary>
    public float Reach => Side + 2 * Margin;
}
