namespace Snugfit.Tools.Art;

/// <summary>A solid as a signed distance, in true space: every axis is measured in tiles of ground.</summary>
/// <param name="Recipe">Everything that decides the solid, for the bake cache.</param>
/// <param name="Bounds">A box that holds all of it.</param>
/// <param name="Distance">Negative inside.</param>
public sealed record Shape(string Recipe, Bounds Bounds, Func<Vector3, float> Distance)
{
    /// <summary>The share of the distance that a ray may safely advance; below 1 for solids that are bent.</summary>
    public float Stride { get; init; } = 1;

    /// <summary>How far apart the slope is sampled; wider smooths over the facets of a curve made of straight runs.</summary>
    public float Smoothing { get; init; } = .004f;

    /// <summary>Whether it can shade itself.</summary>
    public bool IsHollow { get; init; }

    public static Shape Box(Bounds bounds, float round)
    {
        var center = bounds.Center;
        var radius = Math.Min(round, Math.Min(bounds.Half.X, Math.Min(bounds.Half.Y, bounds.Half.Z)));
        var core = bounds.Half - new Vector3(radius);
        return new Shape($"box {bounds.Min} {bounds.Max} {radius}", bounds, p =>
        {
            var q = Vector3.Abs(p - center) - core;
            return Vector3.MaxNative(q, Vector3.Zero).Length()
                + float.MinNative(float.MaxNative(q.X, float.MaxNative(q.Y, q.Z)), 0) - radius;
        });
    }

    /// <summary>A box that is plump in the middle and thins towards its seams, across its shortest side.</summary>
    public static Shape Pillow(Bounds bounds)
    {
        Vector3 center = bounds.Center, half = bounds.Half;
        var thickness = Math.Min(half.X, Math.Min(half.Y, half.Z));
        var thin = half.Z == thickness ? Vector3.UnitZ : half.X == thickness ? Vector3.UnitX : Vector3.UnitY;
        var seam = Box(Bounds.Around(Vector3.Zero, half - thin * thickness * .5f), thickness);
        return new Shape($"pillow {bounds.Min} {bounds.Max}", bounds, p =>
        {
            var q = Vector3.Abs(p - center);
            var across = Vector3.MinNative(q / half, Vector3.One) * (Vector3.One - thin);
            var swell = Vector3.One - across * across;
            return seam.Distance(Vector3.MaxNative(q - thin * (thickness * .5f * swell.X * swell.Y * swell.Z), Vector3.Zero));
        })
        { Stride = .7f, Smoothing = .03f };
    }

    public static Shape Ellipsoid(Vector3 center, Vector3 radii) => new($"ellipsoid {center} {radii}", Bounds.Around(center, radii), p =>
    {
        var q = (p - center) / radii;
        var length = q.Length();
        return length < 1e-4f ? -Math.Min(radii.X, Math.Min(radii.Y, radii.Z)) : length * (length - 1) / (q / radii).Length();
    })
    { Stride = .9f };

    /// <summary>An upright cone, cut flat at both ends, that stands on <paramref name="foot"/>.</summary>
    public static Shape Cone(Vector3 foot, float height, float bottom, float top, float round)
    {
        float slope = (top - bottom) / height, slant = 1 / MathF.Sqrt(1 + slope * slope), widest = Math.Max(bottom, top);
        var radius = Math.Min(round, Math.Min(height / 2, widest));
        var bounds = new Bounds(foot - new Vector3(widest, widest, 0), foot + new Vector3(widest, widest, height));
        return new Shape($"cone {foot} {height} {bottom} {top} {radius}", bounds, p =>
        {
            var q = p - foot;
            var side = (new Vector2(q.X, q.Y).Length() - bottom - slope * q.Z) * slant;
            return Curves.RoundMax(side, Math.Abs(q.Z - height / 2) - height / 2, radius);
        })
        { Stride = slope == 0 ? 1 : .8f };
    }

    /// <summary>A figure of (radius, height) spun round the upright through <paramref name="origin"/>.</summary>
    public static Shape Spun(Vector3 origin, Figure profile) => new($"spun {origin} {profile.Recipe}",
        Bounds.Around(origin, new Vector3(profile.Reach.X, profile.Reach.X, profile.Reach.Y)),
        p => profile.Distance(new Vector2(new Vector2(p.X - origin.X, p.Y - origin.Y).Length(), p.Z - origin.Z)))
    { Smoothing = .025f };

    /// <summary>A figure in the plane z = 0, thickened to both sides.</summary>
    public static Shape Slab(Figure figure, float thickness, float round)
    {
        var radius = Math.Min(round, thickness / 2);
        return new Shape(
            $"slab {figure.Recipe} {thickness} {radius}", Bounds.Around(Vector3.Zero, new Vector3(figure.Reach, thickness / 2)),
            p => Curves.RoundMax(figure.Distance(new Vector2(p.X, p.Y)), Math.Abs(p.Z) - thickness / 2, radius));
    }

    /// <summary>A round-ended tube along straight runs, whose radius changes evenly from end to end.</summary>
    public static Shape Tube(Vector3[] path, float first, float last)
    {
        var growth = (last - first) / (path.Length - 1);
        return new Shape($"tube {string.Join(' ', path)} {first} {last}", Bounds.Around(path).Grown(Math.Max(first, last)), p =>
        {
            var nearest = float.MaxValue;
            for (var i = 0; i < path.Length - 1; i++)
            {
                Vector3 run = path[i + 1] - path[i], offset = p - path[i];
                var along = Curves.Saturate(Vector3.Dot(offset, run) / (run.LengthSquared() + 1e-12f));
                nearest = float.MinNative(nearest, (offset - run * along).Length() - first - growth * (i + along));
            }

            return nearest;
        })
        { Stride = growth == 0 ? 1 : .85f };
    }

    /// <summary>A figure that lies along y, folded up from its midrib and arched by <paramref name="arch"/> in the middle.</summary>
    public static Shape Leaf(Figure blade, float arch)
    {
        const float Thickness = .07f, Fold = .35f;
        var flat = Slab(blade, Thickness, Thickness);
        var reach = blade.Reach;
        var bounds = new Bounds(
            new Vector3(-reach, Math.Min(arch, 0) - Thickness), new Vector3(reach, Math.Max(arch, 0) + Fold * reach.X + Thickness));
        return new Shape($"leaf {blade.Recipe} {arch}", bounds, p =>
        {
            var along = float.MinNative(Math.Abs(p.Y) / reach.Y, 1);
            return flat.Distance(p with { Z = p.Z - arch * (1 - along * along) - Fold * Math.Abs(p.X) });
        })
        { Stride = .6f };
    }

    /// <summary>The solid moved by a matrix that may turn, mirror and scale it evenly.</summary>
    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var scale = Vector3.TransformNormal(Vector3.UnitX, matrix).Length();
        return this with
        {
            Recipe = $"({Recipe}) by {matrix}",
            Bounds = Bounds.Transformed(matrix),
            Distance = p => Distance(Vector3.Transform(p, inverse)) * scale,
        };
    }

    public Shape Grown(float margin) =>
        this with { Recipe = $"({Recipe}) grown {margin}", Bounds = Bounds.Grown(margin), Distance = p => Distance(p) - margin };

    public Shape Without(Shape hole) => Meeting(hole, -1) with { IsHollow = true };

    public Shape Within(Shape limit) => Meeting(limit, 1);

    Shape Meeting(Shape other, float side) => this with
    {
        Recipe = $"({Recipe}) meeting {side} ({other.Recipe})",
        Distance = p => Curves.RoundMax(Distance(p), side * other.Distance(p), .03f),
        Stride = Math.Min(Math.Min(Stride, other.Stride), .9f),
    };
}
