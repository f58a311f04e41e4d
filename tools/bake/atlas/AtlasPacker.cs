using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Snugfit.Tools;

/// <summary>Packs sprites in rows on pages and zips them, with their texts, into an atlas file.</summary>
public static class AtlasPacker
{
    /// <summary>
    /// Small, because a page is decoded whole and a room uses few of a theme's sprites. A larger sprite has a page to itself.
    /// </summary>
    const int PageSide = 256;

    /// <summary>Clear pixels round every sprite, so that neighbours do not bleed together in the first three mipmaps.</summary>
    const int Padding = 8;

    static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(IEnumerable<(string Name, Picture Picture)> sprites, IEnumerable<KeyValuePair<string, string>> texts)
    {
        var pictures = sprites.ToDictionary();
        var entries = Arrange(pictures);
        var pages = entries.GroupBy(entry => entry.Value.Page, entry => (entry.Value, pictures[entry.Key])).OrderBy(page => page.Key)
            .ToList().AsParallel().AsOrdered().Select(page => Compose([.. page]).ToWebp()).ToList();

        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            Add(zip, "sprites.json", JsonSerializer.SerializeToUtf8Bytes(entries), CompressionLevel.Optimal);
            foreach (var (index, file) in pages.Index())
                Add(zip, $"pages/{index}.webp", file, CompressionLevel.NoCompression);
            foreach (var (name, text) in texts)
                Add(zip, $"texts/{name}.txt", Encoding.UTF8.GetBytes(text), CompressionLevel.Optimal);
        }

        return stream.ToArray();
    }

    static SortedDictionary<string, SpriteEntry> Arrange(Dictionary<string, Picture> pictures)
    {
        var entries = new SortedDictionary<string, SpriteEntry>(StringComparer.Ordinal);
        int page = 0, x = Padding, y = Padding, nextRow = Padding;
        foreach (var (name, picture) in pictures.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            if (x + picture.Width + Padding > PageSide)
                (x, y) = (Padding, nextRow);
            if (nextRow > Padding && (y + picture.Height + Padding > PageSide || picture.Width > PageSide))
                (page, x, y, nextRow) = (page + 1, Padding, Padding, Padding);

            entries[name] =
                new SpriteEntry(page, x, y, picture.Width, picture.Height, picture.Pivot.X, picture.Pivot.Y, picture.PixelsPerUnit);
            x = Past(x + picture.Width);
            nextRow = Math.Max(nextRow, Past(y + picture.Height));
        }

        return entries;
    }

    /// <summary>The first multiple of the padding that leaves at least the padding clear after an edge.</summary>
    static int Past(int edge) => (edge + 2 * Padding - 1) / Padding * Padding;

    static Picture Compose(List<(SpriteEntry Entry, Picture Picture)> sprites)
    {
        var width = sprites.Max(sprite => Past(sprite.Entry.X + sprite.Entry.Width));
        var height = sprites.Max(sprite => Past(sprite.Entry.Y + sprite.Entry.Height));
        var pixels = new byte[width * height * 4];
        foreach (var (entry, picture) in sprites)
        {
            for (var row = 0; row < picture.Height; row++)
                Array.Copy(picture.Pixels, row * picture.Width * 4, pixels, ((entry.Y + row) * width + entry.X) * 4, picture.Width * 4);
        }

        return new Picture(width, height, pixels, Vector2.Zero, 1);
    }

    static void Add(ZipArchive zip, string name, byte[] bytes, CompressionLevel compression)
    {
        var entry = zip.CreateEntry(name, compression);
        entry.LastWriteTime = FixedTime;
        using var stream = entry.Open();
        stream.Write(bytes);
    }
}
