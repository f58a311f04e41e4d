/*
 * Stays in the world's collider list only while active and enabled, and tests points by bringing
 * them into its node's space.
 */
namespace Snugfit.Engine;

/// <summary>A rectangle, in its node's space, that <see cref="World.CollidersAt"/> can find.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Offset { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>
    /// The offset is the rectangle's centre. A node whose matrix has no inverse, as when scaled to
    /// zero, contains nothing.
    /// </summary>
    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Node.LocalToWorld, out var inverse) && Rect.Around(Offset, Size).Contains(Vector2.Transform(worldPoint, inverse));

    private protected override void OnActiveChanged()
    {
        if (IsActiveAndEnabled)
            Runtime.World.Colliders.Add(this);
        else
            Runtime.World.Colliders.Remove(this);
    }
}
