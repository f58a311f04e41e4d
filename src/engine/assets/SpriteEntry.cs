namespace Snugfit.Engine;

/// <summary>
/// One sprite's line in an atlas file's <c>sprites.json</c>, which maps names to these. The rectangle is in page
/// pixels from the top left; the pivot is in pixels from the rectangle's bottom left, and may lie outside it.
/// </summary>
public sealed record SpriteEntry(int Page, int X, int Y, int Width, int Height, float PivotX, float PivotY, float PixelsPerUnit);
