namespace Snugfit.Game;

/// <summary>Anchors a rectangle by the name of a point.</summary>
public static class RectTransformUtils
{
    /// <summary>The nine points, in reading order.</summary>
    public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

    public static void SetAlignment(LayoutRect rect, TextAnchor alignment)
    {
        if (!Enum.IsDefined(alignment))
            return;
        var (row, column) = Math.DivRem((int)alignment, 3);
        rect.AnchorMin = rect.AnchorMax = new Vector2(column / 2f, 1 - row / 2f);
    }
}
