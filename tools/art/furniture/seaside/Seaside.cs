namespace Snugfit.Tools.Art;

/// <summary>Whitewashed boards, navy stripes, rope, shells and portholes; the bathroom.</summary>
public static partial class Seaside
{
    public static readonly DecoTheme Theme = new(99002, "Seaside");

    public static readonly Paint
        Driftwood = Paint.Hex(0xd8c3a8),
        Sand = Paint.Hex(0xf7e3b8),
        Lagoon = Paint.Hex(0x62d0d8),
        Marine = Paint.Hex(0x4577c0),
        Buoy = Paint.Hex(0xf2665c);
}
