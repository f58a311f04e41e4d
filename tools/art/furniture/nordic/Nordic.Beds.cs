/*
 * Models beds and bedroom storage, each in a property that describes the whole piece in one
 * lambda. Bedding is a stack of overlapping boxes, where a layer shows only as far as it reaches
 * beyond the one beneath. Cupboards are solid boxes with openings cut from the front, and what
 * stands inside is placed by the same numbers as the cut. Groups let several solids be mirrored
 * together, and Mirror without an argument reflects about the middle of the width. Lists of paints
 * in Ways line up by position, so those used in one piece have the same length.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Nordic
{
    public static Piece DoubleBed => Theme.Furniture(101_2001, (5, 4, 4), m =>
    {
        var (duvet, wool) = (Ways(Fjord, Clay, Pine), Ways(Ochre, Cream, Blush));
        SplayedLegs(m, (.55, 4.45), (.5, 3.5), .75, .17);
        m.Box((.1, 4.9), (.1, 3.9), (.6, .95), Ash.Grain(Axis.X), .15);
        m.Front(Figure.Rectangle(3.8, 2.5, .75).Rim(.2), (4.78, 2, 2.1), .22, Ash, .1);
        // The count includes the first rod: seven at .45 run from y = .65 to 3.35, symmetrical in
        // a width of 4.
        m.Rod((4.78, .65, .9), (4.78, .65, 3.45), .06, Ash).Repeat(7, y: .45);
        m.Box((.28, 4.62), (.28, 3.72), (.9, 1.55), White, .22);
        // The duvet is wider and higher than the mattress, 1.75 against 1.55, and the blanket at
        // 1.83 is higher again. Raising one layer means raising those above it.
        m.Box((.2, 3.2), (.16, 3.84), (.9, 1.75), duvet.Motif(Peak(.26, .24), White, .85), .3);
        m.Box((2.85, 3.4), (.12, 3.88), (.92, 1.84), White, .26);
        m.Box((.55, 1.55), (.06, 3.94), (.75, 1.83), wool.Matt().Stripes(wool.Dark(.15), .2, Axis.X, .25), .3);
        // Five tassels from x = .65 to 1.45 stay within the blanket's edge, and Mirror adds the
        // other side.
        m.Egg((.65, .08, .68), (.06, .05, .13), wool).Repeat(5, x: .2).Mirror();
        m.Pillow((3.6, 4.55), (.45, 1.95), (1.62, 2.25), White).Lean(-30).Mirror();
        m.Cushion((3.5, 2, 1.7), .9, wool.Motif(Diamond(.11), White, .36), lean: 28);
    });

    public static Piece HouseBed => Theme.Furniture(146_2001, (5, 3, 6), m =>
    {
        var quilt = Ways(Ochre, Pine.Light(.2), Rose);
        // One post and one rafter become four of each. The rafter ends at y = 1.5, the middle of
        // the width, where the ridge pole joins both pairs.
        m.Group(() =>
        {
            m.Box((.1, .32), (.1, .32), (0, 4.2), Ash);
            m.Rod((.21, .21, 4.15), (.21, 1.5, 5.8), .115, Ash);
        }).Mirror().MirrorDepth();
        m.Rod((.21, 1.5, 5.8), (4.79, 1.5, 5.8), .11, Ash);
        m.Box((.15, 4.85), (.15, 2.85), (.3, .85), Ash.Grain(Axis.X));
        m.Box((4.68, 4.86), (.2, 2.8), (.8, 2.7), White).Stamp(m.Mark(Fir(.7), .8, 2.15, Pine).Repeat(3, y: .7));
        m.Box((.34, 4.66), (.3, 2.7), (.8, 1.4), White, .2);
        m.Box((.3, 3.2), (.18, 2.82), (.8, 1.58), quilt.Motif(Figure.Star(.15), White, .8), .26);
        m.Box((2.9, 3.4), (.14, 2.86), (.82, 1.68), quilt.Light(.7), .24);
        m.Pillow((3.6, 4.55), (.6, 2.4), (1.4, 2), White).Lean(-20);
        // Index supplies the position that spaces the flags: the first is at x = .85 and the sixth
        // at .85 + 5 * .66 = 4.15, short of the ridge's end at 4.79.
        foreach (var (index, flag) in new[] { Clay, Fjord, Ochre, Pine, Rose, Fjord }.Index())
            m.Side(Peak(.56, -.6), (.85 + index * .66, 1.5, 5.32), .05, flag.Glowing(.5));
    });

    public static Piece Nightstand => Theme.Furniture(148_2001, (2, 2, 2), m =>
    {
        SplayedLegs(m, (.5, 1.5), (.48, 1.52), .9);
        // The cutter starts at x = 0, in front of the face at .15, so the niche is open; it stops
        // at 1.6 and leaves a back. The book rests on the niche floor at 1.48.
        m.Box((.15, 1.9), (.08, 1.92), (.72, 2), Ash.Grain(), .16).Cut(m.Box((0, 1.6), (.26, 1.74), (1.48, 1.82), Ash.Dark(.15)));
        Fronts(m, .17, (.25, 1.75), (.86, 1.4), Ways(White, Fjord, Clay));
        m.Book((.2, 1.2), (.5, 1.4), (1.48, 1.68), Ochre);
        m.BackBoards(1.9, (.3, 1.7), (.9, 1.82), Ash);
    }).Top(2);

    public static Piece Wardrobe => Theme.Furniture(104_2001, (2, 4, 7), m =>
    {
        var paint = Ways(White, Pine.Light(.25));
        SplayedLegs(m, (.5, 1.5), (.5, 3.5), .9, .17);
        m.Box((.2, 1.9), (.1, 3.9), (.75, 7), Ash.Grain(Axis.Z), .16).Cut(m.Box((0, 1.7), (1.75, 3.7), (2.55, 6.75), Ash.Light(.3)));
        m.Box((.1, .3), (.28, 1.66), (.95, 6.78), paint).Stamp(m.Mark(Fir(.8), .97, 5.6, Ways(Pine, White)));
        m.Box((0, .2), (1.32, 1.5), (3.5, 4), Leather);
        Fronts(m, .2, (1.75, 3.72), (.95, 2.42), paint, rows: 2);
        // Both ends reach .05 past the opening, which spans y = 1.75 to 3.7, and so are held in
        // the sides.
        m.Rod((.6, 1.7, 6.1), (.6, 3.75, 6.1), .05, Brass);
        foreach (var (y, length, cloth) in new[] { (2.3, 2.3, Ochre), (2.82, 1.8, White.Stripes(Fjord, .25, Axis.Z)), (3.34, 2.6, Clay) })
        {
            m.Side(Figure.Circle(.13).Rim(.04), (.6, y, 6.05), .05, Charcoal);
            // The points are x and z of the garment's outline. The hem hangs at 5.9 - length, so
            // the longest, 2.6, ends at 3.3, clear of the basket top at 2.95.
            m.Prism(Axis.Y, (y - .17, y + .17), cloth, (.6, 5.9), (.18, 5.55), (.06, 5.9 - length), (1.3, 5.9 - length), (1.1, 5.55));
        }

        m.Box((.25, 1.3), (2.3, 3.4), (2.55, 2.95), Fog.Dots(White, .3, .05));
        m.BackBoards(1.9, (.35, 3.65), (1, 6.7), Ash);
    });

    /// <summary>
    /// Top leaves out the back half, where the mirror stands.
    /// </summary>
    public static Piece Vanity => Theme.Furniture(137_2001, (2, 3, 5), m =>
    {
        SplayedLegs(m, (.5, 1.5), (.5, 2.5), 1.5);
        m.Box((.14, 1.92), (.06, 2.94), (1.3, 2), Ash.Grain(), .16);
        Fronts(m, .16, (.25, 2.75), (1.4, 1.88), Ways(Blush, Fjord), columns: 2);
        m.Rod((1.74, 1.5, 2), (1.74, 1.5, 3), .09, Brass);
        m.Front(Figure.Circle(1.08), (1.72, 1.5, 3.6), .16, Ash);
        m.Front(Figure.Circle(.93), (1.64, 1.5, 3.6), .06, Sky.Light(.4).Glowing(.7)).Stamp(m.Glint(1.5, 3.7));
        // The first bulb is 1.22 above the ring's centre, just outside the frame of radius 1.08.
        // The centre must stay equal to that of the mirror.
        m.Ball((1.58, 1.5, 4.82), .11, Lamplight).Ring(7, (1.58, 1.5, 3.6), Axis.X);
    }).Top(2, (0, 1), (0, 3));
}
