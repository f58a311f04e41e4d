namespace Pomeli.Iso.DecoSystem;

/// <summary>What one surface of a deco is made from.</summary>
public sealed record AreaParameters
{
    public bool IsWall { get; init; }

    /// <summary>Its kind, which a deco's <see cref="Deco.CanInFaces"/> must allow.</summary>
    public required int Face { get; init; }

    public required string SortingLayerName { get; init; }

    /// <summary>In its deco's front-left frame.</summary>
    public Vector3 FLLocalPos { get; init; }

    /// <summary>For a floor, x and y; for a wall, length and height.</summary>
    public required Vector2 PieceSize { get; init; }

    /// <summary>What stands on it sorts with the whole room's decos of its layer.</summary>
    public bool UseRootSorting { get; init; }

    /// <summary>It never joins a neighbour to carry one deco between them.</summary>
    public bool Alone { get; init; }
}
