/*
 * Builds three flat rugs in which x and y span the floor and z holds only the pile. Patterns come
 * from figures stamped on a base or from nested bands, and a figure's first length runs along y.
 * Overlapping marks are listed from the outside in.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Cottage
{
    public static Piece RoundRug => Theme.Carpet(116_1001, (4, 4), m =>
    {
        var wool = Ways(Lavender, Rose, Teal);
        m.Flat(Figure.Flower(1.96, 22), (2, 2, .03), .06, Cream.Matt());
        m.Cylinder((2, 2, 0), 1.68, .09, wool.Matt(), .03)
            .Stamp(m.MarkTop(Figure.Circle(1.36).Rim(.16), 2, 2, White))
            .Stamp(m.MarkTop(Figure.Circle(1.06), 2, 2, wool.Light(.35)))
            .Stamp(m.MarkTop(Figure.Flower(.7, 8), 2, 2, White))
            .Stamp(m.MarkTop(Figure.Circle(.24), 2, 2, Butter));
    });

    public static Piece FringedRug => Theme.Carpet(116_1002, (4, 6), m =>
    {
        var wool = Ways(Coral, Sage, Cornflower);
        // Fifteen tassels at .25 steps run from x .25 to 3.75, centred on the width of 4, and
        // Mirror adds the fringe at the far y end.
        m.Rod((.25, .08, .04), (.25, .4, .04), .05, Cream).Repeat(15, x: .25).Mirror();
        m.Box((.1, 3.9), (.35, 5.65), (0, .08), wool.Matt(), .03)
            .Stamp(m.MarkTop(Figure.Rectangle(4.8, 3.3, .1).Rim(.1), 2, 3, Cream))
            .Stamp(m.MarkTop(Figure.Rectangle(4.1, 2.6, .1), 2, 3, Cream.Motif(Figure.Flower(.17, 4), wool.Light(.15), 1)));
    });

    public static Piece RagRug => Theme.Carpet(116_1003, (2, 3), m =>
    {
        Paint[] braids = [Ways(Mustard, Sky), Cream, Ways(Coral, Cornflower), Cream, Ways(Teal, Rose)];
        // Each braid is .19 smaller per side than the one before but .2 wide, so neighbours
        // overlap by .01. At index 4 the shape is .38 across, and its rim closes the middle.
        foreach (var (index, braid) in braids.Index())
            m.Flat(Figure.Rectangle(2.9, 1.9, .95).Grown(-.19 * index).Rim(.2), (1, 1.5, .05), .12,
                braid.Matt().Checks(braid.Light(.25), .14));
    });
}
