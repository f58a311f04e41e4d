using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>A picture in memory that sprites are cut from. Disposing of it releases them all.</summary>
public sealed class Texture : IDisposable
{
    const int LongestSide = 8192;

    Func<SKImage?>? _make;
    Func<int, SKImage?>? _makeSmaller;
    Lazy<SKImage?>? _image;
    Task<SKImage?>? _decoding;

    public Texture(SKImage image) => (Width, Height, _image) = (image.Width, image.Height, new Lazy<SKImage?>(image));

    Texture(SKSizeI size, Func<SKImage?> make, Func<int, SKImage?>? makeSmaller = null) =>
        (Width, Height, _make, _makeSmaller, _image) = (size.Width, size.Height, make, makeSmaller, new Lazy<SKImage?>(make));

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
        Func<int, SKImage?> decode = halvings => readAgain() is { } bytes ? DecodeHalved(bytes, halvings) : null;
        return codec is { Info: { Width: <= LongestSide, Height: <= LongestSide } }
            ? new Texture(codec.Info.Size, () => decode(0), decode)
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
        (_make, _makeSmaller, _image, _decoding) = (null, null, null, null);
    }

    /// <summary>Like <see cref="Image"/>, but decoded on another thread, and null if that takes too long.</summary>
    /// <param name="isComing">Whether the picture is still being decoded, when there is none to draw yet.</param>
    internal SKImage? ImageWithin(ref Patience patience, out bool isComing)
    {
        isComing = _image is { IsValueCreated: false } && !patience.WaitFor(_decoding ??= DecodeElsewhere(_image));
        return isComing ? null : Image;
    }

    /// <summary>
    /// Gives the pixels away, shrunk on another thread. The texture makes its own again if it needs them.
    /// A file that is still to be decoded is decoded straight to the smaller size where its format allows.
    /// </summary>
    internal Task<SKImage?> TakePixels(int halvings)
    {
        var (taken, smaller) = (_image!, _makeSmaller);
        (_image, _decoding) = (new Lazy<SKImage?>(_make!), null);
        if (halvings > 0 && !taken.IsValueCreated && smaller != null)
            return Decoders.Run(() => smaller(halvings));
        return Decoders.Run(() => halvings > 0 && taken.Value is { } whole ? Shrink(whole, halvings) : taken.Value);
    }

    static Task<SKImage?> DecodeElsewhere(Lazy<SKImage?> image) => Decoders.Run(() => image.Value);

    static SKSizeI Halved(int width, int height, int halvings) => new(Math.Max(1, width >> halvings), Math.Max(1, height >> halvings));

    static SKImage Shrink(SKImage whole, int halvings)
    {
        var size = whole.Info.WithSize(Halved(whole.Width, whole.Height, halvings));
        using var small = new SKBitmap(size);
        using (whole)
        using (var pixels = small.PeekPixels())
            whole.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), SKImageCachingHint.Disallow);
        small.SetImmutable();
        return SKImage.FromBitmap(small);
    }

    /// <summary>
    /// Decodes a picture file at its size halved so many times, each side rounded down. WebP scales while it decodes, so the
    /// picture never takes its whole size in memory; other formats are decoded whole and then shrunk. Null if the file is damaged.
    /// </summary>
    public static SKImage? DecodeHalved(byte[] file, int halvings)
    {
        if (halvings < 0)
            throw new ArgumentOutOfRangeException(nameof(halvings), halvings, "A picture cannot be halved fewer than no times.");
        using var codec = SKCodec.Create(new SKMemoryStream(file));
        if (codec == null)
            return null;
        var scalesItself = halvings > 0 && codec.EncodedFormat == SKEncodedImageFormat.Webp;
        var size = scalesItself ? Halved(codec.Info.Width, codec.Info.Height, halvings) : codec.Info.Size;
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        return halvings > 0 && !scalesItself ? Shrink(image, halvings) : image;
    }
}
