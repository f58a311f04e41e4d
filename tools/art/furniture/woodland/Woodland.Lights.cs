/*
 * Builds the lamps and fires of the woodland set, plus a gramophone. Four light pieces differ
 * mostly in how they carry the shared Lantern or Cap helper, while StoneHearth and Campfire both
 * call Fire, the one helper defined here. Fire places everything relative to the foot point it is
 * given, so a caller can set it off centre.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Woodland
{
    public static Piece LanternBranch => Theme.Furniture(113_5001, (2, 2, 6), m =>
    {
        Tuft(m, (1, 1.1, .12), .85);
        m.Tube((.2, .08), Bark, (1.1, 1.35, .1), (1, 1.55, 2), (1, 1.68, 4.2), (1, 1.3, 5.55), (1, .6, 5.5));
        m.Rod((1, .65, 5.5), (1, .65, 4.9), .03, Cocoa);
        Lantern(m, (1, .65, 3.35), .48, Ways(Pine, Toadstool).Glossy());
        Sprig(m, (.92, 1.5, 5.15), .55).Tip(25);
        FlatLeaf(m, (.9, 1.55, 2.2), .55, Leaf).Tip(-50, (.9, 1.55, 2.2));
        Mushroom(m, (.65, .65, .1), .24, .35);
    }).NoBack();

    public static Piece GlowcapLamp => Theme.SmallThing(113_5002, (1, 1, 2), m =>
    {
        Stump(m, (.5, .5, 0), .38, .2);
        m.Tube((.13, .08), Cream.Glowing(.6), (.5, .5, .25), (.54, .46, .7), (.5, .5, 1.2));
        Cap(m, (.5, .5, 1.1), .49, Ways(Coral, Butter.Dark(.1), Bluebell).Glowing(.85));
        Mushroom(m, (.28, .66, .18), .16, .25, Butter.Glowing());
    });

    public static Piece CampLantern =>
        Theme.LooseThing(113_5003, (1, 1, 2), m => Lantern(m, (.5, .5, 0), .4, Ways(Toadstool, Pine, Copper).Glossy()));

    public static Piece WallLantern => Theme.WallPiece(114_5001, (1, 2), m =>
    {
        Log(m, (.94, .5, 1.5), Axis.X, .12, .3);
        m.Tube(.05, Cocoa, (.9, .5, 1.5), (.65, .5, 1.85), (.38, .5, 1.7), (.38, .5, 1.3));
        Lantern(m, (.38, .5, .2), .33, Ways(Pine, Toadstool).Glossy());
    });

    public static Piece StoneHearth => Theme.Furniture(197_5001, (2, 4, 4), m =>
    {
        m.Box((.45, 1.92), (.2, 3.8), (0, 3.75), Masonry, .12).Cut(m.Front(Figure.Arch(2, 1.9), (.6, 2, 1.35), 1.6, Cocoa, 0));
        m.Box((.05, 1), (.1, 3.9), (0, .25), Pebble.Dark(.1), .1);
        // Seven stones fan out around (y 2, z 1.3) in steps of 27 degrees, from -81 to 81. Stone 3
        // gets angle 0 and is the keystone; a different count needs a new step and offset to stay
        // symmetrical.
        for (var i = 0; i < 7; i++)
            m.Box((.3, .6), (1.76, 2.24), (2.5, 3.05), i % 2 == 0 ? Pebble.Light(.3) : Linen, .12).Tip(i * 27 - 81, (0, 2, 1.3));
        m.Box((.3, .6), (.55, 1), (.25, 1.15), Linen, .12).Mirror();
        Fire(m, (.68, 2.15, .25), .62);
        Slab(m, (.15, 1.98), (.02, 3.98), 4);
        Sprig(m, (.36, .45, 2.9), .45).Mirror();
        m.Box((1.9, 1.97), (1.6, 2.4), (.4, 1.1), Charcoal);
    }).Top(4);

    public static Piece Campfire => Theme.Furniture(197_5002, (2, 2, 2), m =>
    {
        m.Cylinder((1, 1, 0), .7, .08, Soil);
        m.Egg((.24, 1, .16), (.2, .24, .17), Pebble).Ring(9);
        Fire(m, (1, 1, .08), .62);
    }).NoBack();

    public static Piece BluebellGramophone => Theme.SmallThing(184_5001, (1, 1, 2), m =>
    {
        m.Box((.1, .9), (.1, .9), (0, .42), Walnut.Grain());
        m.Cylinder((.48, .5, .42), .35, .05, Charcoal, .02).Stamp(m.MarkTop(Figure.Circle(.11), .48, .5, Toadstool));
        m.Tube((.04, .1), Fern, (.82, .7, .4), (.9, .72, .9), (.68, .6, 1.25));
        // The horn is modelled upright, so MarkTop can stamp its throat from above. Lean and Turn
        // then move the whole group, stamp included.
        m.Group(() =>
        {
            var petal = Ways(Bluebell, Mustard).Glossy();
            m.Cone((.52, .52, 1.05), .08, .34, .5, petal);
            m.Flat(Figure.Flower(.47, 7), (.52, .52, 1.55), .08, petal.Light(.2))
                .Stamp(m.MarkTop(Figure.Circle(.17), .52, .52, petal.Dark(.5)));
        }).Lean(-65).Turn(10);
    });

    /// <summary>
    /// Groups logs and flames so the result is one Solid. Most lengths scale with radius: at .62
    /// the main flame ends .25 + .62 * 2.3, about 1.68, above the foot.
    /// </summary>
    static Solid Fire(Model m, Point foot, double radius) => m.Group(() =>
    {
        // Ring is given foot because the hearth's fire is not at the centre of its piece; the same
        // holds for the small flames below.
        Log(m, foot.Plus(0, 0, .16), Axis.Y, radius * 1.9, .13).Turn(20).Ring(3, foot);
        // The first fade runs upward from .8 to radius * 3.2 above the foot, about 1.98 at radius
        // .62. A radius under .25 would reverse it. The second has its limits swapped, so Butter
        // takes over toward the bottom.
        var flame = Flame.Fade(Toadstool, foot.Z + .8, foot.Z + radius * 3.2).Fade(Butter, foot.Z + .7, foot.Z + .3).Unlined();
        m.Lathe(foot.Plus(0, 0, .25), flame, (radius * .3, 0), (radius * .52, radius * .6), (radius * .25, radius * 1.5),
            (.03, radius * 2.3));
        m.Lathe(foot.Plus(-radius * .42, 0, .25), flame, (radius * .15, 0), (radius * .27, radius * .4), (.03, radius * 1.3)).Ring(3, foot);
    });
}
