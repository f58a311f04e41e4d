/*
 * Models toys and beach scenery. Paired parts are built once and mirrored, and figures of many
 * parts are put in a group so that a final Turn swings them whole. Chained transforms depend on
 * their order, above all where a copy is made before a turn. PaddlingPool places RubberDuck and
 * BeachBall in its water, so changes to those two show up there as well.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Seaside
{
    public static Piece Crab => Theme.LooseThing(195_3001, (1, 1, 1), m => m.Group(() =>
    {
        var shell = Ways(Buoy, Orange);
        m.Egg((.5, .5, .28), (.26, .33, .19), shell).Stamp(m.Front(Ripple(.22), (.25, .5, .36), .2, Cocoa));
        m.Group(() =>
        {
            m.Rod((.45, .4, .4), (.42, .38, .6), .035, shell);
            m.Ball((.42, .38, .66), .085, White).Stamp(m.Ball((.35, .38, .69), .045, Charcoal));
            m.Rod((.45, .25, .3), (.38, .08, .48), .045, shell);
            m.Front(Figure.Circle(.14).Without(Figure.Rectangle(.06, .2).Moved(0, .1)), (.38, .06, .62), .13, shell);
            // Gives three legs at x .42, .55 and .68, which the group's Mirror doubles to six.
            m.Tube(.035, shell, (.42, .25, .2), (.4, .1, .18), (.38, .05, .03)).Repeat(3, x: .13);
        }).Mirror();
    }).Turn(40));

    public static Piece PlushWhale => Theme.LooseThing(195_3002, (1, 2, 2), m =>
    {
        var plush = Ways(Marine.Light(.2), Lilac).Matt();
        // Fade bounds that fall put the second paint beneath: the striped White lies below .4 and
        // the plush above .42.
        m.Egg((.5, 1.25, .55), (.46, .68, .48), plush.Fade(White.Stripes(Sky, .16, share: .25), .42, .4))
            .Stamp(m.Mark(Figure.Circle(.06), 1.5, .7, Charcoal)).Stamp(m.Mark(Figure.Oval(.16, .09), 1.36, .55, Rose));
        m.Tube((.28, .09), plush, (.5, .85, .42), (.5, .36, .5), (.5, .22, 1.1));
        // Mirror(.22) reflects about the tail, which ends at y .22, not about the middle of the
        // piece. The figure is moved .17 aside first so that the two copies spread apart, and the
        // pair is turned last.
        m.Front(Figure.Lens(.26, .5).Turned(-55).Moved(.17, 0), (.5, .22, 1.3), .14, plush, .07).Mirror(.22).Turn(45);
        m.Egg((.08, 1.05, .38), (.07, .2, .1), plush.Dark(.1)).Tip(-30);
        m.Tube((.04, .09), Sky.Light(.3), (.5, 1.35, 1.1), (.5, 1.28, 1.5), (.5, 1.1, 1.48)).Mirror(1.35);
    });

    public static Piece Octopus => Theme.LooseThing(195_3003, (2, 2, 2), m => m.Group(() =>
    {
        var plush = Ways(Lilac, Coral).Matt();
        m.Tube((.2, .1), plush.Dots(White, .3, .04), (.8, 1, .4), (.45, 1, .2), (.18, 1.08, .2), (.12, 1.15, .45)).Ring(8);
        m.Ball((1, 1, 1), .58, plush).Stamp(m.Ball((.48, .78, 1.1), .075, Charcoal).Mirror())
            .Stamp(m.Ball((.55, .64, .92), .1, Rose).Mirror()).Stamp(m.Front(Ripple(.22), (.42, 1, .98), .2, Charcoal));
        m.Cylinder((1.05, 1, 1.6), .3, .28, White.Fade(Marine, 1.72, 1.7)).Tip(-12);
    }).Turn(35, (1, 1, 0)));

    public static Piece BeachBall => Theme.LooseThing(199_3001, (1, 1, 1), m =>
        m.Ball((.5, .5, .52), .43, White.Wedges(Ways(Buoy, Marine).Fade(Ways(Lagoon, Mustard), .49, .51, Axis.Y), 4).Glossy())
            .Stamp(m.Ball((.5, .5, 1.04), .12, Gold)).Lean(-20).Tip(12));

    public static Piece BucketAndSpade => Theme.LooseThing(195_3004, (1, 1, 1), m =>
    {
        m.Cone((.5, .5, 0), .27, .38, .62, Ways(Buoy, Lagoon).Motif(Figure.Star(.07), White, .3))
            .Cut(m.Cylinder((.5, .5, .52), .31, 1, Sand));
        // The ends at y .12 and .88 lie on the rim, whose radius is .38 about .5, so a wider
        // bucket needs them moved.
        m.Tube(.03, White, (.5, .12, .55), (.14, .3, .32), (.14, .7, .32), (.5, .88, .55)).Turn(45, (.5, .5, 0));
        m.Front(Figure.Arch(.3, .34).With(Figure.Rectangle(.07, .5).Moved(0, .2)).With(Figure.Circle(.1).Rim(.05).Moved(0, .5)),
            (.58, .48, .62), .06, Mustard).Tip(-15).Turn(45);
    });

    public static Piece Sandcastle => Theme.Furniture(128_3002, (3, 3, 4), m =>
    {
        var sand = Sand.Dark(.1).Speckles(Teak.Light(.3), .2, .02).Matt();
        m.Cylinder((1.5, 1.5, 0), 1.45, .2, sand, .1);
        m.Box((.65, 2.35), (.65, 2.35), (0, 1.1), sand).Stamp(m.Mark(Figure.Arch(.55, .7), 1.5, .5, Teak));
        m.Group(() =>
        {
            m.Cone((.68, .68, .1), .42, .34, 1.35, sand);
            // This Ring needs the tower's own axis at .68, .68; the group's Ring then copies the
            // tower round the middle of the castle, giving 24 blocks. They start at 1.35, .1 below
            // the tower's top, so that they are rooted in it.
            m.Box((.35, .5), (.6, .76), (1.35, 1.65), sand, .03).Ring(6, (.68, .68, 0));
        }).Ring(4);
        m.Cone((1.5, 1.5, 1), .55, .45, 1.3, sand).Stamp(m.Front(Figure.Arch(.2, .32), (1, 1.5, 1.85), .3, Teak).Ring(4));
        m.Cone((1.5, 1.5, 2.3), .56, .05, .8, sand);
        m.Cylinder((1.5, 1.5, 3), .03, .95, White, 0);
        m.Front(Figure.Polygon((0, .2), (0, -.2), (-.6, 0)), (1.5, 1.5, 3.68), .05, Ways(Buoy, Marine)).Turn(45, (1.5, 1.5, 0));
        Starfish(m, (1.5, .6, .65), .26, Coral).Turn(90);
    }).NoBack();

    public static Piece PaddlingPool => Theme.Furniture(128_3003, (4, 4, 1), m =>
    {
        m.Hoop((2, 2, .26), 1.72, .22, Ways(Marine, Rose).Glossy());
        m.Hoop((2, 2, .72), 1.72, .22, White.Wedges(Ways(Lagoon, Mustard), 10).Glossy());
        m.Cylinder((2, 2, 0), 1.65, .6, Water.Glowing(.7).Motif(Ripple(.3), White, .9));
        m.Place(RubberDuck).Move(1.9, 1.2, .5);
        // Scale comes first, about the origin, so the ball's centre drops from .52 to .364 and its
        // radius from .43 to .301. Moved up by .45, it has its lowest point near .51, a little
        // under the water's surface at .6.
        m.Place(BeachBall).Scale(.7, (0, 0, 0)).Move(1.4, 2.4, .45);
    }).NoBack();

    public static Piece GullPost => Theme.Furniture(128_3004, (1, 1, 4), m =>
    {
        m.Cylinder((.5, .5, 0), .36, 2.3, Driftwood.Grain(Axis.Z));
        Coil(m, (.5, .5, 1.4), .37, 4);
        m.Group(() =>
        {
            m.Rod((.5, .42, 2.3), (.5, .42, 2.7), .03, Orange).Mirror();
            m.Egg((.55, .5, 2.95), (.4, .26, .27), White);
            // The wings run from x .32 back to 1.08, so the fade across x at .9 darkens the tips
            // alone.
            m.Egg((.7, .27, 3), (.38, .07, .17), Slate.Light(.3).Fade(Charcoal, .9, .92, Axis.X)).Mirror();
            m.Ball((.3, .5, 3.42), .21, White).Stamp(m.Ball((.22, .31, 3.48), .045, Charcoal).Mirror());
            m.Rod((.14, .5, 3.4), (-.12, .5, 3.36), .07, Mustard, .03);
        }).Turn(-20, (.5, .5, 0));
    }).NoBack();

    public static Piece Surfboard => Theme.Furniture(199_3002, (1, 2, 6), m =>
    {
        m.Box((.1, .9), (.2, 1.8), (0, .4), Driftwood.Grain());
        m.Group(() =>
        {
            // The stripes are 7 long, more than the board, so they run off both ends. Later stamps
            // cover earlier ones: Marine at .1 over White at .34 leaves .12 of White on either
            // side, and the flower and its centre follow.
            m.Front(Figure.Lens(1.5, 5.6).Without(Figure.Rectangle(2, 2).Moved(0, -3.05)), (.45, 1, 2.6), .22,
                Ways(Mustard, Lagoon, Coral).Glossy(), .1)
                .Stamp(m.Mark(Figure.Rectangle(.34, 7), 1, 3, White)).Stamp(m.Mark(Figure.Rectangle(.1, 7), 1, 3, Marine))
                .Stamp(m.Mark(Figure.Flower(.42), 1, 3.6, Ways(Buoy, Rose, White))).Stamp(m.Mark(Figure.Circle(.12), 1, 3.6, Butter));
            m.Prism(Axis.Y, (.95, 1.05), Marine, (.5, 1.6), (.5, .8), (.9, .7));
        }).Lean(3, (.45, 1, 0));
    });
}
