/*
 * Draws the menu's tab pictures, three states of a reward chest and two round stickers. Chest and
 * Rosette are templates that take what differs, while Castle, House and Stall are passed to Icon
 * as its build callback. The models stand about the origin because Mirror works from there, and
 * their front faces smaller x. Since Icon fits every model to its square, only proportions within
 * a model matter, not its absolute size.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

/// <summary>The pictures of the menu's tabs, its reward chests and the stickers on its themes.</summary>
public static class MenuIcons
{
    const string Atlas = UISceneMenu.Atlas;

    public static Icon RoomTab => Icon.Of(Atlas, "TabRoom", Cottage.Armchair);

    public static Icon WonderTab => new(Atlas, "TabWonder", Castle) { View = (20, 14) };

    public static Icon HiveTab => new(Atlas, "TabHive", House) { View = (30, 16) };

    public static Icon ShopTab => new(Atlas, "TabShop", Stall) { View = (22, 14) };

    public static Icon ChestClosed => Chest("ChestClosed", Oak, lidAngle: 0);

    public static Icon ChestReady => Chest("ChestReady", Cherry.Light(.1), lidAngle: 32, isFull: true);

    /// <summary>
    /// At 95 degrees the lid stands just past upright. The chest is empty here, as isFull keeps its
    /// default.
    /// </summary>
    public static Icon ChestOpened => Chest("ChestOpened", Oak, lidAngle: 95);

    public static Icon SpecialSticker =>
        Rosette("StickerSpecial", Rose, m => m.Front(Figure.Star(.55), (-.2, 0, 0), .22, Gold.Glowing(.4), .09));

    public static Icon EventSticker => Rosette("StickerEvent", Cornflower, m => m.Group(() =>
    {
        m.Egg((-.2, 0, .14), (.16, .34, .4), Cherry.Glossy().Glowing(.3));
        m.Cone((-.2, 0, -.42), .1, .03, .12, Cherry);
        m.Tube(.025, Cocoa, (-.2, 0, -.4), (-.2, .08, -.55), (-.2, -.04, -.72));
    }));

    static Icon Chest(string name, Paint wood, double lidAngle, bool isFull = false) => new(Atlas, name, m =>
    {
        var (boards, gold) = (wood.Stripes(wood.Dark(.3), .42, Axis.Z, .08), Gold.Glowing(.3));
        // Body and bands are grouped before the cut, because the top band is a whole box that
        // would otherwise close the chest. The cavity leaves sides about .15 thick and a floor of
        // .4, and reaches above the rim so that the top is open.
        m.Group(() =>
        {
            m.Box((-.8, .8), (-1.15, 1.15), (0, 1.3), boards, .1);
            m.Box((-.86, .86), (.58, .88), (-.03, 1.3), gold).Mirror();
            m.Box((-.87, .87), (-1.22, 1.22), (1.12, 1.33), gold);
        }).Cut(m.Box((-.66, .66), (-1, 1), (.4, 2), Cocoa));
        m.Front(Figure.Heart(.3), (-.9, 0, .98), .16, gold.Light(.25)).Stamp(m.Front(Figure.Circle(.08), (-.9, 0, 1), 1, Cocoa));

        // The lid is a lying cylinder of radius .82, clipped to its upper half and hollowed to a
        // shell .16 thick. Clip and cut are placed for a closed lid, so Lean has to come last; it
        // swings the lid about its back edge at x = .82.
        m.Group(() =>
        {
            m.Side(Figure.Circle(.82), (0, 0, 1.33), 2.3, wood.Stripes(wood.Dark(.3), .4, Axis.X, .08), .1);
            m.Side(Figure.Circle(.88), (0, .73, 1.33), .3, gold).Mirror();
        }).Clip(m.Box((-2, 2), (-2, 2), (1.35, 3), wood, 0))
            .Cut(m.Side(Figure.Circle(.66), (0, 0, 1.33), 2, Rose.Dark(.1)))
            .Lean(lidAngle, (.82, 0, 1.33));

        if (!isFull)
            return;
        m.Egg((0, 0, 1.3), (.7, 1, .34), Gold.Glowing(.9));
        Currencies.Coin(m).Scale(.34).Lean(20).Move(-.68, .55, 1.6);
        Currencies.Coin(m).Scale(.3).Lean(30).Move(-.68, -.68, 1.52);
        // Scaling about the origin keeps the gem's widest level at the point that Move names,
        // though the model reaches further down than up.
        Currencies.Gem(m).Scale(.3, (0, 0, 0)).Move(-.66, -.05, 1.72);
    })
    { View = (24, 18) };

    static Icon Rosette(string name, Paint ribbon, Action<Model> emblem) => new(Atlas, name, m =>
    {
        // The tail's lower edge has a notch .24 deep. Its upper end, at about z = -.65, stays
        // hidden behind the flower of radius 1.05.
        m.Front(Figure.Polygon((-.28, .6), (.28, .6), (.28, -.6), (0, -.36), (-.28, -.6)), (.15, .45, -1.25), .08, ribbon.Dark(.12))
            .Tip(-18).Mirror();
        m.Front(Figure.Flower(1.05, 12), (0, 0, 0), .2, ribbon.Glowing(.35));
        m.Front(Figure.Circle(.72), (-.06, 0, 0), .22, Cream.Glowing(.6));
        emblem(m);
    })
    { View = (8, 6) };

    static void Castle(Model m)
    {
        var stone = Cream.Glowing(.25);
        // The gate is .4 deep in a hall 1 deep, so the cut makes a recess and no tunnel.
        m.Box((-.5, .5), (-1.1, 1.1), (0, 1.5), stone).Cut(m.Front(Figure.Arch(.75, 1), (-.5, 0, .5), .4, Plum));
        // Three blocks .47 apart run from y = -.6 to .6, even about the middle.
        m.Box((-.52, -.3), (-.6, -.34), (1.4, 1.75), stone).Repeat(3, y: .47);
        Tower((.3, 0, 0), .5, 2.6, Lilac);
        Tower((-.2, 1.15, 0), .42, 1.7, Rose).Mirror();
        // The star belongs just above the tall roof's tip: 2.6 + .5 * 2.6 = 3.9. It doesn't follow
        // the tower, so move it when that radius or height changes.
        m.Front(Figure.Star(.36), (.3, 0, 4.05), .14, Gold.Glowing(.5));

        // Returning the group lets the caller mirror walls, window and roof together.
        Solid Tower(Point foot, double radius, double height, Paint roof) => m.Group(() =>
        {
            m.Cylinder(foot, radius, height, stone).Stamp(m.Front(Figure.Arch(.26, .4), foot.Plus(-radius, 0, height - .5), .5, Plum));
            m.Cone(foot.Plus(0, 0, height), radius + .17, .04, radius * 2.6, roof);
        });
    }

    static void House(Model m)
    {
        m.Prism(Axis.X, (-1, 1), Cream.Glowing(.25), (-1.1, 0), (1.1, 0), (1.1, 1.7), (0, 2.9), (-1.1, 1.7));
        // The roof is one bent band, listed along its outer edge and back along the inner one. The
        // inner ridge at 2.82 lies below the gable's 2.9, so the walls sink into the roof and
        // leave no gap.
        m.Prism(Axis.X, (-1.25, 1.2), Coral.Stripes(Coral.Dark(.2), .4, Axis.Z, .14),
            (-1.5, 1.55), (0, 3.3), (1.5, 1.55), (1.28, 1.35), (0, 2.82), (-1.28, 1.35));
        // The chimney starts at z = 2, inside the roof, whose outer face is at about 2.19 even at
        // the chimney's lower side.
        m.Box((0, .5), (-.95, -.5), (2, 3.3), Terracotta.Bricks(Cream, .3, .2, .03));
        m.Front(Figure.Arch(.75, 1.05), (-1, 0, .64), .16, Teal);
        m.Knob((-1.08, -.2, .6), Brass, .07);
        m.Front(Figure.Heart(.27), (-1, 0, 1.95), .12, Rose);
        m.Side(Figure.Rectangle(.8, .6, .08), (0, -1.1, .85), .12, Lamplight);
        m.Bush((-1.1, .95, .35), .42, Leaf, 24);
    }

    static void Stall(Model m)
    {
        m.Box((-.6, .6), (-1.15, 1.15), (0, 1.05), Mint.Stripes(Mint.Dark(.2), .46, share: .08));
        m.Box((-.75, .7), (-1.3, 1.3), (1, 1.18), Oak);
        m.Cylinder((0, 1.1, 1.1), .09, 1.7, Oak).Mirror();
        // Each of the five strips is .58 wide, so a disc of radius .29 exactly rounds off its
        // lower edge. An odd count gives both ends the same colour.
        foreach (var (index, stripe) in new Extent(-1.45, 1.45).Split(5).Index())
        {
            var cloth = (index % 2 == 0 ? Cherry.Light(.1) : White).Glowing(.3);
            m.Prism(Axis.Y, stripe, cloth, (-.9, 2.55), (.7, 2.55), (.7, 3.45), (.1, 3.45));
            m.Front(Figure.Circle(.29), (-.84, stripe.Middle, 2.55), .12, cloth);
        }

        Currencies.Coin(m).Scale(.4).Move(-.35, .42, 1.66);
        Currencies.Gem(m).Scale(.38, (0, 0, 0)).Move(-.35, -.48, 1.72);
    }
}
