namespace Snugfit.Tools.Art;

/// <summary>Honey oak and cream paint, turned legs, hearts, gingham and dots.</summary>
public static partial class Cottage
{
    public static readonly DecoTheme Theme = new(99000, "Cottage");

    public static readonly Paint
        Honey = Paint.Hex(0xe6a864),
        Buttermilk = Paint.Hex(0xfff3dc),
        DuckEgg = Paint.Hex(0xb9e0d6),
        Lavender = Paint.Hex(0xbfa8ee);
}
