namespace Snugfit.Tools.Art;

/// <summary>Logs and bark, moss, toadstools, acorns and lanterns; the garden and the potting shed.</summary>
public static partial class Woodland
{
    public static readonly DecoTheme Theme = new(99004, "Woodland");

    public static readonly Paint
        Bark = Paint.Hex(0x9a6a48),
        Sapwood = Paint.Hex(0xf0cf9a),
        Moss = Paint.Hex(0x8fbb5a),
        Toadstool = Paint.Hex(0xe9594c),
        Pebble = Paint.Hex(0xbdb8b0);
}
