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

    public IReadOnlyDictionary<string, Sprite> Sprites => _sprites;
    public IReadOnlyDictionary<string, string> Texts => _texts;

    /// <summary>Where an atlas's file lies within the content folder.</summary>
    public static string FileOf(string name) => $"Android/{name}.bundle";

    /// <summary>Reads and checks the whole file, on any thread. Of several pages, only those that come to be used are decoded.</summary>
    /// <param name="decodesLonePage">False leaves even a lone page for later, in a run that may never draw it.</param>
    /// <exception cref="InvalidDataException">It is damaged.</exception>
    public static AtlasFile Read(Stream stream, bool decodesLonePage = true)
    {
        var atlas = new AtlasFile();
        try
        {
            using var zip = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true);
            atlas.ReadTexts(zip);
            atlas.ReadSprites(zip);
            if (decodesLonePage && atlas._pages.Count == 1 && atlas._pages.Values.Single().Image == null)
                throw new InvalidDataException("Its page cannot be decoded.");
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
            using var reader = new StreamReader(new MemoryStream(ReadWhole(entry)));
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
                _pages[entry.Page] = page = Texture.Open(ReadWhole(file));
            }

            var source = SKRect.Create(entry.X, entry.Y, entry.Width, entry.Height);
            if (entry is not { Width: > 0, Height: > 0, PixelsPerUnit: > 0 } || !SKRect.Create(page.Width, page.Height).Contains(source))
                throw new InvalidDataException($"The sprite {name} does not fit its page.");
            _sprites[name] = new Sprite(name, page, source, new Vector2(entry.PivotX, entry.PivotY), entry.PixelsPerUnit);
        }
    }

    static byte[] ReadWhole(ZipArchiveEntry entry)
    {
        if (entry.Length > LargestEntry)
            throw new InvalidDataException($"{entry.FullName} is too large.");

        var bytes = new byte[entry.Length];
        using (var stream = entry.Open())
            stream.ReadExactly(bytes);
        return Crc32.Of(bytes) == entry.Crc32 ? bytes : throw new InvalidDataException($"{entry.FullName} fails its checksum.");
    }
}
