using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>How much work the run spends on smoothing the sprites that it shrinks.</summary>
public sealed class RenderQuality
{
    public static RenderQuality Current => Runtime.Current.Get<RenderQuality>();

    /// <summary>Cheapest first.</summary>
    public IReadOnlyList<SKSamplingOptions> Levels { get; set; } =
    [
        new(SKFilterMode.Linear, SKMipmapMode.None),
        new(SKFilterMode.Linear, SKMipmapMode.Nearest),
        new(SKFilterMode.Linear, SKMipmapMode.Linear),
    ];

    /// <summary>An index into <see cref="Levels"/>.</summary>
    public int Level { get; set; } = 2;
}
