/*
 * Models this theme's bathroom pieces in tiles, with x running from front to back, y across and z
 * up. Each public property makes a new Piece, whose model is built when its Parts are first read,
 * and Catalogue finds these properties by reflection. A property's name becomes part of its
 * piece's name, so renaming one breaks the room texts that use it.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Candy
{
    public static Piece TeacupBath => Theme.Furniture(129_4001, (4, 4, 3), m =>
    {
        var glaze = Ways(Bubblegum, Spearmint, Lilac).Glossy();
        m.Flat(Figure.Flower(1.96, 18), (2, 2, .1), .2, China);
        // The cup starts at z .15 and rises 1.9, which puts its rim at 2.05, the height of the
        // hoop and the tap. The cut's radius of 1.45 stays within the rim's 1.62 and leaves a
        // wall.
        m.Lathe((2, 2, .15), glaze.Motif(Figure.Heart(.16), Icing, .9), (.9, 0), (1.4, .6), (1.62, 1.9))
            .Cut(m.Cylinder((2, 2, 1.7), 1.45, 2, Water, 0));
        m.Hoop((2, 2, 2.05), 1.56, .1, Gold);
        m.Front(Figure.Oval(1.1, 1.2).Rim(.2), (2, .2, 1.3), .24, glaze, .1).Turn(45, (2, 2, 0));
        Foam(m, (2.6, 2.5, 1.9), .42);
        Foam(m, (1.4, 2.8, 1.8), .3);
        // The duck's three paints match the glaze's three; PieceRules rejects a piece whose Ways
        // lists differ in length.
        m.Place(RubberDuck).Move(1.3, 1, 1.62);
        Tap(m, (3.5, 2, 2.05), .9);
    });

    public static Piece SundaeBasin => Theme.Furniture(131_4001, (2, 2, 4), m =>
    {
        var glaze = Ways(Spearmint, Bubblegum, Lilac).Glossy();
        m.Lathe((1, 1, 0), glaze.Wedges(Icing, 10, .35), (.62, .02), (.25, .35), (.2, 1.2), (.6, 1.8), (.82, 2.4));
        m.Flat(Figure.Flower(.97, 12), (1, 1, 2.5), .3, China, .12).Cut(m.Cylinder((.95, 1, 2.45), .6, 1, Water, 0));
        m.Egg((1, 1, 1), (.33, .33, .14), Gold);
        Tap(m, (1.72, 1, 2.62), .85);
        Foam(m, (.9, 1.25, 2.52), .16);
    });

    public static Piece PigletToilet => Theme.Furniture(133_4001, (3, 2, 4), m =>
    {
        var glaze = Ways(Blush, Sky.Light(.3)).Glossy();
        m.Lathe((1.2, 1, 0), China, (.58, .02), (.48, .45), (.78, 1.25));
        m.Box((1.85, 2.7), (.5, 1.5), (0, 1.4), China, .2);
        // The seat is .22 thick around z 1.36, so it rests on the bowl's edge at 1.25. Its hole,
        // 1.65 - .64 = 1.01 by 1.26, is smaller than the water oval, whose edge stays covered.
        m.Flat(Figure.Oval(1.65, 1.9).Rim(.32), (1.15, 1, 1.36), .22, glaze.Dark(.08), .09);
        m.Flat(Figure.Oval(1.1, 1.35), (1.15, 1, 1.27), .05, Water);
        m.Box((2.05, 2.9), (.12, 1.88), (1.35, 3.1), glaze, .34)
            .Stamp(m.Front(Figure.Circle(.08), (2.05, .58, 2.55), .3, Cocoa, 0).Mirror());
        m.Front(Figure.Oval(.66, .46), (2, 1, 2.2), .24, Rose, .08).Stamp(m.Mark(Figure.Oval(.1, .18), .88, 2.2, Cocoa).Mirror());
        Ears(m, CatEar(.55), (2.4, .45, 3.2), 25, glaze);
        m.Ball((2.45, 1, 3.12), .13, Gold);
        // The tail lies behind the tank, which ends at x 2.9, for the back view that furniture has
        // by default.
        m.Front(Spiral(.28), (2.92, 1, 2), .12, Rose);
    });

    public static Piece TowelRail => Theme.WallPiece(211_4001, (3, 2), m =>
    {
        m.Rod((.7, .2, 1.7), (.7, 2.8, 1.7), .07, Cane(Axis.Y));
        m.Front(Figure.Heart(.2), (.78, .22, 1.7), .42, Raspberry).Mirror();
        // The two towels change colour together: Spearmint goes with Sherbet, and Lilac with
        // Bubblegum.
        m.Box((.56, .84), (.5, 1.45), (.1, 1.85), Ways(Spearmint, Lilac).Stripes(White, .5, Axis.Z, .25), .12);
        m.Box((.56, .84), (1.55, 2.5), (.45, 1.85), Ways(Sherbet, Bubblegum).Motif(Figure.Heart(.08), Raspberry, .45), .12);
    });

    public static Piece HeartMirror => Theme.WallPiece(206_4001, (2, 2), m =>
    {
        // The frame is .16 thick around x .92 and so meets the wall at x = 1. The glass reaches x
        // .82, just in front of the frame's .84.
        m.Front(Figure.Heart(.84), (.92, 1, 1), .16, Ways(Raspberry.Light(.15), Gold).Glossy().Dots(Icing, .25, .035));
        m.Front(Figure.Heart(.62), (.85, 1, 1.02), .06, Sky.Light(.5).Glowing())
            .Stamp(m.Mark(Figure.Rectangle(.14, 2).Turned(35), 1.1, 1.1, White));
    });

    public static Piece RubberDuck => Theme.LooseThing(105_4001, (1, 1, 1), m => m.Group(() =>
    {
        var rubber = Ways(Gold.Light(.2), Bubblegum, Sky).Glossy();
        m.Egg((.55, .5, .26), (.38, .3, .23), rubber);
        m.Rod((.75, .5, .3), (.95, .5, .52), .13, rubber, .04);
        m.Ball((.36, .5, .7), .22, rubber).Stamp(m.Ball((.24, .34, .77), .045, Cocoa).Mirror());
        m.Egg((.12, .5, .65), (.12, .11, .045), Orange);
        m.Egg((.58, .22, .32), (.19, .06, .11), rubber.Dark(.08)).Mirror();
    }).Turn(-10));

    public static Piece BubbleSoap => Theme.SmallThing(209_4001, (1, 1, 1), m =>
    {
        m.Flat(Figure.Flower(.47, 8), (.5, .5, .07), .14, China);
        m.Flat(Figure.Heart(.32), (.5, .5, .28), .3, Ways(Raspberry.Light(.25), Lilac).Glossy(), .1).Turn(45);
        Foam(m, (.72, .7, .5), .12);
    });

    public static Piece BunnySlippers => Theme.LooseThing(214_4001, (1, 1, 1), m => m.Group(() =>
    {
        var fur = Ways(Icing, Bubblegum);
        m.Box((.08, .95), (.06, .46), (0, .1), Rose, .05);
        // Mirror(.26) reflects about the middle of this slipper, so the eye at y .17 gets a twin
        // at .35. The closing Mirror() makes the second slipper.
        m.Egg((.32, .26, .17), (.28, .21, .18), fur).Stamp(m.Ball((.15, .17, .28), .035, Cocoa).Mirror(.26));
        m.Ball((.04, .26, .2), .04, Raspberry);
        m.Egg((.45, .17, .5), (.045, .07, .19), fur).Lean(20).Mirror(.26);
    }).Mirror());

    /// <summary>
    /// Sizes and offsets are multiples of radius, so one number scales the whole heap. The loose
    /// bubble tops out 2.1 + .36 = 2.46 radii above center: for the bath's .42 at z 1.9 that is
    /// 2.93, just under the piece's height of 3.
    /// </summary>
    static Solid Foam(Model m, Point center, double radius) => m.Group(() =>
    {
        var suds = White.Glowing(.5);
        m.Ball(center, radius, suds);
        m.Ball(center.Plus(-radius, 0, -radius * .3), radius * .62, suds).Ring(3, center);
        m.Ball(center.Plus(0, -radius * .6, radius * 2.1), radius * .36, Sky.Light(.5).Glossy());
    });
}
