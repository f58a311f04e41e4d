/*
 * Builds small decorations, from tea things to a radio and a fish bowl. Several are modelled
 * square to the axes, which keeps mirroring and placing simple, and are turned as a whole at the
 * end. Marks are stamped on a part before that final turn so that they move with it. Most parts
 * sink slightly into their neighbours.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Cottage
{
    /// <summary>
    /// Handle and spout lie along y and the whole pot is then turned 45 degrees. Unturned, the
    /// spout would reach y 1.11 and leave the 1 by 1 footprint; turned, its tip lies about .4 from
    /// the centre on both axes and fits.
    /// </summary>
    public static Piece Teapot => Theme.SmallThing(161_1001, (1, 1, 1), m => m.Group(() =>
    {
        var (glaze, trim) = (Ways(White, Sky, Rose).Glossy(), Ways(Rose, White, White));
        m.Egg((.5, .5, .36), (.35, .35, .3), glaze.Dots(trim, .28, .04));
        m.Egg((.5, .5, .7), (.19, .19, .08), trim);
        m.Ball((.5, .5, .85), .06, Brass);
        m.Tube((.09, .05), glaze, (.5, .75, .28), (.5, .94, .42), (.5, 1.06, .68));
        m.Front(Figure.Oval(.36, .38).Rim(.07), (.5, .12, .42), .08, glaze);
    }).Turn(45, (.5, .5, 0)));

    public static Piece Teacup => Theme.SmallThing(161_1002, (1, 1, 1), m =>
    {
        var glaze = Ways(Teal, Mustard, Rose).Glossy();
        m.Cone((.5, .5, 0), .3, .46, .1, China, .03);
        // The cup starts at z .08, inside the saucer's .1 height. Only the cup is turned, since
        // the saucer is round.
        m.Cup((.5, .5, .08), .29, glaze, Walnut).Turn(45, (.5, .5, 0));
    });

    public static Piece BookStack => Theme.LooseThing(201_1001, (1, 1, 1), m =>
    {
        m.Book((.1, .9), (.04, .96), (0, .28), Ways(Cornflower, Fern));
        // Each book starts at the height where the one below ends: .28 here, then .54. A change of
        // thickness must be carried up the stack.
        m.Book((.15, .85), (.1, .9), (.28, .54), Ways(Mustard, Lavender)).Turn(14);
        m.Book((.2, .8), (.14, .86), (.54, .78), Ways(Cherry, Teal)).Stamp(m.MarkTop(Figure.Heart(.15), .5, .5, Butter)).Turn(-10);
    });

    public static Piece AlarmClock => Theme.SmallThing(187_1001, (1, 1, 1), m => m.Group(() =>
    {
        m.Front(Figure.Circle(.35), (.5, .5, .5), .3, Ways(Cherry, Teal, Mustard).Glossy(), .09);
        // Both hands are one figure. Their rectangles are shifted so that the ends still overlap
        // at the middle of the dial, and they are drawn in one mark.
        m.Front(Figure.Circle(.27), (.36, .5, .5), .05, White.Glowing(.6))
            .Stamp(m.Mark(Figure.Rectangle(.045, .22).Moved(0, .09).With(Figure.Rectangle(.17, .045).Moved(-.07, 0)), .5, .5, Cocoa));
        m.Egg((.5, .27, .93), (.14, .15, .09), Brass).Tip(-32).Mirror();
        m.Rod((.5, .33, .2), (.5, .25, .05), .045, Brass).Mirror();
    }).Turn(20));

    public static Piece TeddyBear => Theme.LooseThing(195_1001, (1, 1, 2), m => m.Group(() =>
    {
        var fur = Ways(Oak, Cream).Matt();
        m.Egg((.55, .5, .42), (.29, .31, .35), fur).Stamp(m.Ball((.28, .5, .42), .19, fur.Light(.55)));
        m.Egg((.52, .5, 1.1), (.29, .33, .28), fur);
        m.Egg((.27, .5, 1.03), (.1, .13, .1), fur.Light(.6));
        m.Ball((.18, .5, 1.08), .04, Cocoa.Unlined());
        // Holds one eye, ear, arm, leg and bow loop, all at y below .5. Mirror makes the other
        // side while the bear still faces straight ahead; the outer Turn comes afterwards.
        m.Group(() =>
        {
            m.Ball((.28, .36, 1.22), .036, Charcoal.Unlined());
            m.Egg((.54, .24, 1.42), (.07, .12, .12), fur).Stamp(m.Ball((.46, .24, 1.42), .07, Blush));
            m.Rod((.5, .24, .66), (.34, .13, .42), .1, fur);
            m.Rod((.45, .33, .15), (.17, .25, .16), .125, fur);
            m.Egg((.27, .4, .76), (.05, .1, .07), Ways(Cherry, Cornflower));
        }).Mirror();
    }).Turn(22));

    public static Piece YarnBasket => Theme.LooseThing(202_1001, (1, 1, 1), m =>
    {
        m.Cone((.5, .5, 0), .34, .44, .5, Wicker.Weave(.2));
        m.Hoop((.5, .5, .5), .42, .05, Wicker.Dark(.1));
        // Height and stripe angle are derived from the position, so the balls differ without more
        // data: x .36 gives z .626 and x .7 gives .745, while y .36 tips by 72 degrees and y .7 by
        // 140.
        foreach (var (x, y, wool) in new[] { (.36, .36, Rose), (.42, .7, Teal), (.7, .46, Lavender) })
            m.Ball((x, y, .5 + x * .35), .21, wool.Matt().Stripes(wool.Dark(.25), .08, share: .3)).Tip(y * 200);
        m.Rod((.6, .5, .6), (.8, .2, 1.15), .02, Birch).Repeat(2, x: .07, y: .12);
    });

    public static Piece Radio => Theme.SmallThing(184_1001, (1, 2, 2), m =>
    {
        var shell = Ways(Coral, Mint, Honey).Glossy();
        m.Legs((.32, .68), (.4, 1.6), .15, Cocoa, .08);
        m.Box((.18, .82), (.15, 1.85), (.1, 1.25), shell, .2);
        m.Front(Figure.Circle(.33), (.18, 1.35, .68), .06, Cream.Stripes(Walnut, .11, Axis.Z, .35));
        m.Box((.15, .2), (.36, .9), (.75, 1.02), Lamplight.Stripes(Cocoa, .11, share: .2), .02);
        m.Knob((.19, .48, .46), Cream, .085).Repeat(2, y: .3);
        // Both ends of the handle stop at z 1.2, inside the shell whose top is 1.25.
        m.Tube(.045, Brass, (.5, .55, 1.2), (.5, .68, 1.5), (.5, 1.32, 1.5), (.5, 1.45, 1.2));
        // Vents on the rear: the panel reaches x .85, .03 beyond the back of the shell.
        m.Box((.8, .85), (.45, 1.55), (.4, 1), shell.Stripes(Cocoa, .18, share: .3), .02);
    }).WithBack();

    public static Piece FishBowl => Theme.SmallThing(202_1002, (1, 1, 1), m =>
    {
        // The ball would end at z .94; clipping it at .92 gives the bowl a flat top.
        m.Ball((.5, .5, .48), .46, Glass.Glass(.22).Fade(Water, .72, .7)).Clip(m.Box((0, 1), (0, 1), (0, .92), Glass, 0));
        m.Hoop((.5, .5, .92), .3, .03, Sky.Light(.5));
        m.Egg((.5, .5, .1), (.3, .3, .08), Birch.Glowing().Speckles(Rose, .1, .02));
        m.Group(() =>
        {
            m.Egg((.42, .55, .48), (.08, .17, .12), Orange.Glowing()).Stamp(m.Mark(Figure.Circle(.025), .63, .52, Charcoal));
            // The tail's point lies .05 inside y .38, where the body ends, so the two join. The
            // group turns body, eye and tail together.
            m.Front(Figure.Polygon((.05, 0), (-.13, .11), (-.13, -.11)), (.42, .38, .48), .04, Orange.Glowing());
        }).Turn(45);
    });
}
