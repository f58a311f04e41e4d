/*
 * Builds the dining, tea and coffee tables and the writing desk. Each goes from legs to frame to
 * tabletop, with every layer starting a little below the top of the one under it. Tabletops end at
 * or just under the height passed to Top. Cloths, inlays and blotters come last because they lie
 * on the finished top.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Cottage
{
    public static Piece DiningTable => Theme.Furniture(102_1001, (3, 4, 2), m =>
    {
        var cloth = White.Gingham(Ways(Cherry, Cornflower, Sage.Dark(.1)), .5);
        m.TurnedLegs((.42, 2.58), (.42, 3.58), 1.6, Buttermilk, .19);
        m.Box((.25, 2.75), (.25, 3.75), (1.42, 1.8), Buttermilk);
        m.Box((.05, 2.95), (.04, 3.96), (1.76, 1.98), Honey.Grain(), .09);
        // The cloth is a box that encloses the middle of the tabletop, .03 larger at front, back
        // and top, with its hem at z 1.3.
        m.Box((.02, 2.98), (1.25, 2.75), (1.3, 2.01), cloth, .06);
        // Seven bobbles from y 1.32 end near 2.68, centred on the cloth; MirrorDepth adds the row
        // along the opposite hem.
        m.Ball((.04, 1.32, 1.26), .07, White).Repeat(7, y: .227).MirrorDepth();
    }).Top(2).NoBack();

    public static Piece TeaTable => Theme.Furniture(163_1001, (2, 2, 2), m =>
    {
        var wood = Ways(Honey, Buttermilk);
        // One curved foot, tapering from .1 to .075, starts inside the column and is repeated four
        // times around it.
        m.Tube((.1, .075), wood, (1, 1, .7), (.62, 1, .48), (.42, 1, .16), (.25, 1, .1)).Ring(4);
        m.Lathe((1, 1, .45), wood, (.14, 0), (.24, .35), (.12, .8), (.16, 1.1), (.26, 1.35));
        m.Cylinder((1, 1, 1.78), .97, .22, wood.Grain(), .08)
            .Stamp(m.Flat(Figure.Flower(.72, 14), (1, 1, 2), .1, Ways(White, Blush).Rings(Linen, .2, .15), 0));
    }).Top(2).NoBack();

    public static Piece CoffeeTable => Theme.Furniture(144_1001, (2, 3, 1), m =>
    {
        var paint = Ways(Honey, Buttermilk, Sage);
        m.Legs((.34, 1.66), (.34, 2.66), .7, paint, .17);
        m.Box((.2, 1.8), (.2, 2.8), (.48, .85), paint);
        m.Drawers(.2, (.85, 2.15), (.5, .76), paint.Light(.3), Brass);
        m.Box((.04, 1.96), (.04, 2.96), (.8, 1), Honey.Grain(), .09)
            .Stamp(m.MarkTop(Figure.Rectangle(2.5, 1.5, .15).Rim(.06), 1, 1.5, Birch));
    }).Top(1);

    public static Piece WritingDesk => Theme.Furniture(162_1001, (2, 4, 2), m =>
    {
        var paint = Ways(DuckEgg, Honey, Buttermilk);
        m.TurnedLegs((.36, 1.68), (.32, 3.68), 1.4, paint);
        m.Box((.2, 1.85), (.15, 3.85), (1.3, 1.85), paint);
        // The drawer pedestal stands .03 in front of the frame, so its drawers sit at x .17 and
        // the wide one at .2.
        m.Box((.17, 1.88), (2.55, 3.9), (.35, 1.8), paint);
        m.Drawers(.17, (2.66, 3.78), (.45, 1.72), paint.Light(.4), Brass, rows: 2);
        m.Drawers(.2, (.45, 2.45), (1.36, 1.72), paint.Light(.4), Brass);
        m.Box((.04, 1.97), (.03, 3.97), (1.8, 2), Honey.Grain(), .08)
            .Stamp(m.MarkTop(Figure.Rectangle(1.9, 1.15, .12), .9, 1.6, Fern.Light(.2)));
        m.BackBoards(1.88, (2.66, 3.74), (.45, 1.72), paint);
    }).Top(2);
}
