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
    readonly Dictionary<int, Texture> _pages = [];
    readonly Dictionary<string, Sprite> _sprites = [];
    readonly Dictionary<string, string> _texts = [];

    public IReadOnlyDictionary<string, Sprite> Sprites => _sprites;
    public IReadOnlyDictionary<string, string> Texts => _texts;

    /// <summary>Reads and checks the whole file, on any thread. Of several pages, only those that come to be used are decoded.</summary>
    /// <exception cref="InvalidDataException">It is damaged.</exception>
    public static AtlasFile Read(Stream stream)
    {
        var atlas = new AtlasFile();
        try
        {
            using var zip = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true);
            atlas.ReadTexts(zip);
            atlas.ReadSprites(zip);
            return atlas;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            atlas.Dispose();
            throw new InvalidDataException($"The atlas is damaged: {exception.Message}", exception);
        }
    }

    public void Dispose()
    {
        foreach (var page in _pages.Values)
            page.Dispose();
    }

    void ReadTexts(ZipArchive zip)
    {
        foreach (var entry in zip.Entries.Where(entry => entry.FullName.StartsWith("texts/", StringComparison.Ordinal)))
        {
            using var reader = new StreamReader(ReadWhole(entry));
            _texts[Path.GetFileNameWithoutExtension(entry.Name)] = reader.ReadToEnd();
        }
    }

    void ReadSprites(ZipArchive zip)
    {
        if (zip.GetEntry("sprites.json") is not { } index)
            return;

        foreach (var (name, entry) in JsonSerializer.Deserialize<Dictionary<string, SpriteEntry>>(ReadWhole(index)) ?? [])
        {
            if (!_pages.TryGetValue(entry.Page, out var page))
            {
                var file = zip.GetEntry($"pages/{entry.Page}.webp") ?? zip.GetEntry($"pages/{entry.Page}.png")
                    ?? throw new InvalidDataException($"Page {entry.Page} is missing.");
                _pages[entry.Page] = page = Texture.Open(ReadWhole(file).ToArray());
            }

            var source = SKRect.Create(entry.X, entry.Y, entry.Width, entry.Height);
            if (entry is not { Width: > 0, Height: > 0, PixelsPerUnit: > 0 } || !SKRect.Create(page.Width, page.Height).Contains(source))
                throw new InvalidDataException($"The sprite {name} does not fit its page.");
            _sprites[name] = new Sprite(name, page, source, new Vector2(entry.PivotX, entry.PivotY), entry.PixelsPerUnit);
        }

        if (_pages.Count == 1 && _pages.Values.Single().Image == null)
            throw new InvalidDataException("Its page cannot be decoded.");
    }

    static MemoryStream ReadWhole(ZipArchiveEntry entry)
    {
        var bytes = new MemoryStream();
        using (var stream = entry.Open())
            stream.CopyTo(bytes);
        bytes.Position = 0;
        return Crc32.Of(bytes.GetBuffer().AsSpan(0, (int)bytes.Length)) == entry.Crc32
            ? bytes
            : throw new InvalidDataException($"{entry.FullName} fails its checksum.");
    }
}
