namespace Snugfit.Engine;

/// <summary>A rectangle, or a widget on one.</summary>
public interface IPlaced
{
    LayoutRect LayoutRect { get; }
}

/// <summary>Makes and places rectangles. Each call returns what it was given, so that a builder reads like its picture.</summary>
public static class Placement
{
    /// <summary>A new rectangle that fills its parent.</summary>
    public static LayoutRect AddRect(this Node parent, string name) => new(name, parent);

    /// <summary>A widget on a new rectangle that fills its parent.</summary>
    public static T AddWidget<T>(this Node parent, string name, T widget) where T : Widget => parent.AddRect(name).Add(widget);

    /// <summary>Pins a point of it to the same point of its parent, with an offset and a size.</summary>
    public static T At<T>(this T placed, Vector2 anchor, float x, float y, float width, float height) where T : IPlaced
    {
        var rect = placed.LayoutRect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return placed;
    }

    /// <summary>Centres it in its parent, or gives it the size that a row, column or list will lay it out with.</summary>
    public static T Sized<T>(this T placed, float width, float height) where T : IPlaced => placed.At(Anchor.Center, 0, 0, width, height);

    /// <summary>Fills the parent but for the given margins.</summary>
    public static T Stretch<T>(this T placed, float left = 0, float top = 0, float right = 0, float bottom = 0) where T : IPlaced
    {
        var rect = placed.LayoutRect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        rect.SizeDelta = -new Vector2(left + right, top + bottom);
        return placed;
    }

    public static T Inset<T>(this T placed, float margin) where T : IPlaced => placed.Stretch(margin, margin, margin, margin);

    /// <summary>
    /// Runs it along one edge of the parent, <paramref name="offset"/> in from it and <paramref name="margin"/> short of each end.
    /// </summary>
    /// <param name="edge">
    /// <see cref="Anchor.Top"/>, <see cref="Anchor.Bottom"/>, <see cref="Anchor.Left"/> or <see cref="Anchor.Right"/>.
    /// </param>
    public static T Dock<T>(this T placed, Vector2 edge, float thickness, float offset = 0, float margin = 0) where T : IPlaced
    {
        var inward = (Anchor.Center - edge) * 2;
        var across = Vector2.Abs(inward);
        var along = Vector2.One - across;
        var rect = placed.LayoutRect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (edge - along / 2, edge + along / 2, edge);
        rect.AnchoredPosition = inward * offset;
        rect.SizeDelta = across * thickness - along * 2 * margin;
        return placed;
    }

    /// <summary>Moves the pivot and leaves the rectangle where it is, so that it turns and scales about another point.</summary>
    public static T PivotAt<T>(this T placed, Vector2 pivot) where T : IPlaced
    {
        var rect = placed.LayoutRect;
        rect.AnchoredPosition += (pivot - rect.Pivot) * rect.SizeDelta;
        rect.Pivot = pivot;
        return placed;
    }

    /// <summary>Switches its node off.</summary>
    public static T Inactive<T>(this T placed) where T : IPlaced
    {
        placed.LayoutRect.IsActive = false;
        return placed;
    }
}
