/*
 * Builds the candy lamps, electronics and desk things. Each property describes one piece to Theme,
 * choosing Furniture, SmallThing or LooseThing, and its lambda stacks solids from the floor up.
 * Screens and faces are stamped on thin fronts at low x, while vents, tails and badges sit at high
 * x, where they show from behind.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Candy
{
    public static Piece IceCreamLamp => Theme.Furniture(113_4001, (2, 2, 6), m =>
    {
        m.Cylinder((1, 1, 0), .62, .25, China.Wedges(Raspberry, 6), .1);
        m.Cylinder((1, 1, .2), .08, 2, Gold);
        m.Cone((1, 1, 1.7), .1, .66, 2, Waffle);
        var scoop = Ways(Bubblegum, Spearmint, Lilac).Glowing(.6);
        // The scalloped rim spans z 3.6 to 3.9 and so covers the cone's edge at 3.7. It shares the
        // scoop's paint so that the two read as one melting mass.
        m.Flat(Figure.Flower(.84, 10), (1, 1, 3.75), .3, scoop, .12);
        m.Ball((1, 1, 4.1), .7, scoop);
        m.Ball((1, 1, 5), .54, Sprinkled(Sherbet.Light(.3).Glowing(.8), .55));
        GlaceCherry(m, (1, 1, 5.75), .15);
    }).NoBack();

    public static Piece JellyLamp => Theme.SmallThing(113_4002, (1, 1, 2), m =>
    {
        var jelly = Ways(Raspberry.Light(.2), Lime, Orange.Light(.15)).Glossy().Glowing(.7);
        m.Lathe((.5, .5, 0), China, (.3, .02), (.08, .16), (.08, .5), (.46, .62));
        // Eight slanted rods around the middle make a ribbed dome. At the base their centres are
        // about .2 apart and each is .28 thick, so they merge. The fade runs downwards, from full
        // colour at z 1.2 to pale at .6.
        m.Rod((.24, .5, .76), (.34, .5, 1.22), .14, jelly.Fade(jelly.Light(.55), 1.2, .6)).Ring(8);
        Swirl(m, (.5, .5, 1.36), .22, .3, Icing);
    });

    public static Piece KittenTelevision => Theme.Furniture(177_4001, (2, 3, 4), m =>
    {
        var shell = Ways(Sherbet, Bubblegum, Sky).Glossy();
        m.Legs((.6, 1.4), (.6, 2.4), 1, Cane(), .15);
        m.Box((.3, 1.7), (.15, 2.85), (.9, 3.2), shell, .4);
        Ears(m, CatEar(.75), (.9, .68, 3.35), 16, shell, .35);
        // The screen is centred at y 1.75, not 1.5, which frees the strip at low y for the knobs.
        // The clouds are stamped after the rainbow because they lie over its ends.
        m.Front(Figure.Rectangle(1.75, 1.35, .3), (.3, 1.75, 2.05), .1, Sky.Glowing(1))
            .Stamp(Rainbow(m, (.3, 1.75, 1.6), .72, .3)).Stamp(m.Mark(Cloud(.7), 1.25, 1.55, White).Repeat(2, y: 1));
        m.Knob((.32, .6, 1.75), Raspberry, .13).Repeat(2, z: .55);
        m.Box((1.66, 1.76), (.8, 2.2), (1.9, 2.7), shell.Stripes(Cocoa, .2, share: .3));
        m.Tube(.1, shell, (1.7, 1.5, 1.3), (1.88, 2, 1.2), (1.88, 2.5, 1.6), (1.85, 2.5, 2.2));
    });

    public static Piece BearComputer => Theme.SmallThing(183_4001, (1, 2, 2), m =>
    {
        var shell = Ways(Lilac, Bubblegum).Glossy();
        m.Box((.65, .9), (.75, 1.25), (0, .5), shell);
        m.Front(Figure.Rectangle(1.65, 1.1, .25), (.76, 1, 1.05), .3, shell, .12);
        Ears(m, Figure.Circle(.22), (.76, .42, 1.72), 0, shell, .2);
        // The face's stamp is far deeper than this thin screen, but it marks only the solid it is
        // called on, so the casing stays plain.
        m.Front(Figure.Rectangle(1.35, .82, .15), (.6, 1, 1.05), .04, Spearmint.Light(.4).Glowing(1)).Stamp(Face(m, (.6, 1, 1.05), .95));
        m.Box((.04, .52), (.55, 1.85), (0, .12), Icing.Tiles(Rose, .16, .04), .04);
        m.Egg((.28, .26, .07), (.17, .12, .08), Raspberry);
        m.Front(Figure.Heart(.24), (.92, 1, 1.1), .06, Icing);
    }).WithBack();

    public static Piece PencilPot => Theme.SmallThing(202_4001, (1, 1, 1), m =>
    {
        // A reach of .2 keeps the face within x 0 to .4, on the front half of the pot.
        m.Cylinder((.5, .5, 0), .33, .55, Ways(Sherbet, Sky), .1).Stamp(Face(m, (.2, .5, .28), .5, .2)).Turn(40);
        foreach (var (index, crayon) in new[] { Raspberry, Teal, Plum, Orange }.Index())
        {
            // A crayon is built upright, then leaned, then turned to 20, 110, 200 or 290 degrees.
            // Leaning first makes all four lean the same way relative to the rim; the group keeps
            // tip and shaft in line.
            m.Group(() =>
            {
                m.Cylinder((.36, .5, .4), .07, .5, crayon, .02);
                // The tip spans z .9 to 1.1 and its paint switches at 1, so the lower half is bare
                // wood and the upper half is coloured.
                m.Cone((.36, .5, .9), .07, .015, .2, Cream.Fade(crayon, 1, 1.02), .01);
            }).Lean(-14).Turn(index * 90 + 20, (.5, .5, 0));
        }
    });

    public static Piece SweetBooks => Theme.LooseThing(201_4001, (1, 1, 1), m =>
    {
        m.Book((.1, .9), (.05, .95), (0, .26), Ways(Lilac, Raspberry));
        m.Book((.14, .86), (.1, .9), (.26, .5), Ways(Spearmint, Sherbet)).Turn(-14);
        Macaron(m, (.5, .5, .5), .25, .34, Ways(Bubblegum, Sky));
    });
}
