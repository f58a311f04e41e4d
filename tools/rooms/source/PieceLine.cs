using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>One piece of a room's source.</summary>
public sealed class PieceLine(int number, Piece piece, PieceLine? parent)
{
    public int Number => number;
    public Piece Piece => piece;

    /// <summary>The line that it is indented under, whose piece it stands on.</summary>
    public PieceLine? Parent => parent;

    /// <summary>
    /// Tiles from the far corner of its floor or top, down-left and down-right. On a wall: tiles from the room's corner, and from
    /// the floor. Null on a top, for the free place nearest to its middle.
    /// </summary>
    public Vector2? At { get; set; }

    /// <summary>An <see cref="IsoDirect"/>; a wall piece faces the way its wall does.</summary>
    public int Facing { get; set; } = parent?.Facing ?? IsoDirect.FL;

    /// <summary>Which of its parent's tops it stands on, from 0 at the bottom.</summary>
    public int Shelf { get; set; } = parent?.Piece.Surfaces.Count - 1 ?? 0;

    public int Color { get; set; }
    public bool IsStatic { get; set; }

    /// <summary>The turn of a wonder in which it is placed; 0 for none.</summary>
    public int Turn { get; set; }

    public string? ShadowColor { get; set; }
    public bool Hangs => piece.Kind == PieceKind.WallPiece;

    /// <summary>The level of the layout that it ends up in.</summary>
    public int Level => parent?.Level + 1 ?? (Hangs ? 2 : 1);

    public override string ToString() => $"{piece.Name} (line {number})";
}
