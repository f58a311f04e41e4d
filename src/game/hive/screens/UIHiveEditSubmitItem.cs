/*
 * Builds a row of cells side by side, the template of the bill's list.
 */
namespace Snugfit.Game;

/// <summary>One row of the bill.</summary>
public sealed class UIHiveEditSubmitItem : Widget
{
    /// <summary>
    /// The popup divides its items by this and indexes ListSubItems up to it, so both must agree.
    /// </summary>
    public const int Cells = 3;

    public required IReadOnlyList<UIHiveEditSubmitSubItem> ListSubItems { get; init; }

    public static UIHiveEditSubmitItem Build(Node parent)
    {
        var row = parent.Row("Row", spacing: 16).Dock(Anchor.Top, UIHiveEditSubmitSubItem.Size.Y);
        var cells = Enumerable.Range(0, Cells).Select(_ => UIHiveEditSubmitSubItem.Build(row)).ToList();
        return row.Add(new UIHiveEditSubmitItem { ListSubItems = cells });
    }
}
