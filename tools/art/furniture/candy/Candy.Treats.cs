/*
 * Models sweet-shop cakes, drinks and a gumball machine. Parts are stacked from the bottom up at
 * absolute heights, so a change to one layer means moving those above it by hand. Helpers such as
 * Swirl and GlaceCherry are called for toppings that recur. Where parts should stand at an angle,
 * they are placed square to the front in a Group, and the turn is applied to the whole.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Candy
{
    public static Piece PartyCake => Theme.SmallThing(160_4001, (2, 2, 2), m =>
    {
        var (sponge, icing) = (Ways(Wafer.Light(.2), Chocolate), Ways(Bubblegum, Spearmint).Glossy());
        m.Flat(Figure.Flower(.96, 14), (1, 1, .05), .1, China);
        m.Cylinder((1, 1, .1), .72, .7, sponge.Stripes(Icing, .3, Axis.Z, .25));
        RoundGlaze(m, (1, 1, .85), .79, icing, .2);
        m.Cylinder((1, 1, .85), .42, .5, Sprinkled(Icing, .4), .1);
        // The first strawberry lies .6 from the middle, between the upper tier's edge at .42 and
        // the sponge's at .72, and Ring carries it round.
        Strawberry(m, (.4, 1, .84), .12).Ring(7);
        m.Candle((.8, 1, 1.35), .05, .32, Sky).Ring(3);
    });

    public static Piece Cupcake => Theme.SmallThing(160_4002, (1, 1, 1), m =>
    {
        m.Cone((.5, .5, 0), .25, .37, .38, Ways(Sky, Sherbet, Bubblegum).Wedges(White, 11, .35), .03);
        Swirl(m, (.5, .5, .4), .4, .5, Ways(Bubblegum, Lilac, Chocolate));
        GlaceCherry(m, (.5, .5, .98), .09);
    });

    public static Piece Milkshake => Theme.SmallThing(161_4001, (1, 1, 2), m =>
    {
        m.Lathe((.5, .5, 0), Sky.Light(.6).Glossy(), (.28, .02), (.08, .12), (.08, .3));
        // The glass starts at .25, inside the foot that ends at .3, and rises .8 to 1.05, the
        // height at which the swirl is placed.
        m.Lathe((.5, .5, .25), Ways(Bubblegum, Chocolate, Spearmint).Glossy().Wedges(White, 7, .12), (.1, 0), (.25, .3), (.33, .8));
        Swirl(m, (.5, .5, 1.05), .33, .42, Icing);
        GlaceCherry(m, (.5, .5, 1.53), .09);
        m.Tube(.04, Cane(), (.6, .35, 1), (.68, .26, 1.7), (.8, .12, 1.85));
    });

    public static Piece DoughnutPlate => Theme.SmallThing(160_4003, (1, 1, 1), m =>
    {
        m.Cone((.5, .5, 0), .34, .48, .09, China, .03);
        foreach (var (index, icing) in new[] { Ways(Chocolate, Lilac), Ways(Bubblegum, Sherbet) }.Index())
        {
            // Tip gets 0 for the first doughnut and -12 for the second, so only the upper one
            // tilts, with dough and icing moving as one.
            m.Group(() =>
            {
                m.Hoop((.5, .5, .23 + index * .33), .24, .13, Wafer);
                // The icing ring is .05 higher and slightly thinner than the dough, so it covers
                // the top and leaves the dough showing below.
                m.Hoop((.5, .5, .28 + index * .33), .24, .125, Sprinkled(icing.Glossy(), .3));
            }).Tip(index * -12);
        }
    });

    /// <summary>
    /// The spout's tip is at y 1.06, past the width of 1. The turn of 45 degrees brings it back
    /// inside: .56 from the middle becomes about .4 along each axis.
    /// </summary>
    public static Piece StrawberryTeapot => Theme.SmallThing(161_4002, (1, 1, 1), m => m.Group(() =>
    {
        m.Lathe((.5, .5, 0), Raspberry.Glossy().Dots(Butter, .22, .028), (.16, .02), (.32, .25), (.36, .5), (.2, .72));
        m.Flat(Figure.Star(.32, 6), (.5, .5, .73), .09, Leaf);
        m.Rod((.5, .5, .75), (.5, .54, .95), .04, Fern);
        m.Tube((.09, .05), China, (.5, .78, .3), (.5, .95, .45), (.5, 1.06, .68));
        m.Front(Figure.Oval(.36, .38).Rim(.07), (.5, .1, .45), .08, China);
    }).Turn(45, (.5, .5, 0)));

    public static Piece LollipopVase => Theme.SmallThing(117_4001, (1, 1, 2), m => m.Group(() =>
    {
        m.Lathe((.5, .5, 0), Ways(Sky, Sherbet).Glossy().Dots(White, .25, .04), (.2, .02), (.3, .3), (.16, .62), (.2, .75));
        (Point, Paint)[] lollies = [((.6, .5, 1.68), Raspberry), ((.42, .22, 1.25), Teal), ((.42, .8, 1.2), Orange)];
        foreach (var (head, flavour) in lollies)
        {
            // The sticks share a start at .6, under the vase's rim at .75, so they fan out from a
            // point hidden inside.
            m.Rod((.5, .5, .6), head, .028, White);
            Lolly(m, head, .25, flavour);
        }
    }).Turn(40, (.5, .5, 0)));

    public static Piece GumballMachine => Theme.Furniture(193_4001, (2, 2, 4), m =>
    {
        var enamel = Ways(Raspberry, Teal).Glossy();
        m.Lathe((1, 1, 0), enamel, (.75, .02), (.62, .4), (.5, 1.5), (.6, 1.7));
        m.Group(() =>
        {
            m.Front(Figure.Arch(.45, .45), (.38, 1, .55), .2, Gold).Stamp(m.Mark(Figure.Arch(.26, .28), 1, .52, Cocoa));
            m.Front(Figure.Circle(.2), (.46, 1, 1.25), .14, Gold);
            m.Rod((.36, .85, 1.2), (.36, 1.15, 1.3), .05, China);
        }).Turn(25, (1, 1, 0));
        Paint[] gums = [Raspberry, Sherbet, Teal, Lilac, Orange];
        // One count fills three layers: 0 to 6 at height 2, 7 to 15 at 2.4 and 16 to 20 at 2.72.
        // The middle layer turns 40 degrees a ball, so its nine fill the circle, while the others
        // turn 62. Ball 7, for example, stands .56 from the axis and is turned 280 degrees. The
        // limits 7 and 16 recur in the conditions and must change together.
        for (var i = 0; i < 21; i++)
            m.Ball((i < 7 ? .6 : i < 16 ? .44 : .72, 1, i < 7 ? 2 : i < 16 ? 2.4 : 2.72), .18, gums[i % 5].Glossy())
                .Turn(i * (i is >= 7 and < 16 ? 40 : 62), (1, 1, 0));
        m.Ball((1, 1, 2.6), .84, Glass.Glass(.25));
        m.Egg((1, 1, 3.55), (.42, .42, .16), enamel);
        m.Ball((1, 1, 3.82), .12, Gold);
    }).NoBack();
}
