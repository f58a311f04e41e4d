using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>The colour filters behind tints and materials, kept so that drawing allocates nothing.</summary>
sealed class ColorFilters : IDisposable
{
    const int Capacity = 2048;

    // Pulses pass through few enough distinct values to stay in the cache.
    const int BrightnessSteps = 32;

    readonly Dictionary<(Material, uint Tint, int Brightness), SKColorFilter> _filters = [];

    /// <summary>Null when the sprite is drawn as it is. The tint's alpha plays no part.</summary>
    public SKColorFilter? Get(Material material, Color tint, float brightness)
    {
        var rgb = (uint)tint.ToSkia() & 0xFFFFFF;
        var steps = material == Material.Glow ? (int)MathF.Round(Math.Clamp(brightness, 0, 1) * BrightnessSteps) : 0;
        if (rgb == 0xFFFFFF && steps == 0 && material is Material.Plain or Material.Glow)
            return null;
        if (_filters.TryGetValue((material, rgb, steps), out var filter))
            return filter;
        if (_filters.Count == Capacity)
            Dispose();
        return _filters[(material, rgb, steps)] = Create(material, Color.Hex(rgb), (float)steps / BrightnessSteps);
    }

    public void Dispose()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }

    static SKColorFilter Create(Material material, Color tint, float brightness)
    {
        var (saturation, gain, lift) = material switch
        {
            Material.Glow => (1f, 1 - brightness, brightness),
            Material.Grey => (0f, 0.8f, 0.16f),
            Material.Dark => (0.6f, 0.45f, 0f),
            Material.Outline => (1f, 0f, 1f),
            _ => (1f, 1f, 0f),
        };

        // A plain tint is the matrix's diagonal alone. As a blend it needs no division by alpha, which a driver without a
        // graphics card would pay for in every pixel.
        if (saturation == 1 && lift == 0 && material != Material.Outline)
            return SKColorFilter.CreateBlendMode(new Color(tint.R * gain, tint.G * gain, tint.B * gain).ToSkia(), SKBlendMode.Modulate);

        ReadOnlySpan<float> luma = [0.299f, 0.587f, 0.114f];
        ReadOnlySpan<float> channels = [tint.R, tint.G, tint.B];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = float.Lerp(luma[column], row == column ? 1 : 0, saturation) * gain * channels[row];
            matrix[row * 5 + 4] = material == Material.Outline ? channels[row] : lift;
        }

        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
