namespace Snugfit.Engine;

/// <summary>Arranges the active children of its rectangle.</summary>
public abstract class LayoutGroup : Widget
{
    public Insets Padding { get; init; }

    /// <summary>Where the children sit when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Its own rectangle grows and shrinks to hold the children: a row's width, a column's or a grid's height.</summary>
    public bool FitsContent { get; init; }

    private protected List<LayoutRect> Items { get; } = [];

    protected sealed override void OnLayout()
    {
        Items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is LayoutRect { IsActive: true, IgnoresLayout: false } child)
                Items.Add(child);
        }

        Arrange();
    }

    private protected abstract void Arrange();

    /// <summary>The room inside the padding, once the rectangle has been fitted to a content length.</summary>
    private protected Rect MakeRoom(Axis axis, float length)
    {
        if (FitsContent)
            LayoutRect.Size = LayoutRect.Size.WithElement((int)axis, length + Padding.Size[(int)axis]);
        return Padding.Shrink(LayoutRect.Area);
    }

    private protected static void Place(LayoutRect child, Rect place)
    {
        child.Size = place.Size;
        child.LocalPosition = place.Min + place.Size * child.Pivot;
    }
}
