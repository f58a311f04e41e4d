/*
 * Builds what hangs on a wall: windows, a door, pictures, a shelf, a clock and bunting. The size
 * gives width along y and height along z, while x is depth, with the wall at 1 and smaller values
 * nearer the room. Scenes are painted by stamping marks on a framed pane, given as y and z
 * positions. Where marks overlap, they are listed from the background forward, so their order is
 * part of the picture.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Cottage
{
    public static Piece Window => Theme.WallPiece(119_1001, (4, 4), m =>
    {
        var cloth = Ways(Mustard, Rose, Sage);
        // The hills are ovals centred at or below the pane's lower edge, z .75, so just their
        // upper parts rise into view: the lime one to 1.4, the other to 1.15.
        m.Framed(Figure.Rectangle(2.7, 2.5, .05), 2, 2, White, Sky.Fade(Sky.Light(.6), 3.2, 1).Glowing(1))
            .Stamp(m.Mark(Figure.Oval(3, 1.3), 2.6, .75, Lime))
            .Stamp(m.Mark(Figure.Oval(2.6, 1), 1.2, .65, Leaf))
            .Stamp(m.Mark(Figure.Rectangle(.8, .24, .12).With(Figure.Circle(.2).Moved(0, .12)), 1.55, 2.6, White));
        m.Box((.84, .95), (1.95, 2.05), (.6, 3.4), White, .02);
        m.Box((.84, .95), (.8, 3.2), (1.94, 2.06), White, .02);
        m.Box((.7, 1), (.5, 3.5), (.32, .52), White);
        m.Rod((.66, .15, 3.7), (.66, 3.85, 3.7), .07, Walnut);
        m.Ball((.66, .14, 3.7), .13, Walnut).Mirror();
        // Shares x .66 with the rod above it and the tie-backs below, so these three move
        // together.
        m.Curtain(.66, (.28, 1.05), (.15, 3.64), cloth).Mirror();
        m.Box((.48, .86), (.22, 1.1), (1.35, 1.55), Cream, .1).Mirror();
    });

    public static Piece ArchedWindow => Theme.WallPiece(119_1002, (3, 4), m =>
    {
        var paint = Ways(White, DuckEgg);
        m.Framed(Figure.Arch(2.3, 2.7), 1.5, 2.3, paint, Sky.Fade(Sky.Light(.6), 3.5, 1).Glowing(1), border: .2)
            .Stamp(m.Mark(Figure.Circle(.26), 1.05, 3.05, Butter));
        m.Box((.84, .95), (1.45, 1.55), (.8, 3.8), paint, .02);
        m.Box((.84, .95), (.45, 2.55), (2.4, 2.52), paint, .02);
        m.Box((.35, 1), (.25, 2.75), (.1, .8), Honey.Grain());
        // Plants start at z .75, inside the box that ends at .8. Odd and even positions alternate
        // in colour and height: % and * bind equally from left to right, so flowers stand at 1.3
        // for index 0 and 1.45 for index 1.
        foreach (var (index, y) in new[] { .6, 1.2, 1.8, 2.4 }.Index())
        {
            m.Rosette((.62, y, .75), .42, .6, 7, .24, Leaf);
            m.Flower((.6, y, .8), (.42, y, 1.3 + index % 2 * .15), .2, index % 2 == 0 ? Rose : Ways(Butter, White));
        }
    });

    public static Piece Door => Theme.WallPiece(124_1001, (3, 7), m =>
    {
        var paint = Ways(Honey, Teal, Coral);
        // The casing is the outer arch less one .46 narrower and lowered by .23, which leaves a
        // .23 band with no bottom edge. The opening is 2.44 wide and the door leaf 2.5, so the
        // leaf tucks .03 behind either side.
        m.Front(Figure.Arch(2.9, 5.6).Without(Figure.Arch(2.44, 5.6).Moved(0, -.23)), (.88, 1.5, 3.43), .24, Buttermilk);
        m.Front(Figure.Arch(2.5, 5.4), (.94, 1.5, 3.31), .12, paint.Stripes(paint.Dark(.35), .5, share: .07), .02);
        m.Front(Figure.Circle(.52).Rim(.12), (.87, 1.5, 5.1), .14, Buttermilk);
        // The pane's radius of .44 is larger than the ring's inner radius of .4, so no gap shows
        // around the glass.
        m.Front(Figure.Circle(.44), (.88, 1.5, 5.1), .04, Sky.Glowing(1))
            .Stamp(m.Mark(Figure.Rectangle(.07, 1).With(Figure.Rectangle(1, .07)), 1.5, 5.1, White));
        m.Box((.83, .9), (1.9, 2.72), (1.2, 1.42), Charcoal).Repeat(2, z: 2.6);
        m.Knob((.85, .6, 2.8), Brass, .15);
    });

    /// <summary>
    /// Sun and hills come before the cottage, whose wall covers z .74 to 1.1. The roof starts at
    /// 1.12 and the door is stamped last, on top of the wall.
    /// </summary>
    public static Piece MeadowPicture => Theme.WallPiece(118_1001, (3, 2), m =>
        m.Framed(Figure.Rectangle(2.7, 1.55, .06), 1.5, 1, Ways(Honey, White), Ways(Sky.Light(.3), Peach).Glowing(.6))
            .Stamp(m.Mark(Figure.Circle(.2), .75, 1.35, Gold))
            .Stamp(m.Mark(Figure.Oval(2.4, 1.1), 2.1, .25, Lime))
            .Stamp(m.Mark(Figure.Oval(2.4, .9), .8, .2, Leaf))
            .Stamp(m.Mark(Figure.Rectangle(.5, .36), 1.9, .92, White))
            .Stamp(m.Mark(Figure.Polygon((-.36, 0), (.36, 0), (0, .3)), 1.9, 1.12, Cherry))
            .Stamp(m.Mark(Figure.Arch(.13, .22), 1.9, .84, Walnut)));

    /// <summary>
    /// The stem reaches z .95 and the blossom starts at about .87, so the blossom, stamped later,
    /// hides the stem's end. Mirror on the leaf mark gives the second leaf.
    /// </summary>
    public static Piece FlowerPicture => Theme.WallPiece(118_1002, (2, 2), m =>
        m.Framed(Figure.Rectangle(1.55, 1.55, .08), 1, 1, Ways(Walnut, Brass, White), Cream.Glowing(.6))
            .Stamp(m.Mark(Figure.Rectangle(.05, .6), 1, .65, Fern))
            .Stamp(m.Mark(Figure.Lens(.16, .4).Turned(55), .83, .62, Leaf).Mirror())
            .Stamp(m.Mark(Figure.Flower(.33, 6), 1, 1.2, Ways(Coral, Cornflower, Rose)))
            .Stamp(m.Mark(Figure.Circle(.11), 1, 1.2, Mustard)));

    public static Piece WallShelf => Theme.WallPiece(108_1001, (3, 1), m =>
    {
        var wood = Ways(Honey, Buttermilk);
        m.Box((.05, 1), (.03, 2.97), (.8, 1), wood.Grain());
        // The circle is centred just beyond the rectangle's lower front corner, so cutting it away
        // leaves a bracket with a hollow curve under the shelf.
        m.Side(Figure.Rectangle(.72, .66).Without(Figure.Circle(.55).Moved(-.38, -.36)), (.64, .5, .42), .15, wood).Mirror();
        // Balls of radius .13 stand .252 apart and so just overlap. Clipping them to x .08 to .14
        // turns the row into a thin scalloped edge, centred from y .24 to 2.76.
        m.Ball((.12, .24, .76), .13, Ways(White, Blush)).Repeat(11, y: .252).Clip(m.Box((.08, .14), (0, 3), (0, .85), White, 0));
    }).Top(1);

    public static Piece CuckooClock => Theme.WallPiece(188_1001, (2, 3), m =>
    {
        m.Prism(Axis.X, (.55, 1), Ways(Honey, DuckEgg), (.42, 1), (1.58, 1), (1.58, 2.25), (1, 2.85), (.42, 2.25));
        // One roof slope, mirrored at the ridge on y 1. It starts at x .42 against .55 for the
        // case, so the roof overhangs the front by .13.
        m.Prism(Axis.X, (.42, 1), Ways(Cherry, Walnut), (1, 3), (.15, 2.15), (.27, 2), (1, 2.72)).Mirror();
        m.Front(Figure.Circle(.42), (.53, 1, 1.65), .1, White.Glowing(.5))
            .Stamp(m.Mark(Figure.Rectangle(.06, .32).Moved(0, .14).With(Figure.Rectangle(.24, .06).Moved(-.1, 0)), 1, 1.65, Cocoa));
        m.Ball((.46, 1, 2.38), .12, Gold);
        m.Rod((.78, 1, 1), (.78, .9, .4), .03, Brass);
        m.Front(Figure.Heart(.19), (.78, .88, .28), .08, Brass);
        m.Rod((.78, 1.35, 1), (.78, 1.35, .6), .02, Cocoa);
        m.Egg((.78, 1.35, .5), (.09, .09, .17), Walnut);
    });

    public static Piece Bunting => Theme.WallPiece(118_1003, (4, 2), m =>
    {
        Paint[] flags = [Rose.Dots(White, .25, .035), Mustard, White.Gingham(Teal, .22), Lavender, Coral.Stripes(White, .18, share: .3)];
        m.Tube(.03, Walnut, (.92, .12, 1.8), (.92, 1, 1.42), (.92, 2, 1.27), (.92, 3, 1.42), (.92, 3.88, 1.8));
        m.Ball((.92, .12, 1.8), .08, Brass).Mirror();
        foreach (var (index, flag) in flags.Index())
        {
            // Places five flags around the middle one, index 2, on a parabola that follows the
            // string: index 0 gives y .56 and z 1.582, index 2 gives y 2 and z 1.27. The same
            // curve passes through the string's points at y 1 and .12. The literal 2 assumes five
            // flags, so adding one means changing it here and in Tip.
            Point knot = (.9, 2 + (index - 2) * .72, 1.27 + Math.Pow(index - 2, 2) * .078);
            // Tips about the knot, so the flag stays on the string while it swings by 20, 10, 0,
            // -10 and -20 degrees along the row.
            m.Front(Figure.Polygon((-.31, 0), (.31, 0), (0, -.75)), knot, .05, flag.Glowing(.4)).Tip((2 - index) * 10, knot);
        }
    });
}
