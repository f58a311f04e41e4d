/*
 * Builds the kitchen pieces of the woodland set: oven, larder, sink, counter, rails and barrel.
 * Reading a property calls a Theme factory with an id, a size and a lambda that adds solids to the
 * model m, so nothing is cached here. Points are (x, y, z): x runs from front to back, y across
 * the width and z upward. Calls chained onto a solid cut, copy or move it, and helpers such as
 * Log, Slab and Stump are shared across the Woodland class.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Woodland
{
    public static Piece StoneOven => Theme.Furniture(150_5001, (2, 3, 6), m =>
    {
        // The arch is 1.6 thick about x = .3, so it reaches from -.5 to 1.1: it breaks through the
        // front face at .2 and stops well short of the back at 1.92.
        m.Box((.2, 1.92), (.1, 2.9), (0, 2.3), Masonry, .1).Cut(m.Front(Figure.Arch(1.7, 1.35), (.3, 1.5, .95), 1.6, Cocoa, 0));
        // Repeat counts the first log, giving y = 1, 1.5 and 2. The next row starts at 1.25, so
        // its two logs lie over the gaps.
        Log(m, (.65, 1, .42), Axis.X, .9, .22).Repeat(3, y: .5);
        Log(m, (.65, 1.25, .9), Axis.X, .9, .22).Repeat(2, y: .5);
        Slab(m, (.04, 1.98), (.02, 2.98), 2.55);
        var clay = Ways(Cream, Terracotta.Light(.15));
        // The egg reaches down to 1.15, so the clip keeps only what is above 2.5. That is .05
        // below the slab top at 2.55, which hides the cut edge.
        m.Egg((1.1, 1.5, 2.6), (.78, 1.25, 1.45), clay).Clip(m.Box((0, 2), (0, 3), (2.5, 6), clay, 0));
        // Both arches are 1.1 high, so lowering the inner one by .22 leaves a .22 crown and an
        // open foot. The sides are (1.5 - 1.05) / 2 = .225 wide.
        m.Front(Figure.Arch(1.5, 1.1).Without(Figure.Arch(1.05, 1.1).Moved(0, -.22)), (.45, 1.5, 3.22), .6,
            Ways(Terracotta, Pebble).Bricks(Cream, .4, .28, .04));
        m.Front(Figure.Arch(1.1, .9), (.35, 1.5, 3.1), .26, Flame.Fade(Toadstool.Dark(), 2.6, 3.7));
        m.Egg((.22, 1.5, 2.68), (.15, .32, .15), Oak.Stripes(Cream, .2, share: .25));
        m.Cylinder((1.25, 1.5, 4.1), .28, 1.3, Copper);
        m.Cone((1.25, 1.5, 5.4), .48, .06, .5, Copper.Dark(.1));
    });

    public static Piece Larder => Theme.Furniture(149_5001, (2, 3, 6), m =>
    {
        var paint = Ways(Pine.Light(.25), Mustard);
        m.Box((.3, 1.8), (.3, 2.7), (.3, 5.2), Boards(Oak, Axis.X));
        Stump(m, (.34, .3, 0), .19, 5.2).Mirror().MirrorDepth();
        m.Doors(.3, (.52, 2.48), (.5, 2.3), paint, Cocoa);
        m.Front(Figure.Arch(1.9, 2.05), (.28, 1.5, 3.75), .06, Cocoa.Light(.15));
        m.Front(Figure.Arch(2, 2.15).Rim(.14).With(Figure.Rectangle(2, .1).Moved(0, -.08)), (.2, 1.5, 3.75), .3, paint);
        // Jars and fruit share one index but use different spacing: jars at y = .98, 1.5, 2.02 and
        // fruit at 1.05, 1.5, 1.95. The fade from 3.12 to 3.14 is nearly a hard edge, so each jar
        // gets a cream lid.
        foreach (var (index, jam) in new[] { Toadstool, Mustard, Plum }.Index())
        {
            m.Cylinder((.25, .98 + index * .52, 2.6), .2, .7, jam.Glossy().Fade(Cream, 3.12, 3.14));
            m.Ball((.22, 1.05 + index * .45, 3.95), .21, index == 1 ? Lime : Cherry);
        }

        m.BackBoards(1.8, (.5, 2.5), (.5, 5), Oak);
        m.Box((.05, 1.97), (.03, 2.97), (5.1, 5.5), Mossy, .18);
        Mushroom(m, (1, .8, 5.45), .3, .25);
        Tuft(m, (1.1, 2, 5.52), .6);
    });

    public static Piece PumpSink => Theme.Furniture(153_5001, (2, 3, 4), m =>
    {
        m.Box((.3, 1.88), (.15, 2.85), (0, 2.4), Boards(Oak, Axis.X));
        m.Curtain(.27, (.45, 2.55), (.15, 2.25), Cream.Gingham(Ways(Toadstool, Pine), .4));
        Stump(m, (.3, .26, 0), .2, 2.3).Mirror();
        // The cutting box runs up to z = 4, past the rim at 3, so the basin is open on top. Its
        // floor is at 2.78, and the Water paint comes with the cutter.
        m.Box((.08, 1.97), (.03, 2.97), (2.2, 3), Pebble.Speckles(Pebble.Dark()), .2)
            .Cut(m.Box((.32, 1.45), (.35, 2.65), (2.78, 4), Water, .1));
        m.Ball((.85, 1.9, 2.82), .18, Cherry).Repeat(2, x: .2, y: .38);
        Pump(m, (1.7, 1.4, 2.95), 1.1);
        m.BackBoards(1.88, (.3, 2.7), (.2, 2.1), Oak);
    });

    public static Piece ChoppingCounter => Theme.Furniture(152_5001, (2, 3, 3), m =>
    {
        var paint = Ways(Pine.Light(.25), Mustard);
        Stump(m, (.32, .28, 0), .19, 2.8).Mirror().MirrorDepth();
        m.Box((.28, 1.8), (.3, 2.7), (1.85, 2.75), Oak);
        m.Drawers(.28, (.52, 2.48), (1.95, 2.55), paint, Cocoa, columns: 2);
        m.Box((.22, 1.8), (.25, 2.75), (.3, .48), Boards(Sapwood));
        m.Box((.28, 1.4), (1.6, 2.5), (.48, 1.1), Wicker.Weave(), .1);
        m.Ball((.52, 1.85, 1.18), .2, Cherry).Repeat(2, y: .42);
        // Reads the Pumpkin piece and sets its origin at z = .48, the top of the lower shelf, so
        // edits to Pumpkin also show here.
        m.Place(Pumpkin).Move(.15, .5, .48);
        // The slab height and the value given to Top below are both 3; change them together.
        Slab(m, (.04, 1.98), (.02, 2.98), 3);
    }).Top(3);

    public static Piece PanRail => Theme.WallPiece(141_5001, (3, 2), m =>
    {
        Log(m, (.84, 1.5, 1.78), Axis.Y, 2.9, .14);
        // Each pan hangs by its top edge: the centre is 1.1 - radius, so both tops are at 1.1 and
        // overlap the rod, which ends at 1. The cutter sits further forward and is .07 smaller,
        // which leaves a rim and a back.
        foreach (var (y, radius) in new[] { (.65, .42), (1.55, .32) })
        {
            m.Rod((.8, y, 1.65), (.8, y, 1), .05, Cocoa);
            m.Front(Figure.Circle(radius), (.82, y, 1.1 - radius), .2, Copper)
                .Cut(m.Front(Figure.Circle(radius - .07), (.7, y, 1.1 - radius), .16, Copper.Dark(.15)));
        }

        m.Rod((.8, 2.15, 1.65), (.8, 2.15, .7), .04, Sapwood);
        m.Egg((.8, 2.15, .55), (.05, .14, .2), Sapwood);
        m.Rod((.8, 2.62, 1.65), (.8, 2.62, .6), .02, Wicker);
        m.Ball((.8, 2.62, .55), .15, Cream.Wedges(Lilac, 6, .15)).Repeat(3, z: .36);
    });

    public static Piece HerbRail => Theme.WallPiece(143_5001, (3, 2), m =>
    {
        m.Rod((.88, .15, 1.78), (.88, 2.85, 1.78), .1, BirchBark);
        foreach (var (index, herb) in new[] { Leaf, Lilac, Mustard }.Index())
        {
            Point knot = (.8, .6 + index * .9, 1.3);
            m.Rod(knot, knot.Plus(0, 0, .45), .04, Wicker);
            // Tipping by 180 about the knot hangs a leaf straight down. That middle leaf is
            // longer, keeps the full herb colour and sits .07 further forward than the two at 155
            // and 205.
            foreach (var tip in new[] { 155, 205, 180 })
                FlatLeaf(m, knot.Plus(tip == 180 ? -.07 : 0, 0, 0), tip == 180 ? .95 : .75, tip == 180 ? herb : herb.Dark(.15))
                    .Tip(tip, knot);
            m.Ball(knot.Plus(-.08, 0, 0), .09, Toadstool);
        }
    });

    public static Piece AppleBarrel => Theme.Furniture(156_5001, (2, 2, 2), m =>
    {
        var apple = Ways(Cherry, Lime).Glossy();
        Cask(m, (1, 1, 0), .82, 1.5, Oak).Cut(m.Cylinder((1, 1, 1.35), .68, 1, Cocoa, 0));
        // The ring has radius 1 - .56 = .44, and six apples on it are also .44 apart. At .46
        // across they just overlap, leaving no gaps.
        m.Ball((.56, 1, 1.52), .23, apple).Ring(6);
        m.Ball((1, 1, 1.78), .24, apple.Light(.1));
        m.Leaf((1, 1, 2.05), (1.1, .65, 2.15), .2, Leaf);
    }).NoBack();
}
