/*
 * Models the Woodland bathroom and the lily pad that its bath and frog soap share. Vessels are
 * filled by cutting: a cylinder painted as water is taken out of a solid, and the bottom of the
 * cutter sets the water level. Whatever floats is placed just above that level by hand, so both
 * numbers have to move together.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Woodland
{
    public static Piece BarrelBath => Theme.Furniture(129_5001, (4, 4, 3), m =>
    {
        var wood = Ways(Oak, Pine.Light(.25));
        // The cutter starts at 1.65 and rises past the rim at 2, so the lily pads at 1.68 lie just
        // above the water. The pump's foot is 1.62 from the centre, right on the hoop that covers
        // the rim.
        Cask(m, (2, 2, 0), 1.8, 2, wood).Cut(m.Cylinder((2, 2, 1.65), 1.5, 1, Water.Rings(Water.Light(.4), .55, .1), 0));
        m.Hoop((2, 2, 2), 1.62, .13, Sapwood);
        LilyPad(m, (1.8, 1.5, 1.68), .42, true);
        LilyPad(m, (2.2, 2.7, 1.68), .32, false);
        Pump(m, (3.62, 2, 2), 1.1);
        m.Box((.14, .62), (1.55, 2.45), (1, 2.2), Cream.Stripes(Ways(Toadstool, Mustard), .5, Axis.Z, .2), .16);
        Mushroom(m, (.7, .6, 0), .26, .4);
    });

    public static Piece SpringBasin => Theme.Furniture(131_5001, (2, 2, 4), m =>
    {
        Stump(m, (1, 1, 0), .55, 2);
        Roots(m, (1, 1, 0), .55);
        m.Lathe((1, 1, 1.9), Ways(Pebble, Pine.Light(.3)).Speckles(White), (.5, 0), (.84, .3), (.92, .75))
            .Cut(m.Cylinder((.95, 1, 2.5), .68, 1, Water, 0));
        Pump(m, (1.75, 1, 2.55), 1.1);
        Sprig(m, (.42, 1, .9), .45);
    });

    public static Piece StumpToilet => Theme.Furniture(133_5001, (3, 2, 4), m =>
    {
        Stump(m, (1.1, 1, 0), .78, 1.3).Cut(m.Cylinder((1.1, 1, 1.2), .5, 1, Water, 0));
        Roots(m, (1.1, 1, 0), .78);
        m.Hoop((1.1, 1, 1.38), .62, .14, China);
        m.Front(Figure.Circle(.66), (1.9, 1, 2.15), .12, Ways(Toadstool, Moss).Dots(Cream, .55, .09)).Lean(6);
        m.Box((2.05, 2.85), (.25, 1.75), (0, 3.2), Boards(Oak), .1);
        m.Box((1.98, 2.95), (.12, 1.88), (3.15, 3.45), Mossy, .14);
        // The cord hangs at y .12, under the overhanging lid and clear of the cistern, whose side
        // is at .25. It ends at 2.4, where the acorn's stalk, which reaches about 2.25 + 1.8 × .12
        // = 2.47, takes over.
        m.Rod((2.3, .12, 3.1), (2.3, .12, 2.4), .02, Wicker);
        Acorn(m, (2.3, .12, 2.25), .12);
        Mushroom(m, (2.45, 1.4, 3.4), .22, .22);
    });

    public static Piece TowelLadder => Theme.Furniture(210_5001, (1, 2, 5), m =>
    {
        m.Rod((.2, .2, .1), (.85, .25, 4.8), .11, BirchBark).Mirror();
        // The rungs follow the lean of the rails: these climb 4.7 while going back .65, or about
        // .15 for each 1.1 of height. The four rungs come at z 1, 2.1, 3.2 and 4.3, and the towels
        // below are placed to hang over the second and third.
        m.Rod((.33, .1, 1), (.33, 1.9, 1), .07, Bark).Repeat(4, x: .15, z: 1.1);
        m.Box((.5, .78), (.45, 1.55), (2.3, 3.35), Ways(Moss, Bluebell).Stripes(Cream, .45, Axis.Z, .2), .12);
        m.Box((.33, .62), (.5, 1.5), (1.1, 2.25), Ways(Toadstool, Mustard).Dots(Cream, .4, .06), .12);
        Sprig(m, (.68, .3, 4.3), .45);
    }).NoBack();

    public static Piece WashPail => Theme.LooseThing(105_5001, (1, 1, 1), m =>
    {
        Cask(m, (.5, .5, 0), .42, .62, Sapwood).Cut(m.Cylinder((.5, .5, .5), .33, 1, Water, 0));
        m.Ball((.4, .6, .58), .14, White).Repeat(2, x: .2, y: .04, z: .08);
        m.Rod((.55, .4, .5), (.8, .2, 1), .045, Bark);
    });

    public static Piece FrogSoap => Theme.SmallThing(209_5001, (1, 1, 1), m => m.Group(() =>
    {
        LilyPad(m, (.5, .5, .03), .48, false);
        var skin = Ways(Lime, Mint).Glossy();
        // The belly and the mouth are stamps, so they colour the skin where they meet it. The
        // mouth's box stops at x .4, which keeps the line off the frog's back.
        m.Egg((.5, .5, .34), (.28, .32, .26), skin).Stamp(m.Ball((.22, .5, .2), .17, Cream))
            .Stamp(m.Box((0, .4), (.36, .64), (.42, .45), Cocoa, 0));
        m.Ball((.42, .34, .65), .11, skin).Stamp(m.Ball((.31, .34, .69), .055, Cocoa)).Mirror();
        m.Egg((.36, .22, .13), (.15, .09, .07), skin).Mirror();
    }).Turn(30));

    public static Piece WreathMirror => Theme.WallPiece(206_5001, (2, 2), m =>
    {
        m.Framed(Figure.Circle(.66), 1, 1, Bark, Sky.Light(.5).Glowing(), .12)
            .Stamp(m.Mark(Figure.Rectangle(.14, 2).Turned(35), 1.1, 1.1, White));
        // The leaf is tipped about its own stalk before it is ringed, so the ten copies, 36
        // degrees apart, lean the same way round the wreath.
        FlatLeaf(m, (.78, .85, 1.72), .45, Ways(Leaf, Russet)).Tip(68, (.78, .85, 1.72)).Ring(10, (0, 1, 1), Axis.X);
        m.Ball((.72, 1, 1.74), .07, Ways(Cherry, Butter)).Ring(5, (0, 1, 1), Axis.X);
    });

    static Solid LilyPad(Model m, Point center, double radius, bool inFlower) => m.Group(() =>
    {
        // The notch has its point at the centre and runs to 1.1 radii, past the edge, so that no
        // sliver of rim is left. Without a flower the group ends after this leaf.
        m.Flat(Figure.Circle(radius).Without(Figure.Polygon((0, 0), (-radius * .3, -radius * 1.1), (radius * .3, -radius * 1.1))), center,
            .07, Leaf);
        if (!inFlower)
            return;
        m.Egg(center.Plus(-radius * .33, 0, .16), (radius * .3, radius * .17, radius * .13), Blush).Lean(25).Ring(7, center);
        m.Ball(center.Plus(0, 0, .2), radius * .17, Gold);
    });
}
