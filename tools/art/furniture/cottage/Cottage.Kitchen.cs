/*
 * Models the cottage kitchen: units, appliances, a plate rack and small things for a table.
 * ButlerSink and Counter both start from KitchenUnit, which supplies the carcass, worktop and
 * back, and then add their own fronts. KitchenUnit returns its parts as one Solid, so a single Cut
 * goes through them together. Tap builds from a foot point and not from the size of a piece, so it
 * can be placed on different furniture.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Cottage
{
    public static Piece Range => Theme.Furniture(150_1001, (2, 3, 3), m =>
    {
        var enamel = Ways(Cherry.Light(.1), DuckEgg, Buttermilk).Glossy();
        m.Legs((.45, 1.6), (.4, 2.6), .4, Charcoal, .18);
        m.Box((.25, 1.88), (.12, 2.88), (.35, 2.85), enamel, .14);
        m.Box((.15, .3), (1.25, 2.7), (.6, 2.05), enamel.Light(.2)).Stamp(m.Mark(Figure.Heart(.36), 1.97, 1.3, Orange));
        m.Drawers(.25, (.3, 1.1), (.6, 2.05), enamel.Light(.2), Brass, rows: 2);
        m.Rod((.08, .3, 2.45), (.08, 2.7, 2.45), .05, Brass);
        // The cloth encloses the rail: its depth of .01 to .15 and its top at 2.53 go round a rod
        // of radius .05 at depth .08 and height 2.45.
        m.Box((.01, .15), (.45, 1.05), (1.65, 2.53), White.Gingham(Cornflower, .3));
        // The steel ring is stamped after the charcoal disc so that it shows on top, and Mirror
        // puts the second hotplate at 2.2.
        m.Box((.14, 1.95), (.05, 2.95), (2.8, 3), Slate).Stamp(m.MarkTop(Figure.Circle(.5), 1, .8, Charcoal).Mirror())
            .Stamp(m.MarkTop(Figure.Circle(.32).Rim(.06), 1, .8, Steel).Mirror());
        m.Box((1.85, 1.94), (.7, 2.3), (1, 2.2), Slate.Stripes(Charcoal, .25, Axis.Z));
    }).Top(3);

    public static Piece ButlerSink => Theme.Furniture(153_1001, (2, 3, 4), m =>
    {
        // The hole is cut before the basin is added, so the basin stays whole. It reaches 3.2 to
        // pass right through the worktop at 3, and the basin is .05 wider on each side to cover
        // its edges.
        KitchenUnit(m).Cut(m.Box((0, 1.5), (.55, 2.45), (2.1, 3.2), Honey, 0));
        m.Curtain(.22, (.4, 2.6), (.2, 1.85), White.Gingham(Ways(Cherry, Cornflower), .4));
        // The inner cut stops at 2.8, so the water lies .28 below the rim, which itself stands .08
        // above the worktop.
        m.Box((.04, 1.55), (.5, 2.5), (2.05, 3.08), China, .12).Cut(m.Box((.2, 1.4), (.66, 2.34), (2.8, 4), Water, .1));
        Tap(m, (1.75, 1.5, 3));
    });

    public static Piece Counter => Theme.Furniture(152_1001, (2, 3, 3), m =>
    {
        // KitchenUnit lists the same paints in the same order; change both, or the fronts will no
        // longer match the carcass.
        var paint = Ways(Sage, Buttermilk);
        KitchenUnit(m);
        m.Drawers(.25, (.3, 2.7), (2.1, 2.62), paint.Light(), Honey, columns: 2);
        // Two doors share .3 to 2.7, so .9 is the middle of the first, and Mirror puts the other
        // heart at 2.1 on the second.
        m.Doors(.25, (.3, 2.7), (.3, 1.95), paint.Light(), Honey).Stamp(m.Mark(Figure.Heart(.17), .9, 1.15, Rose).Mirror());
    }).Top(3);

    public static Piece Icebox => Theme.Furniture(149_1001, (2, 3, 5), m =>
    {
        var enamel = Ways(Buttermilk, DuckEgg, Blush).Glossy();
        m.Legs((.55, 1.55), (.55, 2.45), .4, Honey, .18);
        m.Box((.35, 1.88), (.2, 2.8), (.35, 5), enamel, .3);
        m.Box((.16, .45), (.3, 2.7), (.55, 3.3), enamel, .14).Stamp(m.Mark(Figure.Rectangle(.7, .8).Turned(8), 1.85, 2.2, Sky))
            .Stamp(m.Mark(Figure.Flower(.22), 1.85, 2.15, White)).Stamp(m.Mark(Figure.Circle(.09), 1.8, 2.68, Mustard));
        m.Box((.16, .45), (.3, 2.7), (3.4, 4.8), enamel, .14).Stamp(m.Mark(Figure.Heart(.24), 1.6, 4.1, Cherry));
        // The copy lies 1.3 higher, at 3.7 to 4.3, so the upper door gets a handle too.
        m.Rod((.08, .6, 2.4), (.08, .6, 3), .07, Brass).Repeat(2, z: 1.3);
        m.Box((1.85, 1.95), (.7, 2.3), (1, 3.8), Steel.Stripes(Slate, .3, Axis.Z, .3));
    }).Top(5);

    public static Piece PlateRack => Theme.WallPiece(155_1001, (3, 2), m =>
    {
        var wood = Ways(Honey, Buttermilk);
        m.Shelves((.45, 1), (.08, 2.92), (.6, 2), wood);
        // Repeat follows the stamps, so ring and heart are copied with the plate. Steps of .82
        // leave .06 between plates of radius .38, and the last, at 2.32, mirrors the first.
        m.Front(Figure.Circle(.38), (.6, .68, 1.26), .07, China).Stamp(m.Mark(Figure.Circle(.32).Rim(.07), .68, 1.26, Cornflower))
            .Stamp(m.Mark(Figure.Heart(.12), .68, 1.26, Rose)).Repeat(3, y: .82);
        m.Cup((.65, .7, .15), .2, Ways(Rose, Teal), White).Repeat(3, y: .82);
    });

    public static Piece Kettle => Theme.SmallThing(151_1001, (1, 1, 1), m => m.Group(() =>
    {
        var metal = Ways(Copper, Teal);
        m.Lathe((.5, .5, 0), metal, (.34, 0), (.35, .2), (.26, .48), (.1, .58));
        m.Tube((.08, .05), metal, (.5, .78, .2), (.5, .92, .35), (.5, 1, .55));
        m.Tube(.04, Cocoa, (.5, .26, .45), (.5, .28, .82), (.5, .5, .95), (.5, .72, .82), (.5, .74, .45));
        m.Ball((.5, .5, .63), .06, Cocoa);
    }).Turn(45, (.5, .5, 0)));

    public static Piece Loaf => Theme.SmallThing(160_1001, (1, 1, 1), m =>
    {
        m.Box((.08, .92), (.03, .97), (0, .1), Birch.Grain());
        // The slashes start at height .4, so they mark only the top of the crust. The cut takes
        // off the end up to y .28, and its Cream paint gives the crumb.
        m.Egg((.52, .56, .3), (.28, .38, .24), Oak.Dark(.08)).Stamp(m.Box((.36, .68), (.36, .42), (.4, 1), Cream, 0).Repeat(3, y: .17))
            .Cut(m.Box((0, 1), (0, .28), (0, 1), Cream, 0));
    });

    /// <summary>
    /// The worktop fills the whole width from 0 to 3, while the carcass stops .1 short on each
    /// side. The worktop starts at 2.76, below the carcass top at 2.8, so they join.
    /// </summary>
    static Solid KitchenUnit(Model m) => m.Group(() =>
    {
        m.Box((.25, 1.88), (.1, 2.9), (0, 2.8), Ways(Sage, Buttermilk));
        m.Box((.06, 1.98), (0, 3), (2.76, 3), Honey.Grain());
        m.BackBoards(1.88, (.3, 2.7), (.3, 2.6), Ways(Sage, Buttermilk));
    });

    /// <summary>A brass swan-neck tap that pours towards the front.</summary>
    static void Tap(Model m, Point foot)
    {
        // The points are offsets from the foot, and the last is the mouth: a foot at (1.75, 1.5,
        // 3) pours from (1.23, 1.5, 3.58).
        m.Tube(.07, Brass, foot, foot.Plus(0, 0, .6), foot.Plus(-.25, 0, .85), foot.Plus(-.52, 0, .58));
        // Mirror takes the foot's own y, so the two posts stay .36 either side of the spout even
        // when the tap is off the middle of a piece.
        m.Post(foot.Plus(0, -.36, 0), .36, .08, Brass).Mirror(foot.Y);
    }
}
