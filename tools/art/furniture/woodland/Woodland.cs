namespace Snugfit.Tools.Art;

/// <summary>Logs and bark, moss, toadstools, acorns and lanterns; the garden and the potting shed.</summary>
public static partial class Woodland
{
    public static readonly DecoTheme Theme = new(99004, "Woodland");

    public static readonly Paint
        Bark = Paint.Hex(0xbd8756),
        Sapwood = Paint.Hex(0xf0cf9a),
        Moss = Paint.Hex(0x9cc862),
        Toadstool = Paint.Hex(0xe9594c),
        Pebble = Paint.Hex(0xcdc6bc),
        Pine = Paint.Hex(0x4f9f78),
        Russet = Paint.Hex(0xee8a45),
        Bluebell = Paint.Hex(0x8fa4e8);
}
