namespace Snugfit.Tools.Art;

/// <summary>Glossy pastels, plump shapes, icing, sprinkles and animal ears; the nursery and the sweet shop.</summary>
public static partial class Candy
{
    public static readonly DecoTheme Theme = new(99003, "Candy");

    public static readonly Paint
        Bubblegum = Paint.Hex(0xffa6cc),
        Icing = Paint.Hex(0xfff4f6),
        Sherbet = Paint.Hex(0xffea98),
        Spearmint = Paint.Hex(0x9cf0d4),
        Wafer = Paint.Hex(0xf2c78c),
        Chocolate = Paint.Hex(0x9c6248),
        Gingerbread = Paint.Hex(0xdc9c5e),
        Raspberry = Paint.Hex(0xf7648c);
}
