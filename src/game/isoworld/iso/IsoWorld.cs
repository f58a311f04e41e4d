namespace Pomeli.Iso;

/// <summary>The projection between iso positions, in tiles, and the world plane in which sprites are drawn.</summary>
public static class IsoWorld
{
    public const TileTypes TileType = TileTypes.Isometric;

    /// <summary>World units to a tile step.</summary>
    public const float TileSize = 0.16f;

    /// <summary>Tile steps to a step of height.</summary>
    public const float TileHeight = 1;

    public enum TileTypes { Isometric, UpDown }

    public static Vector2 IsoToWorld(Vector3 iso, TileTypes type = TileType) => type switch
    {
        TileTypes.Isometric => new Vector2(iso.X - iso.Y, TileHeight * iso.Z + (iso.X + iso.Y) * 0.5f) * TileSize,
        TileTypes.UpDown => new Vector2(iso.X, iso.Y + iso.Z) * TileSize,
        _ => throw WrongType(),
    };

    /// <summary>The point of the ground that is drawn at a world point.</summary>
    public static Vector3 ScreenToIso(Vector2 world, TileTypes type = TileType) => WorldToIso(world, 0, type);

    /// <summary>The point at height <paramref name="isoZ"/> that is drawn at a world point.</summary>
    public static Vector3 WorldToIso(Vector2 world, float isoZ, TileTypes type = TileType)
    {
        var groundY = world.Y - IsoToWorld(new Vector3(0, 0, isoZ), type).Y;
        var ground = type == TileTypes.Isometric
            ? new Vector2(groundY + world.X * 0.5f, groundY - world.X * 0.5f)
            : world with { Y = groundY };
        return new Vector3(ground / TileSize, isoZ);
    }

    static InvalidOperationException WrongType() => new("IsoWorld. Type is wrong!");
}
