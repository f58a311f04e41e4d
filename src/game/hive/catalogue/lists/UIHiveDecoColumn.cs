namespace Snugfit.Game;

/// <summary>The decos that stand above one another in the catalogue, and scroll as one cell of its list.</summary>
sealed class UIHiveDecoColumn : Widget
{
    public const int Rows = 2;
    public const float Spacing = 12;

    public required IReadOnlyList<UIHiveDecoItem> Items { get; init; }

    public static UIHiveDecoColumn Build(Node parent, HiveFingerRaycaster raycaster)
    {
        var cell = UIHiveDecoItem.Size;
        var column = parent.Column("Column", Spacing, Anchor.Top).Sized(cell.X, Rows * (cell.Y + Spacing) - Spacing);
        var items = Enumerable.Range(0, Rows).Select(_ => UIHiveDecoItem.Build(column, raycaster)).ToList();
        return column.Add(new UIHiveDecoColumn { Items = items });
    }
}
