/*
 * Precomputes a shadow as a grid of strengths lying on the floor or wall, then answers rays from
 * it. The constructor sizes the grid round the parts, presses each part into it and blurs the
 * result. After that the grid is only read: OpacityAlong finds where a ray meets the plane and
 * blends the four nearest cells.
 */
namespace Snugfit.Tools.Art;

/// <summary>The soft shadow under a model or behind it: its blurred print on the floor or wall, stronger where it is close.</summary>
sealed class ContactShadow
{
    /// <summary>
    /// Each blur pass spreads the print by one cell, so the floor's six passes reach 6 * .06 = .36,
    /// the margin that Blur reserves.
    /// </summary>
    const float Cell = .06f, Blur = .36f, Darkest = .3f;

    public static readonly Vector3 Color = new(.36f, .2f, .3f);

    readonly bool _onWall;
    readonly Vector2 _origin;
    readonly float[,] _print;

    public ContactShadow(IReadOnlyList<Part> parts, Backing backing)
    {
        _onWall = backing == Backing.Wall;
        var all = Bounds.Around(parts.Select(part => part.Bounds)).Grown(Blur + 2 * Cell);
        _origin = OnPlane(all.Min);
        var cells = (OnPlane(all.Max) - _origin) / Cell;
        _print = new float[(int)cells.X + 1, (int)cells.Y + 1];
        Bounds = new Bounds(OffPlane(_origin, 0), OffPlane(OnPlane(all.Max), 0));

        foreach (var part in parts)
            Press(part);
        for (var pass = 0; pass < (_onWall ? 3 : 6); pass++)
            _print = Blurred(_print);
    }

    public Bounds Bounds { get; }

    /// <summary>
    /// The direction must not run along the plane, because its component across the plane is the
    /// divisor.
    /// </summary>
    public float OpacityAlong(Vector3 origin, Vector3 direction)
    {
        var point = origin + direction * (_onWall ? (1 - origin.X) / direction.X : -origin.Z / direction.Z);

        // On a wall the shadow hangs a little below what casts it.
        var at = (OnPlane(point) + new Vector2(0, _onWall ? .07f : 0) - _origin) / Cell;
        int u = (int)at.X, v = (int)at.Y;
        // The sign is tested before truncation, since (int)-.5 is 0 and would pass as the first
        // cell.
        if (at.X < 0 || at.Y < 0 || u + 1 >= _print.GetLength(0) || v + 1 >= _print.GetLength(1))
            return 0;
        var opacity = Darkest * float.Lerp(
            float.Lerp(_print[u, v], _print[u + 1, v], at.X - u), float.Lerp(_print[u, v + 1], _print[u + 1, v + 1], at.X - u), at.Y - v);
        return float.MaxNative(opacity - .012f, 0);
    }

    Vector2 OnPlane(Vector3 point) => _onWall ? new Vector2(point.Y, point.Z) : new Vector2(point.X, point.Y);

    Vector3 OffPlane(Vector2 at, float lift) => _onWall ? new Vector3(1 - lift, at.X, at.Y) : new Vector3(at, lift);

    void Press(Part part)
    {
        Vector2 from = (OnPlane(part.Bounds.Min) - _origin) / Cell, to = (OnPlane(part.Bounds.Max) - _origin) / Cell;
        var (lowest, highest) = _onWall ? (1 - part.Bounds.Max.X, 1 - part.Bounds.Min.X) : (part.Bounds.Min.Z, part.Bounds.Max.Z);
        for (var u = (int)from.X - 1; u <= to.X + 1; u++)
        {
            for (var v = (int)from.Y - 1; v <= to.Y + 1; v++)
            {
                for (var lift = Math.Max(lowest, 0); lift <= highest;)
                {
                    var strength = 1 - lift / (_onWall ? .6f : 4);
                    // Strength only falls as lift grows, so the search ends once it cannot beat
                    // the stored value, including just after a hit.
                    if (strength <= _print[u, v])
                        break;
                    var distance = part.Distance(OffPlane(_origin + new Vector2(u, v) * Cell, lift));
                    if (distance < Cell)
                        _print[u, v] = strength;
                    // Steps by the distance to the part to skip empty space, but by at least a
                    // cell so that the loop ends.
                    lift += Math.Max(distance * part.Shape.Stride, Cell);
                }
            }
        }
    }

    static float[,] Blurred(float[,] source)
    {
        // Writes to a new grid so that sums read unblurred neighbours; the outermost cells stay 0.
        var blurred = new float[source.GetLength(0), source.GetLength(1)];
        for (var u = 1; u < source.GetLength(0) - 1; u++)
        {
            for (var v = 1; v < source.GetLength(1) - 1; v++)
            {
                for (var neighbour = 0; neighbour < 9; neighbour++)
                    blurred[u, v] += source[u + neighbour % 3 - 1, v + neighbour / 3 - 1] / 9;
            }
        }

        return blurred;
    }
}
