namespace Snugfit.Tools.Art;

/// <summary>Midnight velvet and gold, moons, stars, crystals and things that glow; the study and the music room.</summary>
public static partial class Starlight
{
    public static readonly DecoTheme Theme = new(99005, "Starlight");

    public static readonly Paint
        Midnight = Paint.Hex(0x4b4a9a),
        Dusk = Paint.Hex(0x8a74d0),
        Moonbeam = Paint.Hex(0xeeeaff),
        Stardust = Paint.Hex(0xffdf7a),
        Aurora = Paint.Hex(0x74e2d4);
}
