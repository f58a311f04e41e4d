/*
 * Models seats: a sofa, chairs, a stool, a pouffe and a bench. Frames come first, then seats and
 * backs, then loose cushions, with each part sunk a little into the one that carries it. Paint
 * lists within a piece are matched by position, so a cushion's pattern contrasts with its ground
 * in each colourway; adding a colour means extending the piece's other lists too. Backs lie at
 * high x and lean away from the sitter.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Nordic
{
    public static Piece Sofa => Theme.Furniture(145_2001, (3, 6, 3), m =>
    {
        var cloth = Ways(Fjord, Ochre, Fog).Matt();
        SplayedLegs(m, (.7, 2.4), (.65, 5.35), .75, .16);
        m.Box((.3, 2.8), (.2, 5.8), (.6, .88), Ash.Grain(), .1);
        m.Side(Figure.Rectangle(2.5, 1.15, .4).Rim(.15), (1.55, .26, 1.35), .26, Ash).Mirror();
        m.Rod((2.75, .3, 2.5), (2.75, 5.7, 2.5), .1, Ash);
        m.Rod((2.7, .45, .8), (2.75, .45, 2.5), .06, Ash).Repeat(11, y: .51);
        // Split divides the width into three, and each extent serves as the y range of a seat and
        // of its back cushion.
        foreach (var seat in new Extent(.42, 5.58).Split(3, .02))
        {
            m.Box((.25, 2.3), seat, (.85, 1.5), cloth.Light(.12), .24);
            // The buttons lean with the cushion because they share its group. They are mirrored
            // about seat.Middle, since the default middle would be that of the sofa.
            m.Group(() =>
            {
                m.Box((1.95, 2.5), seat, (1.35, 2.95), cloth, .26);
                m.Ball((1.96, seat.Middle - .35, 2.3), .07, cloth.Dark(.25)).Mirror(seat.Middle);
            }).Lean(9);
        }

        m.Cushion((1.35, 4.85, 1.45), 1.1, Ways(Ochre, White, Clay).Motif(Peak(.2, .18), Ways(White, Charcoal, White), .45)).Turn(22);
        m.Cushion((1.45, 1.2, 1.45), .95, Ways(White, Pine, Pine).Stripes(Ways(Clay, White, White), .28, Axis.Z, .3)).Turn(-8);
    });

    public static Piece EggChair => Theme.Furniture(165_2001, (3, 3, 4), m =>
    {
        var cloth = Ways(Ochre, Clay, Pine).Matt();
        SplayedLegs(m, (.95, 2.05), (.9, 2.1), 1.1, .15);
        // The hollow is centred .25 further forward than the shell, so it breaks through the
        // front, at x = .07 against .3, and leaves a back wall .27 thick. The leaning box then
        // cuts away the upper front to widen the opening.
        m.Egg((1.6, 1.5, 2.3), (1.3, 1.35, 1.38), cloth)
            .Cut(m.Egg((1.35, 1.5, 2.5), (1.28, 1.12, 1.15), cloth.Light(.25)))
            .Cut(m.Box((-1.2, 1.05), (-1, 4), (1.55, 6), cloth.Light(.45), .5).Lean(22, (1, 1.5, 1.6)));
        m.Egg((1.35, 1.5, 1.5), (.98, .98, .26), White.Matt());
        m.Cushion((1.95, 1.5, 1.65), 1.05, White.Motif(Diamond(.13), Charcoal, .42), lean: 16);
        m.Ball((2.86, 1.15, 2.6), .08, cloth.Dark(.3)).Mirror();
    }).CostsGems(6);

    public static Piece Chair => Theme.Furniture(103_2001, (2, 2, 3), m =>
    {
        var wood = Ways(Ash, Fjord, Ochre, White);
        SplayedLegs(m, (.52, 1.48), (.52, 1.48), 1.3, .11);
        m.Flat(Figure.Rectangle(1.6, 1.6, .5), (1, 1, 1.28), .2, wood, .08);
        // The fourth pad is Clay because the fourth frame is White.
        m.Flat(Figure.Rectangle(1.25, 1.2, .45), (.93, 1, 1.42), .16, Ways(Fog, White, White, Clay).Matt(), .07);
        m.Tube(.1, wood, (1.25, .2, 2.6), (1.65, .45, 2.8), (1.82, 1, 2.88), (1.65, 1.55, 2.8), (1.25, 1.8, 2.6));
        m.Group(() =>
        {
            m.Rod((1.3, .36, 1.3), (1.36, .24, 2.62), .05, wood);
            m.Rod((1.58, .6, 1.3), (1.69, .52, 2.8), .05, wood);
        }).Mirror();
        // The middle spindle stays out of the mirrored group, where its copy would fall exactly on
        // itself.
        m.Rod((1.68, 1, 1.3), (1.82, 1, 2.85), .05, wood);
    });

    public static Piece Stool => Theme.Furniture(163_2001, (2, 2, 2), m =>
    {
        m.Rod((.28, 1, .08), (.55, 1, 1.75), .08, Ash.Dark(.12), .13).Turn(-15, (1, 1, 0)).Ring(3);
        m.Hoop((1, 1, .75), .58, .045, Brass);
        // The stamp begins at z = 1.95, so it colours the top, at 2, and leaves a ring of ash .14
        // wide around it.
        m.Cylinder((1, 1, 1.74), .92, .26, Ash).Stamp(m.Cylinder((1, 1, 1.95), .78, .2, Ways(White, Ochre, Fjord), 0));
    }).NoBack().Top(2);

    public static Piece KnitPouffe => Theme.Furniture(167_2001, (2, 2, 1), m =>
    {
        var wool = Ways(Clay, Fog, Ochre, Pine).Matt();
        m.Egg((1, 1, .5), (.76, .76, .4), wool.Dark(.15));
        foreach (var (reach, z, count) in new[] { (.66, .2, 14), (.74, .5, 16), (.6, .76, 13), (.32, .88, 7) })
            m.Egg((1 - reach, 1, z), (.2, .14, .17), wool.Light(z * .2)).Turn(25).Ring(count);
    }).NoBack();

    public static Piece Bench => Theme.Furniture(168_2001, (2, 4, 3), m =>
    {
        var wood = Ways(Ash, Lingon, White);
        SplayedLegs(m, (.5, 1.5), (.5, 3.5), 1.25);
        m.Box((.15, 1.85), (.1, 3.9), (1.1, 1.35), wood.Grain(), .1);
        // Nine rods run from y = .4 to 3.6 and end at z = 2.7, inside the top rail that starts at
        // 2.6.
        m.Rod((1.68, .4, 1.3), (1.8, .4, 2.7), .05, wood).Repeat(9, y: .4);
        m.Box((1.7, 1.9), (.15, 3.85), (2.6, 2.95), wood, .09);
        m.Flat(Figure.Flower(.8, 11), (.9, 1.2, 1.42), .24, White.Matt(), .1);
        m.Cushion((1.3, 3, 1.35), 1, Ways(Pine, Cream, Fjord).Motif(Figure.Star(.11, 8), Ways(White, Lingon, White), .45), lean: 15);
    });
}
