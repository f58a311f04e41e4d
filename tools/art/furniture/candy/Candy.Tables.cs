/*
 * Models the sweet-shop tables and desk. Each property hands Theme an id, a size as depth, width
 * and height, and a lambda that adds solids to the model. Mirror and MirrorDepth copy a part
 * across the width and the depth, so one leg can stand for four. The closing Top call repeats the
 * height at which the modelled surface ends, so the two must change together.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Candy
{
    public static Piece IcedTable => Theme.Furniture(102_4001, (3, 5, 2), m =>
    {
        // The leg ends at 1.4, inside the apron that starts at 1.25, so no gap shows.
        m.Cone((.6, .65, 0), .1, .34, 1.4, Waffle).Mirror().MirrorDepth();
        m.Box((.17, 2.83), (.17, 4.83), (1.25, 1.85), Gingerbread, .1);
        Glaze(m, (.05, 2.95), (.05, 4.95), 2, Ways(Icing, Bubblegum.Light(.2), Spearmint).Glossy(), .32)
            .Stamp(m.MarkTop(
                Figure.Rectangle(4.2, 1.5, .75), 1.5, 2.5, Ways(Bubblegum, Icing, Icing).Dots(Ways(Icing, Rose, Rose), .5, .06)));
    }).NoBack().Top(2);

    public static Piece BiscuitTable => Theme.Furniture(144_4001, (2, 3, 1), m =>
    {
        var biscuit = Ways(Wafer, Chocolate);
        m.Cylinder((.5, .55, 0), .24, .5, Icing, .1).Mirror().MirrorDepth();
        m.Box((.16, 1.84), (.16, 2.84), (.42, .6), biscuit.Dark(.1));
        // The filling overlaps the biscuit below (.6) and the one above (.8) by .02, so the layers
        // join.
        m.Box((.2, 1.8), (.2, 2.8), (.58, .82), Ways(Bubblegum, Spearmint), .1);
        m.Box((.15, 1.85), (.15, 2.85), (.8, 1), biscuit.Dots(biscuit.Dark(.4), .7, .05));
        // Nine biscuits from .2 in steps of .325 end at 2.8, which mirrors .2 in a width of 3.
        m.Cylinder((.2, .2, .8), .17, .19, biscuit).Repeat(9, y: .325).MirrorDepth();
        // Starting at .52 leaves the corners to the row before; the fourth biscuit, at 1.48, is
        // one step short of the corner at 1.8.
        m.Cylinder((.52, .2, .8), .17, .19, biscuit).Repeat(4, x: .32).Mirror();
    }).NoBack().Top(1);

    public static Piece PeppermintTable => Theme.Furniture(163_4001, (2, 2, 2), m =>
    {
        var stripe = Ways(Raspberry, Teal.Light(.15), Lilac);
        m.Lathe((1, 1, 0), stripe.Glossy(), (.6, .02), (.5, .2), (.15, .4));
        m.Cylinder((1, 1, .3), .13, 1.5, China.Stripes(stripe, .35, Axis.Z));
        // The top is .32 thick around 1.84, so it spans 1.68 to 2 and hides the pole's end at 1.8.
        m.Flat(Figure.Rectangle(1.98, 1.98, .65), (1, 1, 1.84), .32, China.Wedges(stripe.Light(.15), 8), .12);
    }).NoBack().Top(2);

    public static Piece WaferDesk => Theme.Furniture(162_4001, (2, 5, 2), m =>
    {
        var paint = Ways(Spearmint, Bubblegum, Lilac).Glossy();
        m.Box((.25, 1.85), (.2, 1.7), (0, 1.7), paint, .15);
        m.Drawers(.25, (.35, 1.55), (.18, 1.5), Icing, Raspberry, rows: 2);
        m.Cylinder((.45, 4.55, 0), .16, 1.7, Wafer.Stripes(Chocolate, .35, Axis.Z, .3)).MirrorDepth();
        m.Box((1.65, 1.78), (1.6, 4.5), (.8, 1.7), paint.Motif(Figure.Heart(.11), Icing, .7));
        m.Box((.06, 1.96), (.04, 4.96), (1.56, 1.68), Waffle, .04);
        m.Box((.1, 1.92), (.08, 4.92), (1.66, 1.88), paint.Light(.4), .08);
        m.Box((.06, 1.96), (.04, 4.96), (1.86, 2), Waffle, .04);
    }).Top(2);
}
