using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>A picture in memory that sprites are cut from. Disposing of it releases them all.</summary>
public sealed class Texture : IDisposable
{
    const int LongestSide = 8192;

    /// <summary>They leave half the cores to the frame loop, the display driver and the reading of files.</summary>
    static readonly TaskScheduler Decoders =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2)).ConcurrentScheduler;

    Func<SKImage?>? _make;
    Lazy<SKImage?>? _image;
    Task<SKImage?>? _decoding;

    public Texture(SKImage image) => (Width, Height, _image) = (image.Width, image.Height, new Lazy<SKImage?>(image));

    Texture(SKSizeI size, Func<SKImage?> make) => (Width, Height, _make, _image) = (size.Width, size.Height, make, new Lazy<SKImage?>(make));

    public int Width { get; }
    public int Height { get; }
    public bool IsReleased => _image == null;

    /// <summary>Decoded now if it was not yet. Null once released, and for a file whose pixels turn out to be damaged.</summary>
    public SKImage? Image => _image?.Value;

    /// <summary>Whether <see cref="Image"/> answers at once.</summary>
    public bool IsReady => _image is not { IsValueCreated: false };

    internal bool CanBeRemade => _make != null;
    internal bool IsUploaded { get; set; }

    /// <summary>Takes a PNG, WebP or JPEG file's bytes, and leaves decoding them until the picture is needed.</summary>
    /// <exception cref="InvalidDataException">The bytes do not begin as a picture does.</exception>
    public static Texture Open(byte[] file)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(file));
        return codec is { Info: { Width: <= LongestSide, Height: <= LongestSide } }
            ? new Texture(codec.Info.Size, () => DecodePixels(file))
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

    /// <summary>Starts decoding on another thread, so that the picture is ready when it is first drawn.</summary>
    public void Prepare()
    {
        // A run in lockstep has no window, and seldom draws at all.
        if (!IsReady && !IsUploaded && Runtime.CurrentOrNull is { Options.Lockstep: false })
            _decoding ??= DecodeElsewhere(_image!);
    }

    public void Dispose()
    {
        _make = null;
        DropPixels();
    }

    /// <summary>Frees the pixels, which are made again if they are asked for.</summary>
    internal void DropPixels()
    {
        // Handing a scene's pixels back to the system would take longer than a frame.
        if (_decoding != null)
            _decoding.ContinueWith(decoded => decoded.Result?.Dispose(), Decoders);
        else if (_image is { IsValueCreated: true })
            _image.Value?.Dispose();
        (_image, _decoding) = (_make == null ? null : new Lazy<SKImage?>(_make), null);
    }

    internal bool WaitUntilReady(TimeSpan atMost)
    {
        _decoding ??= DecodeElsewhere(_image!);
        return atMost > TimeSpan.Zero && _decoding.Wait(atMost);
    }

    static Task<SKImage?> DecodeElsewhere(Lazy<SKImage?> image) =>
        Task.Factory.StartNew(() => image.Value, CancellationToken.None, TaskCreationOptions.None, Decoders);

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
