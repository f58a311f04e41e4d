using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>A picture in memory that sprites are cut from. Disposing of it releases them all.</summary>
public sealed class Texture(SKImage image) : IDisposable
{
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;

    /// <summary>Null once released.</summary>
    public SKImage? Image { get; private set; } = image;

    /// <summary>Decodes a PNG or JPEG file's bytes in full, on any thread.</summary>
    /// <exception cref="InvalidDataException">The bytes are no whole picture.</exception>
    public static Texture Decode(ReadOnlySpan<byte> bytes)
    {
        const int LongestSide = 8192;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } })
            throw new InvalidDataException("The picture cannot be read.");

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged.");
        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    /// <summary>Makes a picture by drawing on a clear canvas.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return new Texture(surface.Snapshot());
    }

    /// <summary>A copy of the pixels, to read or change; the caller disposes of it.</summary>
    public SKBitmap ReadPixels() => SKBitmap.FromImage(Image ?? throw new ObjectDisposedException(nameof(Texture)));

    public byte[] EncodePng()
    {
        using var data = (Image ?? throw new ObjectDisposedException(nameof(Texture))).Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }
}
