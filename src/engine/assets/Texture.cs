using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>A picture in memory that sprites are cut from. Disposing of it releases them all.</summary>
public sealed class Texture : IDisposable
{
    const int LongestSide = 8192;

    Func<SKImage?>? _make;
    Lazy<SKImage?>? _image;
    Task<SKImage?>? _decoding;

    public Texture(SKImage image) => (Width, Height, _image) = (image.Width, image.Height, new Lazy<SKImage?>(image));

    Texture(SKSizeI size, Func<SKImage?> make) =>
        (Width, Height, _make, _image) = (size.Width, size.Height, make, new Lazy<SKImage?>(make));

    public int Width { get; }
    public int Height { get; }
    public bool IsReleased => _image == null;

    /// <summary>Decoded now if it was not yet. Null once released, and for a file whose pixels turn out to be damaged.</summary>
    public SKImage? Image => _image?.Value;

    internal bool CanBeRemade => _make != null;

    /// <summary>Takes a PNG, WebP or JPEG file's bytes, and leaves decoding them until the picture is needed.</summary>
    /// <exception cref="InvalidDataException">The bytes do not begin as a picture does.</exception>
    public static Texture Open(byte[] file) => Open(file, () => file);

    /// <summary>Like <see cref="Open(byte[])"/>, but lets go of the bytes. Reading them again answers null if they are gone.</summary>
    public static Texture Open(ReadOnlySpan<byte> file, Func<byte[]?> readAgain)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is { Info: { Width: <= LongestSide, Height: <= LongestSide } }
            ? new Texture(codec.Info.Size, () => readAgain() is { } bytes ? DecodePixels(bytes) : null)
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

    /// <summary>Like <see cref="Paint"/>, but the drawing is left, as decoding is, until the picture is needed and to any thread.</summary>
    public static Texture PaintLater(int width, int height, Action<SKCanvas> draw) =>
        new(new SKSizeI(width, height), () => Paint(width, height, draw).Image);

    /// <summary>A copy of the pixels, to read or change; the caller disposes of it.</summary>
    public SKBitmap ReadPixels() => SKBitmap.FromImage(Image ?? throw new ObjectDisposedException(nameof(Texture)));

    public byte[] EncodePng()
    {
        using var data = (Image ?? throw new ObjectDisposedException(nameof(Texture))).Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose()
    {
        if (_decoding != null)
            Decoders.Discard(_decoding);
        else if (_image is { IsValueCreated: true })
            _image.Value?.Dispose();
        (_make, _image, _decoding) = (null, null, null);
    }

    /// <summary>Like <see cref="Image"/>, but decoded on another thread, and null if that takes too long.</summary>
    internal SKImage? ImageWithin(ref Patience patience) =>
        _image is not { IsValueCreated: false } || patience.WaitFor(_decoding ??= DecodeElsewhere(_image)) ? Image : null;

    /// <summary>Gives the pixels away, shrunk on another thread. The texture makes its own again if it needs them.</summary>
    internal Task<SKImage?> TakePixels(int halvings)
    {
        var taken = _image!;
        (_image, _decoding) = (new Lazy<SKImage?>(_make!), null);
        return Decoders.Run(() => halvings > 0 && taken.Value is { } whole ? Shrink(whole, halvings) : taken.Value);
    }

    static Task<SKImage?> DecodeElsewhere(Lazy<SKImage?> image) => Decoders.Run(() => image.Value);

    static SKImage Shrink(SKImage whole, int halvings)
    {
        var size = whole.Info.WithSize(Math.Max(1, whole.Width >> halvings), Math.Max(1, whole.Height >> halvings));
        using var small = new SKBitmap(size);
        using (whole)
        using (var pixels = small.PeekPixels())
            whole.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), SKImageCachingHint.Disallow);
        small.SetImmutable();
        return SKImage.FromBitmap(small);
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
