namespace Snugfit.Engine;

/// <summary>Sets its children in rows of equal cells from the top; a short last row follows the alignment.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    public Vector2 Spacing { get; init; }

    private protected override void Arrange()
    {
        var step = cellSize + Spacing;
        var height = MathF.Max(0, (Items.Count + columns - 1) / columns * step.Y - Spacing.Y);
        var room = MakeRoom(Axis.Vertical, height);
        var top = room.Y + (room.Height - height) * Alignment.Y + height;
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var rowWidth = Math.Min(columns, Items.Count - row * columns) * step.X - Spacing.X;
            var left = room.X + (room.Width - rowWidth) * Alignment.X;
            Place(Items[i], new Rect(new Vector2(left + column * step.X, top - row * step.Y - cellSize.Y), cellSize));
        }
    }
}
