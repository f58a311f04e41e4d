/*
 * Builds flat floor coverings: a thin solid per rug, or one per stone, with patterns stamped on
 * its upper face. Flat solids are centred on their z, so a height of .04 with a thickness of .08
 * rests exactly on the floor.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Woodland
{
    public static Piece LeafRug => Theme.Carpet(116_5001, (3, 5), m =>
    {
        var wool = Ways(Leaf, Russet, Mustard).Matt();
        m.Flat(Figure.Lens(2.85, 4.9).Turned(90), (1.5, 2.5, .04), .08, wool)
            .Stamp(m.MarkTop(Veins(4.9).Turned(90), 1.5, 2.5, wool.Light(.5)));
    });

    public static Piece FairyRingRug => Theme.Carpet(116_5002, (5, 5), m =>
    {
        // The rectangle covers everything from -.6 to 0 and is wider than the oval, so just the
        // upper half stays, as a mushroom cap.
        var cap = Figure.Oval(.7, .66).Without(Figure.Rectangle(1, .6).Moved(0, -.3));
        m.Flat(Figure.Flower(2.46, 26), (2.5, 2.5, .04), .08, Ways(Moss, Pine.Light(.15)).Matt())
            .Stamp(m.MarkTop(Figure.Circle(1.15), 2.5, 2.5, Ways(Moss, Pine).Light(.4).Motif(Figure.Flower(.13), White, .8)))
            .Stamp(m.MarkTop(Figure.Rectangle(.22, .4, .08), 4.05, 2.5, Cream).Ring(10))
            .Stamp(m.MarkTop(cap, 4.18, 2.5, Ways(Toadstool, Mustard).Dots(Cream, .3, .04)).Ring(10));
    });

    public static Piece PicnicBlanket => Theme.Carpet(116_5003, (4, 6), m =>
    {
        var wool = Ways(Toadstool, Pine, Mustard);
        // A figure's first size runs along y here: 5.3 of 5.8 and 3.3 of 3.8, which leaves an even
        // .25 border.
        m.Box((.1, 3.9), (.1, 5.9), (0, .08), wool.Matt(), .03)
            .Stamp(m.MarkTop(Figure.Rectangle(5.3, 3.3), 2, 3, Cream.Gingham(wool.Light(.15), 1).Tiles(Cream, 1, .04)));
    });

    public static Piece SteppingStones => Theme.Carpet(116_5004, (2, 3), m =>
    {
        (double, double, double)[] stones = [(.6, .6, 1.05), (1.4, 1.35, 1.15), (.65, 2.3, 1.2), (1.6, 2.55, .55), (1.55, .35, .5)];
        // The index turns each stone by a further 25 degrees and alternates the lightening between
        // .2 and .4.
        foreach (var (index, (x, y, width)) in stones.Index())
            m.Flat(Figure.Rectangle(width, width * .85, width * .36), (x, y, .05), .1, Pebble.Light(.2 + index % 2 * .2).Matt())
                .Turn(index * 25);
    });
}
