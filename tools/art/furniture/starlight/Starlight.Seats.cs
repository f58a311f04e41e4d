/*
 * Builds the Starlight seats, from a sofa to a hanging swing. The usual order is legs and base,
 * then upholstery, then loose cushions and stars, with the front at low x and the back at high x.
 * Cushions sink a little into what carries them, and brass edging repeats the shape of the velvet
 * it frames, so change such pairs together.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Starlight
{
    public static Piece ScallopSofa => Theme.Furniture(145_6001, (3, 5, 4), m =>
    {
        m.Legs((.65, 2.4), (.6, 4.4), .5, Brass, .16);
        m.Box((.3, 2.75), (.25, 4.75), (.45, .62), Brass);
        m.Box((.34, 2.72), (.3, 4.7), (.55, 1.1), Velvet.Dark(.08), .16);
        for (var i = -3; i <= 3; i++)
        {
            // Shells shrink with the square of their distance from the middle: 2.3 at i 0, 2.215
            // at 1 and 1.535 at 3. The centre height depends on this value too, so shorter shells
            // also sit lower. They are .72 wide and .62 apart, so neighbours overlap by .1.
            var height = 2.3 - i * i * .085;
            m.Front(Figure.Arch(.72, height), (2.5, 2.5 + i * .62, .8 + height * .61), .55, Velvet.Light(i % 2 == 0 ? .04 : .14), .25);
        }

        m.Box((.28, 2.3), (.7, 4.3), (1, 1.52), Velvet.Light(.22), .24);
        m.Front(Figure.Circle(.4), (1.35, .5, 1.5), 2, Velvet, .18).Mirror();
        Star(m, (.32, .5, 1.5), .22, Gold).Mirror();
        Star(m, (1.85, 3.5, 2.1), .6, Stardust).Lean(18);
        m.Front(Figure.Moon(.5), (1.85, 1.5, 2.1), .3, Moonbeam, .14).Lean(18);
    });

    public static Piece HaloArmchair => Theme.Furniture(165_6001, (3, 3, 4), m =>
    {
        m.Legs((.8, 2.2), (.8, 2.2), .55, Brass);
        // The cutter runs past the drum's front and over its top, so the seat is open both ways.
        // What stays is a base up to z 1.1, arms at either side and a back behind x 2.2. The
        // cushion below starts at 1.05 to sink into that base.
        m.Cylinder((1.5, 1.5, .5), 1.28, 1.55, Velvet, .2).Cut(m.Box((-.5, 2.2), (.68, 2.32), (1.1, 3), Velvet, .3));
        m.Hoop((1.5, 1.5, .6), 1.26, .07, Brass);
        m.Front(Figure.Circle(1.15), (2.4, 1.5, 2.5), .42, Starry(Velvet.Light(.12), .8), .2);
        m.Front(Figure.Circle(1.24).Rim(.12), (2.42, 1.5, 2.5), .24, Brass);
        m.Box((.25, 2.2), (.7, 2.3), (1.05, 1.52), Velvet.Light(.3), .22);
        m.Front(Figure.Moon(.46), (1.85, 1.5, 2.05), .28, Stardust, .13).Lean(14);
    });

    public static Piece StarChair => Theme.Furniture(103_6001, (2, 2, 4), m =>
    {
        m.Legs((.5, 1.5), (.5, 1.5), 1.2, Brass, .1);
        m.Cylinder((1, 1, 1.1), .82, .14, Brass);
        m.Cylinder((1, 1, 1.22), .78, .32, Velvet.Light(.12), .14);
        m.Rod((1.6, .62, 1.2), (1.68, .62, 2.3), .06, Brass).Mirror();
        m.Front(Figure.Star(.8, 5, .56).Grown(.12), (1.68, 1, 2.8), .12, Brass);
        // Both stars share one centre, but this one is smaller and .3 thick against .12, so velvet
        // bulges out on both faces and the brass shows as an edge.
        m.Front(Figure.Star(.66, 5, .56).Grown(.1), (1.68, 1, 2.8), .3, Velvet.Light(.12), .12);
    });

    public static Piece CometChaise => Theme.Furniture(166_6001, (2, 5, 3), m =>
    {
        m.TurnedLegs((.4, 1.6), (.55, 4.45), .7, Brass, .13);
        m.Box((.15, 1.85), (.2, 4.8), (.65, .85), Brass);
        m.Box((.12, 1.85), (.15, 4.6), (.8, 1.45), Velvet.Light(.18).Dots(Velvet.Dark(.15), .8, .06), .26);
        // Measured from y 4.2, the back is highest at the bolster end and slopes down to y 1.6
        // before Grown adds .2 around it.
        m.Front(Figure.Polygon((-2.6, -.3), (.3, -.3), (.3, .8), (-.8, .55)).Grown(.2), (1.72, 4.2, 1.7), .34,
            Velvet.Stripes(Velvet.Light(.3), .45, Axis.Z, .25), .15);
        m.Front(Figure.Circle(.52), (.95, 4.4, 1.7), 1.6, Velvet, .2);
        Star(m, (.12, 4.4, 1.7), .3, Gold);
        Star(m, (1.5, 4.2, 2.5), .5, Stardust);
        m.Box((.06, 1.5), (.7, 1.6), (.7, 1.52), Starry(Moonbeam, .5), .26);
    });

    public static Piece PlanetPouffe => Theme.Furniture(167_6001, (2, 2, 2), m =>
    {
        var cloth = Ways(Peach, Aurora, Nebula, Dusk);
        m.Egg((1, 1, .7), (.72, .72, .58), cloth.Stripes(cloth.Light(.5), .42, Axis.Z, .4));
        // The ring's inner radius is .78 and the seat's is .72, so a gap of .06 keeps it floating
        // like a planet's ring.
        m.Flat(Figure.Circle(.98).Rim(.2), (1, 1, .68), .1, Stardust).Tip(10);
    }).NoBack();

    public static Piece CrescentSwing => Theme.Furniture(170_6001, (2, 4, 6), m =>
    {
        // The inner arch is .34 narrower and moved down by .17, which leaves a band .17 wide at
        // the sides and the crown and opens the foot.
        m.Front(Figure.Arch(3.8, 4.8).Without(Figure.Arch(3.46, 4.8).Moved(0, -.17)), (1, 2, 2.95), .18, Brass);
        m.Egg((1, .35, .25), (.8, .33, .25), White).Mirror();
        m.Ball((.75, .38, .45), .3, White).Mirror();
        m.Rod((1, 2.3, 5.7), (1, 2.3, 4), .03, Brass);
        m.Rod((1, .85, 5.2), (1, .85, 2), .03, Brass);
        m.Front(Figure.Circle(1.35).Without(Figure.Circle(1.12).Moved(-.42, .36)), (1, 2, 2.5), 1,
            Ways(Stardust, Moonbeam).Glowing(.3), .16);
        m.Pillow((.45, 1.55), (1.1, 2.3), (1.5, 1.95), Starry(Ways(Midnight, Nebula), .5));
        HangingStar(m, (1, 1.55, 5.7), 1.1, .28);
    }).CostsGems(10);
}
