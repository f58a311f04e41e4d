/*
 * Holds a corner and a size, from which the other corner, the centre and every test are computed
 * on demand. Results are new rectangles, built from two corners or around a centre.
 */
namespace Snugfit.Engine;

/// <summary>An upright rectangle with y up: (<see cref="X"/>, <see cref="Y"/>) is its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// The corners may come in any order, since the size is made positive.
    /// </summary>
    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The right and top edges are outside, so a point on an edge shared by two neighbours belongs
    /// to one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    public Rect Union(Rect other) => FromCorners(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflate(float margin) => Around(Center, Size + new Vector2(2 * margin));

    /// <summary>The smallest upright rectangle that holds this one after a transform.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Each side's image adds its absolute reach along both axes: 4 x 2 turned by 90 degrees
        // gives (0, 1) * 4 + (1, 0) * 2, so 2 x 4.
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), extent);
    }

    public override string ToString() => $"({X}, {Y}) {Width} x {Height}";
}
