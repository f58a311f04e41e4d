namespace Snugfit.Tools.Art;

/// <summary>A place in a model, written <c>(x, y, z)</c>, with z in tiles of height as in the game.</summary>
public readonly record struct Point(double X, double Y, double Z)
{
    /// <summary>The same place in true space, where all three axes have one scale.</summary>
    internal Vector3 True => new((float)X, (float)Y, (float)Z * Camera.TileHeight);

    public static implicit operator Point((double X, double Y, double Z) point) => new(point.X, point.Y, point.Z);

    public Point Plus(double x, double y, double z) => new(X + x, Y + y, Z + z);
}
