using SkiaSharp;

namespace Snugfit.Game;

/// <summary>The few soft white pictures that are cheaper to paint once than to blur in every frame. Tint them to use them.</summary>
public static class LookSprites
{
    /// <summary>How far <see cref="Shadow"/> reaches beyond the shape that casts it.</summary>
    public const float ShadowReach = 36;

    /// <summary>The corners of <see cref="Shadow"/>, which must not stretch.</summary>
    public const float ShadowCorner = 96;

    public static Sprite Shadow => PaintedSprites.Get(nameof(Shadow), 200, 200, (canvas, paint) =>
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowReach / 3);
        paint.MaskFilter = blur;
        canvas.DrawRoundRect(new SKRect(ShadowReach, ShadowReach, 200 - ShadowReach, 200 - ShadowReach), 44, 44, paint);
    });

    /// <summary>A disc that fades to nothing at its rim.</summary>
    public static Sprite Glow =>
        PaintedSprites.Get(nameof(Glow), 128, 128, (canvas, paint) => FadeOutwards(paint, 64, () => canvas.DrawPaint(paint)));

    /// <summary>A sunburst, to turn slowly behind a reward.</summary>
    public static Sprite Rays => PaintedSprites.Get(nameof(Rays), 512, 512, (canvas, paint) => FadeOutwards(paint, 256, () =>
    {
        for (var degrees = 0; degrees < 360; degrees += 30)
            canvas.DrawArc(SKRect.Create(512, 512), degrees, 15, useCenter: true, paint);
    }));

    static void FadeOutwards(SKPaint paint, float radius, Action draw)
    {
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(new SKPoint(radius, radius), radius, colors, SKShaderTileMode.Clamp);
        paint.Shader = fade;
        draw();
    }
}
