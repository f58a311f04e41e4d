using SkiaSharp;

namespace Snugfit.Game;

/// <summary>The sprites that the game paints itself, each when it is first asked for, and keeps until the run ends.</summary>
sealed class PaintedSprites : IDisposable
{
    readonly Dictionary<string, Sprite> _painted = [];

    /// <param name="draw">Is handed a smooth white paint.</param>
    public static Sprite Get(string name, int width, int height, Action<SKCanvas, SKPaint> draw)
    {
        var painted = Runtime.Current.Get<PaintedSprites>()._painted;
        return painted.TryGetValue(name, out var sprite) ? sprite : painted[name] = Paint(name, width, height, draw);
    }

    public void Dispose()
    {
        foreach (var sprite in _painted.Values)
            sprite.Texture.Dispose();
    }

    static Sprite Paint(string name, int width, int height, Action<SKCanvas, SKPaint> draw) =>
        new(name, Texture.PaintLater(width, height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            draw(canvas, paint);
        }));
}
