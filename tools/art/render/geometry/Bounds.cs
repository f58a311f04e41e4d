namespace Snugfit.Tools.Art;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Half => (Max - Min) / 2;

    public IEnumerable<Vector3> Corners
    {
        get
        {
            for (var i = 0; i < 8; i++)
                yield return new Vector3((i & 1) == 0 ? Min.X : Max.X, (i & 2) == 0 ? Min.Y : Max.Y, (i & 4) == 0 ? Min.Z : Max.Z);
        }
    }

    public static Bounds Around(Vector3 center, Vector3 half) => new(center - half, center + half);

    public static Bounds Around(IEnumerable<Vector3> points) => Around(points.Select(point => new Bounds(point, point)));

    public static Bounds Around(IEnumerable<Bounds> boxes) =>
        boxes.Aggregate((a, b) => new Bounds(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Transformed(Matrix4x4 matrix) => Around(Corners.Select(corner => Vector3.Transform(corner, matrix)));

    public float DistanceSquared(Vector3 point) =>
        Vector3.MaxNative(Vector3.MaxNative(Min - point, point - Max), Vector3.Zero).LengthSquared();

    /// <summary>Where a ray enters and leaves the box; it misses when it would leave first.</summary>
    public (float Enter, float Leave) Crossing(Vector3 origin, Vector3 reciprocalDirection)
    {
        Vector3 a = (Min - origin) * reciprocalDirection, b = (Max - origin) * reciprocalDirection;
        Vector3 enter = Vector3.MinNative(a, b), leave = Vector3.MaxNative(a, b);
        return (float.MaxNative(enter.X, float.MaxNative(enter.Y, enter.Z)), float.MinNative(leave.X, float.MinNative(leave.Y, leave.Z)));
    }

    /// <summary>One over each component, kept finite for a ray that runs along an axis.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-6f)), direction);
}
