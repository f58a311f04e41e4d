using SkiaSharp;

namespace ZEF;

/// <summary>Helpers for pictures in memory.</summary>
public static class ZEFImageUtil
{
    /// <summary>A new texture holding a rectangle of another, whose start is counted from the lower left corner.</summary>
    public static Texture CropTexture(Texture origin, (int X, int Y) startPos, (int Width, int Height) size)
    {
        var image = origin.Image ?? throw new ObjectDisposedException(nameof(origin));
        var top = origin.Height - startPos.Y - size.Height;
        return Texture.Paint(size.Width, size.Height, canvas => canvas.DrawImage(image, -startPos.X, -top, SKSamplingOptions.Default));
    }
}
