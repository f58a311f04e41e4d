/*
 * Builds three flat rugs whose patterns are stamped on top of a thin base in order, so a later
 * stamp covers an earlier one.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Candy
{
    public static Piece LollipopRug => Theme.Carpet(116_4001, (5, 5), m =>
        m.Flat(Figure.Flower(2.46, 24), (2.5, 2.5, .04), .08, Icing.Matt())
            .Stamp(m.MarkTop(Figure.Circle(2.1), 2.5, 2.5, Ways(Bubblegum, Spearmint, Lilac)))
            .Stamp(m.MarkTop(Spiral(2.12), 2.5, 2.5, Ways(Icing, Icing, Sherbet))));

    public static Piece LaceRug => Theme.Carpet(116_4002, (4, 6), m =>
    {
        // Eleven discs run from y .3 to 5.7 and include the corners, so the row along x starts at
        // .87 and fills only the space between.
        m.Cylinder((.3, .3, 0), .27, .06, Icing.Matt(), .02).Repeat(11, y: .54).MirrorDepth();
        m.Cylinder((.87, .3, 0), .27, .06, Icing.Matt(), .02).Repeat(5, x: .565).Mirror();
        // The figure's first size runs along y here, so 4.7 by 2.7 leaves a plain border of .35
        // all round.
        m.Box((.3, 3.7), (.3, 5.7), (0, .09), Ways(Lilac, Sky, Bubblegum).Matt(), .03)
            .Stamp(m.MarkTop(
                Figure.Rectangle(4.7, 2.7, .4), 2, 3, Ways(Lilac, Sky, Bubblegum).Light(.5).Motif(Figure.Heart(.16), White, 1)));
    });

    /// <summary>
    /// Face is made for upright fronts, so it is leaned by 90 degrees about the mat's centre to lie
    /// flat.
    /// </summary>
    public static Piece CloudMat => Theme.Carpet(116_4003, (2, 3), m =>
        m.Flat(Figure.Flower(.95, 7).Moved(-.5, 0).With(Figure.Flower(.95, 7).Moved(.5, 0)), (1, 1.5, .05), .1,
            Ways(Sky.Light(.3), Sherbet, Icing).Matt())
            .Stamp(Face(m, (1, 1.5, .05), 1.4).Lean(90, (1, 1.5, .05))));
}
