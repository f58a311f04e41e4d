/*
 * Builds the Nordic tables and the desk. SplayedLegs carries the slab, on the desk at the drawer
 * end only, while a trestle holds the other. The slab's upper face agrees with the height given to
 * Top, so move them together.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Nordic
{
    public static Piece DiningTable => Theme.Furniture(102_2001, (3, 6, 2), m =>
    {
        var runner = Ways(Fjord, Lingon);
        SplayedLegs(m, (.7, 2.3), (.9, 5.1), 1.85, .18);
        m.Flat(Figure.Rectangle(5.94, 2.94, .55), (1.5, 3, 1.86), .26, Ash.Grain(), .09);
        // The cut leaves cloth .12 thick on top and .07 thick at the ends, where it hangs down to
        // 1.4. The cutter is wider than the runner, so it opens both long sides.
        m.Box((1, 2), (0, 6), (1.4, 2.02), runner.Matt().Motif(Diamond(.14), White, .5), .05)
            .Cut(m.Box((0, 3), (.07, 5.93), (1, 1.9), runner, 0));
    }).NoBack().Top(2);

    public static Piece CoffeeTable => Theme.Furniture(144_2001, (2, 3, 1), m =>
    {
        SplayedLegs(m, (.5, 1.5), (.6, 2.4), .9);
        m.Flat(Figure.Rectangle(2.96, 1.96, .8), (1, 1.5, .88), .24, Ash.Grain(), .09)
            .Stamp(m.Flat(Figure.Rectangle(2.66, 1.66, .66), (1, 1.5, 1), .06, Ways(White, Pine.Light(.3)), 0));
    }).NoBack().Top(1);

    public static Piece Desk => Theme.Furniture(162_2001, (2, 5, 2), m =>
    {
        m.Rod((.2, .4, .08), (.8, .4, 1.75), .09, Ash.Dark(.12), .12).MirrorDepth();
        m.Rod((.45, .4, .7), (1.55, .4, .7), .06, Ash);
        SplayedLegs(m, (.45, 1.55), (3.65, 4.6), .5, .11);
        m.Box((.2, 1.88), (3.35, 4.88), (.4, 1.8), Ash, .1);
        Fronts(m, .2, (3.47, 4.76), (.52, 1.7), Ways(Ochre, Fjord), rows: 2);
        m.Box((.04, 1.96), (.03, 4.97), (1.76, 2), Ash.Grain(), .1).Stamp(m.Box((.2, 1.8), (.2, 4.8), (1.96, 2.1), White, 0));
        m.BackBoards(1.88, (3.5, 4.75), (.5, 1.7), Ash);
    }).Top(2);
}
