/*
 * Defines the theme, colours and small ornaments that the Starlight pieces share. The plain
 * colours are fields set once, while the mixed paints are properties worked out at each read from
 * those fields. Ornament helpers add their solids to the model they are given and return a Solid,
 * so a caller can go on to mirror or move it.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

/// <summary>Midnight velvet and gold, moons, stars, crystals and things that glow; the study and the music room.</summary>
public static partial class Starlight
{
    public static readonly DecoTheme Theme = new(99005, "Starlight");

    public static readonly Paint
        Midnight = Paint.Hex(0x5553ad),
        Dusk = Paint.Hex(0x9a82de),
        Moonbeam = Paint.Hex(0xeeeaff),
        Stardust = Paint.Hex(0xffdf7a),
        Aurora = Paint.Hex(0x74e2d4),
        Nebula = Paint.Hex(0xe88fc4),
        Lagoon = Paint.Hex(0x3f9fb0);

    static Paint Velvet => Ways(Midnight, Nebula, Lagoon);

    static Paint Lacquer => Ways(Midnight, Moonbeam);

    static Paint Starshine => Stardust.Glowing(.8);

    static Paint NightSky => Midnight.Dark(.15).Fade(Dusk, 4, 0).Speckles(White, .4, .03).Glowing(1);

    static Figure Sparkle(double radius) => Figure.Star(radius, 4, .36);

    /// <summary>
    /// The sparkle's radius grows with the spacing, so the pattern keeps its proportions: a period
    /// of .9 gives a radius of .144.
    /// </summary>
    static Paint Starry(Paint ground, double period = .9) => ground.Motif(Sparkle(period * .16), Stardust, period);

    /// <summary>A plump, shining star that faces the front.</summary>
    static Solid Star(Model m, Point center, double radius, Paint? paint = null) =>
        m.Front(Figure.Star(radius * .85).Grown(radius * .15), center, radius * .5, paint ?? Starshine, radius * .22);

    static Solid HangingStar(Model m, Point hook, double drop, double radius) => m.Group(() =>
    {
        m.Rod(hook, hook.Plus(0, 0, -drop), .02, Brass);
        Star(m, hook.Plus(0, 0, -drop), radius);
    });

    static Solid RingedPlanet(Model m, Point center, double radius, Paint paint) => m.Group(() =>
    {
        m.Ball(center, radius, paint.Stripes(paint.Light(.45), radius * .7, Axis.Z, .35));
        m.Flat(Figure.Circle(radius * 1.6).Rim(radius * .32), center, .06, Gold).Tip(18);
    });

    /// <summary>
    /// One ball is mirrored about the middles of the two extents rather than of the piece, so the
    /// four feet can also stand under one pedestal of a desk. A radius of .2 puts the centre at .24
    /// and the top at .44, just inside a body that starts at .42.
    /// </summary>
    static Solid BallFeet(Model m, Extent x, Extent y, double radius = .2) =>
        m.Ball((x.From, y.From, radius * 1.2), radius, Brass).Mirror(y.Middle).MirrorDepth(x.Middle);

    /// <summary>A brass stem on a trumpet foot.</summary>
    static Solid Stand(Model m, Point foot, double radius, double height) => m.Group(() =>
    {
        m.Lathe(foot, Brass, (radius, 0), (radius * .8, radius * .25), (radius * .3, radius * .55), (radius * .16, radius));
        // The height counts from the foot, not from the top of the trumpet. The stem is at least
        // .05 thick, a floor that applies to radii below about .385.
        m.Cylinder(foot, Math.Max(.05, radius * .13), height, Brass);
    });
}
