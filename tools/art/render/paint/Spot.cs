namespace Snugfit.Tools.Art;

/// <summary>A place on a part's surface, in true space as the part was first made, so that patterns move with it.</summary>
public readonly record struct Spot(Vector3 Position, Vector3 Normal, Vector3 PartCenter)
{
    /// <summary>The position on the face that the spot mostly belongs to: (y, x) on top, (y, z) in front, (x, z) at the side.</summary>
    public Vector2 OnFace => Flatten(Position);

    public Vector2 FromCenter => Flatten(Position - PartCenter);

    Vector2 Flatten(Vector3 p)
    {
        var facing = Vector3.Abs(Normal);
        return facing.Z >= facing.X && facing.Z >= facing.Y ? new Vector2(p.Y, p.X) : new Vector2(facing.X >= facing.Y ? p.Y : p.X, p.Z);
    }
}
