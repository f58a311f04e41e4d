/*
 * Makes one icon for each value of IconType, named after it, by letting Build choose what to put
 * in the model. Most values place a single piece of furniture, Set lays things on a table, and the
 * chandelier, the bat and the cloche are modelled here. All is lazy, and Build runs only when an
 * icon's model is built.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

/// <summary>A picture for every <see cref="IconType"/>, under its name.</summary>
public static class RoomTypeIcons
{
    public static IEnumerable<Icon> All =>
        Enum.GetValues<IconType>().Select(type => new Icon(ZEFDefine.BundleRoomTypeIcons, $"{type}", m => Build(type, m)));

    /// <summary>
    /// A new IconType needs an arm here; without one, All still lists its icon and the throw comes
    /// when that is drawn.
    /// </summary>
    static void Build(IconType type, Model m) => _ = type switch
    {
        IconType.Chandelier => Chandelier(m),
        IconType.Salon => m.Place(Cottage.Sofa),
        IconType.Plant => m.Place(Cottage.LeafyPlant),
        IconType.Bathtube => m.Place(Woodland.BarrelBath),
        IconType.Lavabo => m.Place(Woodland.SpringBasin),
        IconType.Desk => Set(m, Cottage.WritingDesk, (Cottage.TableLamp, .8, 2.8), (Cottage.BookStack, .5, .4)),
        IconType.Bat => BatAndBall(m),
        IconType.Bench => m.Place(Woodland.LogBench),
        IconType.Fence => m.Place(Woodland.PalingFence),
        IconType.Stove => m.Place(Woodland.StoneOven),
        IconType.Bed => m.Place(Cottage.DoubleBed),
        IconType.Door => m.Place(Cottage.Door),
        IconType.Table => Set(m, Cottage.DiningTable, (Cottage.FlowerJug, 1.4, 2.2), (Cottage.Teapot, .8, .7)),
        IconType.Cover => Cloche(m),
        IconType.Bookshelf => m.Place(Cottage.Bookcase),
        IconType.Swing => m.Place(Woodland.BowerSwing),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "It has no picture."),
    };

    /// <summary>A table with things on it, since a bare one says little.</summary>
    static Solid Set(Model m, Piece table, params (Piece Thing, double X, double Y)[] things) => m.Group(() =>
    {
        m.Place(table);
        // Each thing's x and y count from the table's own corner, and the table's height lifts it
        // onto the top.
        foreach (var (thing, x, y) in things)
            m.Place(thing).Move(x, y, table.Size.Z);
    });

    static Solid Chandelier(Model m) => m.Group(() =>
    {
        m.Lathe((0, 0, -.5), Brass, (.05, 0), (.3, .3), (.12, .8), (.2, 1.3), (.07, 1.7), (.07, 2.3));
        // The ring is turned by 45 degrees to face the default view's yaw.
        m.Front(Figure.Circle(.22).Rim(.09), (0, 0, 2), .1, Brass).Turn(45);
        // One arm is built along x, turned by 15 degrees and then repeated every 60, which gives
        // 15, 75, 135 and so on. Turn must precede Ring so that it acts on the single arm.
        m.Group(() =>
        {
            m.Tube(.07, Brass, (0, 0, .1), (.5, 0, -.35), (1.05, 0, -.3), (1.2, 0, .15));
            m.Cone((1.2, 0, .1), .1, .27, .16, Brass);
            m.Candle((1.2, 0, .25), .13, .6, Cream);
            m.Egg((.85, 0, -.68), (.1, .1, .18), Sky.Glossy());
        }).Turn(15, (0, 0, 0)).Ring(6);
    });

    static Solid BatAndBall(Model m) => m.Group(() =>
    {
        // The grip is stamped while the bat is upright, from z = .25 to 1.05, and then tips and
        // turns with it.
        m.Lathe((0, 0, 0), Oak.Grain(Axis.Z), (.2, 0), (.2, .12), (.12, .25), (.14, 1.1), (.3, 2.2), (.33, 3), (.15, 3.25))
            .Stamp(m.Cylinder((0, 0, .25), .5, .8, Cherry)).Tip(-38).Turn(45);
        m.Ball((.5, -.5, .7), .42, White).Stamp(m.Hoop((.5, -.5, .95), .36, .04, Cherry).Repeat(2, z: -.5).Tip(30));
    });

    static Solid Cloche(Model m) => m.Group(() =>
    {
        m.Cone((0, 0, 0), 1.1, 1.35, .18, China);
        // The dome starts on the plate's top at .18 and ends at 1.46, where the knob's lower side
        // at 1.42 overlaps it.
        m.Lathe((0, 0, .18), Steel, (1.05, 0), (1, .45), (.7, 1), (.05, 1.28));
        m.Hoop((0, 0, .25), 1.05, .06, Brass);
        m.Ball((0, 0, 1.6), .18, Brass);
    });
}
