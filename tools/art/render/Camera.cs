namespace Snugfit.Tools.Art;

/// <summary>A parallel view of true space, with the one light that travels with it.</summary>
/// <param name="Yaw">Degrees round the model: 0 looks straight at its front, 45 is the game's view.</param>
/// <param name="Pitch">Degrees above the horizon.</param>
/// <param name="Zoom">Pixels to a tile of true space.</param>
/// <param name="Pivot">The point that becomes the sprite's pivot.</param>
public sealed record Camera(float Yaw, float Pitch, float Zoom, Vector3 Pivot)
{
    /// <summary>A tile of height in tiles of ground.</summary>
    public const float TileHeight = .8164966f;

    public const float PixelsPerUnit = 300;

    /// <summary>Pixels that a tile of ground moves a point sideways, and a tile of height moves it up.</summary>
    public const float TilePixels = .16f * PixelsPerUnit;

    public static Camera Front { get; } = new(45, 30, TilePixels * MathF.Sqrt(2), Vector3.Zero);

    public Vector3 Forward => Direction(Yaw, -Pitch);

    public Vector3 Right => Direction(Yaw - 90, 0);

    public Vector3 Up => Direction(Yaw, 90 - Pitch);

    /// <summary>Towards the light, which is above the viewer's left shoulder.</summary>
    public Vector3 Light => -Direction(Yaw - 36, -Pitch - 25);

    /// <summary>The game's view of a piece that has been turned round on its footprint.</summary>
    public static Camera Behind(int depth, int width) => Front with { Yaw = 225, Pivot = new Vector3(depth, width, 0) };

    /// <summary>Pixels to the right of and above the pivot.</summary>
    public Vector2 Project(Vector3 point) => new Vector2(Vector3.Dot(point - Pivot, Right), Vector3.Dot(point - Pivot, Up)) * Zoom;

    static Vector3 Direction(float yaw, float pitch)
    {
        var (sinYaw, cosYaw) = float.SinCosPi(yaw / 180);
        var (sinPitch, cosPitch) = float.SinCosPi(pitch / 180);
        return new Vector3(cosYaw * cosPitch, sinYaw * cosPitch, sinPitch);
    }
}
