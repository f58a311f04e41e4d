namespace Snugfit.Tools.Art;

/// <summary>Where a piece goes, which settles its layer, its collider and the faces that take it.</summary>
public enum PieceKind
{
    Floor,
    Wall,
    Carpet,
    Furniture,

    /// <summary>Stands on the top of another piece.</summary>
    SmallThing,

    /// <summary>Stands on the top of another piece, or on the floor.</summary>
    LooseThing,

    WallPiece,
}
