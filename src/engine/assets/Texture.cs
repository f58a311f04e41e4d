using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>A picture in memory that sprites are cut from. Disposing of it releases them all.</summary>
public sealed class Texture : IDisposable
{
    const int LongestSide = 8192;

    Lazy<SKImage?>? _image;

    public Texture(SKImage image) => (Width, Height, _image) = (image.Width, image.Height, new Lazy<SKImage?>(image));

    Texture(SKSizeI size, byte[] file) => (Width, Height, _image) = (size.Width, size.Height, new Lazy<SKImage?>(() => DecodePixels(file)));

    public int Width { get; }
    public int Height { get; }
    public bool IsReleased => _image == null;

    /// <summary>Decoded now if it was not yet. Null once released, and for a file whose pixels turn out to be damaged.</summary>
    public SKImage? Image => _image?.Value;

    /// <summary>Takes a PNG, WebP or JPEG file's bytes, and leaves decoding them until the picture is needed.</summary>
    /// <exception cref="InvalidDataException">The bytes do not begin as a picture does.</exception>
    public static Texture Open(byte[] file)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(file));
        return codec is { Info: { Width: <= LongestSide, Height: <= LongestSide } }
            ? new Texture(codec.Info.Size, file)
            : throw new InvalidDataException("The picture cannot be read.");
    }

    /// <summary>Decodes a PNG, WebP or JPEG file's bytes in full, on any thread.</summary>
    /// <exception cref="InvalidDataException">The bytes are no whole picture.</exception>
    public static Texture Decode(ReadOnlySpan<byte> file) =>
        Open(file.ToArray()) is { Image: not null } texture ? texture : throw new InvalidDataException("The picture is damaged.");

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

    /// <summary>Starts decoding on another thread, so that the picture is ready when it is first drawn.</summary>
    public void Prepare()
    {
        // A run in lockstep has no window, and seldom draws at all.
        if (_image is { IsValueCreated: false } image && Runtime.CurrentOrNull is { Options.Lockstep: false })
            Task.Run(() => image.Value);
    }

    public void Dispose()
    {
        if (_image is { IsValueCreated: true })
            _image.Value?.Dispose();
        _image = null;
    }

    static SKImage? DecodePixels(byte[] file)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(file));
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
