namespace Snugfit.Tools.Art;

/// <summary>Small pieces of maths that shapes, patterns and light share.</summary>
static class Curves
{
    public static float Saturate(float value) => float.ClampNative(value, 0, 1);

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    public static float Ease(float from, float to, float value)
    {
        var t = Saturate((value - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>The larger of two distances, with the corner between them rounded.</summary>
    public static float RoundMax(float a, float b, float radius) =>
        Vector2.MaxNative(new Vector2(a + radius, b + radius), Vector2.Zero).Length() + float.MinNative(float.MaxNative(a, b), -radius);

    /// <summary>The offset from the nearest multiple of the period.</summary>
    public static float Wrap(float value, float period) => value - period * MathF.Round(value / period);

    /// <summary>A repeatable number from 0 to 1 for a pair of integers.</summary>
    public static float Noise(int a, int b)
    {
        var hash = (uint)(a * 374761393 + b * 668265263 + 1274126177);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return ((hash ^ (hash >> 16)) & 0xffff) / 65536f;
    }

    /// <summary>A Catmull-Rom curve through the points, as short straight runs.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points)
    {
        const int Runs = 5;
        if (points.Count < 3)
            return [.. points];

        var curve = new Vector3[(points.Count - 1) * Runs + 1];
        for (var i = 0; i < curve.Length; i++)
        {
            Vector3 a = At(i / Runs - 1), b = At(i / Runs), c = At(i / Runs + 1), d = At(i / Runs + 2);
            var t = i % Runs / (float)Runs;
            curve[i] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return curve;

        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }
}
