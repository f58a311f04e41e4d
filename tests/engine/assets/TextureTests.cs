/*
 * Encodes a small picture in memory and checks what Texture.DecodeHalved makes of it. Picture
 * supplies the file bytes; the first test decodes them whole and then at several halvings, and
 * samples the colours through AssertNear. The second test keeps two kinds of failure apart:
 * unreadable bytes give null, while a negative count throws.
 */
using SkiaSharp;

namespace Snugfit.Tests;

public class TextureTests
{
    /// <summary>A picture of 101 x 50 pixels: red on the left, blue on the right, and a band of see-through green down the middle.</summary>
    static byte[] Picture(SKEncodedImageFormat format)
    {
        using var surface = SKSurface.Create(new SKImageInfo(101, 50, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var paint = new SKPaint();
        paint.Color = SKColors.Red;
        surface.Canvas.DrawRect(0, 0, 50, 50, paint);
        paint.Color = SKColors.Blue;
        surface.Canvas.DrawRect(50, 0, 51, 50, paint);
        paint.Color = new SKColor(0, 255, 0, 128);
        // Src replaces the pixels below. The default blending would mix the green into the opaque
        // red and blue and leave the alpha at 255 instead of 128.
        paint.BlendMode = SKBlendMode.Src;
        surface.Canvas.DrawRect(42, 0, 16, 50, paint);
        using var image = surface.Snapshot();
        using var data = image.Encode(format, 100);
        return data.ToArray();
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Webp)]
    [InlineData(SKEncodedImageFormat.Png)]
    public void A_picture_decoded_halved_has_the_halved_size_and_the_look_of_the_whole_one_shrunk(SKEncodedImageFormat format)
    {
        var file = Picture(format);
        using var whole = Texture.DecodeHalved(file, 0)!;
        Assert.Equal((101, 50), (whole.Width, whole.Height));

        // Sides round down but stay at least 1: 101 x 50 becomes 50 x 25, then 25 x 12, and seven
        // halvings would otherwise reach 0 x 0.
        foreach (var (halvings, width, height) in new[] { (1, 50, 25), (2, 25, 12), (7, 1, 1) })
        {
            using var halved = Texture.DecodeHalved(file, halvings)!;
            Assert.Equal((width, height), (halved.Width, halved.Height));
            Assert.Equal(SKColorType.Bgra8888, halved.ColorType);
            // A single pixel has no left, middle and right to compare.
            if (halvings > 2)
                continue;

            using var pixels = SKBitmap.FromImage(halved);
            AssertNear(SKColors.Red, pixels.GetPixel(width / 8, height / 2));
            AssertNear(SKColors.Blue, pixels.GetPixel(width - 1 - width / 8, height / 2));
            var middle = pixels.GetPixel(width / 2, height / 2);
            Assert.InRange(middle.Alpha, 100, 160);
            // GetPixel undoes the premultiplied alpha, so half-clear green must still read as
            // nearly full green, not as about 128.
            Assert.True(middle.Green > 200 && middle.Red < 40 && middle.Blue < 40, $"The middle is {middle}.");
        }
    }

    [Fact]
    public void A_damaged_file_decodes_to_nothing_and_a_negative_halving_is_refused()
    {
        var file = Picture(SKEncodedImageFormat.Webp);
        Assert.Null(Texture.DecodeHalved(file[..(file.Length / 3)], 1));
        Assert.Null(Texture.DecodeHalved([1, 2, 3], 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => Texture.DecodeHalved(file, -1));
    }

    static void AssertNear(SKColor expected, SKColor actual) => Assert.True(
        Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue) < 24
            && actual.Alpha > 240,
        $"{actual} instead of {expected}.");
}
