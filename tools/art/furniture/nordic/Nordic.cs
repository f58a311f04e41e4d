using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

/// <summary>Pale ash and white, splayed legs, clean curves, wool and one bold accent; the modern kitchen and its machines.</summary>
public static partial class Nordic
{
    public static readonly DecoTheme Theme = new(99001, "Nordic");

    public static readonly Paint
        Ash = Paint.Hex(0xf3d2a0),
        Fog = Paint.Hex(0xd9dee4),
        Fjord = Paint.Hex(0x6fa3c6),
        Ochre = Paint.Hex(0xf0b747),
        Clay = Paint.Hex(0xe8967a),
        Pine = Paint.Hex(0x58a088),
        Lingon = Paint.Hex(0xdb5a52),
        Leather = Paint.Hex(0xc47f4a),
        Snow = Paint.Hex(0xf6faff).Matt().Glowing(.3);

    static Figure Peak(double width, double height) => Figure.Polygon((-width / 2, -height / 2), (width / 2, -height / 2), (0, height / 2));

    static Figure Diamond(double side) => Figure.Rectangle(side, side).Turned(45);

    static Figure Fir(double height) => Peak(height * .7, height * .55).Moved(0, -height * .1)
        .With(Peak(height * .5, height * .45).Moved(0, height * .27))
        .With(Figure.Rectangle(height * .12, height * .3).Moved(0, -height * .37));

    /// <summary>Four tapered legs whose tops are the corners of the rectangle and whose feet stand outside it.</summary>
    static Solid SplayedLegs(Model m, Extent x, Extent y, double height, double radius = .13) =>
        m.Rod((x.From - height * .17, y.From - height * .17, .08), (x.From, y.From, height - radius), radius * .6, Ash.Dark(.12), radius)
            .Mirror(y.Middle).MirrorDepth(x.Middle);

    /// <summary>Plain doors or drawers, each with a leather tab to pull.</summary>
    static void Fronts(Model m, double x, Extent y, Extent z, Paint paint, int rows = 1, int columns = 1)
    {
        foreach (var (across, up) in y.Split(columns, .07).SelectMany(across => z.Split(rows, .09).Select(up => (across, up))))
        {
            m.Box((x - .08, x + .05), across, up, paint, .05);
            m.Box((x - .17, x), (across.Middle - .09, across.Middle + .09), (up.To - .42, up.To - .1), Leather, .05);
            m.Ball((x - .16, across.Middle, up.To - .19), .04, Brass.Unlined());
        }
    }

    /// <summary>A swan-necked tap whose spout points to the front.</summary>
    static void Tap(Model m, Point foot)
    {
        m.Cylinder(foot, .13, .22, Brass);
        m.Tube(.07, Brass, foot, foot.Plus(0, 0, .65), foot.Plus(-.3, 0, .92), foot.Plus(-.6, 0, .62));
        m.Rod(foot.Plus(0, 0, .15), foot.Plus(0, -.33, .32), .045, Brass);
    }

    /// <summary>A split log that lies from front to back, showing its rings.</summary>
    static Solid Log(Model m, Extent x, double y, double z, double radius) =>
        m.Front(Figure.Circle(radius), (x.Middle, y, z), x.Length, Walnut, .04)
            .Stamp(m.Front(Figure.Circle(radius * .78), (x.From, y, z), .06, Ash, 0).MirrorDepth(x.Middle))
            .Stamp(m.Front(Figure.Circle(radius * .45).Rim(.035), (x.From, y, z), .06, Oak, 0).MirrorDepth(x.Middle));
}
