/*
 * Models potted plants, cut flowers and a snow-covered spruce. Leaves and tiers come from loops in
 * which one index or table row sets the height, reach and angle of a part, so a plant narrows
 * towards its top. Pots are hollowed with a cutter painted as Soil, whose flat bottom becomes the
 * surface of the earth, and stems start below it. Turn and Ring then spread the parts about the
 * upright axis of the plant.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Nordic
{
    public static Piece FiddleFig => Theme.Furniture(111_2001, (2, 2, 5), m =>
    {
        m.Rod((.36, 1, .08), (.4, 1, 1.3), .07, Ash.Dark(.12)).Ring(4);
        m.Cylinder((1, 1, .55), .56, 1.15, Ways(White, Clay), .16).Cut(m.Cylinder((1, 1, 1.58), .46, 1, Soil));
        m.Tube(.06, Walnut, (1, 1, 1.5), (1.05, .95, 2.8), (1, 1, 4.1));
        for (var i = 0; i < 13; i++)
        {
            var z = 2.1 + i * .16;
            // Turning by 137.5 degrees, the golden angle, keeps leaves from lining up above each
            // other. The reach shrinks from 1.05 at i = 0 to .63 at i = 12, while the tips rise
            // more steeply. The last leaf starts at z = 4.02, just below the stem's end at 4.1, so
            // more leaves need a longer stem.
            m.Leaf((1, 1, z), (-.05 + i * .035, 1, z + .35 + i * .055), .72, i % 2 == 0 ? Fern.Light(.1) : Leaf).Turn(i * 137.5, (1, 1, 0));
        }
    }).NoBack();

    public static Piece CoinPlant => Theme.SmallThing(111_2002, (1, 1, 2), m =>
    {
        m.Cylinder((.5, .5, 0), .32, .6, White.Fade(Ways(Clay, Fjord, Ochre), .32, .3), .1).Cut(m.Cylinder((.5, .5, .52), .25, 1, Soil));
        for (var i = 0; i < 9; i++)
        {
            Point tip = (.12 + i * .035, .5, .8 + i * .09);
            // The group turns stalk and leaf together, so they stay joined at tip. Lean applies to
            // the leaf alone.
            m.Group(() =>
            {
                m.Rod((.5, .5, .5), tip, .018, Fern);
                m.Cylinder(tip, .18, .05, (i % 2 == 0 ? Leaf : Lime.Dark(.15)).Glowing(.4), .02).Stamp(m.Ball(tip, .06, Lime)).Lean(-25);
            }).Turn(i * 137.5, (.5, .5, 0));
        }
    });

    public static Piece TulipVase => Theme.SmallThing(117_2004, (1, 1, 2), m =>
    {
        m.Lathe((.5, .5, 0), White.Stripes(Ways(Fjord, Ochre), .16, Axis.Z).Glossy(), (.2, .02), (.32, .3), (.2, .65), (.16, .85));
        m.Rosette((.5, .5, .8), .5, .7, 5, .2, Leaf);
        foreach (var (x, y, z) in new[] { (.55, .55, 1.7), (.24, .66, 1.42), (.62, .2, 1.45) })
        {
            m.Rod((.5, .5, .8), (x, y, z), .025, Fern);
            // Three petals stand .055 from the stem's end. Ring is given the stem's own x and y so
            // that they close round this flower.
            m.Egg((x - .055, y, z), (.09, .1, .17), Ways(Ochre, Rose)).Ring(3, (x, y, 0));
        }
    });

    public static Piece SnowySpruce => Theme.Furniture(111_2003, (3, 3, 7), m =>
    {
        m.Cylinder((1.5, 1.5, 0), .26, 1.2, Walnut);
        // Each tier is 1.9 high and the next starts at most 1.3 further up, so the cones overlap
        // and hide the trunk.
        foreach (var (z, radius) in new[] { (.9, 1.45), (2.2, 1.18), (3.5, .9), (4.7, .62) })
        {
            // Snow colours everything above z + .75. At z + .72 the cone has narrowed to about .7
            // of its radius, which is where the nine snow balls are centred, so they break up the
            // straight edge. Changing the cone's taper or height means working out .7 again.
            m.Cone((1.5, 1.5, z), radius, radius * .2, 1.9, Pine.Matt(), .12)
                .Stamp(m.Box((0, 3), (0, 3), (z + .75, 8), Snow, 0))
                .Stamp(m.Ball((1.5 - radius * .7, 1.5, z + .72), radius * .25, Snow).Ring(9));
            m.Ball((1.5 - radius * .97, 1.5, z + .12), .11, Ways(Gold.Glowing(), Lingon)).Turn(z * 40, (1.5, 1.5, 0)).Ring(7);
        }

        m.Front(Figure.Star(.32), (1.5, 1.5, 6.7), .14, Gold.Glowing(.6)).Turn(45);
    }).NoBack();
}
