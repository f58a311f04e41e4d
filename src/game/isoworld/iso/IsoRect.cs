namespace Pomeli.Iso;

/// <summary>A rectangle on the ground, or in the plane of a wall, in tiles.</summary>
public readonly record struct IsoRect(float PosX, float PosY, float SizeX, float SizeY)
{
    public IsoRect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y)
    {
    }
}
