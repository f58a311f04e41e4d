using SkiaSharp;

namespace Snugfit.Desktop;

/// <summary>The wallpaper that the stage stands on in a window of another shape. It is painted once for each size.</summary>
sealed class Backdrop(SKSizeI size, SKRect stage) : IDisposable
{
    const int DotRows = 28;

    static readonly Color Top = Color.Hex(0xF7EBDC);
    static readonly Color Bottom = Color.Hex(0xEBD3C4);
    static readonly SKColor Dots = new(0x50FFFFFF);
    static readonly SKColor Shadow = new(0x556B4A3A);

    readonly Texture? _picture = stage == SKRect.Create(size)
        ? null
        : Texture.Paint(size.Width, size.Height, canvas => Paint(canvas, size, stage));

    public void Draw(SKCanvas canvas)
    {
        if (_picture?.Image is not { } image)
            return;
        canvas.Save();
        canvas.ClipRect(stage, SKClipOperation.Difference);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        canvas.Restore();
    }

    public void Dispose() => _picture?.Dispose();

    static void Paint(SKCanvas canvas, SKSizeI size, SKRect stage)
    {
        canvas.ClipRect(stage, SKClipOperation.Difference);

        // Row by row, since a gradient shader on the processor is slow enough to make resizing stutter.
        using var washPaint = new SKPaint();
        for (var y = 0; y < size.Height; y++)
        {
            washPaint.Color = Color.Lerp(Top, Bottom, (float)y / size.Height).ToSkia();
            canvas.DrawRect(0, y, size.Width, 1, washPaint);
        }

        // The dots sit on the corners of isometric tiles, counted from the middle so that both sides match.
        using var dotPaint = new SKPaint { Color = Dots, IsAntialias = true };
        var step = (float)size.Height / DotRows;
        var columns = (int)(size.Width / step / 4) + 1;
        for (var row = 0; row <= DotRows; row++)
        {
            for (var column = -columns; column <= columns; column++)
            {
                if ((row + column) % 2 == 0)
                    canvas.DrawCircle(stage.MidX + column * 2 * step, row * step, step / 6, dotPaint);
            }
        }

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, stage.Width / 36);
        using var shadowPaint = new SKPaint { Color = Shadow, MaskFilter = blur };
        var caster = stage.Height < size.Height ? SKRect.Inflate(stage, stage.Width, 0) : SKRect.Inflate(stage, 0, stage.Width);
        canvas.DrawRect(caster, shadowPaint);
    }
}
