/*
 * Models the five currencies near the origin and wraps each in an icon with its own view. Coin,
 * Gem, Bolt and Bulb are also placed by ShopIcons, and the first two by MenuIcons, which scale,
 * tip and move the returned solid as one thing. A change of size or origin here therefore shifts
 * those pictures as well.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

/// <summary>The five currencies, under their item ids. Their models are about two tiles across, for other icons to heap up.</summary>
public static class Currencies
{
    const string Atlas = ZEFDefine.BundleCommonIcons;

    public static Icon CoinIcon => new(Atlas, "1", m => Coin(m)) { View = (20, 10) };

    public static Icon GemIcon => new(Atlas, "2", m => Gem(m)) { View = (0, 16) };

    public static Icon EnergyIcon => new(Atlas, "3", m => Bolt(m)) { View = (20, 10) };

    /// <summary>
    /// The tilt belongs to this icon alone; Bulb itself stays upright for the shop's pictures.
    /// </summary>
    public static Icon HintIcon => new(Atlas, "4", m => Bulb(m).Tip(-12)) { View = (10, 10) };

    public static Icon WoodIcon => new(Atlas, "5", m => Logs(m)) { View = (35, 20) };

    public static Solid Coin(Model m) => m.Group(() =>
    {
        m.Front(Figure.Circle(1), (0, 0, 0), .24, Gold.Dark(.12).Glowing(.4));
        m.Front(Figure.Circle(1).Rim(.2), (0, 0, 0), .4, Gold.Glowing(.4), .09);
        m.Front(Figure.Star(.58), (0, 0, 0), .42, Gold.Light(.35).Glowing(.4), .09);
    });

    public static Solid Gem(Model m) => m.Group(() =>
    {
        var pink = Paint.Hex(0xf868b4).Glossy().Glowing(.35);
        // The block is only raw stock, a little larger than the stone, and the two rings of
        // cutters below give it its shape.
        var gem = m.Box((-1.1, 1.1), (-1.1, 1.1), (-1.5, .65), pink.Fade(pink.Light(.45), -.1, .7));
        // Each cutter's inner face pivots at x = 1, z = 0, the gem's widest level. Leaned by -38
        // degrees it closes in upwards, leaving about .49 from the axis at the flat top, z = .65.
        gem.Cut(m.Box((1, 3), (-3, 3), (-3, 3), pink.Light(.3), 0).Lean(-38, (1, 0, 0)).Ring(8));
        // Leaned the other way, these eight faces meet in a point at about z = -1.19, above the
        // block's own floor at -1.5.
        gem.Cut(m.Box((1, 3), (-3, 3), (-3, 3), pink, 0).Lean(40, (1, 0, 0)).Ring(8));
        m.Front(Figure.Star(.3, 4, .3), (-1, .45, .35), .05, White.Glowing(1).Unlined());
    });

    public static Solid Bolt(Model m) => m.Front(
        Figure.Polygon((-.3, 1), (.55, -.12), (.06, -.12), (.3, -1), (-.55, .2), (-.06, .2)).Grown(.12), (0, 0, 0), .42,
        Paint.Hex(0x4cc3ff).Glossy().Glowing(.4).Fade(Sky.Light(.3), -.4, 1.4), .16);

    public static Solid Bulb(Model m) => m.Group(() =>
    {
        m.Lathe((0, 0, -.6), Paint.Hex(0xffe05a).Glossy().Glowing(.5), (.34, 0), (.42, .3), (.72, .8), (.76, 1.25),
            (.52, 1.75), (.05, 1.95))
            .Stamp(m.Front(Figure.Heart(.26), (0, 0, .45), 3, Orange));
        m.Cylinder((0, 0, -.82), .38, .22, Steel, .09).Repeat(2, z: -.2);
        m.Ball((0, 0, -1), .2, Slate);
    });

    public static Solid Logs(Model m) => m.Group(() =>
    {
        foreach (var (y, z) in new[] { (-.5, 0d), (.5, 0d), (0d, 1.05) })
        {
            m.Front(Figure.Circle(.5), (0, y, z), 1.7, Walnut.Light(.1).Glowing(.25).Grain(Axis.X), .08);
            // The pale disc is .06 longer than the log, so it shows at the ends, and .09 smaller
            // in radius, so a rim of bark remains.
            m.Front(Figure.Circle(.41), (0, y, z), 1.76, Birch.Rings(Oak, .16, .25).Glowing(.4).Unlined(), .02);
        }

        m.Leaf((0, -.3, 1.5), (-.1, -.95, 1.95), .42, Leaf);
    });
}
