/*
 * Builds the tables and the desk. The value passed to Top equals the height of the finished
 * surface, whether that comes from a Slab or from a base plus thickness, so the two must be edited
 * together.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Woodland
{
    public static Piece FeastTable => Theme.Furniture(102_5001, (3, 6, 2), m =>
    {
        Stump(m, (1.5, 1.3, 0), .7, 1.75).Mirror();
        Roots(m, (1.5, 1.3, 0), .7).Mirror();
        Slab(m, (.05, 2.95), (.05, 5.95), 2);
        // The runner is a box slightly longer than the slab (.01 to 5.99 against .05 to 5.95) and
        // .02 higher, so it shows on top and hangs down both ends.
        m.Box((.95, 2.05), (.01, 5.99), (1.35, 2.02),
            Ways(Pine.Light(.15), Toadstool).Motif(Figure.Lens(.14, .3).Turned(40), Cream, .6), .05);
    }).NoBack().Top(2);

    public static Piece SliceTable => Theme.Furniture(144_5001, (3, 3, 1), m =>
    {
        m.Cylinder((.65, 1.5, 0), .2, .7, BirchBark).Ring(4);
        // The disc starts at .62 and is .38 high, which gives the surface at 1.
        Stump(m, (1.5, 1.5, .62), 1.42, .38).Stamp(m.MarkTop(Figure.Polygon((0, .3), (.08, -.4), (-.08, -.4)), .55, 1.5, Bark));
    }).NoBack().Top(1);

    public static Piece ToadstoolTable => Theme.Furniture(163_5001, (2, 2, 2), m =>
    {
        Tuft(m, (1, 1, .08), .72);
        m.Lathe((1, 1, 0), Cream, (.42, .02), (.4, .4), (.25, 1), (.3, 1.6));
        m.Flat(Figure.Flower(.42, 9), (1, 1, .85), .1, Cream);
        // Centred on 1.8 and .4 thick, the cap spans 1.6 to 2: it rests on the stem's end and
        // matches Top(2).
        m.Flat(Figure.Rectangle(2, 2, .65), (1, 1, 1.8), .4, Ways(Toadstool, Mustard).Dots(Cream, .7, .11), .15);
    }).NoBack().Top(2);

    public static Piece RangerDesk => Theme.Furniture(162_5001, (2, 5, 2), m =>
    {
        var paint = Ways(Pine.Light(.15), Russet);
        m.Box((.3, 1.8), (3.3, 4.8), (0, 1.75), Boards(Oak, Axis.X));
        m.Drawers(.3, (3.42, 4.68), (.15, 1.58), paint, Cream, rows: 2);
        m.BackBoards(1.8, (3.4, 4.7), (.15, 1.6), Oak);
        m.Rod((.3, .5, .12), (1.6, .5, 1.7), .13, BirchBark).MirrorDepth();
        m.Rod((1, .4, .95), (1, 3.4, .95), .08, Bark);
        Slab(m, (.04, 1.96), (.04, 4.96), 2).Stamp(m.MarkTop(Figure.Rectangle(2, 1.2, .15), .95, 2.3, paint));
    }).Top(2);
}
