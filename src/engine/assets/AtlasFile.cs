using System.IO.Compression;
using System.Text.Json;
using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>
/// The contents of a packed atlas: a zip of <c>pages/N.webp</c> (or <c>.png</c>), <c>sprites.json</c> and <c>texts/NAME.txt</c>.
/// Disposing of it releases its sprites.
/// </summary>
public sealed class AtlasFile : IDisposable
{
    /// <summary>In bytes. A damaged directory may claim any size.</summary>
    const int LargestEntry = 64 << 20;

    readonly Dictionary<int, Texture> _pages = [];
    readonly Dictionary<string, Sprite> _sprites = [];
    readonly Dictionary<string, string> _texts = [];
    PageShelf? _shelf;

    public IReadOnlyDictionary<string, Sprite> Sprites => _sprites;
    public IReadOnlyDictionary<string, string> Texts => _texts;

    /// <summary>Where an atlas's file lies within the content folder.</summary>
    public static string FileOf(string name) => $"Android/{name}.bundle";

    /// <summary>
    /// Reads and checks the whole file, on any thread. Its pages are decoded when they are first drawn, at the size that they
    /// are drawn at.
    /// </summary>
    /// <exception cref="InvalidDataException">It is damaged.</exception>
    public static AtlasFile Read(Stream stream) => Read(stream, path: null);

    /// <summary>Like <see cref="Read(Stream)"/>, for a file that stays where it is: its pages wait on the disk.</summary>
    public static AtlasFile Open(string path)
    {
        using var stream = File.OpenRead(path);
        return Read(stream, path);
    }

    public void Dispose()
    {
        foreach (var page in _pages.Values)
            page.Dispose();
        _shelf?.Dispose();
    }

    static AtlasFile Read(Stream stream, string? path)
    {
        var atlas = new AtlasFile();
        try
        {
            using var zip = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true);
            atlas.ReadTexts(zip);
            atlas.ReadSprites(zip, path);
            return atlas;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            atlas.Dispose();
            throw new InvalidDataException($"The atlas is damaged: {exception.Message}", exception);
        }
    }

    void ReadTexts(ZipArchive zip)
    {
        foreach (var entry in zip.Entries.Where(entry => entry.FullName.StartsWith("texts/", StringComparison.Ordinal)))
        {
            using var reader = new StreamReader(new MemoryStream(ReadWhole(entry)));
            _texts[Path.GetFileNameWithoutExtension(entry.Name)] = reader.ReadToEnd();
        }
    }

    void ReadSprites(ZipArchive zip, string? path)
    {
        if (zip.GetEntry("sprites.json") is not { } index)
            return;

        byte[] buffer = [];
        _shelf = path == null ? null : new PageShelf(path);
        foreach (var (name, entry) in JsonSerializer.Deserialize<Dictionary<string, SpriteEntry>>(ReadWhole(index)) ?? [])
        {
            if (!_pages.TryGetValue(entry.Page, out var page))
            {
                var file = zip.GetEntry($"pages/{entry.Page}.webp") ?? zip.GetEntry($"pages/{entry.Page}.png")
                    ?? throw new InvalidDataException($"Page {entry.Page} is missing.");
                _pages[entry.Page] = page = OpenPage(file, _shelf, ref buffer);
            }

            var source = SKRect.Create(entry.X, entry.Y, entry.Width, entry.Height);
            if (entry is not { Width: > 0, Height: > 0, PixelsPerUnit: > 0 } || !SKRect.Create(page.Width, page.Height).Contains(source))
                throw new InvalidDataException($"The sprite {name} does not fit its page.");
            _sprites[name] = new Sprite(name, page, source, new Vector2(entry.PivotX, entry.PivotY), entry.PixelsPerUnit);
        }
    }

    static Texture OpenPage(ZipArchiveEntry page, PageShelf? shelf, ref byte[] buffer)
    {
        if (shelf == null)
            return Texture.Open(ReadWhole(page));

        // The bytes are only checked. A new array for every page would keep the collector busy while a scene opens.
        if (buffer.Length < LengthOf(page))
            buffer = new byte[LengthOf(page)];
        var (name, checksum) = (page.FullName, page.Crc32);
        return Texture.Open(ReadInto(buffer, page), () => shelf.Read(name, checksum));
    }

    static int LengthOf(ZipArchiveEntry entry) =>
        entry.Length is >= 0 and <= LargestEntry ? (int)entry.Length : throw new InvalidDataException($"{entry.FullName} is too large.");

    static byte[] ReadWhole(ZipArchiveEntry entry)
    {
        var bytes = new byte[LengthOf(entry)];
        ReadInto(bytes, entry);
        return bytes;
    }

    static Span<byte> ReadInto(byte[] buffer, ZipArchiveEntry entry)
    {
        var bytes = buffer.AsSpan(0, LengthOf(entry));
        using (var stream = entry.Open())
            stream.ReadExactly(bytes);
        return Crc32.Of(bytes) == entry.Crc32 ? bytes : throw new InvalidDataException($"{entry.FullName} fails its checksum.");
    }

    /// <summary>
    /// The file that pages are read from when they are decoded, opened once for them all: an atlas can hold hundreds of pages,
    /// and its directory would be read again for each.
    /// </summary>
    sealed class PageShelf(string path) : IDisposable
    {
        readonly Lock _reading = new();
        ZipArchive? _zip;
        (DateTime Written, long Length) _stamp;
        bool _isDisposed;

        /// <summary>Null when the file has been removed or replaced meanwhile.</summary>
        public byte[]? Read(string name, uint checksum)
        {
            lock (_reading)
            {
                try
                {
                    return !_isDisposed && Open() is { } zip && zip.GetEntry(name) is { } entry && entry.Crc32 == checksum
                        ? ReadWhole(entry)
                        : null;
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
                {
                    Close();
                    return null;
                }
            }
        }

        public void Dispose()
        {
            lock (_reading)
            {
                _isDisposed = true;
                Close();
            }
        }

        /// <summary>A file that is no longer there or has been written since is opened afresh, or not at all.</summary>
        ZipArchive? Open()
        {
            var file = new FileInfo(path);
            var stamp = file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
            if (_zip != null && stamp == _stamp)
                return _zip;

            Close();
            if (!file.Exists)
                return null;

            // Another may still replace or remove the file while it is open here.
            var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            try
            {
                (_zip, _stamp) = (new ZipArchive(stream, ZipArchiveMode.Read), stamp);
            }
            catch
            {
                stream.Dispose();
                throw;
            }

            return _zip;
        }

        void Close()
        {
            _zip?.Dispose();
            _zip = null;
        }
    }
}
