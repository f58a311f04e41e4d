/*
 * Builds small food and drink pieces, mostly from one turned or cone-shaped body with details set
 * on or sunk into it. A filling is shown by cutting the vessel with a solid painted as the
 * contents, as in SoupBowl. The teapot and mug are modelled square to the axes and then turned as
 * a group by 45 degrees about the centre of their footprint.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Woodland
{
    public static Piece HoneyPot => Theme.SmallThing(160_5001, (1, 1, 1), m =>
    {
        m.Lathe((.5, .5, 0), Ways(Terracotta, Bluebell).Glossy().Stripes(Cream, .6, Axis.Z, .2), (.26, .02), (.41, .35), (.3, .7));
        m.Cylinder((.5, .5, .62), .34, .14, Gold);
        m.Rod((.2, .42, .66), (.14, .4, .42), .06, Gold);
        m.Rod((.36, .22, .66), (.33, .18, .52), .06, Gold);
        m.Rod((.5, .5, .7), (.68, .35, 1.12), .04, Sapwood, .06);
        m.Egg((.25, .75, .9), (.09, .13, .09), Gold.Stripes(Cocoa, .09));
        m.Egg((.27, .74, 1.04), (.06, .06, .06), White);
    });

    public static Piece BerryPie => Theme.SmallThing(160_5002, (1, 1, 1), m =>
    {
        m.Cone((.5, .5, 0), .34, .45, .26, China, .03);
        m.Egg((.5, .5, .3), (.4, .4, .14), Ways(Cherry, Plum).Glossy().Tiles(Birch, .2, .08));
        // Sixteen crust balls on a ring of radius .4 sit about .156 apart and are .17 across, so
        // they merge into a crimped edge.
        m.Ball((.1, .5, .3), .085, Oak.Light(.15)).Ring(16);
        m.Leaf((.5, .5, .48), (.62, .28, .6), .16, Leaf);
        m.Ball((.48, .52, .52), .08, Ways(Cherry, Plum));
    });

    public static Piece SoupBowl => Theme.SmallThing(160_5003, (1, 1, 1), m =>
    {
        // Pairs in the profile are radius then height. The cutter starts at .4 under a rim at .48,
        // so the soup sits .08 down, and its own paint colours the surface.
        m.Lathe((.5, .5, 0), Walnut.Light(.1), (.2, .02), (.38, .2), (.45, .48))
            .Cut(m.Cylinder((.5, .5, .4), .37, 1, Ways(Orange, Lime).Rings(Cream, .3, .12), 0));
        m.Leaf((.5, .5, .43), (.35, .65, .48), .14, Fern);
        m.Rod((.6, .42, .4), (.85, .15, .8), .045, Sapwood);
    });

    public static Piece AcornTeapot => Theme.SmallThing(161_5001, (1, 1, 1), m => m.Group(() =>
    {
        Acorn(m, (.5, .5, .42), .36);
        m.Cylinder((.5, .5, 0), .22, .08, Oak, .03);
        m.Tube((.08, .05), Oak.Glossy(), (.5, .72, .28), (.5, .93, .42), (.5, 1.06, .66));
        m.Front(Figure.Oval(.34, .36).Rim(.07), (.5, .13, .4), .08, Cocoa.Light(.15));
    }).Turn(45, (.5, .5, 0)));

    public static Piece CampMug => Theme.SmallThing(161_5002, (1, 1, 1), m => m.Group(() =>
    {
        m.Cup((.5, .55, 0), .34, Ways(Toadstool, Pine, Mustard).Glossy().Dots(Cream, .26, .045), Cocoa);
        m.Box((.42, .54), (.44, .56), (.48, .6), White, .04).Repeat(2, x: .08, y: .15);
    }).Turn(45, (.5, .5, 0)));

    public static Piece MushroomBasket => Theme.LooseThing(142_5001, (1, 1, 1), m =>
    {
        m.Cone((.5, .5, 0), .32, .45, .42, Wicker.Weave(.2));
        // The handle crosses the basket diagonally, from (.2, .8) to (.8, .2), and peaks at 1.15
        // over the centre. Moving one end means moving its opposite to match.
        m.Tube(.035, Wicker.Dark(.15), (.2, .8, .4), (.28, .72, .95), (.5, .5, 1.15), (.72, .28, .95), (.8, .2, .4));
        Mushroom(m, (.32, .4, .35), .2, .16);
        Mushroom(m, (.48, .7, .35), .19, .26, Oak);
        Mushroom(m, (.66, .4, .35), .19, .3, Mustard);
    });

    /// <summary>
    /// ChoppingCounter also places this piece on its lower shelf, so its size and base height
    /// matter there too.
    /// </summary>
    public static Piece Pumpkin => Theme.LooseThing(160_5004, (1, 1, 1), m =>
    {
        m.Egg((.28, .5, .34), (.21, .19, .28), Orange).Ring(8);
        m.Tube((.07, .045), Fern, (.5, .5, .5), (.5, .5, .78), (.58, .42, .88));
        m.Leaf((.5, .5, .7), (.25, .75, .7), .25, Leaf);
    });
}
