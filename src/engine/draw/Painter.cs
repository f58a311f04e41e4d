using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>Draws on a Skia canvas in a node's own space, reusing its paints.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>The width of <see cref="Material.Outline"/>'s rim, in the sprite's pixels.</summary>
    const float RimWidth = 6;

    /// <summary>
    /// Down to this scale of the picture a linear sample still takes in every one of its pixels, so mipmaps change nothing to the
    /// look. With a graphics card they cost Skia its runs: it draws each sprite alone, through a shader, where without them it
    /// draws a run of sprites from one picture in a single call.
    /// </summary>
    const float HalfSize = 0.5f;

    /// <summary>Drawing on the processor, from this scale down a smaller mipmap is quicker to sample than the picture.</summary>
    const float QuickerMipmaps = 0.75f;

    /// <summary>
    /// A driver that draws on the processor keeps some 30 kB for every change of picture until the drawing is handed over.
    /// A crowded home changes picture over 500 times a frame.
    /// </summary>
    public const int ChangesPerHandOver = 128;

    readonly Action? _handOver;
    readonly SKPaint _spritePaint = new();
    readonly SKPaint _fill = new() { IsAntialias = true };
    readonly SKPaint _stroke =
        new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly SKRoundRect _clip = new();
    readonly ColorFilters _filters = new();
    readonly Uploads _uploads = new();
    readonly GlyphPictures _glyphs = new();
    readonly SKLattice _lattice = new()
    {
        XDivs = new int[2],
        YDivs = new int[2],
        RectTypes = new SKLatticeRectType[9],
        Colors = new SKColor[9],
    };
    GRContext? _card;
    SKColorFilter? _filter;
    SKSamplingOptions _sampling;
    float _mipmapsBelow;
    Matrix3x2 _screenToPixels;
    Matrix3x2 _worldToPixels;
    int _savedCanvas;
    Patience _patience;
    SKImage? _lastPicture;
    int _changesOfPicture;
    int _picturesComing;

    /// <param name="handOver">Has the display driver draw what the frame has drawn so far; see <see cref="ChangesPerHandOver"/>.</param>
    public Painter(Action? handOver = null) => _handOver = handOver;

    /// <summary>
    /// After <see cref="MoveTo"/> its origin is the node's, with Skia's y down: pass rectangles through <see cref="Flip"/>.
    /// </summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Pixels of the canvas to one unit of the node's space, along each of its axes.</summary>
    internal Vector2 PixelsPerUnit
    {
        get
        {
            var m = Canvas.TotalMatrix;
            return new Vector2(float.Hypot(m.ScaleX, m.SkewY), float.Hypot(m.SkewX, m.ScaleY));
        }
    }

    /// <summary>How many pictures the last frame drew without, because they were still being decoded.</summary>
    internal int PicturesComing { get; private set; }

    public static SKRect Flip(Rect rect) => new(rect.X, -rect.YMax, rect.XMax, -rect.Y);

    public void MoveTo(Matrix3x2 localToWorld)
    {
        var m = localToWorld * _worldToPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>The shared paint for solid shapes, good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        _fill.Color = color.ToSkia();
        return _fill;
    }

    /// <summary>The shared paint for round-cornered lines, good until the next call.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        _stroke.Color = color.ToSkia();
        _stroke.StrokeWidth = width;
        return _stroke;
    }

    public void Draw(
        Sprite sprite, Rect into, Color tint, Material material = Material.Plain, float brightness = 0, Color? outline = null) =>
        Draw(sprite.Texture, sprite.Source, into, tint, material, brightness, outline);

    public void Draw(
        Texture texture, SKRect source, Rect into, Color tint,
        Material material = Material.Plain, float brightness = 0, Color? outline = null)
    {
        var scale = ScaleOf(source, into);
        if (tint.A <= 0 || ImageOf(texture, scale) is not { } image)
            return;

        // The picture may have been shrunk from the texture's size.
        var (across, down) = ((float)image.Width / texture.Width, (float)image.Height / texture.Height);
        var sampling = scale / MathF.Max(across, down) >= _mipmapsBelow ? new SKSamplingOptions(_sampling.Filter) : _sampling;
        var from = new SKRect(source.Left * across, source.Top * down, source.Right * across, source.Bottom * down);
        ChangeTo(image);
        _spritePaint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        if (material == Material.Outline)
        {
            UseFilter(_filters.Get(Material.Outline, outline ?? Color.White, 0));
            var rim = RimWidth * into.Width / source.Width;
            for (var i = 0; i < 8; i++)
            {
                var (y, x) = MathF.SinCos(i * MathF.PI / 4);
                Canvas.DrawImage(image, from, Flip(into with { X = into.X + x * rim, Y = into.Y + y * rim }), sampling, _spritePaint);
            }

            material = Material.Plain;
        }

        UseFilter(_filters.Get(material, tint, brightness));
        Canvas.DrawImage(image, from, Flip(into), sampling, _spritePaint);
    }

    /// <summary>
    /// Draws a sprite whose margins keep their size while its middle stretches, all in one call; the margins shrink alike
    /// when the rectangle is too small for them. Without <paramref name="fillsCenter"/> the middle is left out.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect into, Insets slices, Color tint, Material material, float brightness, bool fillsCenter)
    {
        var source = sprite.Source;
        if (tint.A <= 0 || ImageOf(sprite.Texture, ScaleOf(source, into)) is not { } image)
            return;

        // The divisions are whole pixels of the picture, which may have been shrunk from the texture's.
        var (across, down) = ((float)image.Width / sprite.Texture.Width, (float)image.Height / sprite.Texture.Height);
        var bounds = SKRectI.Round(new SKRect(source.Left * across, source.Top * down, source.Right * across, source.Bottom * down));
        var (xs, ys) = (_lattice.XDivs, _lattice.YDivs);
        (xs[0], xs[1]) = (bounds.Left + (int)MathF.Round(slices.Left * across), bounds.Right - (int)MathF.Round(slices.Right * across));
        (ys[0], ys[1]) = (bounds.Top + (int)MathF.Round(slices.Top * down), bounds.Bottom - (int)MathF.Round(slices.Bottom * down));
        var isDrawable = xs[0] < xs[1] && ys[0] < ys[1] && into.Width > 0 && into.Height > 0;
        if (material == Material.Outline || !isDrawable || !BitConverter.IsLittleEndian)
        {
            DrawCells(sprite, into, slices, tint, material, brightness, fillsCenter);
            return;
        }

        // The binding hands Skia the kinds of cell as ints, where Skia reads a byte for each cell.
        // So the middle, the fifth cell, is the first byte of the second int.
        _lattice.RectTypes![1] = fillsCenter ? SKLatticeRectType.Default : SKLatticeRectType.Transparent;
        var lattice = _lattice with { Bounds = bounds };

        // Drawn at a scale that gives each of the picture's pixels the margins' share of the rectangle.
        var (scaleX, scaleY) = (ShrinkOf(into, slices) / across, ShrinkOf(into, slices) / down);
        var place = Flip(into);
        ChangeTo(image);
        _spritePaint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        UseFilter(_filters.Get(material, tint, brightness));
        Canvas.Save();
        Canvas.Translate(place.Left, place.Top);
        Canvas.Scale(scaleX, scaleY);
        Canvas.DrawImageLattice(image, lattice, new SKRect(0, 0, place.Width / scaleX, place.Height / scaleY), _sampling.Filter, _spritePaint);
        Canvas.Restore();
    }

    public void Dispose()
    {
        _spritePaint.Dispose();
        _fill.Dispose();
        _stroke.Dispose();
        _clip.Dispose();
        _filters.Dispose();
        _uploads.Dispose();
        _glyphs.Dispose();
    }

    internal void Begin(SKCanvas canvas, SKRect stage, Patience patience)
    {
        (Canvas, _card) = (canvas, canvas.Context as GRContext);
        (_patience, _picturesComing) = (patience, 0);
        _sampling = RenderQuality.Current.Levels[RenderQuality.Current.Level];
        _mipmapsBelow = _card != null ? HalfSize : QuickerMipmaps;

        // Blending between two mipmaps is free on a graphics card, and takes the processor thirty times as long.
        if (_sampling.Mipmap == SKMipmapMode.Linear && _card == null)
            _sampling = new SKSamplingOptions(_sampling.Filter, SKMipmapMode.Nearest);
        _savedCanvas = canvas.Save();
        canvas.ClipRect(stage);
        _screenToPixels = new Matrix3x2(stage.Width / Screen.Width, 0, 0, -stage.Height / Screen.Height, stage.Left, stage.Bottom);
        LookThrough(Matrix3x2.Identity);
    }

    /// <inheritdoc cref="GlyphPictures.Get"/>
    internal Texture Glyph(in GlyphLook look) => _glyphs.Get(look);

    internal void LookThrough(Matrix3x2 worldToScreen) => _worldToPixels = worldToScreen * _screenToPixels;

    internal void PushClip(Matrix3x2 localToWorld, Rect area, float radius)
    {
        Canvas.Save();
        MoveTo(localToWorld);
        _clip.SetRect(Flip(area), radius, radius);
        Canvas.ClipRoundRect(_clip, antialias: radius > 0);
    }

    internal void PopClip() => Canvas.Restore();

    internal void End()
    {
        (_lastPicture, _changesOfPicture, PicturesComing) = (null, 0, _picturesComing);
        Canvas.RestoreToCount(_savedCanvas);
        _glyphs.EndFrame();
        if (_card != null)
            _uploads.EndFrame(_card);
    }

    /// <summary>Pixels of the canvas to one of the source, along the side that is stretched most.</summary>
    float ScaleOf(SKRect source, Rect into)
    {
        var pixels = Vector2.Abs(into.Size) * PixelsPerUnit;
        return MathF.Max(pixels.X / source.Width, pixels.Y / source.Height);
    }

    SKImage? ImageOf(Texture texture, float scale)
    {
        var isComing = false;
        var image = _card != null ? _uploads.ImageOf(texture, scale, _card, ref _patience, out isComing)
            : _patience.IsEndless ? texture.Image
            : texture.ImageWithin(ref _patience, out isComing);
        if (isComing)
            _picturesComing++;
        return image;
    }

    /// <summary>How much a sliced sprite's margins shrink, alike, to fit a rectangle too small for them.</summary>
    static float ShrinkOf(Rect area, Insets slices) => MathF.Min(1, MathF.Min(area.Width / slices.Size.X, area.Height / slices.Size.Y));

    /// <summary>The nine parts one at a time, for what a single call cannot draw.</summary>
    void DrawCells(Sprite sprite, Rect area, Insets slices, Color tint, Material material, float brightness, bool fillsCenter)
    {
        var (source, shrink) = (sprite.Source, ShrinkOf(area, slices));
        ReadOnlySpan<float> us = [source.Left, source.Left + slices.Left, source.Right - slices.Right, source.Right];
        ReadOnlySpan<float> vs = [source.Bottom, source.Bottom - slices.Bottom, source.Top + slices.Top, source.Top];
        ReadOnlySpan<float> xs = [area.X, area.X + slices.Left * shrink, area.XMax - slices.Right * shrink, area.XMax];
        ReadOnlySpan<float> ys = [area.Y, area.Y + slices.Bottom * shrink, area.YMax - slices.Top * shrink, area.YMax];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && !fillsCenter)
                    continue;
                var from = new SKRect(us[column], vs[row + 1], us[column + 1], vs[row]);
                var into = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                Draw(sprite.Texture, from, into, tint, material, brightness);
            }
        }
    }

    void ChangeTo(SKImage picture)
    {
        if (picture == _lastPicture)
            return;
        _lastPicture = picture;
        if (++_changesOfPicture < ChangesPerHandOver || _handOver == null)
            return;
        _changesOfPicture = 0;
        _handOver();
    }

    void UseFilter(SKColorFilter? filter)
    {
        if (filter != _filter)
            _spritePaint.ColorFilter = _filter = filter;
    }
}
