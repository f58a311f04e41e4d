/*
 * Models the Starlight pieces that hang on or stand against a wall. The wall lies behind them near
 * x 1, so a smaller x brings a part nearer to the viewer, as with the curtains in front of the
 * window bars. Framed returns the pane with its frame, and the details are then stamped on it by
 * their y and z.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Starlight
{
    public static Piece MoonWindow => Theme.WallPiece(119_6001, (4, 6), m =>
    {
        m.Framed(Figure.Arch(3.1, 4.4), 2, 3.1, Moonbeam, NightSky)
            .Stamp(m.Mark(Figure.Moon(.55), 2.1, 4.6, Stardust))
            .Stamp(m.Mark(Sparkle(.2), 1.4, 3, White))
            .Stamp(m.Mark(Figure.Oval(2.6, .9).With(Figure.Oval(2, 1.3).Moved(1.1, 0)), 1.5, .6, Lilac));
        m.Box((.84, .95), (.55, 3.45), (3.55, 3.65), Moonbeam, .02);
        m.Box((.84, .95), (1.95, 2.05), (.5, 3.6), Moonbeam, .02);
        m.Box((.65, 1), (.3, 3.7), (.25, .48), Moonbeam);
        m.Curtain(.72, (.15, .8), (.1, 4.3), Velvet.Light(.1)).Mirror();
        Star(m, (.55, .45, 4.35), .36, Gold).Mirror();
        m.Box((.55, .9), (.1, .85), (1.6, 1.76), Gold, .08).Mirror();
    });

    public static Piece SunDoor => Theme.WallPiece(124_6001, (3, 7), m =>
    {
        // The inner arch has the same height as the outer one but is moved down by .2, so the
        // frame is .2 thick at the sides and top and open at the floor. The velvet leaf is 2.55
        // wide for an opening of 2.5, which tucks its edges behind the frame.
        m.Front(Figure.Arch(2.9, 5.6).Without(Figure.Arch(2.5, 5.6).Moved(0, -.2)), (.88, 1.5, 3.43), .24, Brass);
        m.Front(Figure.Arch(2.55, 5.4), (.94, 1.5, 3.31), .12, Velvet, .02)
            .Stamp(m.Mark(Figure.Star(.85, 12, .62), 1.5, 5.1, Stardust))
            .Stamp(m.Mark(Figure.Circle(.38), 1.5, 5.1, White))
            .Stamp(m.Mark(Figure.Rectangle(.75, 2.4, .1), 1, 2.1, Starry(Velvet.Light(.25), .6)).Mirror());
        m.Knob((.85, .5, 3), Gold, .14);
    });

    public static Piece StarChart => Theme.WallPiece(118_6001, (3, 3), m =>
    {
        var chart =
            m.Framed(Figure.Circle(1.2), 1.5, 1.5, Brass, Ways(Midnight.Dark(.15), Lagoon.Dark(.2)).Speckles(White, .4, .02).Glowing());
        (double Y, double Z)[] plough = [(2.3, 2), (1.85, 2.05), (1.5, 1.6), (.8, 1.65), (.85, .95), (1.45, .95), (1.5, 1.6)];
        // Zipping the list with itself less its first point gives 6 pairs from 7 points, so a line
        // and a star are drawn per pair. The last point repeats the third to close the bowl, and
        // its star is already there from the third.
        foreach (var (from, to) in plough.Zip(plough.Skip(1)))
            chart.Stamp(m.Rod((.9, from.Y, from.Z), (.9, to.Y, to.Z), .025, Lilac))
                .Stamp(m.Mark(Figure.Star(.14), from.Y, from.Z, Stardust));
    });

    /// <summary>
    /// With a radius of .29 the row reaches 5.4 × .29, about 1.57, either side of the middle, which
    /// fits the frame's half width of 1.9.
    /// </summary>
    public static Piece MoonPhases => Theme.WallPiece(118_6002, (4, 2), m =>
        Phases(m, m.Framed(Figure.Rectangle(3.8, 1.25, .5), 2, 1, Ways(Brass, Moonbeam), Midnight.Dark(.2).Glowing(), .13), 2, 1, .29));

    public static Piece StarGarland => Theme.WallPiece(114_6001, (4, 2), m =>
    {
        m.Tube(.03, Brass, (.9, .12, 1.85), (.9, 1, 1.55), (.9, 2, 1.45), (.9, 3, 1.55), (.9, 3.88, 1.85));
        HangingStar(m, (.88, .5, 1.7), .5, .27).Mirror();
        HangingStar(m, (.88, 1.22, 1.5), 1, .3).Mirror();
        m.Front(Figure.Moon(.4), (.88, 2, .95), .14, Ways(Moonbeam, Aurora).Glowing());
    });

    public static Piece CloudShelf => Theme.WallPiece(108_6001, (3, 1), m =>
    {
        var cloud = Ways(Moonbeam, Lilac);
        m.Box((.05, 1), (.03, 2.97), (.82, 1), Brass).Stamp(m.MarkTop(Figure.Rectangle(2.75, .75, .1), .52, 1.5, Starry(Dusk, .5)));
        // The eggs would rise to as much as .7 + .45 = 1.15, through the top of the shelf at 1.
        // Clipping them at .85 ends them inside the board, which starts at .82. The last egg is on
        // the middle line, so its mirror image falls on itself.
        foreach (var (y, radius) in new[] { (.42, .28), (.95, .38), (1.5, .45) })
            m.Egg((.55, y, .7), (.45, .4, radius), cloud).Clip(m.Box((0, 1), (0, 3), (0, .85), cloud, 0)).Mirror();
        Star(m, (.1, 1.5, .5), .2);
    }).Top(1);
}
