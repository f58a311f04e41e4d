/*
 * Sums margins per axis, to add to a content's length or take off a rectangle.
 */
namespace Snugfit.Engine;

/// <summary>A distance in from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static Insets All(float inset) => new(inset, inset, inset, inset);

    public static Insets Symmetric(float x, float y) => new(x, y, x, y);

    /// <summary>
    /// Y grows upwards, so the minimum corner moves by Bottom, not Top.
    /// </summary>
    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Size);
}
