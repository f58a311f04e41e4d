namespace Pomeli.Iso.DecoSystem;

public partial class AreaManager
{
    // A search runs for every tile that a drag crosses, so it works in these and allocates only what it answers.
    readonly List<Vector2> _uncovered = [];
    readonly List<AreaPiece> _colliding = [];
    readonly List<Deco> _inTheWay = [];

    /// <summary>
    /// Where a detached deco could stand or hang so as to be drawn where it is now: of several surfaces, the highest floor or
    /// the nearest wall. Nothing is changed; pass the answer to <see cref="Deco.Apply"/>.
    /// </summary>
    /// <returns>Null when the world has no surface of a kind that takes the deco.</returns>
    public virtual MoveData? Move(Deco? deco)
    {
        if (deco == null)
            return null;

        MoveData? best = null;
        foreach (var area in Areas(deco.IsWallHang))
        {
            if (!Suits(area, deco))
                continue;
            var candidate = GetValidPieceInAArea(area, deco, needSameDirect: deco.IsWallHang);
            if (best == null || candidate.Beats(best))
                best = candidate;
        }

        return best;
    }

    /// <summary>
    /// <see cref="Move"/> for a deco whose height is known, as from a layout: a surface at that very position comes first.
    /// Otherwise a vase saved on a low table would come back on a taller one that is drawn in front of it.
    /// </summary>
    /// <param name="level">The tree level that it had, which tells a table's top from a ledge that reaches into it.</param>
    public MoveData? MoveKeepingHeight(Deco deco, int? level = null)
    {
        var noZ = IsoUtils.RemoveZOfPosition(deco.Position);
        foreach (var area in Areas(deco.IsWallHang))
        {
            if (Suits(area, deco) && area.LstPieces[0].Project(noZ) == deco.Position
                && Search(area, deco, needSameDirect: deco.IsWallHang, level) is { piece: not null } place)
                return place;
        }

        return level != null ? MoveKeepingHeight(deco) : Move(deco);
    }

    /// <summary>Tries one area. Its surfaces must cover the deco's corners between them, and hold nothing in its way.</summary>
    public virtual MoveData GetValidPieceInAArea(Area area, Deco deco, bool needSameDirect) =>
        Search(area, deco, needSameDirect, level: null);

    static bool Suits(Area area, Deco deco) => (deco.CanInFaces & 1 << area.Face) != 0;

    MoveData Search(Area area, Deco deco, bool needSameDirect, int? level)
    {
        var noZ = IsoUtils.RemoveZOfPosition(deco.Position);
        ListCorners(deco, noZ.AsVector2());
        _colliding.Clear();
        _inTheWay.Clear();

        AreaPiece? parent = null;
        for (var i = 0; i < area.LstPieces.Count; i++)
        {
            var piece = area.LstPieces[i];
            if (needSameDirect && piece.WorldDirect != deco.WorldDirect || !piece.IsCollideWithDeco(noZ, deco.Size))
                continue;
            if (piece.IsLock || piece.DecoParent.IsWithin(deco))
                continue;

            if (parent == null && piece.ContainsPoint(noZ.AsVector2()) && (level == null || piece.DecoParent.TreeLevel + 1 == level))
                parent = piece;
            for (var corner = _uncovered.Count - 1; corner >= 0; corner--)
            {
                if (piece.ContainsPoint(_uncovered[corner]))
                    _uncovered.RemoveAt(corner);
            }

            piece.CollectOverlapChilds(deco, _inTheWay);
            _colliding.Add(piece);
        }

        if (parent == null || _uncovered.Count > 0)
            return MoveData.Empty;
        return _inTheWay.Count > 0 ? new MoveData(null, [], [.. _inTheWay]) : new MoveData(parent, [.. _colliding], null);
    }

    // The corner tiles other than the near one, which the parent surface holds. In NoZ form a step up is a step along both axes.
    void ListCorners(Deco deco, Vector2 near)
    {
        var reach = Vector3.Max(deco.Size - Vector3.One, Vector3.Zero);
        var (alongX, alongY) = (near + new Vector2(reach.X, 0), near + new Vector2(0, reach.Y));
        _uncovered.Clear();
        if (deco.IsWallHang)
        {
            var farEnd = reach.X > 0 ? alongX : alongY;
            _uncovered.AddRange(farEnd, farEnd + new Vector2(reach.Z));
        }
        else
        {
            _uncovered.AddRange(alongX, alongY, near + reach.AsVector2());
        }
    }

    /// <summary>The answer of a search: a place, the decos in the way, or neither.</summary>
    /// <param name="piece">The surface to stand or hang on.</param>
    /// <param name="overlapPieces">Every surface that the deco would cover, that one among them.</param>
    /// <param name="ListOverlaps">What it would overlap; null unless that is why there is no place.</param>
    public sealed record MoveData(AreaPiece? piece, IReadOnlyList<AreaPiece> overlapPieces, IReadOnlyList<Deco>? ListOverlaps)
    {
        public static MoveData Empty { get; } = new(null, [], null);

        internal bool Beats(MoveData best) => (piece, best.piece) switch
        {
            (null, null) => ListOverlaps != null && best.ListOverlaps == null,
            (null, _) => false,
            (_, null) => true,
            ({ IsWall: true } wall, var other) => Line(wall) < Line(other),
            var (floor, other) => floor.Z > other.Z,
        };

        static int Line(AreaPiece wall) => wall.X != Area.NoLine ? wall.X : wall.Y;
    }
}
