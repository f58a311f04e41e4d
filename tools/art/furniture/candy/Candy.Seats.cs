/*
 * Builds the candy seats, from sofa to swing. A typical lambda sets down supports, then a seat,
 * then a back that carries a face, a spiral or sweets. Stamps are applied before Mirror so that
 * both copies carry them, and their depth decides whether a mark stays on the front or also shows
 * behind. Parts overlap slightly on purpose, since solids that only touch could show seams.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Candy
{
    public static Piece MarshmallowSofa => Theme.Furniture(145_4001, (3, 5, 3), m =>
    {
        var mallow = Ways(Bubblegum, Spearmint, Lilac);
        m.Legs((.7, 2.4), (.6, 4.4), .4, Chocolate, .2);
        m.Box((.35, 2.85), (.2, 4.8), (.3, .95), Waffle, .1);
        Paint[] flavours = [mallow.Light(.15), Icing, Ways(Sherbet, Bubblegum, Sky)];
        // Three spans of 1.1 each get a seat and a back roll, the middle roll being .2 taller. The
        // outer spans start at y .85, inside the arms, which reach .96, so no gap shows beside
        // them.
        foreach (var (index, span) in new Extent(.85, 4.15).Split(3).Index())
        {
            m.Box((.28, 2.2), span, (.88, 1.52), mallow.Light(.45), .26);
            m.Cylinder((2.3, span.Middle, .9), .6, index == 1 ? 2.1 : 1.9, flavours[index], .28);
        }

        // The arm is a disc stretched to 2.4 deep, from x .25 to 2.65. The spiral is centred on
        // its front end and only .2 deep, so the rear end stays plain.
        m.Front(Figure.Circle(.46), (1.45, .5, 1.45), 2.4, mallow, .24).Stamp(m.Front(Spiral(.4), (.25, .5, 1.45), .2, Icing, 0)).Mirror();
        m.Front(Figure.Star(.55, waist: .62), (1.45, 3.4, 1.98), .34, Ways(Sky, Sherbet, Bubblegum), .16).Lean(18);
        m.Front(Figure.Heart(.42), (1.5, 1.55, 1.95), .32, Raspberry, .15).Lean(18);
    });

    public static Piece BearArmchair => Theme.Furniture(165_4001, (3, 3, 4), m =>
    {
        var fur = Ways(Wafer, Sky, Bubblegum);
        m.Box((.45, 2.7), (.35, 2.65), (.05, 1.15), fur, .4);
        // The pale muzzle is stamped before the face, or it would cover the mouth.
        m.Front(Figure.Rectangle(2.5, 2.4, 1), (2.35, 1.5, 2.2), .8, fur, .36)
            .Stamp(m.Front(Figure.Oval(.8, .55), (1.95, 1.5, 2.62), .3, Icing, 0)).Stamp(Face(m, (1.95, 1.5, 2.72), 1.7));
        m.Egg((1.94, 1.5, 2.78), (.07, .12, .08), Cocoa);
        Ears(m, Figure.Circle(.42), (2.35, .62, 3.48), 0, fur, .4);
        m.Box((.4, 2.1), (.7, 2.3), (1, 1.52), Icing.Dots(Ways(Rose, Sky, Rose), .5, .07), .24);
        m.Rod((2.2, .48, 1.6), (.75, .44, 1.5), .38, fur).Mirror();
        // The paw print is a pad with three toes. Its stamp ends at x .4, in the front half of the
        // foot, and Mirror then copies foot and print together.
        m.Egg((.42, .8, .48), (.3, .38, .4), fur).Stamp(m.Front(Figure.Circle(.17).With(Figure.Circle(.065).Moved(0, .28))
            .With(Figure.Circle(.065).Moved(.18, .21)).With(Figure.Circle(.065).Moved(-.18, .21)), (.2, .8, .4), .4, Rose, 0)).Mirror();
        m.Ball((2.72, 1.5, .8), .27, Icing);
    });

    public static Piece BunnyChair => Theme.Furniture(103_4001, (2, 2, 4), m =>
    {
        var paint = Ways(Icing, Spearmint, Lilac, Sherbet).Glossy();
        m.Legs((.5, 1.5), (.5, 1.5), 1.15, paint, .16);
        m.Cylinder((1, 1, 1), .85, .25, paint, .1);
        m.Cylinder((.95, 1, 1.22), .7, .3, Bubblegum.Dots(Icing, .4, .05), .13);
        m.Rod((1.62, .72, 1.2), (1.66, .72, 1.9), .08, paint).Mirror();
        // The short reach of .1 ends at x 1.62, inside a back that runs from 1.55 to 1.77, so the
        // face does not show from behind.
        m.Front(Figure.Oval(1.45, 1.1), (1.66, 1, 2.3), .22, paint, .1).Stamp(Face(m, (1.52, 1, 2.28), 1.05, .1));
        Ears(m, Figure.Oval(.44, 1.1), (1.66, .66, 3.28), 9, paint, .2);
        m.Ball((1.8, 1, 1.2), .2, White);
    });

    public static Piece CupcakeStool => Theme.Furniture(167_4001, (2, 2, 2), m =>
    {
        var paper = Ways(Sky, Bubblegum, Sherbet);
        m.Cone((1, 1, 0), .55, .76, .9, paper.Wedges(paper.Light(.6), 16));
        m.Egg((1, 1, .95), (.82, .82, .22), Gingerbread);
        m.Flat(Figure.Flower(.84, 9), (1, 1, 1.18), .32, Ways(Bubblegum, Icing, Lilac), .13);
        // Uses the same list of colours as the layer below, only lighter, so both layers of icing
        // match in each colourway.
        m.Egg((1, 1, 1.3), (.62, .62, .22), Sprinkled(Ways(Bubblegum, Icing, Lilac).Light(.25), .55));
        GlaceCherry(m, (1, 1, 1.62), .15);
    }).NoBack();

    public static Piece DoughnutCushion => Theme.Furniture(169_4001, (2, 2, 1), m =>
    {
        // Two nearly equal rings, the iced one .09 higher. The icing comes out of the dough at
        // about z .46, leaving the lower half bare.
        m.Hoop((1, 1, .38), .6, .33, Wafer);
        m.Hoop((1, 1, .47), .6, .32, Sprinkled(Ways(Bubblegum, Chocolate, Spearmint).Glossy(), .55));
    }).NoBack();

    public static Piece SwissRollBench => Theme.Furniture(168_4001, (2, 4, 3), m =>
    {
        var sponge = Ways(Bubblegum, Chocolate);
        m.Front(Figure.Circle(.5), (1, .8, .6), 1.6, sponge, .1).Stamp(m.Mark(Spiral(.44), .8, .6, Icing)).Mirror();
        m.Box((.15, 1.75), (.08, 3.92), (1.15, 1.45), Waffle);
        // The sticks stand at y .8, 2 and 3.2. The lollies below repeat the same start and step of
        // 1.2, so change both; discs 1.12 wide leave only .08 between them.
        m.Cylinder((1.75, .8, 1), .08, 1.2, Icing).Repeat(3, y: 1.2);
        foreach (var (index, flavour) in new[] { Spearmint.Dark(.1), Raspberry, Lilac }.Index())
            Lolly(m, (1.75, .8 + index * 1.2, 2.3), .56, flavour);
    });

    public static Piece CaneSwing => Theme.Furniture(170_4001, (2, 4, 6), m =>
    {
        m.Tube(.16, Cane(), (1, .3, .2), (1, .3, 2), (1, .3, 4), (1, .75, 5.25), (1, 2, 5.75), (1, 3.25, 5.25), (1, 3.7, 4), (1, 3.7, 2),
            (1, 3.7, .2));
        m.Egg((1, .34, .15), (.8, .32, .3), Spearmint).Mirror();
        m.Rod((1, 1.15, 5.5), (1, 1.15, 1.5), .04, Icing).Mirror();
        m.Box((.4, 1.6), (.9, 3.1), (1.1, 1.35), Waffle);
        m.Box((.45, 1.55), (1.25, 2.75), (1.3, 1.62), Ways(Lilac, Sherbet).Dots(White, .4, .06), .15);
        // The face reaches from x .5 to .8 while the cloud runs from .65 to 1.05, so only its
        // front is marked.
        m.Front(Cloud(1.7), (.85, 2, 5.4), .4, Ways(Icing, Sky.Light(.3)), .18).Stamp(Face(m, (.65, 2, 5.47), .75, .15));
        // The hearts sit just in front of the ropes and share their y of 1.15, so they must move
        // with them.
        m.Front(Figure.Heart(.16), (.95, 1.15, 2.6), .14, Raspberry).Repeat(2, z: 1.2).Mirror();
    });
}
