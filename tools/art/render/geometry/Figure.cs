namespace Snugfit.Tools.Art;

/// <summary>A flat outline as a signed distance, to be thickened into a solid or repeated as a motif. Its second axis points up.</summary>
/// <param name="Recipe">Everything that decides the outline, for the bake cache.</param>
/// <param name="Reach">How far it extends from its origin along each axis.</param>
/// <param name="Distance">Negative inside.</param>
public sealed record Figure(string Recipe, Vector2 Reach, Func<Vector2, float> Distance)
{
    public static Figure Circle(double radius) => new($"circle {radius}", new Vector2((float)radius), p => p.Length() - (float)radius);

    public static Figure Oval(double width, double height)
    {
        var half = new Vector2((float)width, (float)height) / 2;
        return new Figure($"oval {half}", half, p =>
        {
            var length = (p / half).Length();
            return length < 1e-4f ? -Math.Min(half.X, half.Y) : length * (length - 1) / (p / (half * half)).Length();
        });
    }

    public static Figure Rectangle(double width, double height, double round = 0)
    {
        var half = new Vector2((float)width, (float)height) / 2;
        return new Figure(
            $"rectangle {half} {round}", half, p => Curves.RoundMax(Math.Abs(p.X) - half.X, Math.Abs(p.Y) - half.Y, (float)round));
    }

    /// <summary>A rectangle whose top is a half circle.</summary>
    public static Figure Arch(double width, double height)
    {
        var half = new Vector2((float)width, (float)height) / 2;
        return new Figure($"arch {half}", half,
            p => float.MaxNative(new Vector2(p.X, float.MaxNative(p.Y - half.Y + half.X, 0)).Length() - half.X, -half.Y - p.Y));
    }

    public static Figure Star(double radius, int points = 5, double waist = .5) => Polygon(Enumerable.Range(0, points * 2).Select(i =>
    {
        var (sin, cos) = Math.SinCos(Math.PI * i / points);
        var reach = radius * .88 * (i % 2 == 0 ? 1 : waist);
        return (sin * reach, cos * reach);
    })).Grown(radius * .12);

    public static Figure Heart(double radius) => new($"heart {radius}", new Vector2((float)radius * 1.05f), p =>
    {
        // Each half is a capsule that leans out from the tip, cut square at its lower end.
        var q = new Vector2(Math.Abs(p.X), p.Y) / (float)radius + new Vector2(0, .9f);
        float along = (q.X + q.Y) * .7071f, across = (q.Y - q.X) * .7071f - .58f;
        return (new Vector2(float.MaxNative(along - 1.16f, 0), across).Length() - .58f) * (float)radius;
    });

    public static Figure Moon(double radius) => Circle(radius).Without(Circle(radius * .8).Moved(radius * .5, radius * .25));

    public static Figure Flower(double radius, int petals = 5) => new($"flower {radius} {petals}", new Vector2((float)radius), p =>
    {
        var petal = (float)radius * MathF.Sin(MathF.PI / petals) / (1 + MathF.Sin(MathF.PI / petals));
        var (sin, cos) = MathF.SinCos(Curves.Wrap(MathF.Atan2(p.X, p.Y), MathF.Tau / petals));
        var ring = (float)radius - petal;
        return float.MinNative((new Vector2(sin, cos) * p.Length() - new Vector2(0, ring)).Length() - petal, p.Length() - ring);
    });

    /// <summary>An upright leaf, pointed at both ends.</summary>
    public static Figure Lens(double width, double height)
    {
        var half = new Vector2((float)width, (float)height) / 2;
        var radius = half.LengthSquared() / (2 * half.X);
        return new Figure($"lens {half}", half, p => new Vector2(Math.Abs(p.X) + radius - half.X, p.Y).Length() - radius);
    }

    public static Figure Polygon(params IEnumerable<(double U, double V)> points)
    {
        var corners = points.Select(point => new Vector2((float)point.U, (float)point.V)).ToArray();
        return new Figure($"polygon {string.Join(' ', corners)}", corners.Select(Vector2.Abs).Aggregate(Vector2.Max), p =>
        {
            float nearest = float.MaxValue, sign = 1;
            for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
            {
                Vector2 edge = corners[j] - corners[i], offset = p - corners[i];
                var along = Curves.Saturate(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-12f));
                nearest = float.MinNative(nearest, (offset - edge * along).LengthSquared());
                if (p.Y >= corners[i].Y != p.Y >= corners[j].Y && edge.X * offset.Y > edge.Y * offset.X == edge.Y > 0)
                    sign = -sign;
            }

            return sign * MathF.Sqrt(nearest);
        });
    }

    public Figure Moved(double u, double v)
    {
        var offset = new Vector2((float)u, (float)v);
        return new Figure($"({Recipe}) moved {offset}", Reach + Vector2.Abs(offset), p => Distance(p - offset));
    }

    public Figure Turned(double degrees)
    {
        var back = Matrix3x2.CreateRotation(-float.DegreesToRadians((float)degrees));
        return new Figure($"({Recipe}) turned {degrees}", new Vector2(Reach.Length()), p => Distance(Vector2.Transform(p, back)));
    }

    public Figure Grown(double margin) =>
        new($"({Recipe}) grown {margin}", Reach + new Vector2((float)Math.Max(margin, 0)), p => Distance(p) - (float)margin);

    /// <summary>Only a band of this width inside the edge: a frame, a hoop, a border.</summary>
    public Figure Rim(double width) => this with
    {
        Recipe = $"({Recipe}) rim {width}",
        Distance = p => Math.Abs(Distance(p) + (float)width / 2) - (float)width / 2,
    };

    public Figure With(Figure other) =>
        new($"({Recipe}) with ({other.Recipe})", Vector2.Max(Reach, other.Reach), p => float.MinNative(Distance(p), other.Distance(p)));

    public Figure Without(Figure other) =>
        new($"({Recipe}) without ({other.Recipe})", Reach, p => float.MaxNative(Distance(p), -other.Distance(p)));
}
