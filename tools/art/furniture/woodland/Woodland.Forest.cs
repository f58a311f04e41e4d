/*
 * Builds the paints, figures and small solids that the Woodland pieces are put together from. A
 * helper adds its solids to the model passed in and returns a Solid that the caller can still cut,
 * stamp, mirror or turn. Stamp colours a solid where another one meets it, so the stamping shapes
 * are made longer than the target to pass through its faces: the rings of Log and Stump show at
 * the sawn ends because of this. Sizes mostly scale with a radius or length, so a helper works for
 * both tiny and large parts.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Woodland
{
    static Paint EndGrain => Sapwood.Rings(Sapwood.Dark(.2), .22, .22);

    static Paint Mossy => Moss.Matt().Speckles(Moss.Light(.35));

    static Paint Masonry => Pebble.Bricks(Pebble.Dark(.35), .8, .42);

    /// <summary>
    /// The cast drops the fraction, which keeps the number of furrows whole: a radius of .85 gives
    /// 5 + 10 = 15 and one of .14 gives 5 + 1 = 6. Thicker trunks get more furrows rather than
    /// wider ones.
    /// </summary>
    static Paint Furrowed(double radius) => Bark.Wedges(Bark.Dark(.25), 5 + (int)(radius * 12), .2);

    static Paint Boards(Paint paint, Axis across = Axis.Y) => paint.Stripes(paint.Dark(.35), .5, across, .08);

    /// <summary>
    /// The outline starts at the tip, goes down one side and comes back up the other. The mirrored
    /// side has to be reversed, or the edges would cross. For a height of 1 it spans .5 to -.5 and
    /// is .68 wide, and other heights scale both, so Fir(.5) is .34 wide.
    /// </summary>
    static Figure Fir(double height)
    {
        (double U, double V)[] side = [(.22, .12), (.11, .12), (.34, -.3), (.06, -.3), (.06, -.5)];
        (double U, double V)[] corners = [(0, .5), .. side, .. Enumerable.Reverse(side).Select(corner => (-corner.U, corner.V))];
        return Figure.Polygon(corners.Select(corner => (corner.U * height, corner.V * height)));
    }

    /// <summary>A log that lies along x or y, with its rings showing at both ends.</summary>
    static Solid Log(Model m, Point center, Axis along, double length, double radius) =>
        m.Front(Figure.Circle(radius), center, length, Bark.Grain(Axis.X).Glowing(.3))
            .Stamp(m.Front(Figure.Circle(radius * .78), center, length + 1, EndGrain.Light(.2), 0)).Turn(along == Axis.X ? 0 : 90);

    /// <summary>An upright log, sawn off at the top.</summary>
    static Solid Stump(Model m, Point foot, double radius, double height) =>
        m.Cylinder(foot, radius, height, Furrowed(radius)).Stamp(m.Cylinder(foot.Plus(0, 0, .05), radius * .84, height, EndGrain, 0));

    /// <summary>
    /// The root is turned to a diagonal before it is ringed, which keeps it over the piece's own
    /// floor. With a radius of .85 it reaches 1.1 from the foot, more than the 1 there is to the
    /// edge of a piece 2 wide, but on the diagonal that is about .78 along x and y.
    /// </summary>
    static Solid Roots(Model m, Point foot, double radius) =>
        m.Tube((radius * .42, radius * .16), Bark, foot.Plus(-radius * .55, 0, radius), foot.Plus(-radius * .88, 0, radius * .42),
            foot.Plus(-radius * 1.3, 0, radius * .16))
            .Turn(45, foot).Ring(4, foot);

    /// <summary>A spotted dome that rests on <paramref name="foot"/>.</summary>
    static Solid Cap(Model m, Point foot, double radius, Paint paint) =>
        m.Lathe(foot, paint, (radius * .9, 0), (radius, radius * .16), (radius * .72, radius * .66), (.03, radius * .92))
            .Stamp(m.Ball(foot.Plus(-radius * .88, 0, radius * .4), radius * .17, Cream).Ring(7, foot))
            .Stamp(m.Ball(foot.Plus(0, -radius * .42, radius * .84), radius * .15, Cream).Ring(3, foot));

    static Solid Mushroom(Model m, Point foot, double radius, double stem, Paint? cap = null) => m.Group(() =>
    {
        // The stem is .03 longer than asked, so its end is buried in the cap that rests at the
        // asked height.
        m.Cone(foot, radius * .42, radius * .3, stem + .03, Cream.Glowing(.3), radius * .12);
        Cap(m, foot.Plus(0, 0, stem), radius, cap ?? Toadstool);
    });

    /// <summary>
    /// The centre is that of the nut, not of the whole acorn: the solid reaches 1.1 radii below it
    /// and about 1.8 above, which matters when it is set on a shelf or hung from a cord.
    /// </summary>
    static Solid Acorn(Model m, Point center, double radius) => m.Group(() =>
    {
        m.Egg(center, (radius * .85, radius * .85, radius * 1.1), Oak.Glossy());
        m.Egg(center.Plus(0, 0, radius * .75), (radius, radius, radius * .55), Cocoa.Light(.15).Weave(radius * .7));
        m.Rod(center.Plus(0, 0, radius), center.Plus(0, -radius * .15, radius * 1.8), radius * .15, Cocoa);
    });

    static Solid Tuft(Model m, Point center, double radius) => m.Group(() =>
    {
        m.Egg(center, (radius * .7, radius * .7, radius * .42), Mossy);
        m.Egg(center.Plus(-radius * .55, 0, -radius * .12), (radius * .45, radius * .45, radius * .3), Mossy.Dark(.06)).Ring(5, center);
    });

    /// <summary>Three leaves that fan out from a point, flat to the front.</summary>
    static Solid Sprig(Model m, Point stalk, double length, Paint? paint = null) => m.Group(() =>
    {
        // The leaves tip about the stalk they share, so their bases stay together. The upright one
        // is lighter to stand out from the two behind.
        foreach (var tip in new[] { -55, 0, 55 })
            FlatLeaf(m, stalk, length, tip == 0 ? (paint ?? Leaf).Light(.15) : paint ?? Leaf).Tip(tip, stalk);
    });

    /// <summary>An upright, veined leaf that faces the front.</summary>
    static Solid FlatLeaf(Model m, Point stalk, double length, Paint paint, double thickness = .07)
    {
        // Front places a figure by its middle, so the leaf is raised by half its length to start
        // at the stalk. Dividing by Camera.TileHeight turns the figure's length into model height;
        // without it the base would miss the stalk.
        var middle = stalk.Plus(0, 0, length / 2 / Camera.TileHeight);
        return m.Front(Figure.Lens(length * .58, length), middle, thickness, paint.Glowing(.35))
            .Stamp(m.Front(Veins(length), middle, 1, paint.Light(.45), 0));
    }

    static Figure Veins(double length)
    {
        // The veins stop thinning at .03, which is reached at a length of 1.2. A rib is moved up
        // by half its own length before it is turned, so it pivots on its lower end. Leaves
        // shorter than .8 get the midrib alone.
        var width = Math.Max(length * .025, .03);
        var rib = Figure.Rectangle(width, length * .24).Moved(0, length * .12);
        var pair = rib.Turned(50).With(rib.Turned(-50));
        var midrib = Figure.Rectangle(width, length * .84);
        return length < .8 ? midrib : midrib.With(pair.Moved(0, -length * .25)).With(pair.Moved(0, -length * .08))
            .With(pair.Moved(0, length * .09));
    }

    /// <summary>A lit lantern about 3.6 radii tall.</summary>
    static Solid Lantern(Model m, Point foot, double radius, Paint metal) => m.Group(() =>
    {
        m.Cylinder(foot, radius * .9, radius * .3, metal, .03);
        // Fade takes heights in the model, not in the solid, so foot.Z has to be added or a raised
        // lantern would lose its gradient. With the foot at 1 and a radius of .2, the fade runs
        // from 1.4 down to 1.
        m.Cone(foot.Plus(0, 0, radius * .3), radius * .72, radius * .88, radius * 1.9,
            Butter.Fade(Flame, foot.Z + radius * 2, foot.Z).Glowing(1));
        m.Rod(foot.Plus(-radius * .76, 0, radius * .3), foot.Plus(-radius * .9, 0, radius * 2.2), radius * .08, metal).Ring(4, foot);
        m.Cone(foot.Plus(0, 0, radius * 2.15), radius * 1.15, radius * .2, radius * .8, metal, .03);
        m.Front(Figure.Circle(radius * .34).Rim(radius * .14), foot.Plus(0, 0, radius * 3.2), radius * .16, Brass);
    });

    /// <summary>A tub of staves with two hoops.</summary>
    static Solid Cask(Model m, Point foot, double radius, double height, Paint wood) =>
        m.Lathe(foot, wood.Wedges(wood.Dark(.35), 9 + (int)(radius * 8), .08), (radius * .84, .02), (radius, height * .55),
            (radius * .95, height))
            .Stamp(m.Cylinder(foot.Plus(0, 0, height * .16), radius * 2, height * .09, Slate, 0).Repeat(2, z: height * .56));

    /// <summary>
    /// The heights of the spout and the handle follow the pump's height, but both reach .55 from
    /// the post whatever its size. The spout points to the front and the handle towards lower y.
    /// </summary>
    static Solid Pump(Model m, Point foot, double height) => m.Group(() =>
    {
        m.Post(foot, height, .12, Copper);
        m.Tube(.07, Copper, foot.Plus(0, 0, height * .55), foot.Plus(-.36, 0, height * .62), foot.Plus(-.55, 0, height * .42));
        m.Tube(.045, Cocoa, foot.Plus(0, 0, height * .8), foot.Plus(0, -.3, height * .82), foot.Plus(0, -.55, height * .5));
    });

    /// <summary>A fox's mask, about <paramref name="size"/> across, which faces the front.</summary>
    static Solid FoxFace(Model m, Point center, double size, double thickness, Paint fur) => m.Group(() =>
    {
        var ear = Figure.Polygon((-size * .15, -size * .12), (size * .15, -size * .12), (0, size * .16)).Grown(size * .04);
        var tip = center.Plus(0, -size * .28, size * .47);
        m.Front(ear, tip, thickness * .6, fur.Fade(Cocoa, tip.Z + size * .08, tip.Z + size * .1), thickness * .25).Tip(-18)
            .Mirror(center.Y);
        m.Front(Figure.Oval(size, size * .76), center, thickness, fur, thickness * .45)
            .Stamp(OnFace(Figure.Oval(size * .56, size * .42).Moved(size * .27, -size * .2), Cream))
            .Stamp(OnFace(Figure.Circle(size * .042).Moved(size * .21, size * .03), Cocoa))
            .Stamp(OnFace(Figure.Oval(size * .13, size * .09).Moved(0, -size * .17), Cocoa));

        // The stamp is centred on the front of the face and as thick as the face, so it ends at
        // the middle of the head and leaves the back in plain fur. Mirroring makes a pair of the
        // cheek and the eye, while the nose lies on the middle line and falls on itself.
        Solid OnFace(Figure half, Paint paint) => m.Front(half, center.Plus(-thickness / 2, 0, 0), thickness, paint, 0).Mirror(center.Y);
    });
}
