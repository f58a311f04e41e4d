/*
 * Models seats, a cushion and a swim ring. Paired parts are built once, at low y, and copied by
 * Mirror about the middle of the width, while single parts are added outside the mirrored group.
 * Within a piece the lists given to Ways are equally long, so an entry has to be added or dropped
 * in them together.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Seaside
{
    public static Piece Sofa => Theme.Furniture(145_3001, (3, 5, 3), m =>
    {
        var (ticking, wicker) = (White.Stripes(Ways(Marine, Lagoon, Coral), .5), Wicker.Weave());
        m.Ball((.65, .55, .2), .22, Teak).Mirror().MirrorDepth();
        m.Box((.35, 2.85), (.2, 4.8), (.3, 1), wicker, .15);
        m.Box((2.45, 2.88), (.2, 4.8), (.4, 2.5), wicker, .18);
        m.Group(() =>
        {
            m.Box((.35, 2.8), (.15, .58), (.3, 1.9), wicker, .15);
            // The roll ends at y 2.5, half of the width of 5, so that it meets its mirrored copy
            // in the middle of the back. The seat cushion below ends there for the same reason.
            m.Tube(.2, Wicker.Light(.2), (.35, .36, .5), (.38, .36, 1.6), (.8, .36, 1.98), (2.1, .36, 2.1), (2.66, .7, 2.55),
                (2.68, 2.5, 2.6));
            m.Box((.25, 2.3), (.6, 2.5), (.92, 1.5), ticking, .22);
            m.Pillow((1.8, 2.5), (.65, 2.5), (1.4, 2.95), ticking).Lean(10);
        }).Mirror();
        m.Cushion((1.35, 3.6, 1.45), 1.1, Ways(Buoy, Mustard, Marine)).Stamp(m.Mark(Anchor(.66), 3.6, 2.05, White)).Turn(20);
    });

    public static Piece ShellChair => Theme.Furniture(165_3001, (3, 3, 4), m =>
    {
        var velvet = Ways(Coral.Light(.2), Lagoon, Butter.Dark(.1));
        m.Legs((.8, 2.1), (.8, 2.2), .6, Brass);
        m.Cylinder((1.4, 1.5, .5), 1.15, .55, velvet.Dark(.08).Wedges(velvet.Dark(.3), 20, .1), .15);
        m.Cylinder((1.35, 1.5, 1), 1.12, .5, velvet.Light(.35), .2);
        Scallop(m, (2.3, 1.5, 1.35), 1.75, .45, velvet).Lean(10);
        m.Ball((1.75, 1.5, 1.88), .38, Pearl);
    });

    public static Piece Chair => Theme.Furniture(103_3001, (2, 2, 4), m =>
    {
        var paint = Ways(White, Lagoon, Marine, Buoy);
        m.Box((.26, .46), (.26, .46), (0, 1.2), paint).Mirror();
        m.Box((1.56, 1.76), (.26, .46), (0, 3.3), paint).Mirror();
        m.Rod((.36, .36, .5), (1.66, .36, .5), .05, paint).Mirror();
        m.Box((.2, 1.78), (.2, 1.8), (1.1, 1.3), paint);
        m.Box((.26, 1.55), (.28, 1.72), (1.26, 1.48), Rope.Weave(.22), .1);
        m.Box((1.6, 1.72), (.4, 1.6), (1.9, 2.12), paint);
        // The four colours follow the order of the frame's, so that no fish shares its chair's
        // colour: Marine on White, White on Lagoon, Mustard on Marine, White on Buoy.
        m.Front(Fish(1.5), (1.62, 1, 2.85), .18, Ways(Marine, White, Mustard, White));
    });

    public static Piece DeckChair => Theme.Furniture(166_3001, (3, 2, 3), m =>
    {
        var canvas = White.Stripes(Ways(Buoy, Marine, Mustard), .5).Matt().Glowing(.3);
        m.Group(() =>
        {
            m.Rod((.5, .18, .1), (2.75, .18, 2.88), .085, Teak);
            m.Rod((.15, .3, 1.15), (2.8, .3, .1), .085, Teak);
            m.Rod((2.15, .12, 2.1), (2.55, .2, .2), .07, Teak);
        }).Mirror();
        m.Rod((.15, .3, 1.15), (.15, 1.7, 1.15), .08, Teak);
        m.Rod((2.8, .3, .1), (2.8, 1.7, .1), .08, Teak);
        // The outline is one closed loop in x and z: five points along the upper face from front
        // to back, then five returning along the underside. New points have to keep that order or
        // the edges cross.
        m.Prism(Axis.Y, (.34, 1.66), canvas, (.08, 1.28), (.7, 1), (1.3, .92), (1.8, 1.3), (2.72, 3), (2.85, 2.9), (1.9, 1.18), (1.33, .77),
            (.66, .86), (.08, 1.1));
        m.Side(Figure.Oval(.4, .5), (2.3, 1, 2.55), 1.15, Cream, .16);
    });

    public static Piece SwimRing => Theme.Furniture(167_3001, (2, 2, 2), m => m.Group(() =>
    {
        var skin = Ways(Rose, Gold).Glossy();
        m.Hoop((1.05, 1, .36), .62, .29, skin.Dots(White, .5, .06));
        m.Tube((.2, .14), skin, (.45, 1, .5), (.52, 1, 1), (.5, 1, 1.5));
        m.Ball((.42, 1, 1.62), .25, skin).Stamp(m.Ball((.33, .78, 1.7), .055, Charcoal).Mirror());
        m.Rod((.22, 1, 1.58), (.02, 1, 1.42), .11, Ways(Charcoal, Orange), .05);
        m.Rod((1.7, 1, .5), (1.92, 1, .9), .18, skin, .06);
    }).Turn(-20, (1, 1, 0)));

    public static Piece StarfishCushion => Theme.LooseThing(169_3001, (1, 1, 1), m =>
        Starfish(m, (.5, .5, .48), .52, Ways(Coral, Mustard, Lagoon)).Lean(22).Turn(30));
}
