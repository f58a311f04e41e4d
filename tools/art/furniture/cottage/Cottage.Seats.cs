/*
 * Builds the sofa, chairs, pouffe and heart cushion, with the front at low x and the backrest at
 * high x. Parts that come in pairs are modelled at low y and mirrored across the middle, either
 * singly or as a Group. Loose cushions and other single parts stay outside the mirrored groups.
 * Legs reach up into the seat frame so that the joints are hidden.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Cottage
{
    public static Piece Sofa => Theme.Furniture(145_1001, (3, 5, 3), m =>
    {
        var cloth = Ways(Teal, Rose, Mustard, Sage);
        m.Legs((.65, 2.5), (.5, 4.5), .45, Walnut, .2);
        m.Box((.4, 2.8), (.3, 4.7), (.35, 1), cloth.Dark(.1), .15);
        m.Box((2.25, 2.9), (.3, 4.7), (.4, 2.8), cloth.Dark(.06), .28);
        // Holds one arm and one half of the seat. The seat cushion ends at y 2.5, the middle of
        // the 5-wide sofa, so its mirrored twin meets it there; a change of width must move that
        // edge too.
        m.Group(() =>
        {
            m.Box((.32, 2.8), (.16, .72), (.35, 1.7), cloth, .16);
            m.Front(Figure.Circle(.38), (1.5, .44, 1.66), 2.5, cloth, .16);
            m.Ball((.26, .44, 1.66), .1, cloth.Light(.5));
            m.Box((.28, 2.2), (.74, 2.5), (.92, 1.48), cloth.Light(.22), .22);
            // The inner group leans the back pillow and its button as one, so the button stays on
            // the pillow's face.
            m.Group(() =>
            {
                m.Pillow((1.75, 2.45), (.78, 2.5), (1.4, 3), cloth.Light(.22));
                m.Ball((1.77, 1.64, 2.25), .08, cloth.Dark(.15));
            }).Lean(12);
        }).Mirror();
        m.Cushion((1.25, 3.6, 1.42), 1.05, Ways(Mustard, Butter, Teal, Coral).Stripes(White, .3, share: .3)).Turn(25);
        // The throw is a box slightly larger than the backrest, .05 further back and .06 higher,
        // so it shows as a cloth lying over it.
        m.Box((2.3, 2.95), (1, 2.1), (1.3, 2.86), Cream.Gingham(cloth.Dark(.1), .44), .28);
    });

    public static Piece Armchair => Theme.Furniture(165_1001, (3, 3, 4), m =>
    {
        var cloth = Ways(Coral, Cornflower.Light(.1), Sage);
        // Derived from cloth, so the patterned back and seat keep the same base colour as the
        // plain arms.
        var sprigged = cloth.Motif(Figure.Flower(.09), Cream, .62);
        m.Legs((.65, 2.4), (.55, 2.45), .5, Walnut, .18);
        m.Box((.4, 2.65), (.35, 2.65), (.42, 1.05), cloth.Dark(.1), .15);
        m.Front(Figure.Rectangle(2.3, 2.75, .7), (2.45, 1.5, 2.15), .55, sprigged, .24).Lean(5);
        m.Group(() =>
        {
            m.Box((.36, 2.5), (.24, .7), (.42, 1.7), cloth, .16);
            m.Front(Figure.Circle(.33), (1.4, .44, 1.7), 2.2, cloth, .15);
            m.Side(Figure.Oval(1, 1.5), (2.15, .47, 2.7), .3, cloth, .14);
        }).Mirror();
        m.Box((.28, 2.2), (.7, 2.3), (.98, 1.52), sprigged.Light(.18), .22);
        m.Cushion((1.75, 1.5, 1.48), 1.05, Cream, lean: 14);
    });

    public static Piece Chair => Theme.Furniture(103_1001, (2, 2, 4), m =>
    {
        var wood = Ways(Honey, Buttermilk, DuckEgg);
        m.TurnedLegs((.42, 1.6), (.42, 1.58), 1.15, wood, .12);
        m.Rod((.42, .42, .45), (1.6, .42, .45), .05, wood).Mirror();
        m.Box((.22, 1.78), (.22, 1.78), (1.08, 1.3), wood, .09);
        m.Box((.3, 1.5), (.32, 1.68), (1.26, 1.52), White.Gingham(Ways(Cherry, Cornflower, Mustard), .4), .11);
        m.Post((1.64, .38, 1.25), 2.15, .1, wood).Mirror();
        // Slats start inside the seat, whose top is z 1.3, and end at 2.5, just above the top
        // rail's lower edge at about 2.44. Three at .25 steps from y .75 are centred on the chair.
        m.Rod((1.64, .75, 1.25), (1.64, .75, 2.5), .05, wood).Repeat(3, y: .25);
        // The oval rises .54 above the rail's centre against .25 for the rectangle, which gives
        // the curved crest; the heart is cut through the joined shape.
        m.Front(Figure.Rectangle(1.2, .5).With(Figure.Oval(1.05, .8).Moved(0, .14)).Without(Figure.Heart(.17).Moved(0, .12)),
            (1.64, 1, 2.7), .13, wood);
    });

    public static Piece RockingChair => Theme.Furniture(165_1002, (3, 2, 4), m =>
    {
        var wood = Ways(Walnut.Light(.1), Buttermilk);
        // One complete side: runner, two uprights and armrest. The runner's lowest point is z .11
        // with a radius of .09, so it stays just above the floor.
        m.Group(() =>
        {
            m.Tube(.09, wood, (.15, .25, .42), (.8, .25, .16), (1.5, .25, .11), (2.2, .25, .2), (2.85, .25, .55));
            m.Rod((.75, .25, .2), (.8, .28, 2), .08, wood);
            m.Rod((1.95, .25, .2), (2.4, .28, 3.6), .09, wood);
            m.Box((.6, 2.2), (.15, .42), (1.98, 2.12), wood);
        }).Mirror();
        m.Box((.62, 2.1), (.22, 1.78), (1.1, 1.28), wood);
        m.Rod((2.05, .62, 1.2), (2.38, .62, 3.4), .05, wood).Repeat(4, y: .253);
        // The lean of 9 degrees follows the slats, which move .33 in x over 2.2 of height, about
        // 8.5 degrees.
        m.Front(Figure.Oval(1.6, .6), (2.39, 1, 3.5), .14, wood).Lean(9);
        m.Box((.66, 1.95), (.36, 1.64), (1.25, 1.55), Ways(Mustard, Rose).Dots(White, .45, .06), .13);
        m.Cushion((1.75, 1, 1.52), .95, Ways(Sage, Sky), lean: 12);
    });

    public static Piece Pouffe => Theme.Furniture(167_1001, (2, 2, 2), m =>
    {
        var cloth = Ways(Mustard, Rose, Teal, Lavender);
        m.Legs((.55, 1.45), (.55, 1.45), .4, Walnut);
        m.Cylinder((1, 1, .3), .8, .55, cloth.Dark(.1).Wedges(Cream, 18, .4));
        // One lobe off the centre, repeated eight times around it, forms the padded top; the
        // button covers the point where the lobes meet.
        m.Egg((1.4, 1, 1), (.46, .38, .32), cloth).Ring(8);
        m.Ball((1, 1, 1.28), .13, Cream);
    }).NoBack();

    public static Piece HeartCushion => Theme.LooseThing(169_1001, (1, 1, 1), m =>
    {
        var cloth = Ways(Rose, Mustard, Sky);
        m.Group(() =>
        {
            m.Front(Figure.Heart(.42), (.5, .5, .48), .38, cloth.Dots(White, .26, .035), .19);
            // Grown by .05 but only .07 thick against .38, so it shows as a narrow white trim
            // around the cushion's seam.
            m.Front(Figure.Heart(.42).Grown(.05), (.5, .5, .48), .07, White);
        }).Lean(16).Turn(25);
    });
}
