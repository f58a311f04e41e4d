/*
 * Draws the Starlight lamps and the plants that go with them, most of them glowing or hung with
 * stars. Lamps begin with Stand, whose last argument is the height at which the lit part is fixed,
 * so the two numbers have to change together.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Starlight
{
    public static Piece CrescentLamp => Theme.Furniture(113_6001, (2, 2, 6), m =>
    {
        Stand(m, (1, 1, 0), .62, 4);
        m.Ball((1, 1, 2.1), .17, Midnight.Glossy());
        m.Group(() =>
        {
            m.Front(Figure.Moon(.9), (1, 1, 4.85), .42, Ways(Stardust, Moonbeam).Glowing(.9), .18);
            HangingStar(m, (1, 1.3, 5.8), .75, .26);
        }).Turn(35, (1, 1, 0));
    }).NoBack();

    public static Piece PlanetLamp => Theme.SmallThing(113_6002, (1, 1, 2), m =>
    {
        Stand(m, (.5, .5, 0), .3, 1);
        // The planet reaches down to z .87, so the stand's top at 1 is buried in it and no gap
        // shows.
        RingedPlanet(m, (.5, .5, 1.2), .33, Ways(Aurora, Nebula, Peach).Glowing(.7));
    });

    /// <summary>
    /// The outer candles stand at y .08 with radius .09 and would stick out of the footprint by
    /// .01. The turn of 45 degrees lays the arms along the diagonal, where they fit.
    /// </summary>
    public static Piece Candelabra => Theme.SmallThing(113_6003, (1, 1, 2), m => m.Group(() =>
    {
        Stand(m, (.5, .5, 0), .28, 1.05);
        m.Tube(.04, Brass, (.5, .08, .85), (.5, .2, .6), (.5, .5, .52), (.5, .8, .6), (.5, .92, .85));
        m.Candle((.5, .08, .85), .09, .45, Ways(Moonbeam, Dusk)).Mirror();
        m.Candle((.5, .5, 1.05), .09, .5, Ways(Moonbeam, Dusk));
    }).Turn(45, (.5, .5, 0)));

    public static Piece StarTree => Theme.Furniture(111_6001, (3, 3, 7), m =>
    {
        var leaves = Ways(Dusk.Light(.15), Aurora.Dark(.08));
        m.Pot((1.5, 1.5, 0), .85, 1.4, Starry(Midnight, .6));
        m.Tube((.2, .12), Moonbeam, (1.5, 1.5, 1.2), (1.4, 1.65, 2.4), (1.55, 1.4, 3.5), (1.5, 1.5, 4.6));
        m.Bush((1.5, 1.5, 5.3), 1.3, leaves, 70);
        // The cords start at z 4.8, inside the foliage of radius 1.3 round z 5.3. The point (.7,
        // 2.3) is about 1.24 from its centre, so moving it outwards would leave the cord hanging
        // from air.
        foreach (var (x, y, drop) in new[] { (.7, 2.3, 1.3), (2.3, .7, 1.5), (.7, .9, 1.0) })
            HangingStar(m, (x, y, 4.8), drop, .27).Turn(45);
        Star(m, (.55, 1, 6), .22).Turn(45);
        Star(m, (1.2, .3, 5.5), .2).Turn(45);
    }).NoBack();

    public static Piece Moonflowers => Theme.LooseThing(111_6002, (1, 1, 2), m =>
    {
        var petals = Ways(Moonbeam, Nebula, Aurora).Glowing(.6);
        m.Lathe((.5, .5, 0), Starry(Midnight.Glossy(), .35), (.2, 0), (.36, .35), (.2, .7), (.25, .8));
        m.Rosette((.5, .5, .75), .45, .5, 6, .2, Teal);
        m.Flower((.5, .5, .8), (.55, .55, 1.7), .24, petals, 5);
        m.Flower((.5, .5, .8), (.25, .7, 1.3), .2, petals, 5);
        m.Flower((.5, .5, .8), (.68, .22, 1.35), .2, petals, 5);
    });
}
