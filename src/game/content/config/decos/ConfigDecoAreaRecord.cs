namespace ZEF.Config;

/// <summary>One surface of a deco, such as a table top or a wall face; in tiles from the deco, as seen facing front-left.</summary>
public sealed class ConfigDecoAreaRecord
{
    public int DecoId { get; init; }
    public bool IsWall { get; init; }
    public DemoAreaFace Face { get; init; }

    /// <summary>The layer of the decos placed on it.</summary>
    public DemoSortingLayerName SortingLayerName { get; init; }

    public int FLLocalPosX { get; init; }
    public int FLLocalPosY { get; init; }
    public int FLLocalPosZ { get; init; }
    public int PieceSizeX { get; init; }
    public int PieceSizeY { get; init; }

    /// <summary>Whether the decos on it are sorted with the root deco instead of among themselves.</summary>
    public bool UseRootSorting { get; init; }

    /// <summary>Whether it stays an area of its own instead of joining a matching one.</summary>
    public bool Alone { get; init; }
}
