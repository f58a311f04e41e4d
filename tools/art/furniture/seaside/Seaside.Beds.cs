/*
 * Builds the seaside beds, along with a barrel, a beach hut and a dressing table. Beds run from
 * the foot at low x to the headboard or stern at high x, and their bedding is stacked in layers,
 * each slightly larger than the one it covers so that it shows. Upright shapes such as sails and
 * gables are y and z outlines extruded along x. Shared seaside helpers add shells, starfish and
 * planking to the basic solids.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Seaside
{
    public static Piece ShellBed => Theme.Furniture(101_3001, (5, 4, 4), m =>
    {
        var (shell, stripe) = (Ways(Coral.Light(.25), Lagoon), Ways(Marine, Coral));
        m.Ball((.45, .45, .22), .24, Teak).Mirror().MirrorDepth();
        m.Box((.12, 4.85), (.15, 3.85), (.35, 1), Boards(White, Axis.Z), .12);
        Scallop(m, (4.72, 2, 1.1), 2.3, .42, shell);
        m.Box((.28, 4.5), (.3, 3.7), (.9, 1.55), White, .2);
        // Reaches past the mattress at the foot, both sides and the top, so it reads as tucked
        // over. The folded sheet below is larger again and hides the blanket's edge at 3.1.
        m.Box((.2, 3.1), (.1, 3.9), (.85, 1.75), White.Stripes(stripe, .62, Axis.X), .28);
        m.Box((2.8, 3.35), (.06, 3.94), (.88, 1.85), Sand, .26);
        m.Pillow((3.5, 4.45), (.5, 1.92), (1.55, 2.1), White).Lean(-20).Mirror();
        Starfish(m, (3.3, 2, 2.25), .55, Ways(Mustard, Buoy)).Lean(35);
        RopePull(m, (.12, 1.1, .65)).Mirror();
    });

    public static Piece BoatBed => Theme.Furniture(146_3001, (6, 3, 6), m =>
    {
        var (paint, quilt) = (Ways(Marine, Buoy), Ways(Buoy, Lagoon));
        // In a flat figure the second coordinate runs along x. The lens reaches from -2.95 to 4.45
        // and is cut off at 2.9, so around x 3 the hull has a pointed bow near .05 and a square
        // stern at 5.9.
        var plan = Figure.Lens(2.9, 7.4).Moved(0, .75).Without(Figure.Rectangle(4, 4).Moved(0, 4.9));
        // Growth of -.27, -.16 and -.05 widens the hull upwards. Strakes are .5 thick but rise by
        // .47, so neighbours overlap by .03.
        foreach (var (strake, color) in new[] { paint, paint, White }.Index())
            m.Flat(plan.Grown(strake * .11 - .27), (3, 1.5, .25 + strake * .47), .5, color);
        m.Flat(plan.Rim(.2), (3, 1.5, 1.5), .2, Teak);
        m.Flat(plan.Grown(-.2).Without(Figure.Rectangle(4, 4).Moved(0, 3.2)), (3, 1.5, 1.55), .5, quilt.Motif(Anchor(.36), White, .9), .2);
        m.Box((3.9, 4.4), (.28, 2.72), (1.4, 1.9), White, .2);
        m.Pillow((4.5, 5.5), (.7, 2.3), (1.45, 2.05), White).Lean(-15);
        m.Front(Figure.Oval(2.2, 1.9), (5.8, 1.5, 1.6), .18, Teak);
        m.Post((5.75, 1.5, 1.5), 4.4, .08, Teak);
        // The sails start .15 to either side of the mast, whose radius is .08, so they stay clear
        // of it.
        m.Prism(Axis.X, (5.68, 5.78), White.Stripes(paint, .7, Axis.Z, .35).Glowing(.4), (1.65, 5.4), (1.65, 3), (2.95, 3));
        m.Prism(Axis.X, (5.68, 5.78), Butter.Glowing(.4), (1.35, 5), (1.35, 3), (.25, 3));
        m.Side(Figure.Circle(.42).Rim(.22), (3.75, .06, .85), .2, White, .1)
            .Stamp(m.Side(Figure.Rectangle(.22, 1).With(Figure.Rectangle(1, .22)), (3.75, .06, .85), .4, quilt)).Mirror();
    }).CostsGems(8);

    public static Piece Barrel => Theme.Furniture(148_3001, (2, 2, 2), m =>
    {
        var wood = Ways(Teak, White, Lagoon);
        // The three Ways lists are matched by position: Teak takes Slate hoops and a White anchor,
        // White takes Marine for both. Reordering one alone could lose the contrast. The anchor is
        // .4 deep so that it reaches the curved side.
        m.Lathe((1, 1, 0), wood.Wedges(wood.Dark(.35), 14, .08), (.72, .02), (.9, 1), (.76, 1.9))
            .Stamp(m.Box((0, 2), (0, 2), (.25, .42), Ways(Slate, Marine, White), 0).Repeat(2, z: 1.22))
            .Stamp(m.Front(Anchor(.62), (.1, 1, .95), .4, Ways(White, Marine, White)).Turn(35, (1, 1, 0)));
        m.Cylinder((1, 1, 1.84), .88, .16, Boards(Driftwood));
        m.Hoop((1, 1, 1.92), .88, .07, Rope.Wedges(Rope.Dark(), 28, .25));
    }).NoBack().Top(2);

    public static Piece BeachHut => Theme.Furniture(104_3001, (2, 4, 7), m =>
    {
        var paint = Ways(Lagoon, Buoy, Mustard);
        m.Box((.1, 1.95), (.15, 3.85), (0, .3), Driftwood);
        m.Prism(Axis.X, (.3, 1.85), White.Stripes(paint, .8), (.3, .2), (3.7, .2), (3.7, 5.2), (2, 6.6), (.3, 5.2))
            .Stamp(m.Box((0, 2), (.2, .33), (0, 5.3), White.Stripes(paint, .8, Axis.X), 0).Mirror());
        // The roof's underside meets the ridge at 6.6, the same height as the gable, and Mirror
        // adds the other slope.
        m.Prism(Axis.X, (.08, 1.98), Boards(Marine, Axis.X), (2, 7), (0, 5.35), (.08, 5.02), (2, 6.6)).Mirror();
        m.Doors(.3, (.85, 3.15), (.4, 4.5), White, Brass, panel: paint.Light(.5).Stripes(paint.Dark(.1), .24, Axis.Z, .25));
        Porthole(m, (.28, 2, 5.45), .48, Sky);
        Starfish(m, (1.88, 2, 4.8), .45, Coral);
    });

    public static Piece Vanity => Theme.Furniture(137_3001, (2, 3, 5), m =>
    {
        var paint = Ways(Lagoon.Light(.3), Blush);
        m.TurnedLegs((.36, 1.7), (.32, 2.68), 1.4, White);
        m.Box((.2, 1.88), (.15, 2.85), (1.25, 1.85), paint);
        m.Box((.06, 1.98), (.02, 2.98), (1.8, 2), White, .08);
        m.Drawers(.2, (.3, 2.7), (1.33, 1.74), paint.Light(.4), Pearl, columns: 2);
        m.Box((1.68, 1.9), (1.1, 1.9), (2, 3), paint);
        Scallop(m, (1.8, 1.5, 2.75), 1.65, .24, paint);
        m.Front(Figure.Circle(.8), (1.62, 1.5, 3.3), .12, Sky.Light(.4).Glowing(.7)).Stamp(m.Glint(1.5, 3.4));
        // The ring's radius, 2.3 - 1.5 = .8, equals the mirror's, so the pearls sit on its edge.
        // Top below covers just the front half, since the mirror stands at the back.
        m.Ball((1.56, 2.3, 3.3), .11, Pearl).Ring(20, (1.56, 1.5, 3.3), Axis.X);
    }).Top(2, (0, 1), (0, 3));
}
