/*
 * Builds toys, play furniture and small ornaments, several of them animals. Loose animals are
 * modelled facing the front inside a group and turned at the end, so stamps and mirrored parts can
 * use plain front-facing coordinates. FoxFace, Acorn, Mushroom and other shared helpers supply
 * recurring parts.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Woodland
{
    public static Piece PlayTent => Theme.Furniture(195_5001, (4, 4, 5), m =>
    {
        var canvas = Ways(Cream, Moss.Light(.3)).Motif(Fir(.5), Ways(Pine, Cream), 1.1);
        // The cutter starts ahead of the canvas front at .35 and stops at 3, so the tent is open
        // in front and closed for the last .7 at the back.
        m.Prism(Axis.X, (.35, 3.7), canvas, (.1, 0), (3.9, 0), (2, 4.1))
            .Cut(m.Prism(Axis.X, (0, 3), Ways(Mustard, Russet), (.8, .1), (3.2, .1), (2, 2.9)));
        // Each pole runs past the middle (y = 2) to 2.35, so it crosses its mirror image at about
        // z = 4.05, just under the ridge pole at 4.2.
        m.Rod((.28, .15, .1), (.28, 2.35, 4.8), .09, Bark).Mirror().MirrorDepth();
        m.Rod((.1, 2, 4.2), (3.9, 2, 4.2), .09, Bark);
        m.Rod((.32, .75, .2), (.32, 2, 2.95), .15, Ways(Toadstool, Mustard), .06).Mirror();
        m.Pillow((.5, 1.7), (1.4, 2.6), (.1, .6), Toadstool.Dots(Cream, .4, .06));
        // Five flags run from x = .8 to 3.2, and Mirror hangs the same row on the other slope.
        foreach (var (index, flag) in new[] { Toadstool, Mustard, Bluebell, Russet, Pine }.Index())
            m.Side(Figure.Polygon((-.26, .2), (.26, .2), (0, -.35)), (.8 + index * .6, 1.62, 3.5), .06, flag).Tip(25).Mirror();
    });

    public static Piece RockingSnail => Theme.Furniture(195_5002, (3, 2, 3), m =>
    {
        var shell = Ways(Russet, Bluebell).Glossy();
        m.Tube(.1, Bark, (.15, .45, .45), (.8, .45, .16), (1.5, .45, .11), (2.2, .45, .16), (2.85, .45, .45)).Mirror();
        m.Box((.7, 2.3), (.35, 1.65), (.22, .38), Boards(Sapwood, Axis.X));
        m.Tube((.14, .36), Butter, (2.8, 1, .6), (1.8, 1, .62), (.85, 1, .8), (.6, 1, 1.8))
            .Stamp(m.Ball((.33, .82, 1.95), .07, Cocoa).Mirror());
        m.Post((.62, .85, 2.1), .7, .06, Butter).Tip(-20).Mirror();
        // The three discs shrink while their thickness grows from .9 to 1.15 to 1.35. As all are
        // centred on y = 1, every smaller one stands out on both sides and forms the spiral.
        m.Side(Figure.Circle(.8), (1.85, 1, 1.6), .9, shell, .3);
        m.Side(Figure.Circle(.53), (1.9, 1, 1.55), 1.15, shell.Light(.3), .2);
        m.Side(Figure.Circle(.26), (1.85, 1, 1.5), 1.35, shell, .14);
        m.Egg((1.8, 1, 2.55), (.42, .42, .12), Leaf);
    });

    public static Piece ToadstoolHouse => Theme.Furniture(195_5003, (3, 3, 4), m =>
    {
        // The clip keeps the tuft below z = .25, so it makes a low mossy base and does not climb
        // the walls.
        Tuft(m, (1.5, 1.5, .05), 1.4).Clip(m.Box((0, 3), (0, 3), (0, .25), Moss, .1));
        m.Lathe((1.5, 1.5, .1), Cream.Glowing(.35), (.9, 0), (1.02, .7), (.75, 2.4));
        Cap(m, (1.5, 1.5, 2.45), 1.4, Ways(Toadstool, Bluebell));
        // Mark takes y and z on the front face, unlike MarkTop, which takes x and y; the knob is
        // therefore at y = 1.3, to one side of the door.
        m.Front(Figure.Arch(.7, .95), (.56, 1.5, .8), .25, Pine.Stripes(Pine.Dark(), .2, share: .15))
            .Stamp(m.Mark(Figure.Circle(.06), 1.3, .75, Gold));
        // Turned 70 degrees about the house's axis, then copied by Ring(2) half a turn away, so
        // the windows face opposite ways.
        m.Front(Figure.Circle(.28), (.58, 1.5, 1.15), .22, Bark)
            .Stamp(m.Mark(Figure.Circle(.2).Without(Figure.Rectangle(.05, 1)), 1.5, 1.15, Butter))
            .Turn(70, (1.5, 1.5, 0)).Ring(2);
        m.Cylinder((1.9, .9, 3.2), .16, .75, Masonry);
    }).CostsGems(6);

    public static Piece ToyCrate => Theme.Furniture(171_5001, (2, 3, 2), m =>
    {
        var paint = Ways(Mustard, Pine.Light(.2));
        m.Box((.2, 1.8), (.15, 2.85), (.1, 1.75), Boards(paint, Axis.Z)).Stamp(m.Mark(Fir(.7), .85, .9, Ways(Pine, Cream)).Mirror());
        Stump(m, (.25, .22, 0), .17, 1.75).Mirror().MirrorDepth();
        Acorn(m, (.14, 1.5, 1.1), .17);
        Slab(m, (.04, 1.96), (.02, 2.98), 2);
    }).Top(2);

    public static Piece FoxCub => Theme.LooseThing(195_5004, (1, 1, 2), m => m.Group(() =>
    {
        var fur = Ways(Russet, Slate.Light(.3));
        m.Egg((.52, .5, .4), (.26, .27, .35), fur).Stamp(m.Ball((.28, .5, .5), .17, Cream));
        FoxFace(m, (.45, .5, 1.05), .8, .42, fur);
        m.Ball((.28, .36, .1), .1, Cocoa).Mirror();
        m.Egg((.68, .14, .5), (.15, .15, .36), fur.Fade(Cream, .66, .68)).Tip(-18);
    }).Turn(30));

    public static Piece Hedgehog => Theme.LooseThing(195_5005, (1, 1, 1), m => m.Group(() =>
    {
        Point back = (.58, .5, .26);
        m.Egg(back, (.33, .3, .27), Ways(Walnut, Pebble));
        // Each entry is one row of spines, with its lean and count. Integer division centres the
        // row: 5 spines tip from -52 to 52 degrees and 7 from -78 to 78. An even count would be
        // lopsided.
        foreach (var (lean, count) in new[] { (-25, 5), (10, 7), (45, 7), (80, 5) })
        {
            for (var i = 0; i < count; i++)
                m.Cone(back.Plus(0, 0, .25), .09, .015, .26, Ways(Walnut, Pebble).Fade(Cream, .62, .8), .01)
                    .Tip((i - count / 2) * 26, back).Lean(lean, back);
        }

        m.Rod((.36, .5, .24), (.08, .5, .2), .2, Sapwood, .06).Stamp(m.Ball((.22, .38, .33), .04, Cocoa).Mirror());
        m.Ball((.02, .5, .22), .05, Cocoa);
        m.Ball((.55, .5, .82), .12, Ways(Cherry, Lime).Glossy());
    }).Turn(5));

    public static Piece Owlet => Theme.LooseThing(117_5001, (1, 1, 1), m => m.Group(() =>
    {
        var down = Ways(Oak, Cream);
        m.Egg((.5, .5, .48), (.32, .35, .4), down).Stamp(m.Ball((.22, .5, .28), .22, Cream.Dots(Walnut, .13, .022)));
        m.Front(Figure.Circle(.14), (.22, .36, .66), .1, White).Stamp(m.Mark(Figure.Circle(.065), .37, .66, Cocoa)).Mirror();
        m.Egg((.15, .5, .54), (.05, .045, .07), Orange);
        m.Cone((.48, .3, .82), .1, .02, .26, down.Dark(.15), .01).Tip(-25).Mirror();
        m.Egg((.52, .18, .4), (.18, .07, .24), down.Dark(.2)).Mirror();
    }).Turn(25));

    public static Piece Drum => Theme.LooseThing(196_5001, (1, 1, 1), m =>
    {
        m.Cylinder((.5, .5, 0), .4, .55, Ways(Toadstool, Pine));
        // The copy goes .5 down, so one cream band caps the drum and the other sits at its foot.
        m.Cylinder((.5, .5, .5), .43, .12, Cream, .04).Repeat(2, z: -.5);
        m.Rod((.09, .5, .1), (.14, .7, .52), .02, Butter).Mirror().Ring(6);
        m.Post((.45, .5, .45), .7, .05, Bark).Tip(65).Turn(20).Move(0, 0, -.05).Repeat(2, x: .17);
    });

    public static Piece FieldGuides => Theme.LooseThing(201_5001, (1, 1, 1), m =>
    {
        m.Book((.1, .9), (.04, .96), (0, .26), Ways(Russet, Bluebell));
        // Starts at .26, where the lower book ends. The leaf is stamped before Turn, so it rotates
        // with the cover.
        m.Book((.14, .86), (.1, .9), (.26, .52), Ways(Pine, Toadstool)).Stamp(m.MarkTop(Figure.Lens(.3, .55), .48, .6, Butter)).Turn(14);
        Acorn(m, (.66, .3, .7), .14);
    });

    public static Piece QuillAndInk => Theme.SmallThing(202_5001, (1, 1, 2), m =>
    {
        m.Box((.05, .8), (.2, .95), (0, .04), White.Stripes(Stone, .14, Axis.X, .2), .01).Turn(12);
        m.Lathe((.6, .42, .03), Navy.Glossy(), (.24, .02), (.26, .25), (.11, .42), (.14, .52));
        // The quill's base is inside the bottle neck, which ends at .03 + .52 = .55. Tip pivots on
        // that base and Turn on the bottle's axis, so the quill stays in the neck.
        FlatLeaf(m, (.6, .42, .5), 1.05, Ways(Cream, Russet)).Tip(-14, (.6, .42, .5)).Turn(45, (.6, .42, 0));
    });

    public static Piece ForestGlobe => Theme.SmallThing(202_5002, (1, 1, 1), m =>
    {
        Stump(m, (.5, .5, 0), .42, .2);
        Tuft(m, (.5, .5, .24), .32);
        Mushroom(m, (.52, .46, .28), .21, .28, Toadstool.Glowing(.5));
        // The dome spans .15 to 1.05, starting inside the stump so its lower edge is hidden; the
        // brass ball reaches down to 1.03 and so touches the glass.
        m.Cylinder((.5, .5, .15), .38, .9, Glass.Glass(.2), .3);
        m.Ball((.5, .5, 1.1), .07, Brass);
    });
}
