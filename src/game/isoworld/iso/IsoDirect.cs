namespace Pomeli.Iso;

/// <summary>The four facings. The odd ones are mirror images of the even ones, and swap an object's x and y extents.</summary>
public static class IsoDirect
{
    /// <summary>Front view, facing down-left.</summary>
    public const int FL = 0;

    /// <summary>Front view, facing down-right.</summary>
    public const int FR = 1;

    /// <summary>Back view, facing up-right.</summary>
    public const int BR = 2;

    /// <summary>Back view, facing up-left.</summary>
    public const int BL = 3;

    public static bool IsValid(int direct) => direct is >= FL and <= BL;

    public static bool IsMirrored(int direct) => direct is FR or BL;

    public static bool IsBack(int direct) => direct >= BR;
}
