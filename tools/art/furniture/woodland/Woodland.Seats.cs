/*
 * Builds the seating of the woodland set, from log-framed benches to animal and leaf chairs. One
 * side is usually modelled and Mirror copies it across the width, with MirrorDepth doing the same
 * from front to back. Cushions start slightly below the surface that carries them, so no gap
 * shows.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Woodland
{
    public static Piece MossSofa => Theme.Furniture(145_5001, (3, 5, 3), m =>
    {
        var cloth = Ways(Moss, Russet, Pine.Light(.15)).Matt();
        Log(m, (1.5, .42, .42), Axis.X, 2.6, .34).Repeat(3, z: .74).Mirror();
        Log(m, (2.65, 2.5, .4), Axis.Y, 4.9, .28).Repeat(4, z: .66);
        Log(m, (.6, 2.5, .5), Axis.Y, 3.6, .3);
        // The seat cushion ends at y = 2.5, the middle of the 5-wide sofa, so its mirrored twin
        // meets it there.
        m.Box((.3, 2.3), (.76, 2.5), (.82, 1.5), cloth.Light(.12), .26).Mirror();
        m.Pillow((1.72, 2.4), (.8, 2.5), (1.4, 3), cloth.Light(.12).Motif(Figure.Flower(.09), Cream, .7)).Lean(10).Mirror();
        // Toadstool is listed twice to give this cushion three colourways, as many as cloth has.
        m.Front(Figure.Circle(.5), (1.4, 3.5, 2.05), .36, Ways(Toadstool, Pine, Toadstool).Dots(Cream, .42, .075), .17).Lean(18);
        FlatLeaf(m, (1.2, 1.5, 1.45), 1.2, Mustard, .24).Lean(22).Tip(-20);
    });

    public static Piece FoxArmchair => Theme.Furniture(165_5001, (3, 3, 4), m =>
    {
        var fur = Ways(Russet, Slate.Light(.3));
        m.Legs((.7, 2.3), (.6, 2.4), .45, Cocoa, .2);
        m.Box((.45, 2.65), (.35, 2.65), (.35, 1.1), fur.Dark(.08), .25);
        m.Box((2.05, 2.7), (.45, 2.55), (.6, 2.3), fur, .3);
        FoxFace(m, (2.3, 1.5, 2.65), 2.2, .7, fur);
        m.Box((.36, 2.1), (.7, 2.3), (1, 1.52), Cream, .24);
        m.Rod((2.2, 2.56, 1.5), (.7, 2.56, 1.45), .34, fur.Fade(Cocoa, .85, .8, Axis.X));
        // The tail starts behind the back, curls round one side and serves as the second armrest.
        // The rod below continues it from x = 1.15 and fades to cream at the tip.
        m.Tube((.22, .42), fur, (2.74, 1.5, .8), (2.6, .6, 1.1), (1.9, .45, 1.45), (1.2, .45, 1.5));
        m.Rod((1.15, .45, 1.5), (.35, .45, 1.75), .42, fur.Fade(Cream, .9, .86, Axis.X), .1);
    });

    public static Piece LeafChair => Theme.Furniture(103_5001, (2, 2, 4), m =>
    {
        m.Rod((.6, .6, 1.2), (.38, .38, .1), .11, Bark).Mirror().MirrorDepth();
        m.Rod((.48, .48, .55), (1.52, .48, .55), .05, Bark).Mirror();
        Stump(m, (1, 1, 1.15), .82, .32);
        m.Rod((1.72, 1, 1.3), (1.76, 1, 2.2), .1, Bark);
        FlatLeaf(m, (1.62, 1, 1.35), 2.15, Ways(Leaf, Russet, Mustard), .16).Lean(5);
    });

    public static Piece ToadstoolSeat => Theme.Furniture(167_5001, (2, 2, 2), m =>
    {
        Tuft(m, (1, 1, .08), .7);
        Mushroom(m, (1, 1, 0), .86, .9, Ways(Toadstool, Mustard, Bluebell));
    }).NoBack();

    public static Piece LogBench => Theme.Furniture(168_5001, (2, 4, 2), m =>
    {
        Log(m, (1, .8, .35), Axis.X, 1.6, .3).Mirror();
        // The cutter is longer than the log and reaches above it, so it shears the top off flat at
        // z = 1.35. The pillow starts at 1.33 to sit into that seat.
        Log(m, (1, 2, 1.3), Axis.Y, 3.85, .72).Cut(m.Box((0, 2), (-1, 5), (1.35, 3), Sapwood.Grain(), 0));
        m.Pillow((.45, 1.55), (2.3, 3.5), (1.33, 1.7), Cream.Gingham(Ways(Toadstool, Pine), .4));
        Mushroom(m, (.25, 1.6, 0), .2, .28);
    }).NoBack();

    public static Piece BowerSwing => Theme.Furniture(170_5001, (2, 4, 6), m =>
    {
        // Each pole leans past the middle at x = 1, ending at 1.1, so its depth mirror crosses it
        // near the top and the pair can hold the beam.
        m.Rod((.2, .3, .12), (1.1, .4, 5.6), .15, BirchBark, .12).MirrorDepth().Mirror();
        Log(m, (1, 2, 5.1), Axis.Y, 3.95, .2);
        m.Rod((1, 1.15, 5), (1, 1.15, 1.4), .05, Wicker).Mirror();
        Slab(m, (.45, 1.55), (.9, 3.1), 1.45);
        m.Pillow((.55, 1.45), (1.4, 2.6), (1.42, 1.78), Ways(Toadstool, Bluebell).Dots(Cream, .4, .06));
        Sprig(m, (.78, 1, 5.15), .55).Repeat(4, y: .68);
        m.Front(Figure.Flower(.2), (.7, 1, 5.15), .1, Ways(Rose, White)).Stamp(m.Mark(Figure.Circle(.07), 1, 5.15, Mustard))
            .Repeat(4, y: .68);
        // Tip uses the leaf's own base as pivot, so the leaf stays on the rope. Copies follow at
        // 3.35 and 4.1, then on the other rope.
        FlatLeaf(m, (.94, 1.15, 2.6), .45, Leaf).Tip(50, (.94, 1.15, 2.6)).Repeat(3, z: .75).Mirror();
    }).CostsGems(8);
}
