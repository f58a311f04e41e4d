/*
 * Models kitchen units, appliances, crockery and food. Counter and Sink both start from Unit,
 * which adds the carcass and worktop, and then put their own fronts on it. UnitPaint is shared by
 * these and the wall cupboard, so they match in every colourway. Appliances are bodies with
 * thinner plates, handles and knobs set into the front at low x. Small things are mostly a bowl,
 * cup or plate with its contents placed by a loop over coordinates. Where a piece calls Top, the
 * height equals the upper face of its model and has to change with it.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Nordic
{
    static Paint UnitPaint => Ways(Pine.Light(.2), White, Fjord);

    public static Piece Counter => Theme.Furniture(152_2001, (2, 3, 3), m =>
    {
        Unit(m);
        Fronts(m, .2, (.1, 2.9), (.42, 2.66), UnitPaint.Light(.12), rows: 3, columns: 2);
    }).Top(3);

    public static Piece Sink => Theme.Furniture(153_2001, (2, 3, 4), m =>
    {
        // Cuts the group that Unit returns, so the opening goes through the cabinet and the
        // worktop at once.
        Unit(m).Cut(m.Box((0, 1.4), (.6, 2.4), (2.2, 4), White));
        // The fronts end at 1.95, below the basin that starts at 2.05 and comes forward to x = 0.
        Fronts(m, .2, (.1, 2.9), (.42, 1.95), UnitPaint.Light(.12), columns: 2);
        // The basin is .1 larger than the opening on three sides, which covers the cut edges. Its
        // own hollow ends at z = 2.7, and the narrow fade just above that draws the waterline.
        m.Box((0, 1.5), (.5, 2.5), (2.05, 3.08), China, .12)
            .Cut(m.Box((.16, 1.34), (.66, 2.34), (2.7, 4), Fog.Fade(Water, 2.78, 2.74), .12));
        Tap(m, (1.72, 1.5, 3));
        // Starts at x = -.04, in front of the basin, and rises above its rim at 3.08, so the cloth
        // appears to hang over the edge.
        m.Box((-.04, .2), (1.6, 2.15), (2.1, 3.12), White.Gingham(Lingon, .24));
        m.Box((1.3, 1.75), (.12, .42), (3, 3.2), Butter.Fade(Leaf, 3.12, 3.14));
    });

    public static Piece Cooker => Theme.Furniture(150_2001, (2, 3, 3), m =>
    {
        var enamel = Ways(White, Ochre).Glossy();
        m.Box((.35, 1.9), (.12, 2.88), (0, .4), Slate);
        m.Box((.18, 1.95), (.03, 2.97), (.3, 2.9), enamel, .1);
        // MirrorDepth takes 1.02 as its middle, which puts the rear hobs at x = 1.49. The charcoal
        // plates are stamped before the coral rings, or they would cover them.
        m.Box((.1, 1.98), (.02, 2.98), (2.84, 3), Slate.Glossy())
            .Stamp(m.MarkTop(Figure.Circle(.38), .55, .75, Charcoal).Mirror().MirrorDepth(1.02))
            .Stamp(m.MarkTop(Figure.Circle(.27).Rim(.06).With(Figure.Circle(.1)), .55, .75, Coral).Mirror().MirrorDepth(1.02));
        m.Box((.08, .3), (.25, 2.75), (.5, 2.15), enamel.Light(.2), .08);
        // The fade runs from 1.9 to .5 but the window only from 1.625 to .775, so neither end
        // colour appears at full strength.
        m.Front(Figure.Rectangle(1.9, .85, .2), (.08, 1.5, 1.2), .06, Cocoa.Fade(Orange, 1.9, .5).Glowing())
            .Stamp(m.Mark(Figure.Oval(.9, .45), 1.5, 1.05, Butter)).Stamp(m.Mark(Figure.Rectangle(1.3, .14), 1.5, .88, Charcoal));
        m.Rod((0, .5, 1.98), (0, 2.5, 1.98), .07, Leather);
        m.Knob((.18, .5, 2.5), Brass, .12).Repeat(5, y: .5);
        m.Box((1.92, 2), (.6, 2.4), (1, 2.2), Fog.Stripes(Slate, .2, Axis.Z));
    }).Top(3);

    /// <summary>
    /// Top covers only the rear half, x from 1 to 2.
    /// </summary>
    public static Piece Fridge => Theme.Furniture(149_2001, (2, 3, 6), m =>
    {
        var enamel = Ways(Butter, Sky, Blush).Glossy();
        m.Legs((.6, 1.6), (.5, 2.5), .35, Steel);
        m.Box((.35, 1.92), (.1, 2.9), (.25, 6), enamel, .32);
        // The doors are sunk into the body, which starts at x = .35. The body shows as a seam in
        // the gap between them, z = 4.1 to 4.2.
        m.Box((.1, .5), (.14, 2.86), (4.2, 5.9), enamel.Light(.15), .2);
        m.Box((.1, .5), (.14, 2.86), (.4, 4.1), enamel.Light(.15), .2);
        m.Rod((.03, .5, 2.8), (.03, .5, 3.75), .075, Steel);
        m.Rod((.03, .5, 4.5), (.03, .5, 5.1), .075, Steel);
        // Tip turns the note together with its stamped fir; the magnet is a separate solid and
        // stays where it is.
        m.Front(Figure.Rectangle(.85, .95), (.1, 1.9, 2.9), .06, White).Stamp(m.Mark(Fir(.62), 1.9, 2.82, Pine)).Tip(7);
        m.Ball((.07, 1.95, 3.42), .09, Lingon);
        m.Front(Figure.Star(.2), (.08, 2.2, 5.1), .08, Clay);
        m.Front(Figure.Circle(.14), (.08, 1.6, 4.85), .08, Fjord);
        m.Box((1.88, 1.98), (.6, 2.4), (1, 4.6), Fog.Stripes(Slate, .3, Axis.Z, .35));
    }).Top(6, (1, 2), (0, 3));

    public static Piece WallCupboard => Theme.WallPiece(155_2001, (4, 2), m =>
    {
        // The opening stops at x = .9 and leaves .1 as a back against the wall plane at x = 1. The
        // doors cover the other part of the width, up to y = 2.2.
        m.Box((.15, 1), (.04, 3.96), (0, 2), Ash.Grain(), .1).Cut(m.Box((0, .9), (2.3, 3.8), (.17, 1.83), White));
        Fronts(m, .15, (.15, 2.2), (.13, 1.87), UnitPaint, columns: 2);
        m.Box((.2, .95), (2.25, 3.85), (.95, 1.05), Ash);
        m.Cup((.4, 2.85, .17), .2, Ochre, White).Repeat(2, y: .6);
        // The second bowl starts .14 up while a bowl is .2 high, so the two look stacked inside
        // each other.
        m.Cone((.42, 3.2, 1.05), .2, .33, .2, Clay).Repeat(2, z: .14);
    }).Top(2);

    public static Piece UtensilRail => Theme.WallPiece(143_2001, (3, 2), m =>
    {
        m.Box((.88, 1), (.05, 2.95), (1.65, 1.95), Ash.Grain());
        // The knobs fall at y = .45, 1.13, 1.81 and 2.49. The utensils below are placed by hand
        // near these values, so a new spacing means moving them as well.
        m.Knob((.88, .45, 1.8), Brass, .08).Repeat(4, y: .68);
        m.Rod((.82, 2.45, 1.75), (.82, 2.45, 1.1), .065, Charcoal);
        // The cutter has the same thickness but sits .12 further forward, which leaves a pan base
        // .12 thick.
        m.Front(Figure.Circle(.46), (.82, 2.45, .62), .2, Copper).Cut(m.Front(Figure.Circle(.36), (.7, 2.45, .62), .2, Copper.Light(.3)));
        m.Rod((.85, 1.75, 1.75), (.85, 1.75, .8), .045, Oak);
        m.Egg((.85, 1.75, .65), (.06, .15, .23), Oak);
        m.Front(Figure.Rectangle(.6, .8, .12).With(Figure.Rectangle(.16, .7, .08).Moved(0, .5)), (.88, 1.13, .75), .1,
            Ash.Dark(.1).Grain(Axis.Z));
        m.Front(Figure.Rectangle(.42, .75, .2).With(Figure.Oval(.2, .4).Turned(-35).Moved(.2, 0)), (.84, .42, 1.15), .16,
            Lingon.Dots(White, .2, .035));
    });

    public static Piece CoffeeMaker => Theme.SmallThing(151_2001, (1, 1, 2), m =>
    {
        var shell = Ways(Lingon, Fjord).Glossy();
        // The cut takes the whole width, so the cup's bay is open at the sides too. Its floor at z
        // = .2 is where the cup stands.
        m.Box((.05, .95), (.08, .92), (0, 1.45), shell, .14).Cut(m.Box((-.1, .55), (0, 1), (.2, .95), Steel));
        m.Cup((.28, .5, .2), .17, White, Cocoa);
        m.Cylinder((.3, .5, .75), .15, .22, Steel);
        m.Rod((.25, .45, .85), (.02, .12, .85), .05, Charcoal);
        m.Front(Figure.Circle(.11), (.05, .66, 1.2), .06, White);
        m.Knob((.06, .33, 1.2), Brass, .06);
        m.Cone((.62, .5, 1.42), .16, .27, .36, Walnut.Speckles(Cocoa, .1, .03));
        m.Cylinder((.62, .5, 1.76), .29, .1, Steel);
    });

    public static Piece Toaster => Theme.SmallThing(138_2001, (1, 1, 1), m =>
    {
        m.Box((.16, .84), (.06, .94), (0, .12), Steel);
        m.Box((.16, .84), (.06, .94), (.08, .72), Ways(Mint, Clay).Glossy(), .17);
        // Repeat follows Stamp, so both slices carry the crumb mark. They stand at x = .38 and
        // .62, evenly about the middle.
        m.Front(Figure.Rectangle(.46, .4, .06).With(Figure.Oval(.56, .24).Moved(0, .14)), (.38, .5, .76), .11, Oak)
            .Stamp(m.Mark(Figure.Rectangle(.36, .36, .08), .5, .78, Cream)).Repeat(2, x: .24);
        m.Box((.4, .6), (-.03, .1), (.42, .51), Charcoal, .03);
        m.Knob((.17, .5, .3), Steel, .08);
    });

    public static Piece Casserole => Theme.SmallThing(142_2001, (1, 1, 1), m =>
    {
        var enamel = Ways(Lingon, Ochre, Fjord).Glossy();
        m.Cylinder((.5, .5, 0), .4, .55, enamel, .1).Stamp(m.Front(Figure.Lens(.12, .24), (.1, .5, .27), .15, White).Ring(10));
        // The lower half of the lid is hidden in the pot; its top at .56 + .14 = .7 is where the
        // ball begins.
        m.Egg((.5, .5, .56), (.43, .43, .14), enamel.Light(.2));
        m.Ball((.5, .5, .79), .09, Ash);
        m.Hoop((.5, .06, .42), .12, .04, enamel).Mirror().Turn(45);
    });

    public static Piece CinnamonBuns => Theme.SmallThing(160_2001, (1, 1, 1), m =>
    {
        m.Cone((.5, .5, 0), .36, .5, .1, Fjord.Glossy(), .03);
        foreach (var (x, y, z) in new[] { (.28, .58, .22), (.58, .28, .22), (.68, .68, .22), (.5, .5, .5) })
        {
            // A bun reaches from z - .13 to z + .11, and the swirl at z + .1 has enough depth to
            // meet that upper face. The fourth bun, at z = .5, rests on the other three.
            m.Cylinder((x, y, z - .13), .23, .24, Oak.Light(.15), .09)
                .Stamp(m.Flat(Figure.Circle(.15).Rim(.04).With(Figure.Circle(.05)), (x, y, z + .1), .1, Walnut.Dark(), 0));
        }
    });

    public static Piece FruitBowl => Theme.SmallThing(156_2001, (1, 1, 1), m =>
    {
        // The second list of colours is the first one reversed, so the wedges contrast with the
        // bowl in both colourways.
        m.Lathe((.5, .5, 0), Ways(White, Fjord).Wedges(Ways(Fjord, White), 14, .25), (.22, 0), (.38, .18), (.48, .42));
        foreach (var (x, y, z, skin) in new[] { (.3, .55, .54, Cherry), (.55, .28, .54, Lime), (.62, .64, .68, Orange) })
        {
            m.Ball((x, y, z), .2, skin.Glossy());
            m.Rod((x, y, z + .2), (x + .03, y, z + .33), .02, Cocoa);
        }
    });

    public static Piece Mug => Theme.SmallThing(161_2001, (1, 1, 1), m =>
    {
        m.Cylinder((.5, .5, 0), .42, .06, Oak, .02);
        m.Cup((.5, .5, .05), .32, Ways(Ochre, Lingon, Fjord).Glossy().Motif(Peak(.12, .11), White, .26), Walnut).Turn(45, (.5, .5, 0));
        m.Box((.36, .5), (.42, .56), (.48, .62), White, .04).Repeat(2, x: .15, y: -.08);
    });

    public static Piece WafflePlate => Theme.SmallThing(160_2002, (1, 1, 1), m =>
    {
        m.Cone((.5, .5, 0), .36, .5, .1, China, .03).Stamp(m.MarkTop(Figure.Circle(.52).Rim(.08), .5, .5, Ways(Fjord, Clay)));
        // Two waffles, the upper one .1 higher; the cream starts at z = .3, sunk into its surface.
        m.Flat(Figure.Flower(.39), (.5, .5, .15), .11, Ochre.Tiles(Oak.Dark(.3), .13, .035)).Repeat(2, z: .1);
        m.Lathe((.5, .5, .3), White, (.14, 0), (.13, .1), (.03, .24));
        m.Ball((.33, .5, .36), .07, Lingon.Glossy()).Ring(3);
    });

    /// <summary>The carcass and worktop of a kitchen unit, which fill the width so that units stand in a run.</summary>
    static Solid Unit(Model m)
    {
        m.Box((.4, 1.9), (.06, 2.94), (0, .4), UnitPaint.Dark(.3));
        m.BackBoards(1.92, (.15, 2.85), (.45, 2.65), UnitPaint);
        // Only the body and worktop are in the returned group. The plinth and back boards are
        // added before it, so a caller's Cut leaves them whole.
        return m.Group(() =>
        {
            m.Box((.2, 1.92), (.03, 2.97), (.33, 2.8), UnitPaint);
            m.Box((.05, 2), (0, 3), (2.75, 3), Ash.Grain());
        });
    }
}
