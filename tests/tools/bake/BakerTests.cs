/*
 * Runs bakes into a temporary folder and checks what is drawn, written, kept and removed. A Bake
 * call makes a new baker, so one bake knows of an earlier one only by what lies on disc, in the
 * content and cache folders. Toys plans an atlas of two sprites and notes in a list which of them
 * are really drawn. The last test skips the baker and reads a packed atlas back through the
 * engine.
 */
using SkiaSharp;

namespace Snugfit.Tests;

public sealed class BakerTests : IDisposable
{
    readonly TemporaryFolder _root = new();
    readonly List<string> _drawn = [];

    string Content => Path.Combine(_root.Path, "content");

    string Bundle => Path.Combine(Content, "Android", "toys.bundle");

    public void Dispose() => _root.Dispose();

    [Fact]
    public void A_bake_draws_only_what_changed_and_removes_what_is_no_longer_asked_for()
    {
        // The sound is planned only here, so the second set of inputs no longer asks for it.
        Bake("first", plan => Toys(plan, SKColors.Red), plan => plan.AddFile("sounds/tock.wav", "tock", () => [1]));
        _drawn.Clear();

        // Equal inputs end the bake before any job is run.
        Assert.Equal(0, Bake("first", _ => Assert.Fail("Nothing changed, so no job should run.")));
        // One bundle is rewritten; removing the sound does not add to the count.
        Assert.Equal(1, Bake("second", plan => Toys(plan, SKColors.Blue)));

        // The kite keeps its key, so its picture comes from the cache even though the bundle is
        // packed anew.
        Assert.Equal(["ball"], _drawn);
        Assert.Equal([Bundle], Directory.GetFiles(Content, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_lost_file_is_baked_again_to_the_same_bytes_without_the_cache()
    {
        Bake("same", plan => Toys(plan, SKColors.Red));
        var first = File.ReadAllBytes(Bundle);
        File.Delete(Bundle);
        // With the cache gone too, the sprites must be drawn and packed again, so equal bytes show
        // that packing is repeatable.
        Directory.Delete(Path.Combine(_root.Path, "cache"), recursive: true);

        Bake("same", plan => Toys(plan, SKColors.Red));

        Assert.Equal(first, File.ReadAllBytes(Bundle));
    }

    [Fact]
    public void Going_back_to_the_old_sources_after_a_failed_bake_restores_the_old_content()
    {
        Bake("old", plan => Toys(plan, SKColors.Red));
        var old = File.ReadAllBytes(Bundle);
        // The blue toys are a stage ahead of the job that throws, so the bundle may already have
        // changed when the bake fails.
        Assert.Throws<InvalidDataException>(() => Bake("new", plan => Toys(plan, SKColors.Blue), _ => throw new InvalidDataException()));

        // These inputs equal those of the last bake that succeeded, yet the bake must not be
        // skipped as unchanged.
        Bake("old", plan => Toys(plan, SKColors.Red));

        Assert.Equal(old, File.ReadAllBytes(Bundle));
    }

    [Fact]
    public void The_engine_reads_back_every_packed_sprite_whole_with_clear_pixels_round_it()
    {
        // Sizes run from 23 by 883 to 920 by 220, to mix tall and wide shapes. The red value 6 * i
        // stays within a byte, at most 240, and tells which sprite a pixel belongs to.
        var sprites = Enumerable.Range(1, 40)
            .Select(i => (Name: $"{i}", Picture: Block(new SKColor((byte)(6 * i), 0, 0), 23 * i, 900 - 17 * i))).ToList();

        using var atlas = AtlasFile.Read(new MemoryStream(AtlasPacker.Pack(sprites, [new("note", "xin chào")])));

        Assert.Equal("xin chào", atlas.Texts["note"]);
        // Makes sure that the sprites spill over onto a second page, so that the checks below
        // cover more than one.
        Assert.True(atlas.Sprites.Values.DistinctBy(sprite => sprite.Texture).Count() > 1);
        foreach (var (name, picture) in sprites)
        {
            var (page, box) = (atlas.Sprites[name].Texture.Image!, SKRectI.Round(atlas.Sprites[name].Source));
            using var pixels = page.PeekPixels();
            Assert.Equal((picture.Width, picture.Height), (box.Width, box.Height));
            // Two opposite corners, each with the direction that leads out of the sprite. Right
            // and Bottom lie just past the last pixel, hence the - 1.
            foreach (var (x, y, dx, dy) in new[] { (box.Left, box.Top, -1, -1), (box.Right - 1, box.Bottom - 1, 1, 1) })
            {
                Assert.Equal(255, pixels.GetPixelColor(x, y).Alpha);
                // The tolerance of 4 is below the step of 6 between sprites, so a neighbour's
                // picture would not pass.
                Assert.Equal(6.0 * int.Parse(name), pixels.GetPixelColor(box.MidX, box.MidY).Red, tolerance: 4);
                // Eight pixels out from the corner, along each axis, must be clear.
                Assert.Equal((0, 0), (pixels.GetPixelColor(x + 8 * dx, y).Alpha, pixels.GetPixelColor(x, y + 8 * dy).Alpha));
            }
        }
    }

    static Picture Block(SKColor color, int width = 10, int height = 10) => Picture.Paint(width, height, canvas => canvas.Clear(color));

    /// <summary>Each job is a stage of its own.</summary>
    int Bake(string inputs, params Action<BakePlan>[] jobs) =>
        new Baker(Content, new BakeCache(Path.Combine(_root.Path, "cache"))).Bake(jobs.Select(job => new[] { job }), inputs);

    void Toys(BakePlan plan, SKColor ball)
    {
        foreach (var (name, color) in new[] { ("ball", ball), ("kite", SKColors.Green) })
        {
            // The second argument is the key under which the picture is cached. It names the
            // colour, so a new ball colour leaves the kite's key alone.
            plan.Atlas("toys").AddSprites(new Drawing(name, $"{name} {color}", () =>
            {
                // Drawings may run on several threads, and a List does not bear adding from more
                // than one at a time.
                lock (_drawn)
                    _drawn.Add(name);
                return Block(color);
            }));
        }
    }
}
