/*
 * Builds the cottage lamps, candlestick and fireplace from simple solids placed in size units,
 * with z rising from the floor. The properties are expression-bodied, so each read calls Theme
 * again with an id, a size and a callback that adds the parts. Within a callback, stacked parts
 * overlap a little so that no gap shows between them.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Cottage
{
    public static Piece FloorLamp => Theme.Furniture(113_1001, (2, 2, 6), m =>
    {
        var hem = Ways(Rose, Teal, Plum);
        m.Lathe((1, 1, 0), Honey, (.6, .02), (.58, .14), (.26, .3), (.13, .55), (.2, .8), (.1, 1.1));
        // The pole spans z 1 to 4.3: it starts below the foot's last point at 1.1 and ends inside
        // the shade, which begins at 4.05.
        m.Cylinder((1, 1, 1), .09, 3.3, Honey);
        m.Ball((1, 1, 2.7), .19, Brass);
        m.Shade((1, 1, 4.05), .92, .48, 1.65, Ways(Butter, Cream, Blush).Wedges(White, 16, .14), hem);
        m.Ball((1, 1, 5.75), .12, hem);
        m.Ball((1.9, 1, 3.9), .06, hem).Ring(16);
    }).NoBack();

    public static Piece TableLamp => Theme.SmallThing(113_1002, (1, 1, 2), m =>
    {
        var glaze = Ways(Teal, Rose, Cornflower).Glossy();
        m.Lathe((.5, .5, 0), glaze, (.2, .02), (.31, .35), (.2, .7), (.08, .9));
        m.Cylinder((.5, .5, .85), .05, .4, Brass);
        m.Shade((.5, .5, 1.15), .48, .26, .8, Butter.Dots(White, .3, .04), glaze);
    });

    public static Piece Candlestick => Theme.SmallThing(113_1003, (1, 1, 2), m =>
    {
        m.Lathe((.5, .5, 0), Brass, (.3, .02), (.4, .14), (.14, .2), (.11, .36), (.21, .5));
        m.Front(Figure.Circle(.16).Rim(.06), (.5, .12, .3), .08, Brass).Turn(45, (.5, .5, 0));
        m.Candle((.5, .5, .48), .14, .8, Ways(Cream, Blush));
    });

    public static Piece WallLamp => Theme.WallPiece(114_1001, (1, 2), m =>
    {
        m.Front(Figure.Oval(.42, .7), (.94, .5, .55), .12, Honey);
        m.Tube(.05, Brass, (.9, .5, .55), (.68, .5, .3), (.48, .5, .5), (.48, .5, 1.1));
        m.Shade((.48, .5, 1.05), .45, .24, .8, Ways(Butter, Blush).Wedges(White, 12, .18), Ways(Rose, Teal));
    });

    public static Piece Fireplace => Theme.Furniture(197_1001, (2, 4, 4), m =>
    {
        var brick = Ways(Terracotta, Stone).Bricks(Cream, .7, .36, .05);
        m.Box((.05, 1.97), (.05, 3.95), (0, .25), Stone.Light(.3), .08);
        // The arch is 1.4 deep around x .9, so it cuts from .2 to 1.6 and leaves .35 of brick
        // behind the hearth.
        m.Box((.7, 1.95), (.25, 3.75), (.2, 3.7), brick)
            .Cut(m.Front(Figure.Arch(2.1, 2.2), (.9, 2, 1.5), 1.4, Cocoa.Fade(Terracotta.Dark(), 2, .3)));
        m.Box((.3, 2), (.03, 3.97), (3.66, 4), Honey.Grain(), .09);
        // The inner arch is .44 narrower and reaches .22 less high after its move, which leaves an
        // even .22 band that is open at the bottom.
        m.Front(Figure.Arch(2.5, 2.4).Without(Figure.Arch(2.06, 2.6).Moved(0, -.32)), (.7, 2, 1.62), .16, Buttermilk);
        m.Rod((.65, 1.35, .45), (.9, 2.65, .5), .17, Walnut).Mirror();
        // Scaling about the flame's own base keeps all three standing at z .55; at .65 the height
        // of 1.45 shrinks to about .94.
        foreach (var (y, size) in new[] { (2, 1.0), (1.55, .65), (2.45, .75) })
            m.Lathe((.85, y, .55), Flame.Fade(Butter, 1.2, .6), (.15, 0), (.33, .35), (.2, .85), (.02, 1.45)).Scale(size, (.85, y, .55));
        m.Front(Figure.Arch(1, 1), (1.96, 2, 1), .08, Slate);
        m.Ball((1.96, 1.7, .9), .07, Brass);
    }).Top(4).CostsGems(5);
}
