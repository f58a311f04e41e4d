/*
 * Builds the candy kitchen: appliances, sink, counter, cart, wall shelf and mixer. Each lambda
 * starts with a body and layers doors, handles and sweets on its front at low x, often from one
 * half or one copy that is then mirrored or repeated. Where a piece ends in Top, that number
 * equals the height at which the modelled worktop ends, so the two change together. Several pieces
 * borrow Glaze, Jar, Tap and Lolly for their details.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Candy
{
    public static Piece PandaFridge => Theme.Furniture(149_4001, (2, 3, 6), m =>
    {
        var (enamel, patch) = (Ways(Spearmint, Bubblegum, Sky).Glossy(), Chocolate.Glossy());
        m.Egg((.7, .75, .15), (.5, .35, .18), patch).Mirror();
        m.Box((.35, 1.9), (.2, 2.8), (.15, 5.3), enamel, .4);
        // Order matters among the stamps: the white glints lie inside the dark eye patches, so
        // they have to come after them.
        m.Front(Figure.Rectangle(2.35, 1.4, .35), (.34, 1.5, 4.25), .3, China, .12)
            .Stamp(m.Mark(Figure.Oval(.55, .68).Turned(-25), .98, 4.3, patch).Mirror())
            .Stamp(m.Mark(Figure.Circle(.09), 1.03, 4.38, White).Mirror())
            .Stamp(m.Mark(Figure.Heart(.14), 1.5, 3.95, Raspberry));
        m.Front(Figure.Rectangle(2.35, 2.35, .3), (.34, 1.5, 1.85), .3, enamel.Light(.25), .12);
        m.Front(Figure.Circle(.4), (.9, .6, 5.4), .4, patch, .18).Mirror();
        m.Rod((.1, .62, 1.8), (.1, .62, 2.9), .08, Cane());
        m.Front(Figure.Rectangle(.65, .75), (.18, 1.9, 2.1), .04, White).Stamp(m.Mark(Figure.Flower(.2), 1.9, 2, Rose)).Tip(8);
        // The star overlaps the upper edge of the note, which ends near z 2.48, and so appears to
        // hold it up. Move the two together.
        m.Front(Figure.Star(.17), (.14, 1.95, 2.55), .08, Gold);
        m.Box((1.86, 1.95), (.7, 2.3), (.8, 3.6), Steel.Stripes(Slate, .3, Axis.Z, .3));
    });

    public static Piece Cooker => Theme.Furniture(150_4001, (2, 3, 3), m =>
    {
        var enamel = Ways(Bubblegum, Sherbet, Sky).Glossy();
        m.Ball((.5, .5, .2), .2, Icing).Mirror().MirrorDepth();
        m.Box((.2, 1.9), (.1, 2.9), (.28, 2.85), enamel, .2);
        m.Box((.1, 1.96), (.04, 2.96), (2.72, 2.95), China, .1);
        // The hobs end at z 3, the height given to Top.
        m.Cylinder((1, .8, 2.9), .52, .1, Chocolate.Rings(Rose, .22, .35), .03).Mirror();
        m.Front(Figure.Rectangle(2.3, 1.3, .25), (.2, 1.5, 1.28), .16, China);
        // The fade runs downwards, from orange at z 1.7 to butter at .7, and the glow makes the
        // heart look like an oven window.
        m.Front(Figure.Heart(.52), (.12, 1.5, 1.2), .06, Orange.Fade(Butter, 1.7, .7).Glowing());
        // This handle lies along y, so its stripes need that axis too; the default would not band
        // it along its length.
        m.Rod((.05, .7, 1.92), (.05, 2.3, 1.92), .06, Cane(Axis.Y));
        // Knobs at y .6, 1.2, 1.8 and 2.4 are centred on the cooker's middle, 1.5. A fifth would
        // need a new start and step.
        foreach (var (index, knob) in new[] { Raspberry, Spearmint, Icing, Lilac }.Index())
            m.Knob((.22, .6 + index * .6, 2.4), knob.Glossy(), .15);
        m.Box((1.87, 1.94), (.6, 2.4), (.8, 2.2), Steel.Stripes(Slate, .3, share: .3));
    }).Top(3);

    public static Piece Sink => Theme.Furniture(153_4001, (2, 3, 4), m =>
    {
        var paint = Ways(Spearmint, Bubblegum, Lilac);
        m.Box((.3, 1.9), (.1, 2.9), (0, 2.6), paint, .1);
        m.Curtain(.26, (.25, 2.75), (.15, 2.4), Icing.Dots(Raspberry, .45, .06));
        // The cutter runs up to z 4, past the rim at 3, so the basin is open and its floor lies at
        // 2.6.
        m.Box((.08, 1.97), (.02, 2.98), (2.3, 3), China, .14).Cut(m.Box((.3, 1.45), (.35, 2.65), (2.6, 4), Sky.Light(.3), .2));
        // The water is .02 smaller than the cutter on each side, which keeps its sides off the
        // basin's walls, and stops .18 below the rim.
        m.Box((.32, 1.43), (.37, 2.63), (2.6, 2.82), Water);
        Foam(m, (.95, 2.15, 2.9), .24);
        m.Cylinder((.9, 1, 2.9), .36, .07, Bubblegum.Rings(Icing, .3)).Lean(-35);
        // The foot stands behind the basin, which ends at x 1.45. The spout comes forward to x
        // 1.18 at z 3.54, over the water.
        Tap(m, (1.7, 1.5, 3), .9);
        m.BackBoards(1.9, (.3, 2.7), (.2, 2.2), paint);
    });

    public static Piece Counter => Theme.Furniture(152_4001, (2, 3, 3), m =>
    {
        var paint = Ways(Spearmint, Bubblegum, Lilac);
        m.Box((.22, 1.88), (.12, 2.88), (0, 2.8), paint.Stripes(paint.Light(.5), .5, Axis.X), .1);
        m.Front(Figure.Rectangle(1.15, 1.55, .2), (.2, .87, 1.2), .14, Waffle).Mirror();
        m.Front(Figure.Heart(.14), (.1, 1.2, 1.5), .12, Raspberry).Mirror();
        // The icing ends at z 3 to match Top, and spans almost the whole width, so counters in a
        // row look continuous.
        Glaze(m, (.06, 1.98), (.01, 2.99), 3, China);
        m.Front(Figure.Flower(.7, 12), (1.9, 1.5, 1.3), .1, Wafer.Dots(Chocolate, .4, .06));
    }).Top(3);

    public static Piece IceCreamCart => Theme.Furniture(156_4001, (2, 4, 6), m =>
    {
        var paint = Ways(Bubblegum, Spearmint);
        m.Box((.3, 1.7), (.45, 3.75), (.65, 2.4), paint.Stripes(Icing, .6), .15);
        Glaze(m, (.2, 1.8), (.35, 3.85), 2.55, China, .25);
        Lolly(m, (.18, 2.8, .78), .64, Ways(Teal, Raspberry)).MirrorDepth();
        m.Cylinder((.5, .75, 0), .1, .8, Gold).MirrorDepth();
        m.Tube(.06, Gold, (.5, .5, 2), (.5, .12, 2.2), (1.5, .12, 2.2), (1.5, .5, 2));
        foreach (var (index, flavour) in new[] { Raspberry.Light(.2), Sherbet, Chocolate }.Index())
        {
            m.Cone((.8, 1.15 + index * .95, 2.5), .3, .4, .35, Waffle);
            m.Ball((.8, 1.15 + index * .95, 3), .34, Sprinkled(flavour, .45));
        }

        // The cart's body runs from y .45 to 3.75, so its middle is 2.1 and not the piece's 2. The
        // posts are mirrored about that line, to y 3.65.
        m.Cylinder((1.3, .55, 2.5), .07, 2.6, Cane()).Mirror(2.1);
        var canvas = Icing.Stripes(Ways(Raspberry.Light(.2), Teal), .9);
        m.Prism(Axis.Y, (.22, 3.98), canvas, (.3, 5), (1.95, 5), (1.15, 5.8));
        m.Front(Figure.Circle(.225), (.33, .45, 5), .08, canvas).Repeat(8, y: .47).MirrorDepth(1.12);
    }).CostsGems(6);

    public static Piece JarShelf => Theme.WallPiece(157_4001, (3, 2), m =>
    {
        m.Box((.2, 1), (.05, 2.95), (.4, .6), Waffle);
        m.Side(Figure.Heart(.25), (.72, .55, .28), .14, Raspberry).Mirror();
        // The middle jar is the taller one. Its knob ends near z 1.99, just inside the height of
        // 2, so there is no room to raise it.
        foreach (var (index, sweets) in new[] { Raspberry, Teal, Mustard }.Index())
            Jar(m, (.58, .6 + index * .9, .6), .35, index == 1 ? 1.35 : 1.1, sweets, Ways(Bubblegum, Lilac));
    });

    public static Piece Mixer => Theme.SmallThing(138_4001, (1, 1, 2), m => m.Group(() =>
    {
        var enamel = Ways(Raspberry.Light(.15), Spearmint, Lilac).Glossy();
        m.Box((.2, .8), (.02, .98), (0, .16), enamel, .07);
        m.Box((.35, .65), (.72, .98), (.1, 1.2), enamel, .12);
        // The stamp box covers the full x and z but only y .4 to .48, so it paints a band around
        // the head instead of adding a part.
        m.Rod((.5, .8, 1.25), (.5, .28, 1.28), .22, enamel).Stamp(m.Box((0, 1), (.4, .48), (0, 2), Icing, 0));
        m.Rod((.5, .36, 1.1), (.5, .36, .6), .045, Steel);
        // The bowl is centred under the whisk at y .36. The cut leaves the batter at z .6, where
        // the whisk's rod ends.
        m.Lathe((.5, .36, .16), China, (.15, 0), (.31, .22), (.35, .52)).Cut(m.Cylinder((.5, .36, .6), .29, 1, Sherbet, 0));
    }).Turn(35, (.5, .5, 0)));
}
