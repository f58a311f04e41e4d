/*
 * Builds the trees, potted flowers, fungi and garden beds of the woodland set. Most plants are
 * made by looping over a small table or counter that sets height, angle and shade, then letting
 * Ring, Mirror or Repeat fill in the copies. Where a part is both leaned and turned, it is shaped
 * upright at the centre first and rotated afterwards, so the order of those calls matters.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Woodland
{
    public static Piece FirTree => Theme.Furniture(111_5001, (3, 3, 7), m =>
    {
        var needles = Ways(Pine.Light(.08), Leaf).Matt();
        Stump(m, (1.5, 1.5, 0), .36, 1.8);
        Roots(m, (1.5, 1.5, 0), .4);
        foreach (var (tier, radius) in new[] { 1.4, 1.15, .88, .58 }.Index())
        {
            // Tiers start at z = 1.6, 2.85, 4.1 and 5.35. Each cone is 1.6 high but the step is
            // 1.25, so neighbours overlap by .35, and the last ends at 6.95, inside the height of
            // 7.
            var (z, paint) = (1.6 + tier * 1.25, needles.Light(tier * .07));
            // Index 3 is the last tier and closes almost to a point. If the radius list changes
            // length, this test must change too.
            m.Cone((1.5, 1.5, z), radius * .9, tier == 3 ? .04 : radius * .3, 1.6, paint);
            m.Rod((1.5 - radius * .3, 1.5, z + 1), (1.68 - radius, 1.5, z + .05), .08, paint, .2).Ring(14 - tier * 2);
        }

        Acorn(m, (.42, 1, 1.3), .13);
        Mushroom(m, (.7, 2.1, 0), .25, .3);
    }).NoBack();

    public static Piece AppleTree => Theme.Furniture(111_5002, (3, 3, 7), m =>
    {
        var crown = Ways(Leaf, Mustard);
        Tuft(m, (1.5, 1.5, .08), 1);
        m.Tube((.38, .22), Bark.Grain(Axis.Z), (1.5, 1.5, .3), (1.55, 1.4, 1.8), (1.5, 1.5, 4));
        Roots(m, (1.5, 1.5, .1), .42);
        m.Rod((1.5, 1.45, 2.4), (1, 2.1, 3.9), .14, Bark);
        m.Bush((1.5, 1.5, 5.4), 1.25, crown, 60);
        m.Bush((.9, 2.1, 4.3), .85, crown, 34);
        m.Bush((2, .85, 4.4), .85, crown, 34);
        // Points are placed by hand around the three bushes; the last one, at z = .35, is a fallen
        // apple by the roots.
        Point[] apples = [(.3, 1.3, 5.5), (1.1, .35, 5.6), (.75, .8, 6.2), (.1, 1.9, 4.3), (1.6, .1, 4.4), (.75, .75, 4.8), (.7, .75, .35)];
        foreach (var apple in apples)
            m.Ball(apple, .19, Cherry.Glossy());
    }).NoBack();

    public static Piece StumpFern => Theme.Furniture(111_5003, (2, 2, 3), m =>
    {
        Stump(m, (1, 1, 0), .6, 1.05).Cut(m.Cylinder((1, 1, .95), .45, 1, Soil, 0));
        Roots(m, (1, 1, 0), .6);
        // Fronds 0 to 4 form a wide outer ring, leaning 38 degrees and 72 apart. Fronds 5 to 7
        // stand steeper, and their turns of 600, 720 and 840 come to 240, 0 and 120.
        for (var i = 0; i < 8; i++)
        {
            var green = Ways(Leaf, Russet).Light(i % 3 * .08);
            m.Group(() =>
            {
                m.Rod((1, 1, 1), (1, 1, 2.7), .025, Fern);
                // Leaves shorten toward the tip: the first pair reaches .4 out from the stem and
                // the fifth 1.16 - 1 = .16. Mirror adds the opposite leaf.
                for (var pair = 0; pair < 5; pair++)
                    m.Leaf((1, 1, 1.5 + pair * .28), (.95, 1.4 - pair * .06, 1.8 + pair * .28), .2, green).Mirror();
            }).Lean(i < 5 ? -38 : -14, (1, 1, 1)).Turn(i < 5 ? i * 72 : i * 120, (1, 1, 0));
        }
    }).NoBack();

    public static Piece Bluebells => Theme.LooseThing(111_5004, (1, 1, 2), m =>
    {
        m.Cylinder((.5, .5, 0), .32, .55, BirchBark).Cut(m.Cylinder((.5, .5, .48), .25, 1, Soil, 0));
        m.Rosette((.5, .5, .5), .5, .7, 6, .18, Leaf);
        // Each bell is .35 high and starts at z - .45, so its top meets the stem's end at z - .1.
        // For z = 1.85 it spans 1.4 to 1.75.
        foreach (var (turn, z) in new[] { (140, 1.85), (-35, 1.5), (50, 1.2) })
        {
            m.Group(() =>
            {
                m.Tube(.025, Fern, (.5, .5, .5), (.48, .5, z - .25), (.33, .5, z), (.2, .5, z - .1));
                m.Lathe((.2, .5, z - .45), Ways(Bluebell, White, Rose).Glowing(.4), (.19, 0), (.13, .1), (.12, .25), (.04, .35));
            }).Turn(turn, (.5, .5, 0));
        }
    });

    public static Piece Toadstools => Theme.LooseThing(111_5005, (1, 1, 1), m =>
    {
        var cap = Ways(Toadstool, Mustard, Bluebell);
        Tuft(m, (.5, .5, .05), .46);
        Mushroom(m, (.6, .55, .1), .33, .6, cap);
        Mushroom(m, (.42, .22, .05), .19, .28, cap);
        Mushroom(m, (.22, .68, .05), .16, .2, cap);
    });

    public static Piece FlowerLog => Theme.Furniture(111_5006, (1, 3, 2), m =>
    {
        // The log's top is at .5 + .42 = .92 and the trough floor at .75, so the soil lies .17
        // down; the roots at .8 start just above it.
        Log(m, (.5, 1.5, .5), Axis.Y, 2.9, .42).Cut(m.Box((.22, .78), (.25, 2.75), (.75, 2), Soil, .1));
        for (var i = 0; i < 5; i++)
        {
            Point root = (.5, .5 + i * .5, .8);
            m.Rosette(root, .42, .55, 5, .22, Leaf);
            m.Flower(root, root.Plus(-.05, 0, .7 + i % 2 * .3), .25, i % 2 == 0 ? Ways(Rose, Bluebell) : Ways(White, Butter));
        }
    }).NoBack();

    public static Piece VegetablePatch => Theme.Furniture(111_5007, (2, 4, 1), m =>
    {
        m.Box((.2, 1.8), (.2, 3.8), (0, .35), Soil.Light(.1).Speckles(Bark));
        Log(m, (.2, 2, .22), Axis.Y, 3.95, .18).MirrorDepth();
        Log(m, (1, .22, .3), Axis.X, 1.95, .18).Mirror();
        m.Bush((1.35, .9, .6), .4, Ways(Lime, Plum.Light(.2)), 16).Repeat(3, y: 1.1);
        m.Group(() =>
        {
            m.Cone((.62, .7, .3), .1, .15, .26, Ways(Orange, Rose));
            m.Rosette((.62, .7, .52), .25, .5, 4, .15, Leaf);
        }).Repeat(5, y: .65);
    }).NoBack();
}
