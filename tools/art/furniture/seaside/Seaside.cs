using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

/// <summary>Whitewashed boards, navy stripes, rope, shells and portholes; the bathroom.</summary>
public static partial class Seaside
{
    public static readonly DecoTheme Theme = new(99002, "Seaside");

    public static readonly Paint
        Driftwood = Paint.Hex(0xdcbf98),
        Sand = Paint.Hex(0xf7dca4),
        Lagoon = Paint.Hex(0x62d0d8),
        Marine = Paint.Hex(0x4f84cf),
        Buoy = Paint.Hex(0xf2665c),
        Teak = Paint.Hex(0xc98a55),
        Rope = Paint.Hex(0xecc98e).Matt(),
        Pearl = Paint.Hex(0xfff1f0).Glossy().Glowing(.5);

    static Figure Anchor(double height) =>
        Figure.Circle(height * .42).Rim(height * .12).Without(Figure.Rectangle(height, height).Moved(0, height * .42))
        .Moved(0, -height * .08).With(Figure.Rectangle(height * .12, height * .75).Moved(0, -height * .08))
        .With(Figure.Rectangle(height * .46, height * .1).Moved(0, height * .14))
        .With(Figure.Circle(height * .15).Rim(height * .09).Moved(0, height * .38));

    static Figure Fish(double length) => Figure.Oval(length * .75, length * .45).Moved(length * .12, 0)
        .With(Figure.Polygon((-length * .15, 0), (-length * .5, length * .22), (-length * .5, -length * .22)))
        .Without(Figure.Circle(length * .04).Moved(length * .32, length * .05));

    static Figure Ripple(double width) => Figure.Circle(width / 2).Without(Figure.Circle(width * .6).Moved(0, width * .24));

    static Paint Boards(Paint paint, Axis across = Axis.Y) => paint.Stripes(paint.Dark(.3), .5, across, .08);

    /// <summary>A scallop shell that fans upwards from its hinge and faces the front.</summary>
    static Solid Scallop(Model m, Point hinge, double radius, double thickness, Paint paint) => m.Group(() =>
    {
        for (var rib = -3; rib <= 3; rib++)
        {
            var reach = radius * (1 - .018 * rib * rib);
            var blade = Figure.Circle(radius * .185).Moved(0, reach * .82)
                .With(Figure.Polygon((-radius * .04, 0), (radius * .04, 0), (radius * .18, reach * .8), (-radius * .18, reach * .8)));
            m.Front(blade, hinge, thickness, rib % 2 == 0 ? paint : paint.Light(.25), thickness * .48).Tip(rib * 22, hinge);
        }
    });

    /// <summary>A riveted brass ring that faces the front. The result is its pane, ready to be stamped.</summary>
    static Solid Porthole(Model m, Point center, double radius, Paint pane)
    {
        m.Front(Figure.Circle(radius).Rim(radius * .26), center, .18, Brass);
        m.Ball(center.Plus(-.08, radius * .87, 0), radius * .06, Copper).Ring(8, center, Axis.X);
        return m.Front(Figure.Circle(radius * .8), center, .08, pane.Glowing(1), 0);
    }

    /// <summary>A loop of rope to pull, on the face at the point's x.</summary>
    static Solid RopePull(Model m, Point at) => m.Group(() =>
    {
        m.Tube(.05, Rope, at.Plus(-.03, -.25, .08), at.Plus(-.1, 0, -.12), at.Plus(-.03, .25, .08));
        m.Ball(at.Plus(-.03, -.25, .08), .08, Rope).Mirror(at.Y);
    });

    /// <summary>Rope wound round an upright.</summary>
    static Solid Coil(Model m, Point foot, double radius, int turns) => m.Hoop(foot, radius, .06, Rope).Repeat(turns, z: .14);

    /// <summary>A starfish that faces the front.</summary>
    static Solid Starfish(Model m, Point center, double radius, Paint paint) =>
        m.Front(Figure.Star(radius * .85, waist: .4).Grown(radius * .12), center, radius * .4,
            paint.Dots(White, radius * .45, radius * .05), radius * .2);

    /// <summary>A tap with two cross handles, whose spout points to the front.</summary>
    static void Taps(Model m, Point foot)
    {
        m.Tube(.075, Brass, foot, foot.Plus(0, 0, .5), foot.Plus(-.25, 0, .7), foot.Plus(-.5, 0, .48));
        m.Cylinder(foot.Plus(0, -.38, 0), .07, .28, Brass).Mirror(foot.Y);
        m.Flat(Figure.Flower(.17, 4), foot.Plus(0, -.38, .3), .1, Marine);
        m.Flat(Figure.Flower(.17, 4), foot.Plus(0, .38, .3), .1, Buoy);
    }
}
