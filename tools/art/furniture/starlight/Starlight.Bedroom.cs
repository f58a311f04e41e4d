/*
 * Builds the Starlight bedroom furniture as solids in a model whose x runs from front to back, y
 * across and z up from the floor. Each property hands Theme.Furniture an id, a (depth, width,
 * height) size and a drawing callback, then may chain a price, a top or NoBack to the result.
 * Shapes are joined by letting them overlap a little, so moving one part usually means moving its
 * trim, marks and knobs as well.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Starlight
{
    public static Piece MoonriseBed => Theme.Furniture(101_6001, (5, 4, 5), m =>
    {
        BallFeet(m, (.45, 4.55), (.45, 3.55));
        m.Box((.15, 4.8), (.2, 3.8), (.4, 1.1), Velvet.Dark(.1), .16);
        m.Front(Figure.Arch(3.8, 3.6), (4.75, 2, 2.6), .3, Velvet.Speckles(Stardust, .5, .04), .1);
        // The trim shares the headboard's outline but is .1 larger and .42 thick against .3, so it
        // stands proud of the velvet on both faces.
        m.Front(Figure.Arch(3.9, 3.7).Rim(.14), (4.73, 2, 2.6), .42, Brass);
        m.Front(Figure.Moon(.72), (4.55, 2, 3.6), .16, Starshine);
        Star(m, (4.55, 3.1, 3.3), .22).Mirror();
        m.Box((.25, 4.55), (.3, 3.7), (1, 1.6), White, .22);
        // The bedding is nested: this cover is wider and higher than the mattress, and the fold
        // after it is wider and higher again, so the inner layers stay hidden where they overlap.
        m.Box((.12, 3.1), (.14, 3.86), (.85, 1.78), Starry(Velvet.Light(.2), 1.1), .28);
        m.Box((2.7, 3.3), (.1, 3.9), (.95, 1.86), Moonbeam, .22);
        m.Pillow((3.5, 4.5), (.45, 1.95), (1.55, 2.15), White).Lean(-18).Mirror();
        Star(m, (3.45, 2, 2.3), .55, Stardust).Lean(25);
    }).CostsGems(8);

    public static Piece MoonCradle => Theme.Furniture(147_6001, (2, 3, 4), m =>
    {
        var shell = Ways(Stardust, Moonbeam);
        foreach (var (x, y, radius) in new[] { (.6, .6, .42), (.5, 1.5, .48), (.6, 2.4, .42), (1.4, .9, .46), (1.4, 2.1, .46) })
            m.Egg((x, y, .42), (radius, radius * 1.25, radius * .8), White);
        // The circle taken away is shifted by about .57, so it breaks through the rim on one side
        // and leaves a crescent some .84 thick on the other. The shell spans x .35 to 1.65, which
        // leaves room for the pillow at .42 to 1.58.
        m.Front(Figure.Circle(1.42).Without(Figure.Circle(1.15).Moved(-.38, .42)), (1, 1.5, 2.15), 1.3, shell, .16);
        m.Pillow((.42, 1.58), (.45, 2), (1.2, 1.7), Starry(Ways(Midnight, Nebula), .6));
        m.Pillow((.55, 1.45), (1.65, 2.2), (1.55, 2.05), White).Tip(-30);
        HangingStar(m, (.6, 1.55, 3.8), .85, .26);
    });

    public static Piece Nightstand => Theme.Furniture(148_6001, (2, 2, 2), m =>
    {
        m.Legs((.45, 1.55), (.45, 1.55), .6, Brass, .12);
        m.Box((.24, 1.82), (.2, 1.8), (.55, 1.85), Lacquer, .1);
        m.Box((.08, 1.92), (.08, 1.92), (1.8, 2), Brass).Stamp(m.MarkTop(Figure.Rectangle(1.6, 1.6, .1), 1, 1, Moonbeam));
        m.Box((.16, .3), (.38, 1.62), (.75, 1.65), Ways(Dusk, Lilac));
        Star(m, (.12, 1, 1.2), .25, Gold);
        m.BackBoards(1.82, (.35, 1.65), (.7, 1.7), Lacquer);
    }).Top(2);

    public static Piece Wardrobe => Theme.Furniture(104_6001, (2, 4, 7), m =>
    {
        BallFeet(m, (.5, 1.55), (.5, 3.5));
        // The case is 1.6 deep around x 1.08, so its faces lie at .28 and 1.88. Drawers and
        // BackBoards below take those same numbers and must follow if the case moves.
        m.Front(Figure.Arch(3.6, 5), (1.08, 2, 3.45), 1.6, Lacquer, .1);
        m.Front(Figure.Arch(3.2, 3.6), (.26, 2, 3.95), .12, Ways(Dusk, Midnight).Speckles(White, .5, .035))
            .Stamp(m.Mark(Figure.Rectangle(.05, 5), 2, 4, Gold))
            .Stamp(m.Mark(Figure.Moon(.52), 2.8, 4.6, Stardust))
            .Stamp(m.Mark(Figure.Star(.56, 10, .68), 1.2, 4.6, Stardust))
            .Stamp(m.Mark(Sparkle(.28), 1, 2.7, White).Mirror());
        m.Front(Figure.Arch(3.3, 3.7).Rim(.1), (.22, 2, 3.95), .16, Brass);
        m.Knob((.2, 1.78, 3.3), Gold).Mirror();
        m.Drawers(.28, (.4, 3.6), (.65, 1.45), Ways(Dusk, Midnight), Gold);
        Star(m, (.5, 2, 6.62), .38, Gold);
        m.BackBoards(1.88, (.5, 3.5), (.7, 4.8), Lacquer);
    });

    public static Piece SunburstVanity => Theme.Furniture(137_6001, (2, 3, 5), m =>
    {
        m.TurnedLegs((.4, 1.6), (.35, 2.65), 1.3, Brass, .12);
        m.Box((.22, 1.85), (.15, 2.85), (1.2, 1.85), Lacquer);
        m.Drawers(.22, (.3, 2.7), (1.3, 1.75), Ways(Dusk, Lilac), Gold, columns: 2);
        // The slab ends at z 2, the height given to Top below. That call also stops at x 1, which
        // keeps the area clear of the bottle and the looking glass behind it.
        m.Box((.06, 1.95), (.04, 2.96), (1.82, 2), Moonbeam);
        m.Cylinder((1.7, 1.5, 2), .1, .6, Brass);
        m.Front(Figure.Star(1.3, 14, .74), (1.7, 1.5, 3.5), .14, Gold);
        m.Front(Figure.Circle(.8), (1.6, 1.5, 3.5), .08, Sky.Light(.45).Glowing()).Stamp(m.Glint(1.5, 3.5));
        m.Lathe((1.4, .4, 2), Nebula.Glossy(), (.12, 0), (.2, .2), (.06, .45), (.1, .6));
    }).Top(2, (0, 1), (0, 3));

    public static Piece FoldingScreen => Theme.Furniture(215_6001, (1, 4, 5), m =>
    {
        Figure[] signs = [Figure.Moon(.36), Figure.Star(.42, 10, .68), Figure.Star(.36)];
        foreach (var (index, sign) in signs.Index())
        {
            // Neighbouring panels turn 20 degrees in opposite directions, so their edges meet in a
            // zigzag. The brass trim is 1.36 wide and covers 1.36 * cos 20, about 1.28, once
            // turned, which is the step used here.
            var y = .72 + index * 1.28;
            m.Group(() =>
            {
                m.Front(Figure.Arch(1.25, 3.7), (.5, y, 2.5), .08, Velvet.Fade(Velvet.Light(.5), 3.4, .3).Speckles(White, .45, .03))
                    .Stamp(m.Mark(sign, y, 3.7, Stardust));
                m.Front(Figure.Arch(1.36, 3.8).Rim(.1), (.5, y, 2.5), .16, Brass);
                m.Ball((.5, y - .55, .12), .1, Brass).Mirror(y);
            }).Turn(index == 1 ? 20 : -20);
        }
    }).NoBack();
}
