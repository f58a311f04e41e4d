/*
 * Builds the wall-hung pieces of the woodland theme: two windows, a door, three pictures, a clock,
 * a shelf and a garland. Each property makes its piece afresh on every read, giving
 * Theme.WallPiece an id, a width and height, and a callback that fills the model. In that model x
 * = 1 is the wall and smaller x is nearer the viewer, while y runs across and z runs up. The two
 * windows share Daylight for their panes and View for the scene stamped on them.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Woodland
{
    public static Piece ShutteredWindow => Theme.WallPiece(119_5001, (4, 4), m =>
    {
        View(m, m.Framed(Figure.Rectangle(2.3, 2.6, .05), 2, 2.1, Sapwood, Daylight), 2, 1.3);
        m.Front(Figure.Rectangle(.09, 2.4).With(Figure.Rectangle(2.1, .09).Moved(0, .3)), (.88, 2, 2.1), .1, Sapwood, .02);
        // The shutter ends at y = .85, which is the frame's edge (2 - 2.3 / 2), so a wider frame
        // needs a narrower shutter. The fir is stamped before Mirror, so both shutters carry it.
        m.Box((.82, 1), (.08, .85), (.6, 3.6), Ways(Pine.Light(.1), Toadstool, Mustard)).Stamp(m.Mark(Fir(.7), .46, 2.3, Cream)).Mirror();
        Log(m, (.8, 2, .4), Axis.Y, 3, .2).Repeat(2, z: 3.35);
        Mushroom(m, (.74, 1.2, .6), .2, .22);
    });

    public static Piece KnotholeWindow => Theme.WallPiece(119_5002, (3, 3), m =>
    {
        View(m, m.Framed(Figure.Circle(1.2), 1.5, 1.5, Bark, Daylight, .24), 1.5, 1);
        m.Tube(.05, Bark, (.88, 1.5, .3), (.88, 1.45, 1.5), (.88, 1.55, 2.7));
        m.Tube(.05, Bark, (.88, .5, 1.6), (.88, 1.5, 1.5), (.88, 2.5, 1.65));
        Sprig(m, (.76, .75, 2.35), .52, Ways(Leaf, Russet)).Tip(-35).Mirror();
        Acorn(m, (.72, .8, 2.3), .13).Mirror();
    });

    public static Piece BurrowDoor => Theme.WallPiece(124_5001, (3, 7), m =>
    {
        // Lowering the cutting arch by .32 leaves a band that thick over the top, close to the
        // .325 at each side, and keeps the foot open. The door is 2.4 wide in a 2.3 opening, so
        // its edges hide behind the stone.
        m.Front(Figure.Arch(2.95, 5.5).Without(Figure.Arch(2.3, 5.5).Moved(0, -.32)), (.86, 1.5, 3.37), .28, Masonry, .1);
        m.Front(Figure.Arch(2.4, 5.2), (.94, 1.5, 3.19), .12, Boards(Ways(Pine, Toadstool)), .02);
        // Nine leaves, 40 degrees apart, make a wreath about (1.5, 4.5). The berries ring the same
        // centre at nearly the same radius, so move both together.
        FlatLeaf(m, (.85, 1.3, 5.1), .5, Lime).Tip(70, (.85, 1.3, 5.1)).Ring(9, (0, 1.5, 4.5), Axis.X);
        m.Ball((.78, 1.5, 5.12), .08, Ways(Cherry, Butter)).Ring(5, (0, 1.5, 4.5), Axis.X);
        m.Box((.83, .9), (1.9, 2.62), (1.1, 1.3), Cocoa).Repeat(2, z: 2);
        Acorn(m, (.76, .72, 2.7), .17);
        Mushroom(m, (.6, .28, 0), .25, .4);
    });

    public static Piece FoxPortrait => Theme.WallPiece(118_5001, (2, 2), m =>
    {
        Log(m, (.93, 1, 1), Axis.X, .14, .8).Stamp(m.Mark(Figure.Circle(.62), 1, 1, Ways(Sage, Butter)));
        FoxFace(m, (.85, 1, .9), .85, .06, Ways(Russet, Slate.Light(.3)).Glowing(.5));
    });

    public static Piece PressedLeaves => Theme.WallPiece(118_5002, (3, 2), m =>
    {
        m.Framed(Figure.Rectangle(2.7, 1.5, .05), 1.5, 1, Ways(Bark, Pine), Cream.Glowing(.6));
        // The index gives both place and slant: y = .75, 1.5, 2.25 and tips of -10, 0, 10 degrees.
        foreach (var (index, leaf) in new[] { Russet, Leaf, Mustard }.Index())
            FlatLeaf(m, (.89, .75 + index * .75, .45), .9, leaf, .04).Tip(index * 10 - 10);
    });

    public static Piece TrailMap => Theme.WallPiece(118_5003, (3, 3), m =>
    {
        m.Box((.92, 1), (.3, 2.7), (.35, 2.65), Cream.Glowing(.5), .02)
            .Stamp(m.Mark(Figure.Oval(.9, .55), 2, .9, Sky))
            .Stamp(m.Mark(Fir(.5), 1.5, 2.1, Pine).Repeat(3, y: .4, z: -.1))
            .Stamp(m.Mark(Figure.Circle(.045), .65, .7, Walnut).Repeat(5, y: .14, z: .2))
            .Stamp(m.Mark(Figure.Star(.22, 4, .3).Turned(45), .85, 2, Toadstool));
        // The two rods lie at z = .3 and 2.7, over the sheet's lower and upper edges at .35 and
        // 2.65.
        Log(m, (.88, 1.5, .3), Axis.Y, 2.8, .11).Repeat(2, z: 2.4);
    });

    public static Piece OwlClock => Theme.WallPiece(188_5001, (2, 3), m =>
    {
        var down = Ways(Oak, Slate.Light(.35));
        m.Front(Figure.Oval(1.5, 1.8), (.84, 1, 1.72), .3, down, .14);
        m.Front(Figure.Lens(.4, .6), (.86, .5, 2.62), .2, down.Dark(.2)).Tip(-30).Mirror();
        m.Front(Figure.Lens(.4, 1.1), (.74, .3, 1.5), .16, down.Dark(.25)).Mirror();
        // The pupil sits .02 nearer the middle than the eye, and is stamped before Mirror so that
        // the other eye gets one too.
        m.Front(Figure.Circle(.26), (.68, .72, 2.25), .08, White).Stamp(m.Mark(Figure.Circle(.12), .74, 2.25, Cocoa)).Mirror();
        m.Egg((.64, 1, 2.02), (.06, .08, .12), Orange);
        // Both hands overlap at the centre of the face and are joined into one figure, so a single
        // stamp paints them.
        m.Front(Figure.Circle(.43), (.68, 1, 1.3), .08, Cream.Glowing(.6))
            .Stamp(m.Mark(Figure.Rectangle(.06, .32).Moved(0, .14).With(Figure.Rectangle(.24, .06).Moved(-.1, 0)), 1, 1.3, Cocoa));
        m.Rod((.8, .15, .6), (.8, 1.85, .66), .08, Bark);
        Acorn(m, (.82, 1, .22), .15);
    });

    public static Piece BranchShelf => Theme.WallPiece(108_5001, (3, 1), m =>
    {
        Slab(m, (.04, 1), (.02, 2.98), 1);
        m.Rod((.92, .55, .08), (.3, .55, .72), .08, BirchBark).Mirror();
        FlatLeaf(m, (.04, 2.4, .8), .42, Ways(Leaf, Russet)).Tip(160, (.04, 2.4, .8)).Repeat(2, y: .28);
    }).Top(1);

    public static Piece AutumnGarland => Theme.WallPiece(118_5004, (4, 2), m =>
    {
        m.Tube(.03, Cocoa, (.92, .1, 1.8), (.92, 1, 1.42), (.92, 2, 1.27), (.92, 3, 1.42), (.92, 3.9, 1.8));
        Paint[] leaves = [Ways(Russet, Leaf), Ways(Mustard, Lime), Ways(Toadstool, Pine), Ways(Moss, Lime)];
        for (var i = 0; i < 7; i++)
        {
            // The parabola follows the string's own points: at y = 1 it gives about 1.42 and at y
            // = .1 about 1.8. Change the tube and this formula together, or leaves and acorns come
            // off the string.
            Point knot = (.86, 2 + (i - 3) * .54, 1.27 + Math.Pow(i - 3, 2) * .043);
            // Even steps 0, 2, 4, 6 take leaves 0 to 3, so a longer loop needs more paints in the
            // array.
            if (i % 2 == 0)
                FlatLeaf(m, knot, .85, leaves[i / 2]).Tip(180, knot);
            else
                Acorn(m, knot.Plus(-.04, 0, -.3), .16);
        }
    });

    /// <summary>
    /// The fade's limits are fixed and not taken from a pane, so they serve both windows, whose
    /// figures span z = .8 to 3.4 and .3 to 2.7.
    /// </summary>
    static Paint Daylight => Sky.Fade(Butter.Light(.4), 3.2, 1).Glowing(1);

    /// <summary>Paints a hill with three firs on a pane, round (y, z).</summary>
    static Solid View(Model m, Solid pane, double y, double z) => pane
        .Stamp(m.Mark(Figure.Oval(3.4, 1.2), y, z - .8, Lime))
        .Stamp(m.Mark(Fir(1.3), y + .5, z + .3, Pine))
        .Stamp(m.Mark(Fir(.9), y - .5, z + .05, Fern));
}
