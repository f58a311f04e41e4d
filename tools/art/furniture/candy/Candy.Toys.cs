/*
 * Models the sweet-shop toys, from a rocking unicorn to a bunch of balloons, as solids that a
 * lambda adds to the model. Low x is the front, y runs across the width and z is the height. Loops
 * place the parts that follow a rule, such as the mane, the pit balls and the dark piano keys.
 * Stamp puts a figure on the solid it is chained to, so it has to follow that solid directly.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Candy
{
    public static Piece RockingUnicorn => Theme.Furniture(195_4001, (3, 2, 4), m =>
    {
        var coat = Ways(Icing, Lilac.Light(.3)).Glossy();
        m.Tube(.1, Bubblegum, (.15, .45, .5), (.8, .45, .17), (1.5, .45, .11), (2.2, .45, .17), (2.85, .45, .5)).Mirror();
        // The fade runs only from .5 to .48, so it reads as a hard edge with a gold hoof below it.
        m.Rod((1.1, .75, 1.3), (.85, .48, .3), .17, coat.Fade(Gold, .5, .48), .13).Mirror().MirrorDepth();
        m.Egg((1.55, 1, 1.5), (.85, .46, .45), coat).Stamp(m.Side(Figure.Star(.15), (2.05, 1, 1.5), 2, Gold, 0));
        m.Egg((1.55, 1, 1.78), (.38, .48, .28), Ways(Teal, Raspberry));
        m.Rod((1.05, 1, 1.7), (.85, 1, 2.6), .3, coat, .25);
        m.Rod((.8, 1, 2.75), (.35, 1, 2.5), .33, coat.Fade(Blush, .35, .25, Axis.X), .25)
            .Stamp(m.Side(Figure.Circle(.06), (.62, 1, 2.82), 2, Cocoa, 0));
        m.Cone((.65, 1, 3.05), .11, .02, .75, Gold.Stripes(White, .16, Axis.Z, .3), .02).Lean(-18);
        m.Egg((.92, .8, 3.2), (.07, .08, .17), coat).Mirror();
        foreach (var (index, hair) in new[] { Raspberry, Sherbet, Spearmint, Lilac }.Index())
        {
            // Each ball is .1 further back and .3 lower than the last, from height 3.08 down to
            // 2.18, so the mane follows the neck.
            m.Ball((1.02 + index * .1, 1, 3.08 - index * .3), .2, hair);
            // The strands start together at the rump and spread evenly about the middle line at 1:
            // their ends lie at y .73, .91, 1.09 and 1.27.
            m.Tube((.12, .07), hair, (2.3, 1, 1.7), (2.65, .82 + index * .12, 1.85), (2.82, .73 + index * .18, 1.1));
        }
    }).CostsGems(6);

    public static Piece BallPit => Theme.Furniture(195_4002, (4, 4, 2), m =>
    {
        m.Hoop((2, 2, .35), 1.66, .3, Ways(Sky, Lilac).Glossy());
        m.Hoop((2, 2, .9), 1.66, .3, Icing.Glossy().Wedges(Ways(Bubblegum, Spearmint), 8));
        m.Cylinder((2, 2, 0), 1.5, .6, Sky);
        Paint[] balls = [Raspberry, Sherbet, Teal, Lilac, Icing, Orange.Light(.2), Sky];
        // The balls form a sunflower spiral: a turn of 137.5 degrees per step, with a radius that
        // grows by the square root, spreads them evenly. Adding .4 keeps the first ball off the
        // centre, at about .13, and the last sits at about 1.21, within the base of 1.5. The
        // remainder by 3 gives heights of .85, .96 and 1.07, so the surface looks heaped.
        for (var i = 0; i < 34; i++)
            m.Ball((2 + .21 * Math.Sqrt(i + .4), 2, .85 + i % 3 * .11), .235, balls[i % 7].Glossy()).Turn(i * 137.5, (2, 2, 0));
    }).NoBack();

    public static Piece ToyPiano => Theme.Furniture(196_4001, (2, 3, 3), m =>
    {
        var lacquer = Ways(Bubblegum, Sky).Glossy();
        m.Box((1, 1.92), (.1, 2.9), (0, 2.9), lacquer, .15);
        m.Box((.95, 2), (.02, 2.98), (2.78, 3), China, .1);
        m.Box((.2, 1.1), (.1, 2.9), (1.15, 1.5), lacquer, .1);
        m.Cylinder((.4, .3, 0), .11, 1.2, Cane()).Mirror();
        m.Box((.24, 1), (.3, 2.7), (1.45, 1.6), White.Stripes(Stone, .3, share: .12), .03);
        // Leaving out 2 groups the dark keys in two and three, as on a real keyboard; key 3 spans
        // 1.57 to 1.73.
        foreach (var key in new[] { 0, 1, 3, 4, 5 })
            m.Box((.55, 1), (.67 + key * .3, .83 + key * .3), (1.55, 1.7), Chocolate, .03);
        var note = Figure.Circle(.08).With(Figure.Rectangle(.04, .26).Moved(-.06, .13));
        m.Box((.92, 1), (.95, 2.05), (1.85, 2.65), White.Stripes(Stone, .14, Axis.Z, .2), .02)
            .Stamp(m.Mark(note, 1.25, 2.08, Raspberry).Repeat(3, y: .28, z: .08));
        // At depth 1.92 the heart sits on the back of the case, away from the keyboard.
        m.Front(Figure.Heart(.6), (1.92, 1.5, 1.6), .08, Icing);
    }).Top(3, (1, 2), (0, 3));

    public static Piece GummyBear => Theme.LooseThing(195_4003, (1, 1, 2), m => m.Group(() =>
    {
        var gum = Ways(Raspberry, Lime, Orange, Lilac).Glossy().Glowing(.5);
        m.Egg((.52, .5, .48), (.28, .32, .4), gum).Stamp(m.Ball((.26, .5, .46), .2, gum.Light(.45)));
        m.Egg((.5, .5, 1.14), (.27, .33, .27), gum).Stamp(m.Ball((.27, .37, 1.22), .045, Cocoa).Mirror());
        m.Egg((.26, .5, 1.06), (.09, .12, .09), gum.Light(.5));
        m.Ball((.5, .25, 1.44), .11, gum).Mirror();
        m.Ball((.36, .22, .68), .12, gum).Mirror();
        m.Ball((.3, .28, .17), .15, gum).Mirror();
    }).Turn(28));

    public static Piece Blocks => Theme.LooseThing(195_4004, (1, 1, 1), m =>
    {
        Block((.3, .72, 0), Ways(Sky, Lilac), Figure.Star(.15));
        Block((.62, .26, 0), Ways(Sherbet.Dark(.1), Spearmint), Figure.Circle(.11));
        // Height .52 is the height of one block, so this one rests on the other two, and its width
        // of .28 to .72 overlaps both.
        Block((.47, .5, .52), Ways(Raspberry, Orange), Figure.Heart(.13)).Turn(18);

        // The foot is the middle of the base of a block .44 square and .52 tall. The signs sit at
        // half height, .26, and their depth of 1 is more than the block's width, so they reach the
        // opposite faces too. Returning the Solid lets the caller turn a block together with its
        // signs.
        Solid Block(Point foot, Paint paint, Figure sign) =>
            m.Box((foot.X - .22, foot.X + .22), (foot.Y - .22, foot.Y + .22), (foot.Z, foot.Z + .52), paint, .05)
                .Stamp(m.Front(sign, foot.Plus(0, 0, .26), 1, White, 0)).Stamp(m.Side(sign, foot.Plus(0, 0, .26), 1, White, 0));
    });

    public static Piece SweetTrain => Theme.LooseThing(195_4005, (1, 2, 1), m =>
    {
        m.Box((.25, .75), (.08, 1.92), (.14, .28), Chocolate);
        // The boiler is .7 long around y .45, so it ends at .8, inside the cab that starts at .72.
        m.Side(Figure.Circle(.22), (.5, .45, .52), .7, Cane(Axis.Y), .1);
        m.Box((.25, .75), (.72, 1.15), (.25, .95), Ways(Spearmint, Lilac)).Stamp(m.Mark(Figure.Arch(.22, .24), .93, .68, Sherbet));
        m.Box((.2, .8), (.66, 1.2), (.92, 1.03), Raspberry);
        m.Cone((.5, .32, .7), .06, .13, .3, Waffle);
        m.Box((.25, .75), (1.3, 1.92), (.25, .55), Ways(Sky, Sherbet));
        Strawberry(m, (.5, 1.6, .52), .18);
        // Lollies serve as the wheels, at y .35, .97 and 1.59, and MirrorDepth copies them to the
        // far side.
        Lolly(m, (.22, .35, .2), .17, Orange).Repeat(3, y: .62).MirrorDepth();
    });

    public static Piece Balloons => Theme.LooseThing(202_4002, (1, 1, 4), m =>
    {
        m.Box((.22, .78), (.22, .78), (0, .55),
            Ways(Spearmint, Lilac).Stripes(Raspberry, 1, share: .14).Stripes(Raspberry, 1, Axis.X, .14));
        (Point, Paint)[] balloons = [((.6, .6, 3.45), Ways(Raspberry, Teal)), ((.25, .78, 2.7), Sherbet),
            ((.72, .2, 2.6), Ways(Sky, Bubblegum))];
        foreach (var (center, rubber) in balloons)
        {
            // The string runs to the balloon's centre, so the egg hides its end and the two stay
            // joined when a centre is moved.
            m.Rod((.5, .5, .55), center, .016, Slate.Unlined());
            m.Egg(center, (.33, .33, .4), rubber.Glossy());
            m.Cone(center.Plus(0, 0, -.58), .07, .03, .12, rubber, .02);
        }
    });
}
