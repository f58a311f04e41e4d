/*
 * Composes the shop's offers from the currency models and a few containers. Offers pairs each
 * sprite name with a recipe, and Offer gives them all one atlas, size and view. Recipes receive a
 * currency as a function, since every copy has to be built anew in the model, and Put then scales,
 * tips and places that copy. Chest and PotOfGold share Heap for their contents.
 */
using static Snugfit.Tools.Art.Currencies;
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

/// <summary>The shop's offers, under their ids: the more one gives, the grander what it comes in.</summary>
public static class ShopIcons
{
    public static IEnumerable<Icon> Offers =>
    [
        Offer("101", m => Stacks(m, (0, .7, 2), (-1.3, -.9, 0))),
        Offer("102", m => Stacks(m, (1, 1.1, 5), (1.2, -1, 3), (-1, .3, 0))),
        Offer("103", m => Sack(m, Rose.Dots(White, .9, .14), Coin)),
        Offer("104", PiggyBank),
        Offer("105", PotOfGold),
        Offer("106", m => Chest(m, Cherry, Coin, Gold)),
        Offer("201", m => Trio(m, Gem)),
        Offer("Hoard", m => Chest(m, Lilac, Gem, Rose)),
        Offer("301", m => Charged(m, m.Cup((0, 0, -2.1), 1.15, Cream, Cocoa))),
        Offer("302", Flask),
        Offer("303", m => Chest(m, Cornflower, Bolt, Sky)),
        Offer("401", Idea),
        Offer("402", m => Trio(m, Bulb)),
        Offer("403", m => Sack(m, Lilac.Motif(Figure.Star(.22), Butter, 1), Bulb)),
    ];

    static Icon Offer(string name, Action<Model> build) => new(ZEFDefine.BundleShopIcons, name, build) { Side = 320, View = (22, 20) };

    /// <summary>
    /// Scale and Tip work about the origin, where the thing was built, so they must come before
    /// Move. That way x, y and z say where its origin ends up, whatever the tilt.
    /// </summary>
    static void Put(Solid thing, double scale, double tip, double x, double y, double z) =>
        thing.Scale(scale, (0, 0, 0)).Tip(tip, (0, 0, 0)).Move(x, y, z);

    static void Sparkle(Model m, double y, double z, double radius = .4) =>
        m.Front(Figure.Star(radius, 4, .35), (-1, y, z), .1, Butter.Glowing(1), .04);

    // A stack of no coins is one coin on its edge.
    static void Stacks(Model m, params (double X, double Y, int Coins)[] stacks)
    {
        foreach (var (x, y, coins) in stacks)
        {
            // Lean(90) lays the coin flat. A step of .5 clears its greatest thickness of .42, and
            // the remainders shift each coin a little so that the stack looks uneven: coin 4 moves
            // by (0, .1) and sits at z = 2.25.
            for (var i = 0; i < coins; i++)
                Coin(m).Lean(90).Move(x + .08 * (i % 2), y + .1 * (i % 3), .25 + .5 * i);
            if (coins == 0)
                Coin(m).Lean(14).Turn(15).Move(x, y, 1.2);
        }
    }

    static void Trio(Model m, Func<Model, Solid> thing)
    {
        Put(thing(m), .75, 24, .7, 1.35, -.1);
        Put(thing(m), .75, -24, 1.1, -1.25, -.1);
        Put(thing(m), 1, 0, -.6, -.25, 0);
        Sparkle(m, 1, 1.6);
    }

    static void Sack(Model m, Paint cloth, Func<Model, Solid> thing)
    {
        m.Lathe((0, 0, 0), cloth, (1.2, 0), (1.9, .7), (1.95, 1.8), (1.25, 3), (1.15, 3.3), (1.6, 3.9));
        m.Hoop((0, 0, 3.1), 1.25, .17, Cream);
        m.Tube(.13, Cream, (-1.25, -.4, 3.1), (-1.7, -.7, 2.6), (-1.95, -.6, 1.9));
        // Three things stand above the sack's mouth at 3.9, and the last call below lays one in
        // front of its foot.
        Put(thing(m), .7, 20, .1, .7, 4.3);
        Put(thing(m), .7, -20, .2, -.7, 4.3);
        Put(thing(m), .75, 0, -.6, -.1, 4.5);
        Put(thing(m), .7, 14, -2, 1, .8);
    }

    static void PiggyBank(Model m)
    {
        var china = Blush.Glossy();
        m.Egg((0, 0, 2.2), (2.1, 1.85, 1.6), china);
        // The two mirrors turn one leg into four. Its top at 1.2 is just inside the body, whose
        // underside is at about 1.09 there.
        m.Cylinder((-1, 1, 0), .42, 1.2, china, .2).Mirror(0).MirrorDepth(0);
        m.Front(Figure.Oval(1.3, .95), (-2.1, 0, 1.9), .6, Rose.Glossy(), .18);
        m.Ball((-2.38, .24, 1.9), .12, Cocoa).Mirror(0);
        m.Ball((-1.78, .78, 2.85), .17, Charcoal.Glossy()).Mirror(0);
        // Tipped before it is mirrored, so the ears lean opposite ways.
        m.Cone((-.9, 1.05, 3.4), .55, .08, 1.1, Rose.Glossy()).Tip(24).Mirror(0);
        Put(Coin(m), .8, 0, .3, 0, 4.7);
        Sparkle(m, -2, 4.6);
    }

    static void PotOfGold(Model m)
    {
        m.Lathe((0, 0, 0), Teal.Glossy(), (1.2, 0), (2.1, .9), (2.2, 1.9), (1.8, 2.8))
            .Stamp(m.Front(Figure.Heart(.6), (-2, -.8, 1.5), 2, Cream));
        m.Hoop((0, 0, 2.85), 1.85, .26, Cream.Glossy());
        Heap(m, Coin, Gold, 3);
        Put(Coin(m), .65, 10, -2, 1.4, .75);
    }

    static void Chest(Model m, Paint wood, Func<Model, Solid> thing, Paint filling)
    {
        m.Box((-1.5, 1.5), (-2.3, 2.3), (0, 2.4), wood.Stripes(wood.Dark(.15), .8, Axis.Z, .1), .18);
        m.Box((-1.58, 1.58), (1.4, 1.9), (-.03, 2.4), Brass).Mirror(0);
        m.Box((-1.62, 1.62), (-2.42, 2.42), (2.15, 2.55), Brass, .12);
        m.Front(Figure.Heart(.5), (-1.68, 0, 1.8), .25, Brass, .08);
        // The lid is modelled closed and leaned back about its rear lower edge. At 102 degrees its
        // underside faces the viewer, which is why the dark lining is stamped there.
        m.Group(() =>
        {
            m.Box((-1.5, 1.5), (-2.3, 2.3), (2.7, 3.6), wood, .4);
            m.Box((-1.62, 1.62), (-2.42, 2.42), (2.55, 2.85), Brass, .12)
                .Stamp(m.Box((-1.25, 1.25), (-2.05, 2.05), (2, 2.7), wood.Dark(.3)));
        }).Lean(102, (1.55, 0, 2.55));
        // The body is a solid box, so the heap has to cover its top at 2.4 for the chest to look
        // full.
        Heap(m, thing, filling, 2.6);
    }

    /// <summary>
    /// The z given is the middle of the mound, and every height in the table counts from it. Things
    /// at positive y tip one way and those at negative y the other, so the heap fans out.
    /// </summary>
    static void Heap(Model m, Func<Model, Solid> thing, Paint filling, double z)
    {
        m.Egg((0, 0, z), (1.35, 1.75, .8), filling.Glowing(.4));
        var places = new[] { (.4, .8, 1.3, 14), (.5, -.7, 1.4, -12), (-.5, 1.3, .6, 28), (-.5, -1.25, .6, -26), (-.9, 0, .8, 4) };
        foreach (var (x, y, up, tip) in places)
            Put(thing(m), .68, tip, x, y, z + up);
        Sparkle(m, 2.1, z + 2.3);
    }

    static void Charged(Model m, Solid vessel)
    {
        // Only the vessel turns; the bolt is added afterwards and keeps facing the front.
        vessel.Turn(-20);
        Put(Bolt(m), 1, -8, 0, 0, 1.1);
        Sparkle(m, 1.2, 1.5);
    }

    static void Flask(Model m)
    {
        m.Lathe((0, 0, 0), Water.Fade(Cornflower, 2.6, 0).Glowing(.3), (.9, 0), (1.7, .8), (1.75, 2), (.9, 3.3), (.6, 3.7), (.6, 4.3));
        m.Hoop((0, 0, 4.3), .62, .17, Sky.Light(.4).Glossy());
        m.Cone((0, 0, 4.2), .45, .58, .9, Oak, .12);
        // The label is built at the origin, moved out to the glass and only then turned about the
        // flask's axis, so it swings round the side and stays 1.7 from the middle.
        m.Group(() =>
        {
            m.Front(Figure.Circle(1), (0, 0, 0), .3, Cream.Glowing(.4), .1);
            Put(Bolt(m), .7, 0, -.15, 0, 0);
        }).Move(-1.7, 0, 1.6).Turn(20, (0, 0, 0));
        Sparkle(m, 1.3, 4);
    }

    static void Idea(Model m)
    {
        Bulb(m);
        // Each ray starts upright over the glass and tips about (0, 0, .5), so all five run from
        // 1.25 to 1.6 from that point, 38 degrees apart.
        foreach (var degrees in new[] { -76, -38, 0, 38, 76 })
            m.Rod((0, 0, 1.75), (0, 0, 2.1), .08, Orange.Glowing(.5)).Tip(degrees, (0, 0, .5));
    }
}
