using static Pomeli.Iso.IsoDirect;

namespace Pomeli.Iso;

/// <summary>Direction arithmetic, and the way between the world and a parent's front-left frame: its own axes when it faces 0.</summary>
public static class Calculator
{
    /// <summary>Wraps once, which is enough for a <paramref name="delta"/> of -3 to 3.</summary>
    public static int Rotate(int direct, int delta) => (direct + delta) switch
    {
        > IsoUtils.MaxDirectValue and var turned => turned - 4,
        < 0 and var turned => turned + 4,
        var turned => turned,
    };

    public static Vector3 GetChildWorldPositionFollowParent(
        int childWorldDirect, Vector3 childFlLocalPos, Vector3 childFLIsoSize,
        int parentWorldDirect, Vector3 parentWorldPos, Vector3 parentWorldSize)
    {
        var offset = Swap(parentWorldDirect, childFlLocalPos);
        return parentWorldPos + FromFarCorner(parentWorldDirect, offset, Swap(childWorldDirect, childFLIsoSize), parentWorldSize);
    }

    public static Vector3 GetChildFLLocalPositionFollowParent(
        int childWorldDirect, Vector3 childWorldPos, Vector3 childFlSize,
        int parentWorldDirect, Vector3 parentWorldPos, Vector3 parentWorldSize)
    {
        var offset = childWorldPos - parentWorldPos;
        return Swap(parentWorldDirect, FromFarCorner(parentWorldDirect, offset, Swap(childWorldDirect, childFlSize), parentWorldSize));
    }

    /// <summary>The position that keeps a deco's anchor corner where it is through a turn.</summary>
    public static Vector3 GetNewPosWhenRotate(Vector3 pos, Vector3 size, int direct, int newDirect)
    {
        var depth = (IsMirrored(direct) ? size.Y : size.X) - 1;
        return pos + (AnchorAxis(direct) - AnchorAxis(newDirect)) * depth;

        static Vector3 AnchorAxis(int direct) => direct switch { BR => Vector3.UnitX, BL => Vector3.UnitY, _ => Vector3.Zero };
    }

    /// <summary>1 when a child turns the same way as its parent, -1 when it turns the other way.</summary>
    public static int GetChildDirectMultiply(int parentDirect, int childDirect) => int.IsOddInteger(parentDirect + childDirect) ? -1 : 1;

    public static Vector3 GetFLIsoSizeFromWorldSize(int worldDirect, Vector3 worldSize) => Swap(worldDirect, worldSize);

    /// <summary>Swaps x and y for the mirrored directions: takes an extent or an offset into a direction, or back out of it.</summary>
    public static Vector3 Swap(int direct, Vector3 value) => IsMirrored(direct) ? new Vector3(value.Y, value.X, value.Z) : value;

    /// <inheritdoc cref="Swap(int, Vector3)"/>
    public static Vector2 Swap(int direct, Vector2 value) => IsMirrored(direct) ? new Vector2(value.Y, value.X) : value;

    // A parent seen from behind has the origin of its frame at its far corner.
    static Vector3 FromFarCorner(int parentDirect, Vector3 offset, Vector3 childSize, Vector3 parentSize) =>
        IsBack(parentDirect) ? (parentSize - offset - childSize) with { Z = offset.Z } : offset;
}
