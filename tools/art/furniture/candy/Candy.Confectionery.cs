/*
 * Supplies the paints, figures and solids that the candy pieces share. Paint and Figure helpers
 * return a value to build with, while the Solid helpers add their parts to the given Model and
 * return the result, so a caller can still mirror, repeat, turn or stamp with it. Some build on
 * others: both glazes hang their edges with Drip, and Lolly draws its face with Spiral. No state
 * is kept between calls.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Candy
{
    /// <summary>
    /// The divisor is written 3.0 because 1 / 3 in integers would give a tile size of 0.
    /// </summary>
    static Paint Waffle => Wafer.Tiles(Wafer.Dark(.28), 1 / 3.0, .06);

    /// <summary>
    /// The stripes follow one axis, so a bar lying along y has to ask for Axis.Y to get bands
    /// across it.
    /// </summary>
    static Paint Cane(Axis along = Axis.Z) => China.Stripes(Raspberry, .4, along);

    /// <summary>
    /// Lays three motifs over the paint on the same period, each with its own angle, offset and
    /// colour. Sizes and offsets are fractions of the period, so a smaller period gives smaller,
    /// denser sprinkles: .8 gives .16 by .06, and .4 would give .08 by .03.
    /// </summary>
    static Paint Sprinkled(Paint paint, double period = .8)
    {
        var sprinkle = Figure.Rectangle(period * .2, period * .075, period * .035);
        return paint.Motif(sprinkle.Turned(35), Raspberry, period)
            .Motif(sprinkle.Turned(-50).Moved(period * .3, period * .06), Cornflower.Light(.2), period)
            .Motif(sprinkle.Turned(100).Moved(-period * .08, period * .28), Gold, period);
    }

    /// <summary>A layer of icing whose top is at <paramref name="top"/>, running down all four sides.</summary>
    static Solid Glaze(Model m, Extent x, Extent y, double top, Paint paint, double run = .4) => m.Group(() =>
    {
        m.Box(x, y, (top - .26, top), paint, .11);
        // The cast rounds the number of drips down: a length of 3.94 gives 11, each with slightly
        // more than .34 of room. A side shorter than .34 would ask for 0 spans, so keep the
        // extents longer.
        foreach (var (index, span) in y.Inset(.05).Split((int)(y.Length / .34)).Index())
            Drip(m, (x.From + .13, span.Middle, top - .2), run, index, paint).MirrorDepth(x.Middle);
        // Starting one index later shifts the pattern of lengths, so these sides begin with a full
        // drip and the other two with a short one.
        foreach (var (index, span) in x.Inset(.05).Split((int)(x.Length / .34)).Index())
            Drip(m, (span.Middle, y.From + .13, top - .2), run, index + 1, paint).Mirror(y.Middle);
    });

    static Solid RoundGlaze(Model m, Point top, double radius, Paint paint, double run = .35) => m.Group(() =>
    {
        m.Cylinder(top.Plus(0, 0, -.24), radius, .24, paint, .1);
        var drips = (int)(radius * 17);
        // Each drip is made at the low-x edge and turned about the centre. 360.0 keeps the
        // division fractional; with 17 drips, whole degrees would lose part of each step and widen
        // the last gap.
        for (var i = 0; i < drips; i++)
            Drip(m, top.Plus(.13 - radius, 0, -.2), run, i, paint).Turn(360.0 * i / drips, top);
    });

    /// <summary>
    /// The length follows the index in a cycle of three: index * 2 % 3 gives 0, 2, 1, hence .3, 1
    /// and .65 of the run. A run of .4 gives .12, .4 and .26.
    /// </summary>
    static Solid Drip(Model m, Point from, double run, int index, Paint paint) =>
        m.Rod(from, from.Plus(0, 0, -run * (.3 + index * 2 % 3 * .35)), .135, paint, .125);

    /// <summary>Piped cream, wound up to a peak.</summary>
    static Solid Swirl(Model m, Point foot, double radius, double height, Paint paint) => m.Group(() =>
    {
        m.Cone(foot, radius * .62, radius * .1, height * .8, paint);
        // Nineteen points at 60 degrees make 18 steps, or three full turns. The reach shrinks to 0
        // at the last point while the height climbs from .1 to .9, so the coil closes over the
        // cone's tip.
        m.Tube((radius * .3, radius * .13), paint, [.. Enumerable.Range(0, 19).Select(i =>
        {
            var (sin, cos) = Math.SinCos(i * Math.PI / 3);
            var reach = radius * .76 * (1 - i / 18.0);
            return foot.Plus(cos * reach, sin * reach, height * (.1 + .8 * i / 18));
        })]);
    });

    /// <summary>
    /// The profile pairs are distance from the axis and height above the foot. It is widest at .7
    /// of the radius and ends 2.5 radii up, so a radius of .27 gives a berry .675 tall.
    /// </summary>
    static Solid Strawberry(Model m, Point foot, double radius) =>
        m.Lathe(foot, Cherry.Glossy().Dots(Butter, radius * .8, radius * .08),
            (radius * .6, 0), (radius, radius * .7), (radius * .7, radius * 1.8), (radius * .2, radius * 2.5));

    /// <summary>
    /// Placed by the ball's centre, not its foot. The stem starts at that centre, so no gap opens
    /// at the skin, and ends 2.9 radii above it.
    /// </summary>
    static Solid GlaceCherry(Model m, Point center, double radius) => m.Group(() =>
    {
        m.Ball(center, radius, Cherry.Glossy());
        m.Tube(.022, Fern, center, center.Plus(0, 0, radius * 2), center.Plus(radius * .5, -radius * .6, radius * 2.9));
    });

    /// <summary>A round sweet with a spiral on both faces, which look to the front and back.</summary>
    static Solid Lolly(Model m, Point center, double radius, Paint paint) =>
        m.Front(Figure.Circle(radius), center, radius * .4, paint.Glossy(), radius * .18)
            .Stamp(m.Front(Spiral(radius), center, radius, Icing, 0));

    static Figure Spiral(double radius) => new($"spiral {radius}", new Vector2((float)radius), p =>
    {
        var pitch = (float)radius * .42f;
        // Distance from the nearest arm. One turn moves the arm outwards by one pitch, so the jump
        // in Atan2 at half a turn equals a whole pitch and vanishes in the wrap.
        var fromArm = Math.Abs(Curves.Wrap(p.Length() - MathF.Atan2(p.Y, p.X) / MathF.Tau * pitch, pitch));
        // Subtracting .2 of the pitch on either side makes the arm .4 of a pitch wide; the maximum
        // with the second term clips it to the disc.
        return Math.Max(fromArm - pitch * .2f, p.Length() - (float)radius);
    });

    /// <summary>
    /// The shells fill 0 to .38 and .62 to 1 of the height. The filling runs from .33 to .67,
    /// sinking .05 into each, and is narrower so that the shells overhang.
    /// </summary>
    static Solid Macaron(Model m, Point foot, double radius, double height, Paint shell) => m.Group(() =>
    {
        m.Cylinder(foot, radius, height * .38, shell, height * .15).Repeat(2, z: height * .62);
        m.Cylinder(foot.Plus(0, 0, height * .33), radius * .93, height * .34, Icing, height * .1);
    });

    /// <summary>A stamp of eyes, cheeks and a smile, which marks what lies within reach before and behind its centre.</summary>
    static Solid Face(Model m, Point center, double size, double reach = .3) => m.Group(() =>
    {
        // Removing the upper half of a ring leaves one curve of the mouth. Mirrored about the
        // face's own centre, the two curves overlap into a double smile, even on a piece where the
        // face is off the middle.
        var lip = Figure.Circle(size * .085).Rim(size * .04).Without(Figure.Rectangle(size, size).Moved(0, size / 2));
        Both(Figure.Oval(size * .11, size * .15).Moved(size * .26, size * .08).With(lip.Moved(size * .065, -size * .04)), Cocoa);
        Both(Figure.Oval(size * .2, size * .13).Moved(size * .41, -size * .09), Rose);

        void Both(Figure half, Paint paint) => m.Front(half, center, reach * 2, paint, 0).Mirror(center.Y);
    });

    /// <summary>A pair of lined ears, of which the one at smaller y is centred on <paramref name="center"/>.</summary>
    static Solid Ears(Model m, Figure ear, Point center, double splay, Paint paint, double thickness = .25) =>
        m.Front(ear, center, thickness, paint, thickness * .45)
            .Stamp(m.Front(ear.Grown(-ear.Reach.X * .42), center.Plus(-thickness / 2, 0, 0), thickness * .6, Rose.Light(.15), 0))
            .Tip(-splay, center).Mirror();

    static Figure CatEar(double size) =>
        Figure.Polygon((-size * .4, -size * .3), (size * .4, -size * .3), (0, size * .4)).Grown(size * .14);

    static Figure Cloud(double width) => Figure.Rectangle(width, width * .32, width * .16)
        .With(Figure.Circle(width * .22).Moved(width * .1, width * .14)).With(Figure.Circle(width * .16).Moved(-width * .18, width * .12));

    static Solid Jar(Model m, Point foot, double radius, double height, Paint sweets, Paint lid) => m.Group(() =>
    {
        // The fade switches within .02 of the height, giving the sweets a level top with clear
        // glass above. Its limits are absolute heights, so foot.Z must be added or a jar on a
        // shelf would show the wrong level.
        m.Cylinder(foot, radius, height * .8,
            Sky.Light(.65).Glossy().Fade(sweets.Dots(White, .2, .045), foot.Z + height * .6, foot.Z + height * .58), .1);
        m.Cylinder(foot.Plus(0, 0, height * .78), radius * .85, height * .14, lid, .04);
        m.Ball(foot.Plus(0, 0, height * .96), radius * .28, lid);
    });

    /// <summary>
    /// The spout bends towards smaller x and ends .52 in front of the foot at .6 of the height, so
    /// the foot belongs behind the basin.
    /// </summary>
    static Solid Tap(Model m, Point foot, double height) => m.Group(() =>
    {
        m.Tube(.08, Cane(), foot, foot.Plus(0, 0, height * .65), foot.Plus(-.22, 0, height), foot.Plus(-.5, 0, height * .8),
            foot.Plus(-.52, 0, height * .6));
        m.Ball(foot.Plus(0, -.36, .1), .12, Raspberry.Glossy());
        m.Ball(foot.Plus(0, .36, .1), .12, Sky.Glossy());
    });
}
