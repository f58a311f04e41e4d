/*
 * Models ornaments and plants from simple solids. Each property passes a number, a size in depth,
 * width and height, and a building lambda to a Theme method. In the lambda x runs from front to
 * back, y across and z up. Calls chained on a part, such as Cut, Stamp or Turn, act on that part,
 * so parts that must move together are first joined with m.Group.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Seaside
{
    public static Piece Sailboat => Theme.LooseThing(117_3001, (1, 2, 2), m =>
    {
        var paint = Ways(Marine, Buoy);
        m.Box((.25, .75), (.6, 1.4), (0, .14), Teak);
        // The cutter starts at .62, the egg's own centre height, so only the lower half stays as a
        // hull. The paint changes at .46 to .48, below that cut.
        m.Egg((.5, 1, .62), (.32, .9, .42), paint.Fade(White, .46, .48)).Cut(m.Box((0, 1), (0, 2), (.62, 2), Driftwood, 0));
        m.Post((.5, 1.05, .6), 1.45, .035, Teak);
        m.Prism(Axis.X, (.47, .53), White.Stripes(Ways(Buoy, Lagoon), .32, Axis.Z, .35).Glowing(.5), (.98, 1.9), (.98, .75), (.2, .75));
        m.Prism(Axis.X, (.47, .53), Butter.Glowing(.5), (1.12, 1.75), (1.12, .75), (1.8, .75));
    });

    public static Piece MessageBottle => Theme.LooseThing(117_3002, (1, 1, 2), m =>
    {
        // Profile pairs are radius, then height above the base. What goes inside must stay
        // narrower than the wall: sand .27 against .3, cork .11 against the neck's .13.
        m.Lathe((.5, .5, 0), Ways(Mint, Sky).Glass(.45), (.3, .02), (.34, .3), (.33, .85), (.13, 1.2), (.13, 1.5));
        m.Cylinder((.5, .5, .04), .27, .2, Sand.Glowing());
        m.Cylinder((.5, .5, .25), .1, .7, Cream.Glowing().Stripes(Buoy, 1, Axis.Z, .1), .02).Tip(12);
        m.Cylinder((.5, .5, 1.45), .11, .22, Teak, .03);
        m.Hoop((.5, .5, 1.28), .13, .035, Rope);
    });

    public static Piece CoralSprig => Theme.SmallThing(117_3003, (1, 1, 2), m => m.Group(() =>
    {
        var coral = Ways(Coral, Lilac).Speckles(White, .12, .015);
        m.Cylinder((.5, .5, 0), .34, .2, White);
        m.Tube((.11, .08), coral, (.5, .5, .15), (.5, .54, .9), (.5, .46, 1.55));
        m.Tube(.075, coral, (.5, .5, .45), (.5, .2, .72), (.5, .12, 1.2));
        m.Tube(.075, coral, (.5, .52, .6), (.5, .82, .85), (.5, .9, 1.35));
        m.Rod((.5, .52, 1.1), (.5, .68, 1.55), .06, coral);
        m.Rod((.5, .22, .72), (.5, .02, .78), .06, coral);
    }).Turn(45));

    public static Piece Globe => Theme.SmallThing(202_3002, (1, 1, 2), m =>
    {
        m.Lathe((.5, .5, 0), Teak, (.32, .02), (.26, .12), (.08, .25), (.08, .55));
        m.Ball((.5, .5, 1.1), .4, Ways(Sky.Dark(.1), Sand).Glossy())
            .Stamp(m.Egg((.2, .55, 1.3), (.2, .2, .14), Leaf)).Stamp(m.Egg((.14, .45, 1.02), (.15, .11, .18), Leaf))
            .Stamp(m.Egg((.55, .15, 1.25), (.17, .2, .17), Leaf));
        // The rectangle covers .06 to 1.06 sideways, so a little over half of the ring is left.
        // Tipping it about the ball's centre keeps the two concentric.
        m.Front(Figure.Circle(.5).Rim(.06).Without(Figure.Rectangle(1, 2).Moved(.56, 0)), (.5, .5, 1.1), .07, Brass).Tip(15, (.5, .5, 1.1))
            .Turn(45, (.5, .5, 0));
    });

    public static Piece Logbook => Theme.SmallThing(201_3001, (1, 2, 1), m =>
    {
        m.Box((.05, .95), (.1, 1.9), (0, .08), Ways(Navy, Cherry), .03);
        m.Box((.1, .9), (.17, 1), (.06, .22), White, .07).Stamp(m.MarkTop(Figure.Rectangle(.55, .04), .28, .58, Slate).Repeat(4, x: .15));
        m.Box((.1, .9), (1, 1.83), (.06, .22), White, .07).Stamp(m.MarkTop(Anchor(.55), .5, 1.42, Marine));
        m.Box((0, .6), (.96, 1.04), (.02, .23), Buoy, .02);
    });

    public static Piece Telescope => Theme.Furniture(202_3003, (2, 2, 5), m =>
    {
        m.Rod((.2, 1, .08), (.95, 1, 2.9), .07, Teak, .1).Turn(-15, (1, 1, 0)).Ring(3);
        m.Ball((1, 1, 3.05), .22, Brass);
        // The tube is built upright, its parts overlapping by .1, and then leaned as one about a
        // point over the tripod. The last turn is the same -15 as the legs have, so tube and legs
        // stay in line.
        m.Group(() =>
        {
            m.Cylinder((1, 1, 2.4), .12, .6, Brass);
            m.Cone((1, 1, 2.9), .2, .28, 1.5, Ways(Marine, Buoy).Stripes(Gold, .5, Axis.Z, .15));
            m.Cylinder((1, 1, 4.3), .34, .35, Brass).Cut(m.Cylinder((1, 1, 4.58), .26, 1, Sky));
        }).Lean(-62, (1, 1, 3.45)).Turn(-15, (1, 1, 0));
    });

    public static Piece Palm => Theme.Furniture(111_3001, (2, 2, 6), m =>
    {
        m.Pot((1, 1, 0), .62, 1.1, White.Stripes(Ways(Marine, Coral), .36, Axis.Z));
        // Sine takes radians: the trunk bows out to about x 1.1 at ring 3 and is back at 1.01 by
        // ring 6, under the leaves centred on 1. Segments are .56 tall at a step of .5, so they
        // overlap.
        for (var ring = 0; ring < 7; ring++)
            m.Cone((1 + Math.Sin(ring * .5) * .1, 1, 1 + ring * .5), .13, .2, .56, Teak.Light(.15));
        m.Leaf((1, 1, 4.6), (-.25, 1, 4.2), .6, Fern.Light(.1), .3).Ring(7);
        m.Leaf((1, 1, 4.6), (.1, 1, 5.5), .55, Leaf, .22).Turn(20, (1, 1, 0)).Ring(5);
        m.Ball((.76, 1, 4.25), .17, Cocoa).Ring(4);
    }).NoBack();

    public static Piece SeaThrift => Theme.LooseThing(111_3002, (1, 1, 2), m =>
    {
        m.Cone((.5, .5, 0), .27, .35, .6, Ways(Lagoon, White).Stripes(Ways(White, Marine), .5, Axis.Z, .2))
            .Cut(m.Cylinder((.5, .5, .52), .28, 1, Sand));
        m.Rosette((.5, .5, .5), .58, 1.1, 16, .13, Leaf);
        foreach (var (x, y, z) in new[] { (.5, .55, 1.75), (.25, .6, 1.4), (.55, .22, 1.5) })
        {
            m.Rod((.5, .5, .5), (x, y, z), .02, Fern);
            m.Ball((x, y, z), .12, Rose.Speckles(White, .08, .015));
        }
    });
}
