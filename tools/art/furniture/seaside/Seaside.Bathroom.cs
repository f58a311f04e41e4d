/*
 * Builds the seaside bathroom, from tub, shower and basin to towels and small loose things.
 * Vessels follow one pattern: an outer solid is shaped and decorated, then cut by a second solid
 * whose paint colours the hollow. Water is either that paint or a thin slab laid in afterwards.
 * Depth runs from the front at low x to the back, where pipes and taps stand. One piece can serve
 * inside another: the tub places the duck, so a change to the duck shows in both.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Seaside
{
    public static Piece ClawTub => Theme.Furniture(129_3001, (3, 5, 3), m =>
    {
        var (enamel, plan) = (Ways(Lagoon, Marine, Coral).Glossy(), Figure.Rectangle(4.8, 2.7, 1.3));
        m.Tube((.2, .12), Brass, (.85, 1.3, .7), (.6, 1.1, .4), (.55, 1.05, .14)).Mirror().MirrorDepth();
        // The slab spans z .35 to 2.85 with edges rounded by .75, so clipping at 2.1 removes just
        // the rounded upper edge and keeps the rounded bottom. The hollow goes down to 1.7, where
        // the water slab begins.
        m.Flat(plan.Grown(-.12), (1.5, 2.5, 1.6), 2.5, enamel, .75).Clip(m.Box((0, 3), (0, 5), (0, 2.1), enamel, 0))
            .Stamp(m.Mark(Ripple(.6), 1, 1.6, White).Repeat(6, y: .6))
            .Cut(m.Flat(plan.Grown(-.3), (1.5, 2.5, 2.2), 1, White));
        m.Flat(plan.Rim(.34), (1.5, 2.5, 2.12), .3, China, .12);
        // Shrunk by .28 against the hollow's .3, so the water runs slightly into the wall and
        // leaves no gap.
        m.Flat(plan.Grown(-.28), (1.5, 2.5, 1.8), .2, Water.Glowing(.6));
        foreach (var (x, y, size) in new[] { (1.7, 3.9, .42), (1.2, 3.7, .32), (2, 3.35, .3), (1.5, 3.25, .22), (1.9, 1.3, .25) })
            m.Ball((x, y, 2.05), size, Pearl);
        // Scaling about the origin first keeps the Move values in tub units; the other order would
        // scale the position too.
        m.Place(RubberDuck).Scale(.8, (0, 0, 0)).Move(1, 1.8, 1.85);
        Taps(m, (2.7, 2.5, 2.2));
        m.Box((.08, .55), (1.3, 2.1), (1.2, 2.33), White.Stripes(Ways(Buoy, Mustard, Marine), .3), .14);
    });

    public static Piece Shower => Theme.Furniture(208_3001, (3, 3, 7), m =>
    {
        var paint = Ways(Marine, Coral);
        m.Box((.08, 2.95), (.08, 2.92), (0, .4), China, .14).Cut(m.Box((.3, 2.7), (.3, 2.7), (.28, 1), Water, .1));
        m.Box((2.7, 2.95), (.1, 2.9), (.3, 6.6), Lagoon.Light(.3).Tiles(White, .5), .1);
        m.Tube(.07, Brass, (2.62, 1.2, 2.6), (2.62, 1.2, 5.6), (2.2, 1.2, 6.2), (1.6, 1.2, 5.9));
        m.Lathe((1.6, 1.2, 5.4), Brass, (.45, 0), (.34, .22), (.1, .45));
        // Three drops around the shower head's axis, repeated at 4.9, 4.1 and 3.3, make nine.
        m.Egg((1.3, 1.2, 4.9), (.05, .05, .12), Water.Light()).Ring(3, (1.6, 1.2, 0)).Repeat(3, z: -.8);
        m.Front(Figure.Flower(.24, 4), (2.55, 1.2, 2.7), .12, Buoy);
        m.Tube(.05, Brass, (2.8, 2.8, 6.5), (.7, 2.8, 6.5), (.25, 2.4, 6.5), (.25, .6, 6.5), (.7, .2, 6.5), (2.8, .2, 6.5));
        // Covers only one side, y 1.95 to 2.75, so that the shower stays visible behind it.
        m.Curtain(.28, (1.95, 2.75), (.7, 6.4), White.Stripes(paint, .8, Axis.Z));
    });

    public static Piece ShellBasin => Theme.Furniture(131_3001, (2, 2, 4), m =>
    {
        var glaze = Ways(Blush, White).Glossy();
        m.Lathe((1, 1, 0), glaze.Wedges(glaze.Dark(.15), 10, .15), (.58, .02), (.48, .25), (.26, .8), (.34, 1.9));
        // No separate water solid is needed: the hollow's paint is White above 2.46 and Water
        // below 2.42. Its radius of about .7 leaves a rim for the pearls, which sit .78 from the
        // axis.
        m.Lathe((.95, 1, 1.8), glaze, (.3, 0), (.7, .3), (.85, .75))
            .Cut(m.Egg((.92, 1, 2.6), (.68, .7, .35), White.Fade(Water, 2.46, 2.42)));
        m.Ball((.17, 1, 2.52), .13, glaze.Light(.3)).Ring(20, (.95, 1, 0));
        Scallop(m, (1.84, 1, 2.55), 1.08, .2, glaze);
        Taps(m, (1.6, 1, 2.55));
    });

    public static Piece Toilet => Theme.Furniture(133_3001, (3, 2, 6), m =>
    {
        var paint = Ways(Marine, Lagoon);
        m.Box((1.5, 2.85), (.55, 1.45), (0, 1.1), China.Fade(paint, .32, .3), .25);
        m.Lathe((1.35, 1, 0), China.Fade(paint, .32, .3), (.58, 0), (.52, .4), (.76, .9), (.82, 1.3))
            .Cut(m.Egg((1.3, 1, 1.4), (.55, .48, .4), Water));
        // Both bars are longer than the seat is wide, so the cross colours four blocks of the
        // ring, as on a lifebuoy.
        m.Flat(Figure.Oval(1.72, 1.9).Rim(.38), (1.35, 1, 1.42), .28, White, .11)
            .Stamp(m.MarkTop(Figure.Rectangle(.42, 3).With(Figure.Rectangle(3, .42)), 1.35, 1, Buoy));
        m.Cylinder((2.65, 1, 1), .1, 3.6, Brass);
        m.Box((2.2, 2.95), (.2, 1.8), (4.5, 5.7), paint.Glossy(), .14).Stamp(m.Mark(Anchor(.7), 1, 5.08, White));
        m.Box((2.12, 2.98), (.12, 1.88), (5.62, 5.82), China);
        m.Rod((2.4, .1, 5.3), (2.4, .1, 3.3), .03, Rope);
        m.Egg((2.4, .1, 3.15), (.11, .11, .2), Buoy.Stripes(White, .2, Axis.Z));
    });

    public static Piece TowelOar => Theme.WallPiece(211_3001, (4, 3), m =>
    {
        m.Rod((.88, .12, 2.6), (.88, 3, 2.6), .1, Driftwood);
        m.Front(Figure.Rectangle(1.2, .52, .22), (.9, 3.35, 2.6), .14, Ways(Marine, Buoy))
            .Stamp(m.Box((0, 1), (3.1, 3.22), (0, 3), White, 0).Repeat(2, y: .25));
        // The hem value is the lowest point of each towel, under its knob; the corners hang .25
        // and .3 higher. With hem .2 they are at .45 and .5.
        foreach (var (y, hem, towel) in new[] { (.75, .2, Ways(Buoy, Lagoon)), (2, .6, Ways(Mustard, Marine)) })
        {
            m.Knob((.82, y, 2.55), Brass);
            m.Prism(Axis.X, (.7, .95), towel.Stripes(White, .45, Axis.Z, .35).Matt(), (y - .12, 2.45), (y + .12, 2.45), (y + .5, hem + .25),
                (y, hem), (y - .5, hem + .3));
        }
    });

    public static Piece RubberDuck => Theme.LooseThing(105_3001, (1, 1, 1), m => m.Group(() =>
    {
        var vinyl = Gold.Light(.1).Glowing(.4);
        m.Egg((.55, .5, .26), (.38, .3, .23), vinyl);
        m.Rod((.75, .5, .3), (.93, .5, .52), .14, vinyl, .04);
        m.Egg((.58, .22, .3), (.2, .06, .12), vinyl.Dark(.1)).Mirror();
        m.Ball((.38, .5, .66), .22, vinyl).Stamp(m.Ball((.24, .35, .72), .04, Charcoal).Mirror());
        m.Egg((.14, .5, .6), (.12, .12, .05), Orange);
        m.Cylinder((.42, .5, .88), .14, .13, White.Fade(Marine, .94, .93), .03);
    }).Turn(5));

    public static Piece TowelBasket => Theme.LooseThing(210_3001, (1, 1, 1), m =>
    {
        m.Box((.08, .92), (.04, .96), (0, .35), Wicker.Weave(.2), .1);
        // The third roll lies above the gap between the other two. Centres are about .42 apart
        // against a diameter of .4, so the rolls nearly touch.
        foreach (var (y, z, towel) in new[] { (.29, .48, Ways(Marine, Coral)), (.71, .48, White), (.5, .84, Ways(Lagoon, Butter)) })
            m.Front(Figure.Circle(.2), (.5, y, z), .76, towel.Matt())
                .Stamp(m.Front(Figure.Circle(.11).Rim(.035), (.12, y, z), .1, towel.Dark(.35)));
    });

    public static Piece FlipFlops => Theme.LooseThing(214_3001, (1, 1, 1), m => m.Group(() =>
    {
        m.Flat(Figure.Oval(.42, .6).Moved(0, -.15).With(Figure.Oval(.32, .55).Moved(0, .18)), (.5, .26, .06), .12, Ways(Lagoon, Rose), .03);
        // Mirrored about .26, the middle of this one sandal; the group's Mirror then makes the
        // pair.
        m.Tube(.035, White, (.58, .11, .1), (.42, .16, .24), (.25, .26, .18)).Mirror(.26);
        m.Flat(Figure.Flower(.1), (.26, .26, .26), .06, Ways(Buoy, Mustard));
    }).Mirror());

    public static Piece RopeMirror => Theme.WallPiece(206_3001, (2, 3), m =>
    {
        m.Front(Figure.Circle(.8), (.94, 1, 1.2), .1, Sky.Light(.4).Glowing(.7)).Stamp(m.Glint(1, 1.3));
        // Beads lie on a circle of radius 1, about .286 apart, and tipped they are about .3 long,
        // so they just overlap. Fewer would open gaps in the rope.
        m.Egg((.86, 1, 2.2), (.1, .17, .09), Rope).Tip(35).Ring(22, (.86, 1, 1.2), Axis.X);
        m.Tube(.05, Rope, (.9, .7, 2.2), (.9, 1, 2.85), (.9, 1.3, 2.2));
        Starfish(m, (.72, .5, .5), .34, Ways(Coral, Lagoon));
    });
}
