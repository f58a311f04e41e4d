/*
 * Maps each key to one file in a folder and makes the content only when that file is missing.
 * Pictures rests on Bytes, with Encode and Decode turning a list of pictures into one compressed
 * block and back. A file's write time stands for its last use: Bytes renews it on a hit, and Prune
 * deletes by it.
 */
using System.IO.Compression;

namespace Snugfit.Tools;

/// <summary>A folder of results filed by key. Entries appear whole or not at all, so several processes can share it.</summary>
public sealed class BakeCache(string folder)
{
    static readonly TimeSpan Lifetime = TimeSpan.FromDays(14);

    public static BakeCache Default =>
        new(Environment.GetEnvironmentVariable("SNUGFIT_BAKE_CACHE") is { Length: > 0 } shared
            ? shared
            : Path.Combine(Repository.Artifacts, "cache"));

    public bool Has(string key) => File.Exists(PathOf(key));

    public bool Has(Drawing drawing) => Has(KeyOf(drawing));

    public byte[] Bytes(string key, Func<byte[]> make)
    {
        var path = PathOf(key);
        if (File.Exists(path))
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            return File.ReadAllBytes(path);
        }

        // Two processes that miss the same key both make it, and the later write replaces the
        // earlier.
        var bytes = make();
        AtomicFile.Write(path, bytes);
        return bytes;
    }

    public IReadOnlyList<Picture> Pictures(Drawing drawing)
    {
        // Set only when Bytes had to draw, which spares decoding what was just encoded; on a hit
        // it stays null.
        IReadOnlyList<Picture>? drawn = null;
        var bytes = Bytes(KeyOf(drawing), () => Encode(drawn = drawing.Draw()));
        return drawn ?? Decode(bytes);
    }

    /// <summary>Deletes the entries that no bake has used for a fortnight.</summary>
    public void Prune()
    {
        // CreateDirectory also accepts a folder that exists, and the pattern passes over the .tmp
        // files of writes under way.
        foreach (var file in Directory.CreateDirectory(folder).GetFiles("*.baked"))
        {
            if (DateTime.UtcNow - file.LastWriteTimeUtc > Lifetime)
                file.Delete();
        }
    }

    /// <summary>
    /// Entries carry no format version, so a new layout in Encode needs different keys, or Decode
    /// would misread the old files.
    /// </summary>
    static string KeyOf(Drawing drawing) => Fingerprint.Of("pictures", drawing.Key);

    string PathOf(string key) => Path.Combine(folder, key + ".baked");

    static byte[] Encode(IReadOnlyList<Picture> pictures)
    {
        using var stream = new MemoryStream();
        // The writer must close before ToArray, because the deflate stream puts out its last data
        // on closing.
        using (var writer = new BinaryWriter(new DeflateStream(stream, CompressionLevel.Fastest)))
        {
            writer.Write(pictures.Count);
            foreach (var picture in pictures)
            {
                writer.Write(picture.Width);
                writer.Write(picture.Height);
                writer.Write(picture.Pixels);
                writer.Write(picture.Pivot.X);
                writer.Write(picture.Pivot.Y);
                writer.Write(picture.PixelsPerUnit);
            }
        }

        return stream.ToArray();
    }

    static Picture[] Decode(byte[] bytes)
    {
        using var reader = new BinaryReader(new DeflateStream(new MemoryStream(bytes), CompressionMode.Decompress));
        var pictures = new Picture[reader.ReadInt32()];
        for (var i = 0; i < pictures.Length; i++)
        {
            int width = reader.ReadInt32(), height = reader.ReadInt32();
            // Four bytes a pixel, so 10 x 20 takes 800; the reads must keep the order of Encode's
            // writes.
            var pixels = reader.ReadBytes(width * height * 4);
            pictures[i] = new Picture(width, height, pixels, new Vector2(reader.ReadSingle(), reader.ReadSingle()), reader.ReadSingle());
        }

        return pictures;
    }
}
