/*
 * Paints the dot, the spark and three skies with Skia, each requested from PaintedSprites under
 * its own member's name. The skies share one painter, which lays a gradient from top to bottom and
 * then scatters stars over it. They are painted at half the screen's width and height.
 */
using SkiaSharp;

namespace Snugfit.Game;

/// <summary>The particles and skies of the room scene.</summary>
public static class EffectSprites
{
    const int SkyWidth = Screen.Width / 2, SkyHeight = Screen.Height / 2;

    public static Sprite Dot => PaintedSprites.Get(nameof(Dot), 64, 64, (canvas, paint) => canvas.DrawCircle(32, 32, 30, paint));

    /// <summary>A star of four points.</summary>
    public static Sprite Spark => PaintedSprites.Get(nameof(Spark), 64, 64, (canvas, paint) =>
    {
        using var star = SKPath.ParseSvgPathData("M32 1Q37 27 63 32Q37 37 32 63Q27 37 1 32Q27 27 32 1Z");
        canvas.DrawPath(star, paint);
    });

    /// <summary>Behind a room while it is played.</summary>
    public static Sprite DaySky => Sky(nameof(DaySky), stars: 0, [0xFFDDBE, 0xFFF4E2, 0xFFEEDB, 0xFFD9C8]);

    /// <summary>Behind a won room.</summary>
    public static Sprite DuskSky => Sky(nameof(DuskSky), stars: 90, [0x2E2A63, 0x53408C, 0xA9629F, 0xFFB08E]);

    /// <summary>Behind a completed wonder.</summary>
    public static Sprite WonderSky => Sky(nameof(WonderSky), stars: 160, [0x141B45, 0x1F3D78, 0x2C7C96, 0x8FDDBD]);

    static Sprite Sky(string name, int stars, uint[] topToBottom) => PaintedSprites.Get(name, SkyWidth, SkyHeight, (canvas, paint) =>
    {
        var colors = Array.ConvertAll(topToBottom, rgb => Color.Hex(rgb).ToSkia());
        using var gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, SkyHeight), colors, SKShaderTileMode.Clamp);
        paint.Shader = gradient;
        canvas.DrawPaint(paint);
        // A shader overrides the paint's colour, so it has to go before the stars set theirs.
        paint.Shader = null;

        // The star count is also the seed, so repainting a sky gives the same stars.
        var random = new Random(stars);
        for (var i = 0; i < stars; i++)
        {
            // One number sets both height and fade: at 0.25 a star's centre lies a fifth of the
            // way down with alpha 0.75, and at the lower limit, 0.8 of the height, it has faded
            // out.
            var depth = random.NextSingle();
            paint.Color = Color.White.WithAlpha(1 - depth).ToSkia();
            canvas.DrawCircle(random.Next(SkyWidth), depth * SkyHeight * 0.8f, 0.8f + 1.4f * random.NextSingle(), paint);
        }
    });
}
