using System.Globalization;

namespace Pomeli.Iso;

/// <summary>A cell of the ground grid and its height. Halves round to the even cell.</summary>
public readonly record struct Index(int x, int y, float z)
{
    const float HeightTolerance = 0.01f;

    public Index(float x, float y, float z) : this((int)Math.Round(x), (int)Math.Round(y), z)
    {
    }

    public Index(Vector3 isoPos) : this(isoPos.X, isoPos.Y, isoPos.Z)
    {
    }

    public Index(Vector2 isoPos) : this(isoPos.X, isoPos.Y, 0)
    {
    }

    public bool Equals(Index other) => x == other.x && y == other.y && MathF.Abs(z - other.z) < HeightTolerance;

    public override int GetHashCode() => x;

    public string debug() => string.Create(CultureInfo.InvariantCulture, $"{x},{y},{z}");
}
