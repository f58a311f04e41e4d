using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>How heavy the type is.</summary>
public enum FontWeight { Bold, Regular }

/// <summary>The two weights of the built-in typeface.</summary>
public static class Fonts
{
    /// <summary>The height of a capital letter, as a fraction of the type size.</summary>
    public const float CapHeight = 0.705f;

    static readonly SKTypeface Bold = Load("Nunito_800ExtraBold.ttf");
    static readonly SKTypeface Regular = Load("Nunito_600SemiBold.ttf");

    /// <summary>Unhinted, so that text measures the same at every window size. The caller disposes of it.</summary>
    public static SKFont Create(FontWeight weight, float size) => new(weight == FontWeight.Bold ? Bold : Regular, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    static SKTypeface Load(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
