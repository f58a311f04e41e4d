/*
 * Keeps the shared paints in static fields, built once when the class is initialised. Some
 * finished paints are mixed from the plain colours, so the two groups depend on their order. Model
 * code imports the class with a static using and names the paints directly, and the forwarding
 * method lets Ways be called the same way.
 */
using static Snugfit.Tools.Art.Paint;

namespace Snugfit.Tools.Art;

/// <summary>The paints that all themes share. Each theme adds a few of its own.</summary>
public static class Palette
{
    public static readonly Paint
        White = Hex(0xfffcf4), Cream = Hex(0xfcefd6), Linen = Hex(0xecdcc2),
        Stone = Hex(0xcfc6c0), Slate = Hex(0x7f8496), Charcoal = Hex(0x4d4658),
        Birch = Hex(0xf3d3a0), Oak = Hex(0xe0a262), Walnut = Hex(0xa86c45),
        Cocoa = Hex(0x6f4836), Wicker = Hex(0xe9c07c), Terracotta = Hex(0xe5855f),
        Blush = Hex(0xffd0d4), Rose = Hex(0xfb8fa3), Cherry = Hex(0xe8575f),
        Coral = Hex(0xff917a), Peach = Hex(0xffc299), Orange = Hex(0xf99c45),
        Butter = Hex(0xffe9a0), Mustard = Hex(0xf3bd45), Lime = Hex(0xb5dc68),
        Leaf = Hex(0x7cc45c), Fern = Hex(0x53a865), Sage = Hex(0xaacda0),
        Mint = Hex(0xa5e6cf), Teal = Hex(0x5cc7bd), Sky = Hex(0x9fd4f5), Cornflower = Hex(0x7ba3ea), Navy = Hex(0x4a5c9c),
        Lilac = Hex(0xc6aef2), Plum = Hex(0x9668b8);

    /// <summary>
    /// Static fields are set in textual order, and China, Soil and Lamplight start from White,
    /// Cocoa and Butter, so this group must stay below the plain colours.
    /// </summary>
    public static readonly Paint
        Brass = Hex(0xf2bb4a).Glossy(), Gold = Hex(0xffcf40).Glossy(), Copper = Hex(0xe28a5c).Glossy(), Steel = Hex(0xcdd5e0).Glossy(),
        China = White.Glossy(), Soil = Cocoa.Matt(), Glass = Hex(0xd5f0fa).Glass(), Water = Hex(0x8edcf0).Glossy(),
        Lamplight = Butter.Glowing(.6), Flame = Hex(0xffb23e).Glowing(1);

    /// <inheritdoc cref="Paint.Ways"/>
    public static Paint Ways(params Paint[] ways) => Paint.Ways(ways);
}
