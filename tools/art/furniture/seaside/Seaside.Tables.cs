/*
 * Models tables, a desk and a parasol. A table's surface is built to end at the height passed to
 * Top, 1 or 2, so the two have to change together. Legs and feet are made once and copied by Ring
 * or the mirror calls.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Seaside
{
    public static Piece CompassTable => Theme.Furniture(102_3001, (4, 4, 2), m =>
    {
        var paint = Ways(Marine, Lagoon.Dark(.1));
        m.Tube(.16, White, (2, 2, .7), (1.4, 2, .5), (.85, 2, .17)).Ring(4);
        m.Cylinder((2, 2, .4), .34, 1.4, White);
        // Later stamps cover earlier ones, so the long star goes last and lies over the turned
        // Buoy star.
        m.Cylinder((2, 2, 1.74), 1.9, .26, Boards(Driftwood.Light(.3)))
            .Stamp(m.MarkTop(Figure.Circle(1).Rim(.07), 2, 2, paint))
            .Stamp(m.MarkTop(Figure.Star(.85, 4, .3).Turned(45), 2, 2, Buoy))
            .Stamp(m.MarkTop(Figure.Star(1.3, 4, .22), 2, 2, paint));
        m.Hoop((2, 2, 1.86), 1.88, .1, paint.Wedges(White, 24, .4));
    }).NoBack().Top(2);

    public static Piece CrateTable => Theme.Furniture(144_3001, (2, 3, 1), m =>
    {
        var paint = Ways(Lagoon, Marine);
        m.Box((.18, 1.82), (.18, 2.82), (0, .85), paint.Stripes(paint.Dark(.4), .24, Axis.Z, .15))
            .Stamp(m.Mark(Fish(.7), 1.5, .38, White));
        m.Box((.12, .36), (.12, .36), (0, .85), White).Mirror().MirrorDepth();
        // Four boards .46 wide at a step of .487 leave gaps of .027 and end at 1.961, matching the
        // .04 left free at the front.
        m.Box((.04, .5), (.03, 2.97), (.82, 1), Driftwood.Grain()).Repeat(4, x: .487);
    }).NoBack().Top(1);

    public static Piece CaptainsDesk => Theme.Furniture(162_3001, (2, 5, 2), m =>
    {
        var paint = Ways(Marine, White);
        m.Group(() =>
        {
            // Mirror(.8) uses the pedestal's own middle, not the desk's. With MirrorDepth and the
            // group's Mirror, one foot becomes eight.
            m.Ball((.45, .4, .15), .16, Brass).Mirror(.8).MirrorDepth();
            m.Box((.22, 1.88), (.15, 1.45), (.25, 1.8), paint);
            m.Drawers(.22, (.27, 1.33), (.38, 1.68), paint.Light(.15), Brass, rows: 2);
        }).Mirror();
        m.Box((1.7, 1.85), (1.4, 3.6), (.6, 1.8), Boards(paint)).Stamp(m.Mark(Anchor(.7), 2.5, 1.15, Gold));
        m.Box((.04, 1.98), (.02, 4.98), (1.76, 2), Teak.Grain(), .09)
            .Stamp(m.MarkTop(Figure.Rectangle(2.4, 1.3, .1), .9, 2.5, Teal.Dark(.15)));
        // 1.01 is the middle of the desktop, which spans .04 to 1.98, so the corners stand out by
        // .02 at front and rear alike.
        m.Box((.02, .3), (0, .3), (1.74, 2.02), Brass).Mirror().MirrorDepth(1.01);
    }).Top(2);

    public static Piece Parasol => Theme.Furniture(128_3001, (3, 3, 7), m =>
    {
        var cloth = Ways(Buoy, Lagoon, Mustard);
        m.Egg((1.5, 1.5, .05), (.55, .55, .22), Sand);
        m.Post((1.5, 1.5, 0), 6.9, .07, White);
        m.Lathe((1.5, 1.5, 5.3), White.Wedges(cloth, 6).Glowing(.4), (1.5, 0), (1.15, .6), (.55, 1.05), (.06, 1.22));
        m.Ball((.06, 1.5, 5.15), .08, White).Ring(24);
    }).NoBack();
}
