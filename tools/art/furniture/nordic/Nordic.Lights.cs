/*
 * Models lamps, candles, a hanging star and a stove. Light comes from paints made Glowing, put on
 * bulbs, glass and paper, while frames and bodies keep plain or glossy paint. Legs, bars and marks
 * that go round a centre are described once and copied by Ring. Where a part has its own tilt it
 * sits in an inner group, which is leaned before the outer group is turned.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Nordic
{
    public static Piece TripodLamp => Theme.Furniture(113_2001, (2, 2, 6), m =>
    {
        // One leg is turned by -15 degrees and then copied at steps of 120. It starts at x = .2
        // and ends at 1.06, just beyond the centre, so the legs cross near z = 4, above the brass
        // collar that holds them.
        m.Rod((.2, 1, .08), (1.06, 1, 4.3), .07, Ash.Dark(.12), .09).Turn(-15, (1, 1, 0)).Ring(3);
        m.Cylinder((1, 1, 3.45), .2, .25, Brass);
        m.Shade((1, 1, 4.3), .88, .8, 1.5, Cream.Motif(Peak(.2, .2), Ways(Ochre, Fjord), .55), Ways(Ochre, Fjord));
    }).NoBack();

    public static Piece DeskLamp => Theme.SmallThing(113_2002, (1, 1, 2), m => m.Group(() =>
    {
        var enamel = Ways(Ochre, Pine, Clay).Glossy();
        m.Cylinder((.55, .5, 0), .32, .14, enamel);
        m.Rod((.6, .5, .1), (.92, .5, 1), .055, Ash);
        // Both arms share the point (.92, .5, 1), and the brass ball there covers the joint;
        // change the three together.
        m.Rod((.92, .5, 1), (.45, .5, 1.75), .055, Ash);
        m.Ball((.92, .5, 1), .09, Brass);
        // Lean tilts only the shade and its bulb. The outer Turn then swings the whole lamp, so
        // the shade stays on the arm.
        m.Group(() =>
        {
            m.Lathe((.3, .5, 1.25), enamel, (.36, 0), (.29, .28), (.13, .45), (.1, .65));
            m.Ball((.3, .5, 1.25), .18, Butter.Glowing(1));
        }).Lean(28);
    }).Turn(-25, (.5, .5, 0)));

    public static Piece Candles => Theme.SmallThing(113_2003, (1, 1, 2), m =>
    {
        m.Cylinder((.5, .5, 0), .47, .1, Ash, .04);
        foreach (var (x, y, height, paint) in new[] { (.66, .62, .75, Lingon), (.25, .62, .45, Fjord), (.55, .24, .28, Ochre) })
        {
            m.Cone((x, y, .08), .17, .09, height, paint);
            // The holder ends at height + .08, so the candle is sunk .03 into it whatever the
            // height.
            m.Candle((x, y, height + .05), .085, .55, White);
        }
    });

    public static Piece Lantern => Theme.LooseThing(113_2004, (1, 1, 2), m =>
    {
        var metal = Ways(Charcoal.Light(.1), Lingon, White);
        m.Box((.14, .86), (.14, .86), (0, .14), metal);
        // Ring copies the lens stamp to the four sides of the glass, which works because the box
        // is square and centred.
        m.Box((.22, .78), (.22, .78), (.1, 1.1), Butter.Fade(Orange.Light(.3), .9, 0).Glowing(1))
            .Stamp(m.Front(Figure.Lens(.2, .42), (.2, .5, .55), .1, White).Ring(4));
        m.Rod((.21, .21, .1), (.21, .21, 1.1), .045, metal).Ring(4);
        m.Box((.12, .88), (.12, .88), (1.05, 1.17), metal);
        m.Cone((.5, .5, 1.15), .36, .1, .3, metal);
        m.Front(Figure.Circle(.18).Rim(.06), (.5, .5, 1.62), .06, Brass).Turn(45);
    });

    public static Piece PaperStar => Theme.WallPiece(114_2001, (2, 3), m =>
    {
        // The cord ends at z = 2, inside the star whose tip is at 1.15 + 1 = 2.15.
        m.Rod((.8, 1, 2.9), (.8, 1, 2), .025, Leather);
        m.Knob((.95, 1, 2.88), Ash);
        m.Front(Figure.Star(1, waist: .48), (.8, 1, 1.15), .14, Ways(Ochre, Lingon).Glowing(.9), .04)
            .Stamp(m.Mark(Figure.Star(.5, waist: .48), 1, 1.15, Butter.Light()))
            .Stamp(m.Mark(Figure.Circle(.055), 1, 1.95, White).Ring(5, (.8, 1, 1.15), Axis.X));
    });

    public static Piece WoodStove => Theme.Furniture(197_2001, (2, 2, 8), m =>
    {
        var iron = Ways(Charcoal.Light(.15), White).Glossy();
        // The low opening is the log store; its top at 1.1 stays below the brass frame of the fire
        // door, which begins at about 1.5.
        m.Box((.2, 1.85), (.15, 1.85), (0, 3.6), iron, .35).Cut(m.Box((0, 1.2), (.42, 1.58), (.25, 1.1), Cocoa, .1));
        Log(m, (.15, 1.2), .72, .55, .25).Mirror();
        m.Front(Figure.Rectangle(1.3, 1.45, .25).Rim(.1), (.2, 1, 2.25), .2, Brass);
        // The flame is three lenses joined into one mark. The smaller butter lens comes after it
        // and would be hidden if stamped first.
        m.Front(Figure.Rectangle(1.15, 1.3, .2), (.2, 1, 2.25), .08, Cocoa.Fade(Lingon, 3, 1.5).Glowing(1))
            .Stamp(m.Mark(Figure.Lens(.55, 1.3).With(Figure.Lens(.4, .9).Moved(.3, -.15)).With(Figure.Lens(.4, .8).Moved(-.3, -.2)), 1,
                1.95, Flame))
            .Stamp(m.Mark(Figure.Lens(.32, .7), 1, 1.75, Butter));
        m.Box((1.8, 1.9), (.6, 1.4), (.6, 1.6), Slate.Stripes(Charcoal, .2, Axis.Z));
        m.Cylinder((1.25, 1, 3.5), .3, 4, iron);
        // The bend starts .4 inside the straight flue, which ends at 7.5, so no gap shows. Its end
        // at z = 7.6 plus the radius of .3 stays under the height of 8.
        m.Tube(.3, iron, (1.25, 1, 7.1), (1.33, 1, 7.5), (1.7, 1, 7.6));
        m.Hoop((1.25, 1, 3.75), .3, .05, Brass).Repeat(3, z: 1.55);
    }).CostsGems(5);
}
