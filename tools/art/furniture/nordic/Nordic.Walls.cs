/*
 * Builds the Nordic pieces that hang on or fill a wall. Sizes give width and height only, while x
 * still counts depth, with 1 at the wall and smaller values nearer the room. Pictures are layers
 * of marks stamped on one surface, so later stamps cover earlier ones. Marks and fades are both
 * placed in the piece's own coordinates, so a moved shape needs its fade moved too.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Nordic
{
    public static Piece Window => Theme.WallPiece(119_2001, (4, 4), m =>
    {
        // The second peak is lowered by .25 so that both share a base line. White begins at z
        // 2.15: the tall summit at 2.6 gets snow, while the lower one, at 2.1, stays Fjord.
        m.Framed(Figure.Rectangle(3.6, 2.9, .1), 2, 2.05, White, Sky.Fade(Blush, 3.2, 1.2).Glowing(1))
            .Stamp(m.Mark(Peak(2.6, 1.6).With(Peak(2, 1.1).Moved(-1.2, -.25)), 2.5, 1.8, Fjord.Fade(White, 2.15, 2.18)))
            .Stamp(m.Mark(Figure.Rectangle(4, .6), 2, .65, Water))
            .Stamp(m.Mark(Fir(.85), .75, 1.05, Pine).Repeat(2, y: .55, z: -.15));
        m.Box((.84, .95), (1.95, 2.05), (.4, 3.6), White, .02);
        m.Box((.62, 1), (.05, 3.95), (.12, .34), Ash.Grain());
        // The blind's back, at .84, meets the front of the glazing bar, so it hangs just before
        // it.
        m.Box((.76, .84), (.25, 3.75), (3.05, 3.8), Ways(Ochre, Pine.Light(.2), Clay).Motif(Diamond(.11), White, .4), .02);
        m.Side(Figure.Circle(.15), (.8, 2, 3.8), 3.7, Ash);
        m.Rod((.76, .25, 3.05), (.76, 3.75, 3.05), .05, Ash);
        m.Rod((.76, .45, 3.05), (.76, .45, 2.45), .018, Leather);
        m.Ball((.76, .45, 2.4), .07, Ash);
    });

    public static Piece Door => Theme.WallPiece(124_2001, (3, 7), m =>
    {
        var paint = Ways(Ochre, Pine, Ash);
        // The inner rectangle is .46 narrower and moved down .23, which leaves a strip of .23 at
        // both sides and the top and none at the foot.
        m.Front(Figure.Rectangle(2.9, 5.6, .1).Without(Figure.Rectangle(2.44, 5.6).Moved(0, -.23)), (.88, 1.5, 3.43), .24, White);
        m.Box((.88, 1), (.25, 2.75), (0, 6.6), paint, .02)
            .Stamp(m.Mark(Diamond(1.1).Rim(.07).With(Diamond(.6).Rim(.07)), 1.5, 1.7, paint.Dark(.3)));
        m.Front(Figure.Rectangle(1.6, 1.7, .1), (.88, 1.5, 5), .08, White)
            .Stamp(m.Mark(Figure.Rectangle(.6, .65), 1.15, 4.55, Sky).Repeat(2, z: .9).Mirror());
        m.Front(Figure.Circle(.13), (.86, .55, 3.1), .1, Brass);
        m.Rod((.76, .55, 3.1), (.76, .98, 3.1), .06, Brass);
    });

    public static Piece MountainPrint => Theme.WallPiece(118_2001, (3, 3), m =>
        m.Framed(Figure.Rectangle(2.7, 2.2, .04), 1.5, 1.5, Ash, Ways(Blush, Cream).Glowing(.6), .12)
            .Stamp(m.Mark(Figure.Circle(.3), .85, 2.1, Ways(Ochre, Lingon)))
            .Stamp(m.Mark(Peak(2.1, 1.7), 1.85, 1.25, Ways(Fjord, Pine).Fade(White, 1.7, 1.72)))
            .Stamp(m.Mark(Peak(1.6, 1.1), .95, .88, Ways(Navy, Ochre).Fade(White, 1.15, 1.17))));

    public static Piece FoxPrint => Theme.WallPiece(118_2002, (2, 3), m =>
    {
        var head = Figure.Polygon((0, -.52), (.58, 0), (.5, .62), (.2, .3), (-.2, .3), (-.5, .62), (-.58, 0));
        // The head is centred on y 1, the middle of the piece, so Mirror can complete the half
        // cheek and the single eye.
        m.Framed(Figure.Rectangle(1.75, 2.2, .04), 1, 1.5, Ways(White, Ash), Ways(Pine.Light(.35), Sky).Glowing(.6), .12)
            .Stamp(m.Mark(head, 1, 1.5, Orange))
            .Stamp(m.Mark(Figure.Polygon((0, -.52), (.58, 0), (.18, -.06)), 1, 1.5, White).Mirror())
            .Stamp(m.Mark(Figure.Circle(.055), .76, 1.56, Charcoal).Mirror())
            .Stamp(m.Mark(Figure.Circle(.08), 1, .92, Charcoal));
    });

    public static Piece SunburstClock => Theme.WallPiece(188_2001, (2, 2), m =>
    {
        // Three tips of 0, 30 and 60 degrees, each ringed four times at 90, give twelve evenly
        // spaced rays whose paints alternate. The face added afterwards hides their inner ends.
        foreach (var (index, paint) in new[] { Ochre, Fjord, Clay }.Index())
        {
            m.Group(() =>
            {
                m.Rod((.9, 1, 1), (.9, 1, 1.9), .03, Brass);
                m.Ball((.88, 1, 1.92), .11, paint);
            }).Tip(index * 30, (.9, 1, 1)).Ring(4, (.9, 1, 1), Axis.X);
        }

        m.Front(Figure.Circle(.46), (.86, 1, 1), .2, White.Glowing(.5))
            .Stamp(m.Mark(Figure.Rectangle(.06, .38).Moved(0, .16).With(Figure.Rectangle(.28, .06).Moved(-.11, 0)), 1, 1, Charcoal));
    });
}
