/*
 * Draws the Seaside pieces that hang on a wall, from windows and a door to a garland. Reading a
 * property calls Theme.WallPiece anew with an id, a (width, height) size and a callback that draws
 * into the model m. Inside it y runs across, z runs up and x is depth, with the wall towards x 1
 * and lower x nearer the room. Marks are stamped on the solid that Porthole, Framed, Front or Box
 * returns, and later marks cover earlier ones.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Seaside
{
    /// <summary>
    /// The outer fade turns rippled water into sky within .02, which gives an almost sharp
    /// waterline; the inner one is palest there and reaches full Sky 1.5 higher. The horizon is a
    /// height in the piece, not in the pane, so it has to move along with its window.
    /// </summary>
    static Paint SeaView(double horizon) =>
        Lagoon.Motif(Ripple(.22), White, .6).Fade(Sky.Light(.6).Fade(Sky, horizon, horizon + 1.5), horizon, horizon + .02);

    public static Piece PortholeWindow => Theme.WallPiece(119_3001, (3, 3), m =>
        Porthole(m, (.9, 1.5, 1.5), 1.22, SeaView(1.3))
            .Stamp(m.Mark(Figure.Circle(.2), 1.9, 2.05, Butter))
            .Stamp(m.Mark(Figure.Polygon((0, 0), (-.4, 0), (0, .55)), 1.4, 1.45, White))
            .Stamp(m.Mark(Figure.Polygon((-.35, .08), (.3, .08), (.18, -.08), (-.25, -.08)), 1.32, 1.3, Buoy)));

    public static Piece ShutterWindow => Theme.WallPiece(119_3002, (5, 4), m =>
    {
        var paint = Ways(Marine, Lagoon, Coral);
        m.Framed(Figure.Rectangle(2.9, 2.7, .05), 2.5, 2.1, White, SeaView(1.75).Glowing(1))
            .Stamp(m.Mark(Figure.Oval(1.5, .4), 1.5, 1.7, Sand))
            .Stamp(m.Mark(Figure.Polygon((-.17, 0), (.17, 0), (.1, .8), (0, .95), (-.1, .8)), 1.7, 1.85, White.Stripes(Buoy, .36, Axis.Z)))
            .Stamp(m.Mark(Figure.Rectangle(.8, .24, .12).With(Figure.Circle(.2).Moved(0, .12)), 3.1, 2.9, White));
        m.Box((.84, .95), (2.45, 2.55), (.6, 3.6), White, .02);
        m.Box((.62, 1), (.9, 4.1), (.25, .48), White);
        // The recess is cut before Mirror, so the shutter on the far side gets one too. The board
        // starts at x .82 and the cutter stops at .88, which sinks the slats by .06 and leaves .12
        // of board behind them.
        m.Box((.82, 1), (.05, 1.03), (.5, 3.75), paint)
            .Cut(m.Box((.7, .88), (.2, .88), (.7, 3.55), paint.Light(.15).Stripes(paint.Dark(.3), .22, Axis.Z, .3))).Mirror();
        Starfish(m, (.72, 3.4, .78), .28, Mustard);
    });

    public static Piece Door => Theme.WallPiece(124_3001, (3, 7), m =>
    {
        var paint = Ways(Marine, Buoy, Lagoon);
        // Moved down by .5, the rim spans -3.8 to 2.8. The block taken away covers -4.8 to -2.8,
        // so the bottom bar and its round corners go and the two legs end square.
        var surround = Figure.Rectangle(2.9, 6.6, .7).Rim(.22).Moved(0, -.5).Without(Figure.Rectangle(4, 2).Moved(0, -3.8));
        m.Front(surround, (.88, 1.5, 3.43), .24, White);
        m.Front(Figure.Rectangle(2.5, 5.4, .4), (.94, 1.5, 3.31), .12, Boards(paint), .02).Stamp(m.Box((0, 1), (0, 3), (0, .7), Brass, 0));
        Porthole(m, (.86, 1.5, 4.9), .72, SeaView(4.7));
        m.Front(Anchor(.8), (.86, 1.5, 2.3), .08, White);
        m.Knob((.85, .55, 3), Brass, .15);
    });

    public static Piece Lifebuoy => Theme.WallPiece(118_3001, (2, 2), m =>
    {
        m.Front(Figure.Circle(.88).Rim(.05), (.9, 1, 1), .06, Rope);
        m.Front(Figure.Circle(.76).Rim(.38), (.82, 1, 1), .34, White, .17)
            .Stamp(m.Mark(Figure.Rectangle(.42, 2).With(Figure.Rectangle(2, .42)).Turned(45), 1, 1, Ways(Buoy, Marine)));
    });

    public static Piece WheelClock => Theme.WallPiece(188_3001, (3, 3), m =>
    {
        // The spokes run 1.35 out from the hub but the wheel's radius is .92, so the last .43
        // sticks out as handles.
        m.Rod((.88, 1.5, 1.5), (.88, 1.5, 2.85), .05, Teak, .1).Ring(8, (.88, 1.5, 1.5), Axis.X);
        m.Front(Figure.Circle(.92).Rim(.2), (.86, 1.5, 1.5), .22, Ways(Teak, Marine));
        Porthole(m, (.8, 1.5, 1.5), .58, White)
            .Stamp(m.Mark(Figure.Rectangle(.06, .36).Moved(0, .15).With(Figure.Rectangle(.26, .06).Moved(-.1, 0)), 1.5, 1.5, Navy));
    });

    public static Piece TreasureMap => Theme.WallPiece(118_3002, (4, 3), m =>
    {
        m.Box((.92, 1), (.25, 3.75), (.25, 2.75), Lagoon.Light(.15).Motif(Ripple(.2), White, .7).Glowing(.6), 0)
            .Stamp(m.Mark(Figure.Flower(.8, 5).With(Figure.Oval(1.6, .8).Moved(-.7, -.25)), 2.5, 1.55, Sand))
            .Stamp(m.Mark(Figure.Flower(.35, 4), 2.7, 1.85, Leaf))
            .Stamp(m.Mark(Figure.Circle(.045), 1.75, 1.2, Cocoa).Repeat(5, y: .2, z: .02))
            .Stamp(m.Mark(Figure.Rectangle(.42, .1).With(Figure.Rectangle(.1, .42)).Turned(45), 1.45, 1.22, Buoy))
            .Stamp(m.Mark(Figure.Star(.34, 4, .3), .8, 2.2, Navy));
        m.Rod((.88, .14, .22), (.88, 3.86, .22), .1, Teak).Repeat(2, z: 2.56);
    });

    public static Piece WhalePicture => Theme.WallPiece(118_3003, (3, 2), m =>
        m.Framed(Figure.Rectangle(2.7, 1.55, .06), 1.5, 1, Ways(Driftwood, White), Ways(Cream, Peach.Light()).Glowing(.6))
            .Stamp(m.Mark(Fish(1.7), 1.45, .85, Marine))
            .Stamp(m.Mark(Figure.Heart(.15), 1.8, 1.48, Lagoon))
            .Stamp(m.Mark(Figure.Circle(.25), .3, .32, Lagoon).Repeat(7, y: .4)));

    public static Piece FishGarland => Theme.WallPiece(118_3004, (4, 2), m =>
    {
        m.Tube(.04, Rope, (.92, .12, 1.85), (.92, 1, 1.55), (.92, 2, 1.45), (.92, 3, 1.55), (.92, 3.88, 1.85));
        m.Ball((.92, .12, 1.85), .1, Rope).Mirror();
        // The square makes the fish follow the sagging rope: indexes 0 to 4 give heights 1.06,
        // .88, .82, .88 and 1.06. The 2 is the middle index and .56 + 2 * .72 is the middle of the
        // width, so another number of fish needs new constants.
        foreach (var (index, scales) in new[] { Marine, Mustard, Buoy, Lagoon, Coral }.Index())
            m.Front(Fish(1).Turned(90), (.88, .56 + index * .72, .82 + Math.Pow(index - 2, 2) * .06), .1,
                scales.Stripes(White, .3, Axis.Z, .2).Glowing(.4));
    });
}
