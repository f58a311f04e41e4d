using static Snugfit.Tools.Art.Curves;

namespace Snugfit.Tools.Art;

// Every pattern repeats exactly with the period that it is given, which is what lets floors and walls join.
public sealed partial record Paint
{
    /// <summary>Bands that follow one another along an axis, each covering <paramref name="share"/> of the period.</summary>
    public Paint Stripes(Paint stripe, double period = .5, Axis axis = Axis.Y, double share = .5) =>
        Layered($"stripes {period} {axis} {share}", stripe, spot => Band(spot.Position[(int)axis], (float)period, (float)share));

    public Paint Dots(Paint dot, double period = .6, double radius = .09) => Motif(Figure.Circle(radius), dot, period);

    /// <summary>A figure repeated in staggered rows.</summary>
    public Paint Motif(Figure figure, Paint paint, double period = 1) => Layered($"motif {figure.Recipe} {period}", paint, spot =>
    {
        var (at, step) = (spot.OnFace, (float)period);
        var even = figure.Distance(new Vector2(Wrap(at.X, step), Wrap(at.Y, step)));
        return Inside(float.MinNative(even, figure.Distance(new Vector2(Wrap(at.X + step / 2, step), Wrap(at.Y + step / 2, step)))));
    });

    public Paint Checks(Paint other, double side = .5) => Layered($"checks {side}", other,
        spot => ((int)MathF.Floor(spot.OnFace.X / (float)side) + (int)MathF.Floor(spot.OnFace.Y / (float)side)) & 1);

    /// <summary>Half-clear bands in both directions, full where they cross.</summary>
    public Paint Gingham(Paint band, double period = .5) => Layered($"gingham {period}", band,
        spot => (Band(spot.OnFace.X, (float)period, .5f) + Band(spot.OnFace.Y, (float)period, .5f)) / 2);

    /// <summary>Square tiles with grout between them.</summary>
    public Paint Tiles(Paint grout, double side = 1, double joint = .05) => Layered($"tiles {side} {joint}", grout,
        spot => Inside(
            Math.Min(Math.Abs(Wrap(spot.OnFace.X, (float)side)), Math.Abs(Wrap(spot.OnFace.Y, (float)side))) - (float)joint / 2));

    public Paint Bricks(Paint mortar, double length = 1, double height = .5, double joint = .06) =>
        Layered($"bricks {length} {height} {joint}", mortar, spot =>
        {
            var at = spot.OnFace;
            var along = at.X + MathF.Floor(at.Y / (float)height) * (float)length / 2;
            return Inside(Math.Min(Math.Abs(Wrap(along, (float)length)), Math.Abs(Wrap(at.Y, (float)height))) - (float)joint / 2);
        });

    /// <summary>Floor boards along x, each in a tone of its own; the whole repeats every six tiles.</summary>
    public Paint Planks(double width = 1, double length = 3)
    {
        int rows = (int)Math.Round(6 / width), boards = (int)Math.Round(6 / length);
        return Layered($"plank tones {width} {length}", Light(.3), spot =>
            {
                var (row, along) = Board(spot.Position);
                return Noise(row, Modulo(along / (float)length, boards));
            })
            .Layered($"plank joints {width} {length}", Dark(.3), spot =>
            {
                var end = Math.Abs(Wrap(Board(spot.Position).Along, (float)length));
                return .8f * Inside(Math.Min(end, Math.Abs(Wrap(spot.Position.Y + .25f, (float)width))) - .018f);
            });

        // Shifted, so that no joint lies in the side face of a floor tile.
        (int Row, float Along) Board(Vector3 p)
        {
            var row = Modulo((p.Y + .25f) / (float)width, rows);
            return (row, p.X + .3f + row * 1.17f);
        }

        static int Modulo(float value, int count) => ((int)MathF.Floor(value) % count + count) % count;
    }

    /// <summary>Faint wood grain that runs along an axis.</summary>
    public Paint Grain(Axis along = Axis.Y) => Layered($"grain {along}", Dark(.3), spot =>
    {
        var length = spot.Position[(int)along];
        var across = Vector3.Sum(spot.Position) - length;
        var wave = across * 3.4f + .22f * MathF.Sin(length * 1.7f + across * 4) + .3f * MathF.Sin(across * 7);
        return .4f * Ease(.16f, .04f, Math.Abs(Wrap(wave, 1))) * Ease(-.5f, .7f, MathF.Sin(length * 1.3f + MathF.Round(wave) * 2.4f));
    });

    /// <summary>Over-and-under basket work.</summary>
    public Paint Weave(double period = .3) => Bricks(Dark(.4), period, period / 2, period / 9);

    /// <summary>Circles round the part's middle.</summary>
    public Paint Rings(Paint ring, double period = .5, double share = .5) =>
        Layered($"rings {period} {share}", ring, spot => Band(spot.FromCenter.Length(), (float)period, (float)share));

    /// <summary>Wedges round the part's upright axis: a parasol, a pleated shade, a beach ball.</summary>
    public Paint Wedges(Paint wedge, int count = 8, double share = .5) => Layered($"wedges {count} {share}", wedge, spot =>
        Band(MathF.Atan2(spot.Position.Y - spot.PartCenter.Y, spot.Position.X - spot.PartCenter.X), MathF.Tau / count, (float)share));

    /// <summary>Scattered flecks: stone, soil, sprinkles.</summary>
    public Paint Speckles(Paint fleck, double period = .25, double radius = .04) => Layered($"speckles {period} {radius}", fleck, spot =>
    {
        var at = spot.OnFace / (float)period;
        var cells = (int)Math.Round(2 / period);
        int column = ((int)MathF.Floor(at.X) % cells + cells) % cells, row = ((int)MathF.Floor(at.Y) % cells + cells) % cells;
        var center =
            new Vector2(MathF.Floor(at.X), MathF.Floor(at.Y)) + new Vector2(.5f + Noise(column, row), .5f + Noise(row, ~column)) / 2;
        return Inside(Vector2.Distance(at, center) * (float)period - (float)radius);
    });

    /// <summary>Turns into another paint between two positions on an axis, given as in the model.</summary>
    public Paint Fade(Paint into, double from, double to, Axis axis = Axis.Z) => Layered($"fade {from} {to} {axis}", into,
        spot => Ease((float)from, (float)to, spot.Position[(int)axis] / (axis == Axis.Z ? Camera.TileHeight : 1)));

    /// <summary>Another paint wherever the surface lies inside a solid.</summary>
    internal Paint Stamped(Shape stamp, Paint paint) => Layered($"stamp {stamp.Recipe}", paint,
        spot => stamp.Bounds.DistanceSquared(spot.Position) > .001f ? 0 : Inside(stamp.Distance(spot.Position)));

    static float Inside(float distance) => Ease(.006f, -.006f, distance);

    static float Band(float position, float period, float share) =>
        Inside(Math.Abs(Wrap(position - period / 2, period)) - period * share / 2);
}
