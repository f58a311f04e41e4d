namespace Snugfit.Engine;

/// <summary>Lines its children up at their own sizes: a row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public float Spacing { get; init; }

    /// <summary>The children are stretched across the line: to a row's height, to a column's width.</summary>
    public bool StretchesAcross { get; init; }

    /// <summary>The children share the line's whole length equally.</summary>
    public bool SharesLength { get; init; }

    private protected override void Arrange()
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var gaps = Spacing * Math.Max(0, Items.Count - 1);
        var length = gaps;
        foreach (var item in Items)
            length += item.Size[along];

        var room = MakeRoom(axis, length);
        if (SharesLength)
            length = room.Size[along];
        var cursor = room.Min[along] + (room.Size[along] - length) * Alignment[along];
        for (var i = 0; i < Items.Count; i++)
        {
            // y is up, so a column is filled from its last child.
            var item = Items[axis == Axis.Horizontal ? i : Items.Count - 1 - i];
            var size = item.Size;
            if (SharesLength)
                size[along] = (length - gaps) / Items.Count;
            if (StretchesAcross)
                size[across] = room.Size[across];
            Place(item, new Rect((room.Min + (room.Size - size) * Alignment).WithElement(along, cursor), size));
            cursor += size[along] + Spacing;
        }
    }
}
