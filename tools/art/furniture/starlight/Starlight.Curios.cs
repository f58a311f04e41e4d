/*
 * Models small Starlight ornaments that mostly fit a footprint of one by one, so their middle is x
 * .5, y .5. Solids are stacked by hand from z 0 upwards, and each height depends on the part
 * beneath it. Where a piece sits at an angle, its parts are drawn square to the axes, gathered in
 * a group and turned together at the end, so marks and mirrored parts keep simple coordinates.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Starlight
{
    public static Piece CrystalBall => Theme.SmallThing(202_6001, (1, 1, 1), m =>
    {
        var mist = Ways(Lilac, Aurora);
        m.Lathe((.5, .5, 0), Brass, (.36, 0), (.22, .14), (.3, .28));
        // The ball's lowest point is z .27, just inside the stand that ends at .28. Its top is
        // .97, short of the 1.3 where the fade would reach full white.
        m.Ball((.5, .5, .62), .35, mist.Fade(White, .4, 1.3).Motif(Sparkle(.08), White, .3).Glossy().Glowing(.7));
    });

    public static Piece Hourglass => Theme.SmallThing(202_6002, (1, 1, 2), m =>
    {
        var sand = Ways(Nebula, Aurora).Glowing(.5);
        m.Cylinder((.5, .5, 0), .42, .14, Midnight).Repeat(2, z: 1.45);
        m.Rod((.26, .74, .1), (.26, .74, 1.5), .04, Brass).Ring(2);
        // Profile heights count from the foot at z .14, so the neck at .66 sits at z .8. The sand
        // cones below use heights in the piece and radii smaller than the glass; the upper one
        // starts at .82, just over the neck.
        m.Lathe((.5, .5, .14), Glass, (.24, 0), (.28, .25), (.07, .66), (.28, 1.06), (.24, 1.3));
        m.Cone((.5, .5, .14), .24, .03, .4, sand);
        m.Cone((.5, .5, .82), .03, .2, .26, sand);
        Star(m, (.5, .5, 1.78), .17, Gold).Turn(45);
    });

    public static Piece Almanacs => Theme.LooseThing(201_6001, (1, 1, 1), m =>
    {
        m.Book((.1, .9), (.06, .94), (0, .24), Ways(Nebula, Midnight));
        m.Book((.14, .86), (.12, .88), (.24, .46), Aurora).Turn(14);
        m.Book((.16, .84), (.14, .86), (.46, .7), Ways(Midnight, Nebula)).Turn(-10);
        // Centred at .71 and .05 thick, the moon sinks slightly into the top book, which ends at
        // .7.
        m.Flat(Figure.Moon(.22), (.5, .5, .71), .05, Gold);
    });

    public static Piece Crystals => Theme.LooseThing(117_6003, (1, 1, 2), m =>
    {
        var stone = Ways(Lilac, Aurora, Nebula);
        m.Egg((.5, .5, .1), (.44, .44, .14), Slate);
        foreach (var (height, lean, turn) in new[] { (1.4, 0, 0), (.9, 24, 45), (1.0, 22, 135), (.8, 26, 315), (.55, 34, 225) })
        {
            // The order of the turns matters. Leaning about a point below the base also pushes the
            // foot outwards, and only then does the last turn spread the crystals round the
            // middle; turned first, they would lean the same way.
            m.Front(Figure.Polygon((-.13, 0), (.13, 0), (.16, height * .7), (0, height), (-.16, height * .7)), (.5, .5, .1), .24,
                stone.Fade(White, .3, 2.2).Glossy().Glowing(.4), .02).Turn(20).Lean(lean, (.5, .5, -.2)).Turn(turn, (.5, .5, 0));
        }
    });

    /// <summary>
    /// Drawn along y, the handle reaches -.05 and would leave the footprint. Turned 45 degrees
    /// about the middle, that reach of .55 becomes about .39 along either axis.
    /// </summary>
    public static Piece MoonTeapot => Theme.SmallThing(161_6001, (1, 1, 1), m => m.Group(() =>
    {
        var glaze = Lacquer.Glossy();
        m.Egg((.5, .5, .36), (.32, .32, .29), glaze).Stamp(m.Mark(Figure.Moon(.15), .5, .42, Gold));
        m.Tube((.08, .05), glaze, (.5, .75, .3), (.5, .92, .42), (.5, 1, .64));
        m.Front(Figure.Circle(.19).Rim(.06), (.5, .14, .42), .07, Brass);
        m.Cylinder((.5, .5, .66), .16, .07, Brass);
        Star(m, (.5, .5, .85), .12, Gold);
    }).Turn(45, (.5, .5, 0)));

    public static Piece Mooncakes => Theme.SmallThing(160_6001, (1, 1, 1), m =>
    {
        m.Cylinder((.5, .5, 0), .48, .08, Midnight.Glossy());
        foreach (var (x, y, z) in new[] { (.33, .67, .2), (.67, .33, .2), (.5, .5, .46) })
            m.Flat(Figure.Flower(.26, 10), (x, y, z), .25, Oak).Stamp(m.MarkTop(Figure.Star(.15), x, y, Butter));
    });

    public static Piece SleepingCat => Theme.LooseThing(195_6002, (1, 1, 1), m => m.Group(() =>
    {
        var fur = Ways(Moonbeam, Dusk);
        m.Egg((.58, .55, .3), (.32, .4, .25), fur);
        // The head is centred on y .36, not on the piece's middle, so the eyes and ears mirror
        // about .36. The eye box ends at x .25 and colours only the front of the head.
        m.Egg((.3, .36, .42), (.21, .25, .2), fur).Stamp(m.Box((0, .25), (.22, .31), (.45, .48), Charcoal, 0).Mirror(.36))
            .Stamp(m.Ball((.09, .36, .4), .035, Rose));
        m.Cone((.32, .22, .56), .1, .02, .24, fur, .02).Mirror(.36);
        m.Tube(.07, fur.Dark(.1), (.65, .92, .12), (.3, .9, .1), (.14, .62, .1));
        m.Flat(Figure.Star(.12), (.58, .66, .6), .04, Gold);
    }).Turn(25));
}
