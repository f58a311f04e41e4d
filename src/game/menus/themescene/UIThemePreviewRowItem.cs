/*
 * Builds its cards once and points them at other rooms on each Setup.
 */
namespace ZEF;

/// <summary>One row of cards in a theme's preview.</summary>
public sealed class UIThemePreviewRowItem(IReadOnlyList<UIThemePreviewItem> items) : Widget
{
    public static UIThemePreviewRowItem Build(Node parent, UIThemePreviewPopup controller)
    {
        var row = parent.Row("Row", spacing: 28, Anchor.Left).Dock(Anchor.Top, UIThemePreviewItem.CardSize.Y, margin: 30);
        return row.Add(new UIThemePreviewRowItem(
            [.. Enumerable.Range(0, UIThemePreviewPopup.RowItemCount).Select(_ => UIThemePreviewItem.Build(row, controller))]));
    }

    public void Setup(int rowIndex, int rowItemCount)
    {
        // Row 2 of two columns gives its cards the indices 4 and 5. The rowItemCount must equal
        // the number of cards built, or rooms would be skipped or shown twice between rows.
        foreach (var (column, item) in items.Index())
            item.Setup(rowIndex * rowItemCount + column);
    }
}
