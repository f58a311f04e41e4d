namespace Pomeli.Iso.DecoSystem;

/// <summary>The surfaces of one kind that lie in one plane, and so can carry a deco between them.</summary>
public sealed class Area
{
    /// <summary>Stands for the wall line along the axis on which there is none.</summary>
    public const int NoLine = int.MinValue;

    readonly List<AreaPiece> _lstPieces = [];

    public bool IsWall { get; init; }
    public int Face { get; init; }

    /// <summary>The line of walls that face 0 or 2.</summary>
    public int X { get; init; } = NoLine;

    /// <summary>The line of walls that face 1 or 3.</summary>
    public int Y { get; init; } = NoLine;

    /// <summary>The height of floors.</summary>
    public int Z { get; init; }

    public IReadOnlyList<AreaPiece> LstPieces => _lstPieces;

    /// <summary>An empty area in the plane of a piece.</summary>
    public static Area For(AreaPiece piece) => piece.IsWall
        ? new Area { IsWall = true, Face = piece.Face, X = piece.X, Y = piece.Y }
        : new Area { Face = piece.Face, Z = piece.Z };

    /// <summary>Whether a piece of the same sort, wall or floor, belongs in it.</summary>
    public bool Takes(AreaPiece piece) =>
        !piece.Alone && _lstPieces is not [{ Alone: true }] && piece.Face == Face && (IsWall ? piece.X == X && piece.Y == Y : piece.Z == Z);

    public bool AddPiece(AreaPiece? piece)
    {
        if (piece != null)
            _lstPieces.Add(piece);
        return piece != null;
    }

    public bool RemovePiece(AreaPiece? piece) => piece != null && _lstPieces.Remove(piece);
}
