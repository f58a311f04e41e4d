/*
 * Builds the candy set's bedroom furniture: each property passes an id, a size and a lambda to
 * Theme.Furniture, and does so again on every read. In the coordinates x runs from front to back,
 * y across and z up. The lambdas place plain solids on the model and call helpers of the same
 * partial class, such as Glaze, Macaron, Face and Ears, for the shared shapes. Within one piece
 * the Ways lists have equal length and are paired by position, so a colour added to one list needs
 * a partner in the others.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Candy
{
    public static Piece ShortcakeBed => Theme.Furniture(101_4001, (5, 4, 4), m =>
    {
        var quilt = Ways(Bubblegum, Spearmint, Lilac);
        m.Box((.15, 4.7), (.15, 3.85), (0, 1.15), Wafer.Light(.2).Stripes(Raspberry.Light(.2), .5, Axis.Z, .28), .2);
        m.Box((.25, 4.6), (.25, 3.75), (1, 1.6), Icing, .2);
        // The scalloped top is a flower joined to the board with its lower part removed. Centred
        // at z 1.55 with radius 1.8 it would reach down to z -.25, below the floor, so everything
        // under z .75 is taken off it first.
        m.Front(Figure.Rectangle(3.7, 2, .2).With(Figure.Flower(1.8, 12).Moved(0, .3).Without(Figure.Rectangle(4, 2).Moved(0, -1.5))),
            (4.72, 2, 1.25), .4, Icing, .18).Stamp(m.Mark(Figure.Circle(1.25), 2, 1.65, quilt.Dots(Icing, .5, .06)));
        Glaze(m, (.1, 3.2), (.08, 3.92), 1.78, Sprinkled(quilt.Glossy(), 1), .55);
        // Glaze drips on all four sides. This turned-down sheet, with the mattress, hides the
        // drips at the pillow end, which hang around x 3.07, so it must keep covering the quilt's
        // edge at x 3.2.
        m.Box((2.9, 3.4), (.06, 3.94), (1.2, 1.9), Icing, .24);
        m.Pillow((3.5, 4.45), (.5, 1.92), (1.65, 2.3), Sherbet.Light(.4)).Lean(-28).Mirror();
        // Grouping lets one Mirror copy swirl and berry together. The berry's foot at z 2.8 is
        // where the swirl's inner cone ends: 2.4 + .8 * .5.
        m.Group(() =>
        {
            Swirl(m, (4.6, .4, 2.4), .38, .5, Icing);
            Strawberry(m, (4.6, .4, 2.8), .27);
        }).Mirror();
    });

    public static Piece CloudCradle => Theme.Furniture(147_4001, (2, 3, 4), m =>
    {
        var paint = Ways(Sky, Bubblegum, Sherbet);
        // The lowest points of the rocker have z .1, equal to the tube's radius, so the curve just
        // touches the floor.
        m.Tube(.1, Wafer, (.12, .6, .38), (.55, .6, .14), (1, .6, .1), (1.45, .6, .14), (1.88, .6, .38)).Mirror();
        m.Rod((1, .6, .1), (1, .6, .8), .12, Wafer).Mirror();
        // The cutter starts at z 1.35 and runs well past the rim at 1.7, which leaves an open cot
        // with a floor. The blanket below starts at 1.3, under that floor, so no gap shows.
        m.Box((.22, 1.78), (.15, 2.85), (.55, 1.7), paint, .45).Cut(m.Box((.4, 1.6), (.35, 2.65), (1.35, 3), Icing, .2));
        m.Front(Cloud(1.9), (.2, 1.5, 1), .18, Icing, .09).Stamp(Face(m, (.1, 1.5, 1.08), .7)).MirrorDepth();
        m.Box((.4, 1.6), (.35, 1.8), (1.3, 1.62), Ways(Sherbet, Spearmint, Lilac).Motif(Figure.Star(.1), White, .5), .15);
        m.Pillow((.55, 1.45), (1.9, 2.55), (1.35, 1.75), White);
        m.Tube(.06, Cane(), (1, 2.8, 1.5), (1, 2.8, 3.1), (1, 2.4, 3.8), (1, 1.6, 3.75));
        // The second string lands at y 1.6 + .62 = 2.22, which is the y of the heart; the star
        // hangs on the first. Change the step and the heart's position together.
        m.Rod((1, 1.6, 3.75), (1, 1.6, 3.1), .02, Icing).Repeat(2, y: .62);
        m.Front(Figure.Star(.3), (1, 1.6, 2.9), .14, Gold);
        m.Front(Figure.Heart(.2), (1, 2.22, 3), .14, Raspberry);
    });

    public static Piece MacaronNightstand => Theme.Furniture(148_4001, (2, 2, 2), m =>
    {
        Macaron(m, (1, 1, 0), .92, .98, Ways(Spearmint, Lilac, Sky));
        Macaron(m, (1, 1, 1), .95, 1, Ways(Bubblegum, Sherbet, Peach));
        // The hearts are made at the front and then turned about the upright axis through (1, 1),
        // which keeps them against the round side. Their heights, .5 and 1.5, fall at the fillings
        // of the two macarons.
        m.Front(Figure.Heart(.13), (.06, 1, .5), .16, Gold).Repeat(2, z: 1).Turn(20, (1, 1, 0));
    }).NoBack().Top(2);

    public static Piece BunnyWardrobe => Theme.Furniture(104_4001, (2, 4, 7), m =>
    {
        var paint = Ways(Icing, Bubblegum, Lilac).Glossy();
        m.Egg((.7, .95, .2), (.6, .42, .22), paint).Mirror();
        m.Front(Figure.Rectangle(3.6, 4.3, .8), (1.05, 2, 2.85), 1.55, paint, .3).Stamp(Face(m, (.25, 2, 4.5), 2.1));
        Ears(m, Figure.Oval(.85, 1.8), (1, 1.25, 5.95), 10, paint, .4);
        // Half a pair of doors: it ends at y 1.28 + .69 = 1.97, so mirroring about y 2 leaves a
        // slit of .06. The gold handles at y 1.72 stay near that slit.
        m.Front(Figure.Rectangle(1.38, 2.4, .25), (.26, 1.28, 2.2), .16, Ways(Bubblegum, Icing, Sherbet).Stripes(White, .35, share: .3))
            .Mirror();
        m.Front(Figure.Heart(.16), (.14, 1.72, 2.3), .14, Gold).Mirror();
        m.Egg((.55, 1.02, 5.42), (.16, .3, .2), Raspberry).Tip(-25).Repeat(2, y: .5, z: .12);
        m.Front(Figure.Flower(.5, 8), (1.84, 2, 1.5), .32, White, .15);
    });

    public static Piece KittenVanity => Theme.Furniture(137_4001, (2, 3, 5), m =>
    {
        var paint = Ways(Lilac, Bubblegum, Spearmint).Glossy();
        m.Legs((.4, 1.6), (.4, 2.6), 1.2, Cane(), .16);
        m.Box((.2, 1.88), (.18, 2.82), (1.05, 1.85), paint, .12);
        m.Drawers(.2, (.35, 2.65), (1.15, 1.62), paint.Light(.5), Raspberry, columns: 2);
        // The top of this slab is the height given to Top(2) below. Top is also limited to x 0 to
        // 1, because the mirror's frame stands from x 1.63 backwards.
        m.Box((.06, 1.96), (.04, 2.96), (1.78, 2), Icing, .1);
        m.Front(Figure.Oval(2.4, 2.1), (1.75, 1.5, 3.2), .24, paint, .1);
        Ears(m, CatEar(.8), (1.75, .78, 4.35), 28, paint);
        m.Front(Figure.Oval(1.95, 1.65), (1.63, 1.5, 3.2), .05, Sky.Light(.5).Glowing())
            .Stamp(m.Mark(Figure.Rectangle(.2, 2).Turned(35), 1.7, 3.3, White));
        m.Rod((1.58, .75, 2.95), (1.58, .15, 2.9), .03, Icing).Repeat(2, z: .25).Mirror();
        m.Tube(.09, paint.Dark(.15), (1.9, 1.5, 2.1), (1.92, 2, 2.5), (1.92, 1.7, 3.1), (1.92, 2, 3.5));
    }).Top(2, (0, 1), (0, 3));

    public static Piece ChocolateDresser => Theme.Furniture(173_4001, (2, 4, 3), m =>
    {
        var bar = Ways(Chocolate, Cream, Bubblegum).Glossy();
        // One ball becomes four feet: Mirror doubles it across y, then MirrorDepth doubles the
        // pair across x.
        m.Ball((.5, .5, .22), .22, Raspberry).Mirror().MirrorDepth();
        m.Box((.25, 1.85), (.15, 3.85), (.35, 2.85), bar.Dark(.12), .1);
        // Three columns by two rows, the count including the first drawer. The last column ends at
        // y 1.36 + 2 * 1.17 = 3.7, the same .3 margin as on the other side. The knobs start at the
        // drawer's middle, (.83, .94), and need the same steps.
        m.Box((.1, .35), (.3, 1.36), (.5, 1.38), bar, .1).Repeat(3, y: 1.17).Repeat(2, z: 1);
        m.Knob((.1, .83, .94), Ways(Bubblegum, Raspberry, Icing), .12).Repeat(3, y: 1.17).Repeat(2, z: 1);
        m.Box((1.8, 1.9), (.7, 3.3), (.4, 2.7), Gold.Stripes(Raspberry, 4, share: .4), .03);
        Glaze(m, (.08, 1.97), (.03, 3.97), 3, Ways(Bubblegum, Spearmint, Icing).Glossy(), .3);
    }).Top(3);

    public static Piece GingerbreadBookcase => Theme.Furniture(175_4001, (2, 3, 6), m =>
    {
        var roof = Ways(Icing, Bubblegum).Glossy();
        m.Shelves((.4, 1.9), (.25, 2.75), (0, 4.3), Gingerbread, 1.5, 2.9);
        m.Prism(Axis.X, (.42, 1.88), Gingerbread, (.25, 4.25), (2.75, 4.25), (1.5, 5.65));
        m.Prism(Axis.X, (.2, 2), Sprinkled(roof), (1.5, 5.95), (0, 4.3), (.16, 4.05), (1.5, 5.55)).Mirror();
        // The beads climb .33 for each .3 across, a slope of 1.1, which is that of the roof edge
        // from (0, 4.3) to (1.5, 5.95).
        m.Ball((.25, .25, 4.2), .15, roof).Repeat(5, y: .3, z: .33).Mirror();
        Lolly(m, (.4, 1.5, 4.75), .3, Raspberry);
        m.Ball((.45, 1.5, 5.92), .17, Spearmint.Dark(.1)).Repeat(3, x: .62);
        m.Cylinder((.38, .33, 0), .13, 4.1, Cane()).Mirror();
        Paint[] covers = [Bubblegum, Spearmint, Sherbet, Lilac, Sky];
        m.Books((.5, 1.5), (.5, 2.5), .17, 1.05, 1, covers);
        // Books stand at z 1.5 and 2.9, the heights passed to Shelves. This row starts at y 1.4 to
        // leave room for the jar, and the next stops at 1.6 for the macarons.
        m.Books((.5, 1.5), (1.4, 2.5), 1.5, 1.05, 2, covers);
        m.Books((.5, 1.5), (.5, 1.6), 2.9, 1, 3, covers);
        Jar(m, (.75, .9, 1.5), .3, .9, Raspberry, Sherbet);
        Macaron(m, (.75, 2.1, 2.9), .33, .4, Lilac).Repeat(2, z: .41);
        m.Side(Figure.Heart(.36).Rim(.09), (1.15, .24, 1.2), .07, Icing).Repeat(2, z: 1.6).Mirror();
        m.Front(Figure.Arch(1.2, 1.8).Rim(.1), (1.88, 1.5, 1.4), .1, Icing);
    });
}
