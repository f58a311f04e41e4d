/*
 * Models the cottage bathroom: a bath, a washstand, a toilet and towels on pegs. Basin and bowl
 * are solids with a cylinder cut out, and the cutter carries the Water paint for the surface it
 * leaves. The bath and the washstand end with the Tap helper, whose spout reaches .52 towards the
 * front from the foot point, so the foot has to stand within that distance of the water.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Cottage
{
    public static Piece ClawfootBath => Theme.Furniture(129_1001, (5, 3, 3), m =>
    {
        var enamel = Ways(Rose.Light(.15), DuckEgg, Lavender).Glossy();
        m.Legs((1, 4), (.7, 2.3), .7, Brass, .22);
        // The box is rounded by .85, so it is made 3 tall and clipped at 1.95. That keeps the
        // curved bottom and drops the curved top, leaving upright sides for the rim.
        m.Box((.3, 4.7), (.25, 2.75), (.45, 3), enamel.Motif(Figure.Flower(.12), White, .9), .85)
            .Clip(m.Box((0, 5), (0, 3), (0, 1.95), enamel, 0));
        m.Flat(Figure.Rectangle(2.8, 4.7, 1).Rim(.34), (2.5, 1.5, 2.05), .3, China, .12);
        // The rim's opening is 2.12 by 4.02, so water of 2.3 by 4.2 runs under the china and shows
        // no edge.
        m.Flat(Figure.Rectangle(2.3, 4.2, .8), (2.5, 1.5, 1.97), .06, Water);
        foreach (var (x, y, radius) in new[] { (1.2, 1.8, .32), (1.55, 2.05, .24), (1.05, 1.35, .22), (3.6, 1.1, .24), (3.8, 1.45, .18) })
            m.Ball((x, y, 2.05), radius, White);
        // The rack's underside is at 2.2, the top of the rim: 2.05 plus half of .3.
        m.Box((2.3, 2.9), (.1, 2.9), (2.2, 2.32), Honey.Grain());
        m.Box((2.42, 2.78), (1.2, 1.75), (2.32, 2.52), Butter, .1);
        Tap(m, (4.68, 1.5, 2.15));
    }).CostsGems(5);

    public static Piece Washstand => Theme.Furniture(131_1001, (2, 3, 4), m =>
    {
        var wood = Ways(Honey, DuckEgg);
        m.TurnedLegs((.4, 1.65), (.35, 2.65), 1.8, wood);
        m.Box((.3, 1.75), (.3, 2.7), (.5, .65), wood);
        m.Box((.4, 1.5), (.7, 1.9), (.65, .92), Blush, .12).Repeat(2, z: .27);
        m.Box((.22, 1.85), (.15, 2.85), (1.75, 2.35), wood);
        m.Drawers(.22, (.35, 2.65), (1.85, 2.25), wood.Light(), White);
        m.Box((.08, 1.95), (.04, 2.96), (2.32, 2.5), White);
        // The cutter starts at 2.92, which puts the water .13 below the basin's rim at 3.05.
        m.Lathe((.9, 1.5, 2.5), China.Dots(Cornflower, .35, .05), (.4, 0), (.66, .25), (.74, .55))
            .Cut(m.Cylinder((.9, 1.5, 2.92), .58, 1, Water, 0));
        m.Box((1.7, 1.95), (.04, 2.96), (2.5, 3.1), White.Tiles(Sky, .4));
        Tap(m, (1.75, 1.5, 3.05));
    });

    public static Piece PullChainToilet => Theme.Furniture(133_1001, (3, 2, 6), m =>
    {
        m.Lathe((1.4, 1, 0), China, (.58, 0), (.42, .35), (.7, .9), (.8, 1.35)).Cut(m.Cylinder((1.4, 1, 1.2), .52, 1, Water, 0));
        m.Box((1.7, 2.85), (.6, 1.4), (0, 1.3), China, .2);
        m.Flat(Figure.Circle(.84).Rim(.3), (1.4, 1, 1.42), .16, Honey);
        m.Front(Figure.Circle(.74), (2.3, 1, 2.3), .12, Honey).Stamp(m.Mark(Figure.Heart(.28), 1, 2.3, Ways(Rose, White))).Lean(5);
        // The pipe ends at 4.6, inside the cistern that starts at 4.5, so the two join.
        m.Cylinder((2.68, 1, 1.2), .1, 3.4, Brass);
        m.Box((2.15, 2.92), (.25, 1.75), (4.5, 5.6), Ways(White, DuckEgg).Glossy().Motif(Figure.Flower(.1), Rose, .55), .16);
        m.Box((2.08, 2.97), (.17, 1.83), (5.55, 5.75), Honey);
        m.Rod((2.4, .15, 5.2), (2.4, .15, 3.6), .025, Brass);
        m.Egg((2.4, .15, 3.45), (.09, .09, .18), China);
    });

    public static Piece TowelPegs => Theme.WallPiece(211_1001, (2, 3), m =>
    {
        m.Box((.85, 1), (.05, 1.95), (2.4, 2.85), Honey.Grain());
        m.Knob((.78, .55, 2.6), White, .12).Mirror();
        // This towel is centred on .54 and the next on 1.46, under the pegs at .55 and 1.45; move
        // them together.
        m.Curtain(.8, (.2, .88), (.3, 2.5), Ways(Rose, Sage).Stripes(White, .7, Axis.Z, .18));
        m.Curtain(.8, (1.12, 1.8), (.8, 2.5), White.Gingham(Ways(Cornflower, Mustard), .35));
    });
}
