using System.Runtime.InteropServices;
using SkiaSharp;

namespace Snugfit.Tools;

/// <summary>
/// A sprite before packing: rows of straight-alpha RGBA from the top, with the pivot in pixels from the bottom left.
/// </summary>
public sealed record Picture(int Width, int Height, byte[] Pixels, Vector2 Pivot, float PixelsPerUnit)
{
    SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Paints a picture on a transparent canvas, with its pivot in the middle unless one is given.</summary>
    public static Picture Paint(int width, int height, Action<SKCanvas> paint, Vector2? pivot = null, float pixelsPerUnit = 100)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        var picture = new Picture(width, height, new byte[width * height * 4], pivot ?? new Vector2(width, height) / 2, pixelsPerUnit);
        var pinned = GCHandle.Alloc(picture.Pixels, GCHandleType.Pinned);
        using var pixmap = bitmap.PeekPixels();
        pixmap.ReadPixels(picture.Info, pinned.AddrOfPinnedObject(), width * 4);
        pinned.Free();
        return picture;
    }

    public byte AlphaAt(int x, int y) => Pixels[(y * Width + x) * 4 + 3];

    /// <summary>The same picture without its transparent margins.</summary>
    public Picture Trimmed()
    {
        int left = Width, right = -1, top = Height, bottom = -1;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (AlphaAt(x, y) > 0)
                    (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), y);
            }
        }

        if (right < 0)
            return this;
        int width = right - left + 1, height = bottom - top + 1;
        var pivot = Pivot - new Vector2(left, Height - 1 - bottom);
        var trimmed = new Picture(width, height, new byte[width * height * 4], pivot, PixelsPerUnit);
        for (var y = 0; y < height; y++)
            Array.Copy(Pixels, ((top + y) * Width + left) * 4, trimmed.Pixels, y * width * 4, width * 4);
        return trimmed;
    }

    /// <summary>Premultiplied, so that scaling it leaves no dark fringe.</summary>
    public SKImage ToImage()
    {
        using var straight = SKImage.FromPixelCopy(Info, Pixels);
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        straight.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return SKImage.FromBitmap(bitmap);
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, quality: 100);

    /// <summary>The colours lose a little, the alpha nothing; the file is less than half a PNG's size.</summary>
    public byte[] ToWebp() => Encode(SKEncodedImageFormat.Webp, quality: 94);

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromPixelCopy(Info, Pixels);
        using var pixmap = image.PeekPixels();
        using var data = pixmap.Encode(format, quality);
        return data!.ToArray();
    }
}
