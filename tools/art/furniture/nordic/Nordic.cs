namespace Snugfit.Tools.Art;

/// <summary>Pale ash and white, splayed legs, clean curves, wool and one bold accent; the modern kitchen and its machines.</summary>
public static partial class Nordic
{
    public static readonly DecoTheme Theme = new(99001, "Nordic");

    public static readonly Paint
        Ash = Paint.Hex(0xf0d9b5),
        Fog = Paint.Hex(0xd9dee4),
        Fjord = Paint.Hex(0x6f9bb8),
        Ochre = Paint.Hex(0xe9b24c),
        Clay = Paint.Hex(0xdd9a82);
}
