namespace Snugfit.Tools.Art;

/// <summary>
/// A thing being built from solids. x runs from its front (0) to its back, y across it and z up. Positions and extents are in
/// the game's tiles; radii and figures are in tiles of ground on every axis, so they come out round.
/// </summary>
public sealed partial class Model(double depth, double width)
{
    const double Soft = .06;

    readonly List<Slot> _slots = [];

    public double Depth => depth;

    public double Width => width;

    public static IReadOnlyList<Part> Build(double depth, double width, Action<Model> build)
    {
        var model = new Model(depth, width);
        build(model);
        return [.. model._slots.Select(slot => slot.Part)];
    }

    public Solid Box(Extent x, Extent y, Extent z, Paint paint, double round = Soft) =>
        Add(Shape.Box(Between(x, y, z), (float)round), paint);

    /// <summary>A plump cushion that fills the box.</summary>
    public Solid Pillow(Extent x, Extent y, Extent z, Paint paint) => Add(Shape.Pillow(Between(x, y, z)), paint);

    public Solid Ball(Point center, double radius, Paint paint) => Add(Shape.Ellipsoid(center.True, new Vector3((float)radius)), paint);

    /// <summary>A stretched ball, with a radius for each axis.</summary>
    public Solid Egg(Point center, (double X, double Y, double Z) radii, Paint paint) =>
        Add(Shape.Ellipsoid(center.True, new Vector3((float)radii.X, (float)radii.Y, (float)radii.Z)), paint);

    public Solid Cylinder(Point foot, double radius, double height, Paint paint, double round = Soft) =>
        Cone(foot, radius, radius, height, paint, round);

    public Solid Cone(Point foot, double bottom, double top, double height, Paint paint, double round = Soft) =>
        Add(Shape.Cone(foot.True, (float)height * Camera.TileHeight, (float)bottom, (float)top, (float)round), paint);

    /// <summary>A ring that lies flat.</summary>
    public Solid Hoop(Point center, double radius, double thickness, Paint paint) =>
        Add(Shape.Spun(center.True, Figure.Circle(thickness).Moved(radius, 0)), paint);

    /// <summary>A turned thing, such as a vase or a post: a smooth curve of (radius, height above the foot) from the bottom up.</summary>
    public Solid Lathe(Point foot, Paint paint, params (double Radius, double Height)[] profile)
    {
        const double Rounding = .02;
        var middle = profile.Max(point => point.Height) / 2;
        var side = Curves.Through([.. profile.Select(point => new Point(point.Radius - Rounding, 0, point.Height - middle).True)]);

        // Closed across the axis, so that the axis itself counts as inside.
        var outline = side.Append(side[^1] with { X = -side[^1].X }).Append(side[0] with { X = -side[0].X });
        var figure = Figure.Polygon(outline.Select(point => ((double)point.X, (double)point.Z))).Grown(Rounding);
        return Add(Shape.Spun(foot.Plus(0, 0, middle).True, figure), paint);
    }

    /// <summary>A straight round-ended stick, which may taper to another radius.</summary>
    public Solid Rod(Point from, Point to, double radius, Paint paint, double? endRadius = null) =>
        Tube((radius, endRadius ?? radius), paint, from, to);

    /// <summary>A smooth curve through the points.</summary>
    public Solid Tube(double radius, Paint paint, params Point[] points) => Tube((radius, radius), paint, points);

    public Solid Tube((double First, double Last) radii, Paint paint, params Point[] points) =>
        Add(Shape.Tube(Curves.Through([.. points.Select(point => point.True)]), (float)radii.First, (float)radii.Last), paint);

    /// <summary>A figure that faces the front: its axes are y and z.</summary>
    public Solid Front(Figure figure, Point center, double thickness, Paint paint, double round = Soft) =>
        Slab(figure, center, Axis.X, thickness, paint, round);

    /// <summary>A figure that faces the side: its axes are x and z.</summary>
    public Solid Side(Figure figure, Point center, double thickness, Paint paint, double round = Soft) =>
        Slab(figure, center, Axis.Y, thickness, paint, round);

    /// <summary>A figure that lies flat, upright to someone in front: its axes are y and x.</summary>
    public Solid Flat(Figure figure, Point center, double thickness, Paint paint, double round = Soft) =>
        Slab(figure, center, Axis.Z, thickness * Camera.TileHeight, paint, round);

    /// <summary>A polygon drawn out along an axis. Its corners are model positions on the other two: (y, z), (x, z) or (x, y).</summary>
    public Solid Prism(Axis axis, Extent extent, Paint paint, params (double, double)[] corners)
    {
        var points =
            corners.Select(corner => axis == Axis.Z ? (U: corner.Item2, V: corner.Item1) : (U: corner.Item1, V: corner.Item2)).ToList();
        double u = (points.Min(p => p.U) + points.Max(p => p.U)) / 2, v = (points.Min(p => p.V) + points.Max(p => p.V)) / 2;
        var figure = Figure.Polygon(points.Select(p => (p.U - u, (p.V - v) * (axis == Axis.Z ? 1 : Camera.TileHeight))));
        return axis switch
        {
            Axis.X => Front(figure, (extent.Middle, u, v), extent.Length, paint),
            Axis.Y => Side(figure, (u, extent.Middle, v), extent.Length, paint),
            _ => Flat(figure, (v, u, extent.Middle), extent.Length, paint),
        };
    }

    /// <summary>A leaf from its stalk to its tip, bowed upwards by <paramref name="arch"/> of its length.</summary>
    public Solid Leaf(Point stalk, Point tip, double width, Paint paint, double arch = .12)
    {
        var length = Vector3.Distance(stalk.True, tip.True);
        var along = (tip.True - stalk.True) / length;
        var across = Math.Abs(along.Z) > .999f ? Vector3.UnitY : Vector3.Normalize(Vector3.Cross(along, Vector3.UnitZ));
        var blade = Shape.Leaf(Figure.Lens(Math.Min(width, length * .95), length), (float)arch * length);
        var veined = paint.Glowing(.45).Fade(paint.Light(.16), -length / 3, length / 2, Axis.Y)
            .Stamped(Shape.Box(Bounds.Around(Vector3.Zero, new Vector3(.015f, length * .42f, length)), 0), paint.Light(.45));
        return Add(new Part(blade, veined, Basis(across, along, Vector3.Cross(across, along), (stalk.True + tip.True) / 2)));
    }

    /// <summary>Everything that <paramref name="build"/> adds, to be moved, turned or copied as one.</summary>
    public Solid Group(Action build)
    {
        var before = _slots.ToHashSet();
        build();
        return new Solid(this, [.. _slots.Where(slot => !before.Contains(slot))]);
    }

    /// <summary>Adds a whole piece, with its near corner at the origin.</summary>
    public Solid Place(Piece piece) => new(this, [.. piece.Parts.Select(Keep)]);

    internal Slot Keep(Part part)
    {
        _slots.Add(new Slot { Part = part });
        return _slots[^1];
    }

    internal void Discard(Slot slot) => _slots.Remove(slot);

    static Bounds Between(Extent x, Extent y, Extent z) => new(new Point(x.From, y.From, z.From).True, new Point(x.To, y.To, z.To).True);

    static Matrix4x4 Basis(Vector3 x, Vector3 y, Vector3 z, Vector3 origin) =>
        Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), new Vector4(origin, 1));

    Solid Slab(Figure figure, Point center, Axis facing, double thickness, Paint paint, double round)
    {
        var basis = facing switch
        {
            Axis.X => Basis(Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, center.True),
            Axis.Y => Basis(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, center.True),
            _ => Basis(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, center.True),
        };
        return Add(Shape.Slab(figure, (float)thickness, (float)round).Transformed(basis), paint);
    }

    Solid Add(Shape shape, Paint paint) => Add(new Part(shape, paint, Matrix4x4.Identity));

    Solid Add(Part part) => new(this, [Keep(part)]);

    /// <summary>A part's place in the model, which stays the same while the part is moved or carved.</summary>
    internal sealed class Slot
    {
        public required Part Part { get; set; }
    }
}
