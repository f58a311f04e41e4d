/*
 * Builds the Nordic winter and garden pieces, from free-standing figures and stores to wall
 * hangings. Repeated parts come from Mirror, Ring and Repeat, whose counts include the first copy.
 * Their offsets are matched to the part beneath, so a changed size often means a changed step. The
 * log store also uses the class's shared Log helper, which returns a solid with both ends already
 * marked, ready to be repeated.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Nordic
{
    public static Piece Snowman => Theme.Furniture(128_2001, (2, 2, 4), m => m.Group(() =>
    {
        var wool = Ways(Lingon, Fjord).Matt();
        m.Ball((1, 1, .9), .85, Snow);
        m.Ball((1, 1, 2.35), .6, Snow).Stamp(m.Ball((.52, .65, 2.25), .11, Blush).Mirror());
        // Body and head only touch, at z 1.75, so the scarf at 1.85 also hides the neck.
        m.Hoop((1, 1, 1.85), .48, .14, wool.Wedges(White, 8, .25));
        m.Box((.2, .36), (.55, .87), (1.1, 1.85), wool.Stripes(White, .25, Axis.Z, .3)).Lean(18);
        m.Egg((1, 1, 2.95), (.47, .47, .42), wool);
        m.Hoop((1, 1, 2.82), .46, .1, White);
        m.Ball((1, 1, 3.58), .17, White);
        m.Rod((.45, 1, 2.35), (.05, 1, 2.35), .09, Orange, .03);
        m.Ball((.47, .79, 2.55), .06, Charcoal).Mirror();
        // The upper button shifts back by .04 because the ball curves away from the front as it
        // rises.
        m.Ball((.16, 1.1, .8), .08, Charcoal).Repeat(2, x: .04, z: .4);
        m.Tube(.045, Cocoa, (1, .3, 1.4), (1, 0, 1.7), (1, -.15, 2.15)).Mirror();
    }).Turn(30, (1, 1, 0)));

    public static Piece Sledge => Theme.Furniture(128_2002, (3, 2, 1), m =>
    {
        m.Group(() =>
        {
            m.Tube(.08, Ways(Lingon, Fjord), (2.9, .3, .1), (1.8, .3, .1), (.7, .3, .12), (.18, .3, .55), (.3, .3, 1.15), (.65, .3, 1.05));
            m.Rod((1.2, .3, .1), (1.2, .4, .8), .07, Ash.Dark(.15)).Repeat(2, x: 1.25);
        }).Mirror();
        m.Box((1.1, 1.3), (.25, 1.75), (.7, .86), Ash.Dark(.15)).Repeat(2, x: 1.25);
        // Four slats at steps of .407 end at 1.781, which matches the .22 margin of the first.
        m.Box((.8, 2.95), (.22, .56), (.85, 1), Ash.Grain(Axis.X)).Repeat(4, y: .407);
        m.Rod((.18, .3, .6), (.18, 1.7, .6), .05, Ash);
    }).Top(1, (1, 3), (0, 2));

    public static Piece FireBowl => Theme.Furniture(197_2002, (2, 2, 3), m =>
    {
        m.Rod((.3, 1, .08), (.6, 1, .7), .07, Charcoal).Ring(3);
        // The cutter starts at .98, below the rim at 1.1, so its paint becomes a bed of embers
        // with a lip around it.
        m.Lathe((1, 1, .45), Slate.Dark(.1), (.35, 0), (.76, .25), (.94, .65)).Cut(m.Cylinder((1, 1, .98), .8, 1, Lingon.Speckles(Flame)));
        m.Rod((.4, 1, 1.08), (.9, 1, 1.45), .13, Walnut).Ring(5);
        // Each flame is scaled about its own foot, so smaller ones still start at z 1.2. The fade
        // runs from 2 down to 1.3, which puts Butter at the base and Flame at the tip.
        foreach (var (x, y, size) in new[] { (1, 1, 1), (.7, 1.2, .62), (1.15, .68, .7) })
            m.Lathe((x, y, 1.2), Flame.Fade(Butter, 2, 1.3), (.2, 0), (.36, .4), (.2, 1), (.02, 1.65)).Scale(size, (x, y, 1.2));
    }).NoBack();

    public static Piece LogStore => Theme.Furniture(128_2003, (2, 3, 3), m =>
    {
        var paint = Ways(Pine, Ash);
        m.Box((.2, 1.85), (.08, .26), (0, 2.8), paint.Stripes(paint.Dark(.35), .45, Axis.X, .08)).Mirror();
        m.Box((.2, 1.85), (.1, 2.9), (.1, .28), paint);
        // Odd rows hold three logs, shifted .3, about half the .61 step, so they lie over the
        // gaps. Row 0 has centres from .58 to 2.41, row 1 from .88 to 2.1. The last row tops out
        // at 2.73, just under the roof at 2.76.
        for (var row = 0; row < 4; row++)
            Log(m, (.15 + row % 2 * .1, 1.8), .58 + row % 2 * .3, .64 + row * .6, .29).Repeat(4 - row % 2, y: .61);
        m.Box((.1, 1.95), (0, 3), (2.76, 3), paint.Grain());
    }).NoBack().Top(3);

    public static Piece BirdTable => Theme.Furniture(128_2004, (1, 1, 5), m =>
    {
        m.Egg((.5, .5, .05), (.42, .42, .15), Snow);
        m.Cylinder((.5, .5, 0), .08, 3.2, Ash.Dark(.15));
        m.Box((0, .95), (.05, .95), (3.1, 3.24), Ash);
        m.Prism(Axis.X, (.3, .9), Ways(Ochre, Fjord), (.15, 3.2), (.85, 3.2), (.85, 4.1), (.5, 4.55), (.15, 4.1))
            .Stamp(m.Front(Figure.Circle(.14), (.3, .5, 3.95), .1, Cocoa));
        m.Prism(Axis.X, (.18, 1), Snow, (.5, 4.85), (-.03, 4.15), (.06, 3.98), (.5, 4.52)).Mirror();
        m.Ball((.1, .22, 3.42), .17, Lingon);
        m.Ball((.05, .27, 3.66), .11, Charcoal);
        m.Rod((.12, .15, 3.45), (.3, -.08, 3.6), .05, Charcoal);
    }).NoBack();

    public static Piece Skis => Theme.WallPiece(207_2001, (2, 4), m =>
    {
        // Tip comes before Mirror, so the copy leans the other way and the skis cross. The pivot
        // lies on the mirror line, which keeps the crossing where the knob goes.
        m.Group(() =>
        {
            m.Front(Figure.Rectangle(.3, 2.8, .05).With(Figure.Lens(.3, .8).Moved(0, 1.3)), (.9, 1, 1.9), .09, Ways(Ochre, Fjord))
                .Stamp(m.Box((0, 1), (0, 2), (2.9, 3.02), White, 0).Repeat(2, z: .24));
            m.Box((.76, .9), (.82, 1.18), (1.05, 1.3), Leather);
        }).Tip(20, (.9, 1, 2)).Mirror();
        m.Knob((.88, 1, 2), Brass);
    });

    public static Piece Wreath => Theme.WallPiece(112_2001, (2, 2), m =>
    {
        m.Front(Figure.Circle(.7).Rim(.3), (.86, 1, 1), .24, Pine, .11);
        // Tipping before the ring gives each leaf the same slant to the circle.
        m.Egg((.78, 1, 1.72), (.08, .26, .13), Leaf).Tip(30).Ring(12, (.78, 1, 1), Axis.X);
        m.Ball((.68, 1.1, 1.62), .075, Lingon.Glossy()).Ring(7, (.68, 1, 1), Axis.X);
        m.Front(Peak(.36, .36).Turned(-90), (.66, .82, .35), .1, Ways(Lingon, Ochre)).Mirror();
    });
}
