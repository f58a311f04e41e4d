/*
 * Builds the candy garden: tree, topiary, planters, fountain, fence and a biscuit figure. Round
 * pieces are made by placing one part off the axis and copying it with Ring, or by turning it
 * about the centre, so the part's distance from the middle sets the ring's radius. Planted and
 * filled pieces cut a cavity whose cutter carries the colour of the soil or drink left at its
 * floor.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Candy
{
    public static Piece CandyflossTree => Theme.Furniture(111_4001, (3, 3, 7), m =>
    {
        var floss = Ways(Bubblegum, Sky, Lilac).Matt().Glowing(.4);
        m.Flat(Figure.Flower(1.05, 9), (1.5, 1.5, .12), .24, Sprinkled(Spearmint, .6), .1);
        m.Cone((1.5, 1.5, .1), .28, .17, 4, Cane());
        m.Ball((1.5, 1.5, 5), 1.15, floss);
        // The crown gets lighter with height: slightly dark in this lower ring, plain in the core,
        // then .2 and .35 lighter above. The smaller balls overlap the core, so no gaps open
        // between them.
        m.Ball((.68, 1.5, 4.35), .62, floss.Dark(.04)).Ring(7);
        m.Ball((.8, 1.5, 5.4), .62, floss.Light(.2)).Ring(5);
        m.Ball((1.5, 1.5, 6.1), .68, floss.Light(.35));
        m.Ball((.22, 1.25, 4.95), .13, Sherbet.Glossy()).Ring(5);
        m.Ball((.75, 1.1, 6.08), .12, Icing.Glossy()).Ring(4);
    }).NoBack();

    public static Piece GumdropTopiary => Theme.Furniture(111_4002, (2, 2, 4), m =>
    {
        m.Cone((1, 1, 0), .45, .64, 1.05, Waffle);
        // The slab hangs from z 1.15 down to .91 and is wider than the cone, so it hides the rim
        // at 1.05.
        RoundGlaze(m, (1, 1, 1.15), .7, Ways(Icing, Bubblegum), .22);
        m.Cylinder((1, 1, 1.1), .08, 1.3, Cane());
        m.Bush((1, 1, 2.95), .82, Ways(Spearmint.Dark(.15), Leaf.Light(.15)));
        // Each gumdrop has its own turn, height and reach. The reach follows the bush's outline:
        // at z 3.4 the sphere is about .69 wide from the axis and the reach is .72, so the sweet
        // sits half sunk. Change the height and the reach must follow.
        foreach (var (turn, z, reach) in new[] { (0, 2.75, .84), (45, 3.35, .76), (88, 2.7, .84), (130, 3.4, .72), (-40, 3.45, .7) })
            m.Ball((1 - reach, 1, z), .14, Ways(Raspberry, Sherbet).Glossy()).Turn(turn, (1, 1, 0));
    }).NoBack();

    public static Piece LollipopPlanter => Theme.Furniture(111_4003, (1, 3, 3), m =>
    {
        m.Box((.08, .92), (.08, 2.92), (0, .7), Waffle).Cut(m.Box((.2, .8), (.2, 2.8), (.6, 1), Chocolate, 0));
        foreach (var (index, flavour) in new[] { Ways(Raspberry, Teal), Ways(Mustard, Bubblegum), Ways(Lilac, Orange) }.Index())
        {
            // Heads stand .95 apart, at y .55, 1.5 and 2.45, which leaves .11 between discs of
            // radius .42. The middle one is raised. Stem and leaves reuse the head with its z set
            // to .6, the level of the earth.
            Point head = (.5, .55 + index * .95, index == 1 ? 2.3 : 1.85);
            m.Rod(head with { Z = .6 }, head, .045, White);
            m.Rosette(head with { Z = .6 }, .5, .7, 5, .3, Spearmint.Dark(.2));
            Lolly(m, head, .42, flavour);
        }
    }).NoBack();

    public static Piece SugarTulip => Theme.LooseThing(111_4004, (1, 1, 2), m =>
    {
        m.Cone((.5, .5, 0), .27, .37, .55, Ways(Sky, Icing, Bubblegum).Wedges(Ways(White, Rose, White), 10, .35))
            .Cut(m.Cylinder((.5, .5, .48), .3, 1, Soil, 0));
        m.Rod((.5, .5, .5), (.5, .5, 1.3), .04, Fern);
        m.Rosette((.5, .5, .5), .48, .75, 4, .26, Spearmint.Dark(.22));
        // Four petals stand .11 from the stem. They end at z 1.75, a little over halfway through
        // the fade, so the tips turn pale without becoming pure icing.
        m.Egg((.39, .5, 1.48), (.14, .16, .27), Ways(Raspberry, Lilac, Gold).Glossy().Fade(Icing, 1.5, 1.95)).Ring(4);
    });

    public static Piece SodaFountain => Theme.Furniture(128_4001, (4, 4, 4), m =>
    {
        var soda = Ways(Bubblegum, Chocolate).Glossy();
        // The basin is .7 high and the cutter starts at .5, so the drink lies .2 below the rim.
        m.Flat(Figure.Flower(1.96, 14), (2, 2, .35), .7, China.Stripes(Spearmint, .6, Axis.Z, .4), .14)
            .Cut(m.Cylinder((2, 2, .5), 1.5, 1, soda.Rings(soda.Light(.4), .5, .15), 0));
        m.Lathe((2, 2, .4), China, (.45, 0), (.22, .6), (.5, 1.1), (.95, 1.4));
        RoundGlaze(m, (2, 2, 1.95), 1.05, soda, .6);
        m.Lathe((2, 2, 1.9), China, (.25, 0), (.14, .4), (.5, .9));
        RoundGlaze(m, (2, 2, 2.95), .6, soda, .35);
        Swirl(m, (2, 2, 2.95), .36, .5, Icing);
        GlaceCherry(m, (2, 2, 3.55), .17);
        // The foot is at z .42, below the drink's surface at .5, so the berries seem to float.
        Strawberry(m, (.85, 2.2, .42), .17).Ring(5);
    }).NoBack().CostsGems(8);

    public static Piece CaneFence => Theme.Furniture(115_4001, (1, 3, 2), m =>
    {
        // The rails run the full width, y 0 to 3, so fences placed side by side join without a
        // gap.
        m.Box((.52, .66), (0, 3), (.45, .68), Waffle).Repeat(2, z: .55);
        m.Tube(.095, China.Stripes(Ways(Raspberry, Teal), .36, Axis.Z), (.45, .25, .1), (.45, .25, .8), (.45, .25, 1.5), (.45, .47, 1.85),
            (.45, .7, 1.65), (.45, .72, 1.45))
            .Repeat(3, y: 1);
    }).NoBack();

    public static Piece GingerbreadFriend => Theme.LooseThing(128_4002, (1, 1, 2), m => m.Group(() =>
    {
        var limb = Figure.Rectangle(.24, .6, .12);
        // The face reaches only .1 from x .38, to .48, and stays out of the back at .61. The
        // default reach of .3 would come through and show a face behind as well.
        m.Front(Figure.Circle(.3).Moved(0, .48).With(Figure.Rectangle(.48, .55, .15)).With(Figure.Rectangle(1, .22, .11).Moved(0, .12))
                .With(limb.Turned(18).Moved(.17, -.4)).With(limb.Turned(-18).Moved(-.17, -.4)), (.5, .5, .86), .22, Gingerbread, .09)
            .Stamp(Face(m, (.38, .5, 1.45), .5, .1)).Stamp(m.Mark(Figure.Rectangle(.05, .3), .12, 1, Icing).Mirror())
            .Stamp(m.Mark(Figure.Rectangle(1, .05), .5, .22, Icing));
        m.Ball((.38, .5, .72), .06, Ways(Raspberry, Teal)).Repeat(2, z: .22);
    }).Turn(30));
}
