/*
 * Gives layer n the bit n, so layers 0 and 3 make 9.
 */
namespace Snugfit.Engine;

/// <summary>A set of node layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Shifts count modulo 32, so only layers 0 to 31 are distinct.
    /// </summary>
    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
