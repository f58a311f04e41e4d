namespace Snugfit.Tools.Art;

/// <summary>The nearest part under every sample of a film, found by marching each part alone inside its own box.</summary>
sealed class Hits
{
    const float Touch = .0015f;
    const int MostSteps = 96;

    public Hits(Film film, IEnumerable<Part> parts)
    {
        Parts = new Part?[film.Width * film.Height];
        Depths = new float[Parts.Length];
        Array.Fill(Depths, float.MaxValue);

        // Near parts first: what they hide is never marched.
        foreach (var part in parts.OrderBy(part => Vector3.Dot(part.Bounds.Center, film.Forward)))
            March(film, part);
    }

    public Part?[] Parts { get; }

    public float[] Depths { get; }

    void March(Film film, Part part)
    {
        var (left, top, right, bottom) = film.Cover(part);
        var (distanceTo, box, inverse) = (part.Shape.Distance, part.Shape.Bounds.Grown(.01f), part.Inverse);
        var direction = Vector3.TransformNormal(film.Forward, inverse);
        var reciprocal = Bounds.Reciprocal(direction);
        var stride = part.Shape.Stride * part.Scale;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var sample = y * film.Width + x;
                var origin = Vector3.Transform(film.PointAt(x, y, 0), inverse);
                var (depth, leave) = box.Crossing(origin, reciprocal);

                // The margin settles two faces in one plane for the same part everywhere, instead of speckling them.
                leave = float.MinNative(leave, Depths[sample] - 4 * Touch);
                for (var step = 0; step < MostSteps && depth < leave; step++)
                {
                    var distance = distanceTo(origin + direction * depth);
                    if (distance < Touch)
                    {
                        (Parts[sample], Depths[sample]) = (part, depth + distance * stride);
                        break;
                    }

                    depth += distance * stride;
                }
            }
        }
    }
}
