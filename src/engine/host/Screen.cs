using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>
/// The stage. Screen points are in its own 1080 x 1920 units from the bottom left, whatever the window's size,
/// and the UI's world positions are screen points.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part of the stage that no notch or rounded corner covers: in a window, all of it.</summary>
    public static Rect SafeArea => Bounds;

    /// <summary>The largest centred stage that fits a surface of the given pixel size.</summary>
    public static SKRect Fit(int width, int height)
    {
        var scale = MathF.Min((float)width / Width, (float)height / Height);
        var size = new SKSize(MathF.Round(Width * scale), MathF.Round(Height * scale));
        return SKRect.Create(new SKPoint(MathF.Floor((width - size.Width) / 2), MathF.Floor((height - size.Height) / 2)), size);
    }

    /// <summary>A picture of the stage as it stands now.</summary>
    public static Texture Capture(int width = Width, int height = Height) =>
        Texture.Paint(width, height, canvas => Runtime.Current.Draw(canvas, SKRect.Create(width, height)));
}
