/*
 * Models the study furniture of the Starlight theme. Reading a piece's property runs
 * Theme.Furniture again with an id, a size and a lambda that adds solids to the model, and calls
 * chained after it qualify the result. In (x, y, z), x runs from front to back, y across and z up,
 * so drawers sit at a low x and back boards at a high one. Joined parts overlap a little. Phases
 * draws the moon row for the chest and also for the MoonPhases wall piece.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Starlight
{
    public static Piece DrapedTable => Theme.Furniture(102_6001, (4, 4, 2), m =>
    {
        m.TurnedLegs((.85, 3.15), (.85, 3.15), 1.7, Brass, .18);
        // The cloth drum runs from z 1.6 to 1.6 + .4 = 2, the height given to Top below, so the
        // two must change together. The legs are 1.7 high and so end inside it.
        m.Cylinder((2, 2, 1.6), 1.93, .4, Velvet, .1).Stamp(m.MarkTop(Figure.Flower(1.5, 16), 2, 2, Moonbeam))
            .Stamp(m.MarkTop(Figure.Star(.12), .3, 2, Stardust).Ring(16));
        m.Ball((.12, 2, 1.52), .07, Gold).Ring(24);
    }).NoBack().Top(2);

    public static Piece StarTable => Theme.Furniture(163_6001, (2, 2, 2), m =>
    {
        Stand(m, (1, 1, 0), .62, 1.85);
        m.Ball((1, 1, 1.1), .22, Velvet.Glossy());
        m.Cylinder((1, 1, 1.8), .96, .2, Brass).Stamp(m.MarkTop(Figure.Circle(.84), 1, 1, Velvet))
            .Stamp(m.MarkTop(Figure.Star(.72, 8, .45), 1, 1, Stardust));
    }).NoBack().Top(2);

    public static Piece AstronomerDesk => Theme.Furniture(162_6001, (2, 5, 2), m =>
    {
        m.Group(() =>
        {
            BallFeet(m, (.42, 1.6), (.4, 1.3), .13);
            m.Box((.24, 1.84), (.18, 1.52), (.28, 1.85), Lacquer);
            m.Drawers(.24, (.3, 1.4), (.42, 1.7), Ways(Dusk, Lilac), Gold, rows: 2);
        }).Mirror();
        m.Box((1.65, 1.8), (1.4, 3.6), (.6, 1.85), Lacquer).Stamp(m.Mark(Figure.Moon(.36), 2.5, 1.2, Stardust));
        m.Box((.05, 1.95), (.04, 4.96), (1.8, 2), Brass)
            .Stamp(m.MarkTop(Figure.Rectangle(4.65, 1.62, .1), 1, 2.5, Ways(Moonbeam, Dusk)))
            .Stamp(m.MarkTop(Figure.Rectangle(1.9, 1.15, .1), .9, 2.5, Starry(Midnight, .5)));
    }).Top(2);

    public static Piece DomedBookcase => Theme.Furniture(175_6001, (2, 3, 7), m =>
    {
        Paint[] covers = [Nebula, Aurora, Stardust, Dusk, Moonbeam, Cornflower];
        m.Shelves((.4, 1.9), (.12, 2.88), (0, 5.2), Lacquer, 1.85, 3.5);
        m.Books((.55, 1.6), (.35, 2.65), .17, 1.2, 1, covers);
        m.Books((.55, 1.6), (1.4, 2.65), 1.85, 1.2, 2, covers);
        m.Books((.55, 1.6), (.35, 1.7), 3.5, 1.2, 3, covers);
        RingedPlanet(m, (.8, .85, 2.3), .28, Aurora);
        Star(m, (.65, 2.25, 3.95), .36);
        m.Cylinder((.38, .2, 0), .11, 5.2, Brass).Mirror();
        m.Box((.25, 1.95), (.04, 2.96), (5.15, 5.35), Brass);
        // The rectangle is 2 high and moved down by 1, so it takes away the lower half of the
        // circle. The half that is left stands on the cornice, whose top is at the same 5.35 as
        // the centre of the figure.
        m.Front(Figure.Circle(1.3).Without(Figure.Rectangle(3, 2).Moved(0, -1)), (1.15, 1.5, 5.35), 1.4, Lacquer)
            .Stamp(m.Mark(Figure.Moon(.4), 1.5, 6.05, Stardust)).Stamp(m.Mark(Sparkle(.2), .7, 5.75, Gold).Mirror());
    });

    public static Piece MoonPhaseChest => Theme.Furniture(173_6001, (2, 4, 3), m =>
    {
        BallFeet(m, (.48, 1.55), (.45, 3.55));
        m.Box((.25, 1.86), (.15, 3.85), (.42, 2.85), Lacquer, .1);
        m.Drawers(.25, (.35, 3.65), (.6, 1.65), Ways(Dusk, Lilac), Gold, rows: 2);
        Phases(m, m.Box((.17, .3), (.35, 3.65), (1.8, 2.65), Midnight.Dark(.2)), 2, 2.22, .24);
        m.Box((.06, 1.96), (.03, 3.97), (2.8, 3), Brass).Stamp(m.MarkTop(Figure.Rectangle(3.7, 1.66, .1), 1, 2, Moonbeam));
        m.BackBoards(1.86, (.35, 3.65), (.6, 2.65), Lacquer);
    }).Top(3);

    public static Piece Telescope => Theme.Furniture(117_6001, (3, 3, 6), m =>
    {
        m.Group(() =>
        {
            m.Rod((.35, 1.5, .1), (1.4, 1.5, 2.9), .09, Walnut, .13);
            m.Ball((.35, 1.5, .15), .14, Brass);
            m.Rod((.8, 1.5, 1.3), (1.5, 1.5, 1.3), .04, Brass);
        }).Ring(3);
        m.Ball((1.5, 1.5, 3.05), .32, Brass);
        // The tube is built upright round x = y = 1.5, then tipped, then turned. Turning it first
        // would spin it about its own axis and lose the 20-degree swing.
        m.Group(() =>
        {
            m.Cone((1.5, 1.5, 2.8), .36, .5, 2.5, Starry(Velvet, .6));
            m.Cylinder((1.5, 1.5, 5.1), .58, .45, Brass).Cut(m.Cylinder((1.5, 1.5, 5.45), .46, 1, Sky, 0));
            m.Hoop((1.5, 1.5, 3.7), .43, .07, Brass);
            m.Cylinder((1.5, 1.5, 2.35), .26, .5, Brass);
            m.Cylinder((1.5, 1.5, 1.9), .14, .5, Charcoal);
        }).Tip(52, (1.5, 1.5, 3.65)).Turn(20, (1.5, 1.5, 0));
    }).CostsGems(8);

    public static Piece Orrery => Theme.Furniture(117_6002, (4, 4, 5), m =>
    {
        m.Cylinder((2, 2, 0), 1.55, .3, Brass);
        m.Cylinder((2, 2, .25), 1.35, .75, Starry(Lacquer, .7), .1).Stamp(m.MarkTop(Figure.Star(1.15, 12, .6), 2, 2, Stardust));
        Stand(m, (2, 2, 1), .55, 2.6);
        m.Ball((2, 2, 4), .68, Stardust.Fade(Orange, 4.6, 3).Glowing(.9));
        m.Hoop((2, 2, 2.2), 1.6, .05, Brass);
        m.Hoop((2, 2, 2.7), 1, .05, Brass);
        m.Rod((2, 2, 2.2), (.4, 2, 2.2), .04, Brass).Ring(3);
        // The stems stand on the outer hoop of radius 1.6: (.87, 3.13) is 1.13 from the centre
        // both ways, and 1.13 times the root of 2 is about 1.6. This one ends at 2.2 + 1.1 = 3.3,
        // inside the planet centred at 3.4, so move a stem and its planet together.
        Arm((.87, 3.13, 2.2), 1.1);
        RingedPlanet(m, (.87, 3.13, 3.4), .38, Nebula);
        Arm((3.13, .87, 2.2), 1.2);
        m.Ball((3.13, .87, 3.5), .4, Cornflower.Speckles(Lime, .4, .14));
        Arm((1.15, .65, 2.2), .3);
        m.Ball((1.15, .65, 2.6), .28, Aurora);
        m.Ball((1.05, 1.7, 2.85), .2, Coral);

        void Arm(Point foot, double height) => m.Cylinder(foot, .05, height, Brass);
    }).NoBack().CostsGems(12);

    public static Piece LongcaseClock => Theme.Furniture(187_6001, (2, 2, 7), m =>
    {
        m.Box((.3, 1.8), (.2, 1.8), (0, 1.1), Lacquer, .1).Stamp(m.Mark(Sparkle(.3), 1, .55, Gold));
        m.Box((.24, 1.86), (.14, 1.86), (1.05, 1.22), Brass);
        // The cutter is .3 thick and centred on the front of the case at x .5, so it sinks .15
        // into the wood. The pendulum's rod, at x .55, hangs inside that recess.
        m.Box((.5, 1.7), (.38, 1.62), (1.2, 4.8), Lacquer).Cut(m.Front(Figure.Arch(.85, 2.3), (.5, 1, 2.9), .3, Ways(Dusk, Midnight), 0));
        m.Rod((.55, 1, 4.2), (.55, .95, 2.3), .03, Brass);
        Star(m, (.52, .95, 2.2), .3);
        m.Front(Figure.Circle(.92), (1.08, 1, 5.4), 1.35, Lacquer, .1).Stamp(m.Mark(Figure.Star(.6, 10, .65), 1, 5.4, Gold));
        m.Front(Figure.Circle(.8).Rim(.12), (.38, 1, 5.4), .16, Brass);
        m.Front(Figure.Circle(.7), (.39, 1, 5.4), .06, White.Glowing(.6))
            .Stamp(m.Mark(Figure.Circle(.05), 1, 6.08, Dusk).Ring(12, (0, 1, 5.4), Axis.X))
            .Stamp(m.Mark(Figure.Rectangle(.08, .46).Moved(0, .2).With(Figure.Rectangle(.36, .08).Moved(-.15, 0)), 1, 5.4, Midnight));
        m.Front(Figure.Moon(.3), (.8, 1, 6.72), .14, Gold);
    });

    /// <summary>Stamps the moon waxing and waning in a row round (y, z).</summary>
    static void Phases(Model m, Solid panel, double y, double z, double radius)
    {
        // With radius r, the moon beside the full one loses a circle of radius 2r moved by 2.1r,
        // which leaves a shape from -r to .1r, a little over half. The outer one loses a circle of
        // radius r moved by .6r and keeps a crescent .6r wide. Mirror(y) adds the opposite phases,
        // so the row reaches 5.4r either way, about 1.3 for the chest's .24.
        var moon = Figure.Circle(radius);
        panel.Stamp(m.Mark(moon, y, z, Stardust))
            .Stamp(m.Mark(moon.Without(moon.Grown(radius).Moved(radius * 2.1, 0)), y - radius * 2.2, z, Stardust).Mirror(y))
            .Stamp(m.Mark(moon.Without(moon.Moved(radius * .6, 0)), y - radius * 4.4, z, Stardust).Mirror(y));
    }
}
