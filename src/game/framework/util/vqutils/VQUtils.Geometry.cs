/*
 * Stateless helpers that compare floats, test layers and polygons, and turn an angle into a
 * direction.
 */
namespace Orvo.Utils;

public static partial class VQUtils
{
    public static bool IsEqualFloat(float a, float b, float diff = 0.01f) => MathF.Abs(a - b) < diff;

    public static bool IsInLayerMask(int layer, LayerMask layermask) => layermask.Contains(layer);

    /// <param name="angle">In degrees, anticlockwise from the x axis.</param>
    public static Vector2 GetVectorFromAngle(float angle) => new(float.CosPi(angle / 180), float.SinPi(angle / 180));

    /// <summary>By the even-odd rule.</summary>
    public static bool PolyContainsPoint(ReadOnlySpan<Vector2> polyPoints, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = polyPoints.Length - 1; i < polyPoints.Length; j = i++)
        {
            var (a, b) = (polyPoints[i], polyPoints[j]);
            // Only an edge whose ends fall on different sides of p.Y counts, so a level edge never
            // reaches the division. In a square from (0, 0) to (2, 2), point (1, 1) flips once, at
            // x = 2.
            if (p.Y >= a.Y != p.Y >= b.Y && p.X <= (p.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }

        return inside;
    }
}
