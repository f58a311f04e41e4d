namespace Snugfit.Game;

/// <summary>The home's constants, and the lattice that its rooms stand on.</summary>
public static class HiveDefine
{
    /// <summary>The side of a room, in tiles.</summary>
    public const int RoomSize = 18;

    public const string DefaultTileId = "2201001_0";
    public const string DefaultWallpaperId = "2301001_0";

    public static IReadOnlyList<int> RequireCompletedRoomTypeBeforeOpenHive { get; } = [ZEFDefine.TheFirstRoomTypeId];

    public static (int X, int Y) FirstRoomPlace => (-RoomSize, -RoomSize);

    /// <summary>From a place to its six neighbours, which make a hexagon on screen.</summary>
    public static IReadOnlyList<(int X, int Y)> NeighbourOffsets { get; } =
        [(18, -18), (-18, 18), (-37, -19), (-19, -37), (19, 37), (37, 19)];
}
