namespace Pomeli.Iso;

/// <summary>Overlap, containment and front tests on the grid. Rectangles that only touch do not collide.</summary>
public static class IsoUtils
{
    public const int MaxDirectValue = 3;

    public static bool Collision(IsoRect a, IsoRect b) =>
        a.PosX < b.PosX + b.SizeX && a.PosY < b.PosY + b.SizeY && b.PosX < a.PosX + a.SizeX && b.PosY < a.PosY + a.SizeY;

    public static bool Collision(Vector2 pos1, Vector2 size1, Vector2 pos2, Vector2 size2) =>
        Collision(new IsoRect(pos1, size1), new IsoRect(pos2, size2));

    public static bool Collision(IsoObject a, IsoObject b) =>
        Collision(a.Position.AsVector2(), a.Size.AsVector2(), b.Position.AsVector2(), b.Size.AsVector2());

    public static bool Collision(IReadOnlyList<IsoRect> first, IReadOnlyList<IsoRect> second)
    {
        for (var i = 0; i < first.Count; i++)
        {
            for (var j = 0; j < second.Count; j++)
            {
                if (Collision(first[i], second[j]))
                    return true;
            }
        }

        return false;
    }

    /// <summary>The far edges are outside.</summary>
    public static bool IsRect2DContainsAPoint(Vector2 point, Vector2 rectPos, Vector2 rectSize) =>
        Vector2.LessThanOrEqualAll(rectPos, point) && Vector2.LessThanAll(point, rectPos + rectSize);

    /// <summary>The far sides are outside, the top is inside.</summary>
    public static bool IsRect3DContainsAPoint(Vector3 point, Vector3 rectPos, Vector3 rectSize) =>
        IsRect2DContainsAPoint(point.AsVector2(), rectPos.AsVector2(), rectSize.AsVector2())
        && rectPos.Z <= point.Z && point.Z <= rectPos.Z + rectSize.Z;

    public static bool IsRect2DContainsOtherRect2D(Vector2 smallPos, Vector2 smallSize, Vector2 largePos, Vector2 largeSize) =>
        Vector2.LessThanOrEqualAll(largePos, smallPos) && Vector2.LessThanOrEqualAll(smallPos + smallSize, largePos + largeSize);

    /// <summary>The NoZ form of a position: the point of the ground that is drawn at the same place.</summary>
    public static Vector3 RemoveZOfPosition(Vector3 pos) => new(pos.X + pos.Z, pos.Y + pos.Z, 0);

    /// <summary>The point at height <paramref name="z"/> whose NoZ form is <paramref name="pos"/>.</summary>
    public static Vector3 AddZToIsoPosition(Vector3 pos, float z) => new(pos.X - z, pos.Y - z, z);

    public static bool IsFront(IsoObject a, IsoObject b) => IsFront(a.Position, a.Size, b.Position, b.Size);

    /// <summary>Whether the first box is drawn in front of the second; where their footprints overlap, the higher one is.</summary>
    public static bool IsFront(Vector3 pos1, Vector3 size1, Vector3 pos2, Vector3 size2) =>
        !IsBeyond(pos1, pos2, size2) && (IsBeyond(pos2, pos1, size1) || pos1.Z > pos2.Z);

    /// <summary>Sorts back to front. "Behind" is no consistent order, so only this sort's sequence of exchanges will do.</summary>
    /// <param name="isHigher">True when its first argument belongs behind its second.</param>
    public static void BubbleSort<T>(List<T>? list, BubbleSortCompare<T> isHigher) => VQUtils.BubbleSort(list, isHigher);

    /// <inheritdoc cref="BubbleSort{T}(List{T}, BubbleSortCompare{T})"/>
    public static void BubbleSort<T>(T[]? array, BubbleSortCompare<T> isHigher) => VQUtils.BubbleSort(array.AsSpan(), isHigher);

    /// <summary>Whether a footprint that starts at <paramref name="pos"/> lies wholly past another, along x or along y.</summary>
    internal static bool IsBeyond(Vector3 pos, Vector3 otherPos, Vector3 otherSize) =>
        pos.X >= otherPos.X + otherSize.X || pos.Y >= otherPos.Y + otherSize.Y;
}
