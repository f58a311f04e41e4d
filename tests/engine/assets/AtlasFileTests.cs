/*
 * Checks how atlas files are read, using small zip archives that Pack builds in memory from
 * painted pages, a JSON index and one text. Some tests read the archive from a stream; others open
 * it by path, then replace or delete the file to see what pages not yet read give. Damage must
 * surface as InvalidDataException, while a page lost after opening gives a null image.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Snugfit.Tests;

public class AtlasFileTests
{
    /// <summary>
    /// Lies within the 32 x 32 page that Pack paints, reaching 12 across and 24 down. Its bounds in
    /// world units are (0 - 5) / 10 = -0.5, 0, 10 / 10 = 1 and 20 / 10 = 2.
    /// </summary>
    static readonly SpriteEntry Chair = new(Page: 0, X: 2, Y: 4, Width: 10, Height: 20, PivotX: 5, PivotY: 0, PixelsPerUnit: 10);

    /// <summary>
    /// In order: JSON cut short, no entry, a page past the only one (0), a right edge at 30 + 10 =
    /// 40 on a page 32 wide, a negative width, and a scale of zero.
    /// </summary>
    public static TheoryData<string> BadIndexes =>
    [
        "{",
        """{"chair": null}""",
        Index(Chair with { Page = 1 }),
        Index(Chair with { X = 30 }),
        Index(Chair with { Width = -1 }),
        Index(Chair with { PixelsPerUnit = 0 }),
    ];

    [Fact]
    public void An_atlas_gives_its_sprites_and_texts_until_it_is_released()
    {
        var atlas = AtlasFile.Read(new MemoryStream(Pack(Index(Chair))));
        var chair = atlas.Sprites["chair"];
        Assert.Equal(new Rect(-0.5f, 0, 1, 2), chair.Bounds);
        Assert.Equal("phòng", atlas.Texts["layout"]);

        atlas.Dispose();

        Assert.True(chair.IsReleased);
    }

    [Fact]
    public void A_page_left_on_the_disk_is_read_when_it_is_needed_and_is_blank_if_its_file_has_gone()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "atlas");
        File.WriteAllBytes(path, Pack(Index(Chair)));
        using var early = AtlasFile.Open(path);
        using var late = AtlasFile.Open(path);

        Assert.NotNull(early.Sprites["chair"].Texture.Image);
        File.Delete(path);

        Assert.Null(late.Sprites["chair"].Texture.Image);
    }

    [Fact]
    public void Pages_are_read_from_the_file_as_it_is_when_they_are_needed_and_are_blank_if_it_changed_or_went()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "atlas");
        // One sprite to a page, so each step below asks for a page not read before and no earlier
        // image can answer for it.
        var index = JsonSerializer.Serialize(Enumerable.Range(0, 4).ToDictionary(page => $"piece{page}", page => Chair with { Page = page }));
        var packed = Pack(index, pages: 4);
        File.WriteAllBytes(path, packed);
        using var atlas = AtlasFile.Open(path);
        Texture PageOf(int page) => atlas.Sprites[$"piece{page}"].Texture;

        Assert.NotNull(PageOf(0).Image);
        File.WriteAllBytes(path + ".new", Pack(index, pages: 4, SKColors.Teal));
        File.Move(path + ".new", path, overwrite: true);
        Assert.Null(PageOf(1).Image);

        // With the first bytes back, page 2 must load: the failure on page 1 may not spoil the
        // rest of the atlas.
        File.WriteAllBytes(path, packed);
        Assert.NotNull(PageOf(2).Image);

        File.Delete(path);
        Assert.Null(PageOf(3).Image);
    }

    [Theory]
    [MemberData(nameof(BadIndexes))]
    public void An_index_that_does_not_match_the_pages_is_damage(string index) =>
        Assert.Throws<InvalidDataException>(() => AtlasFile.Read(new MemoryStream(Pack(index))));

    [Fact]
    public void A_file_cut_short_or_changed_at_any_byte_is_read_or_reported_as_damaged()
    {
        var whole = Pack(Index(Chair));
        for (var i = 0; i < whole.Length; i++)
        {
            Assert.Throws<InvalidDataException>(() => AtlasFile.Read(new MemoryStream(whole[..i])));

            var changed = whole.ToArray();
            // Flips all eight bits, so the byte surely differs. Some bytes may not matter to the
            // reader, hence success is accepted too, but no other exception.
            changed[i] ^= 0xFF;
            Assert.True(Record.Exception(() => AtlasFile.Read(new MemoryStream(changed)).Dispose()) is null or InvalidDataException);
        }
    }

    static string Index(SpriteEntry chair) => JsonSerializer.Serialize(new { chair });

    static byte[] Pack(string index, int pages = 1, SKColor? color = null)
    {
        using var page = Texture.Paint(32, 32, canvas => canvas.Clear(color ?? SKColors.Coral));
        (string Name, byte[] Bytes)[] files =
        [
            .. Enumerable.Range(0, pages).Select(number => ($"pages/{number}.png", page.EncodePng())),
            ("sprites.json", Encoding.UTF8.GetBytes(index)),
            ("texts/layout.txt", [.. "phòng"u8]),
        ];
        var packed = new MemoryStream();
        // The archive's directory is written when the zip is disposed, so this block must end
        // before the bytes are taken. ToArray still works on the stream closed with it.
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }

        return packed.ToArray();
    }
}
