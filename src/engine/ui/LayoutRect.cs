namespace Snugfit.Engine;

/// <summary>
/// A node of the UI: a rectangle anchored to its parent's, with y up. Under a plain node it is anchored to the whole screen.
/// A new one fills its parent; <see cref="Placement"/> has the usual ways to place it.
/// </summary>
public sealed class LayoutRect : Node, IPlaced
{
    public LayoutRect(string name, Node parent) : base(name, parent)
    {
        if (parent is not LayoutRect)
            Layer = UISystem.Layer;
        Recalculate();
    }

    /// <summary>As fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The point that it is placed by and turns and scales about, as fractions of its own size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger it is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Area { get; private set; }

    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - ParentArea.Size * (AnchorMax - AnchorMin);
    }

    public Rect ScreenRect => Area.Transform(LocalToWorld);

    /// <summary>Presses on it, or on anything inside it, reach the world's gestures as well.</summary>
    public bool PassThrough { get; set; }

    /// <summary>What lies inside it is drawn, and takes input, only within its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Rounds the corners of what <see cref="Clips"/> lets through.</summary>
    public float ClipRadius { get; set; }

    /// <summary>Keeps its own place in a row, column or grid, as a background or a badge does.</summary>
    public bool IgnoresLayout { get; set; }

    public override Vector2 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchoredPosition += value - base.LocalPosition;
    }

    LayoutRect IPlaced.LayoutRect => this;

    Rect ParentArea => Parent is LayoutRect parent ? parent.Area : Screen.Bounds;

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) && Area.Contains(Vector2.Transform(screenPoint, inverse));

    internal override void OnParentResized() => Recalculate();

    internal override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        InvalidateLayouts();
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Recalculate();
    }

    void Recalculate()
    {
        var parent = ParentArea;
        var span = AnchorMax - AnchorMin;
        base.LocalPosition = parent.Min + parent.Size * (AnchorMin + span * Pivot) + AnchoredPosition;

        var size = parent.Size * span + SizeDelta;
        var area = new Rect(-size * Pivot, size);
        if (area == Area)
            return;
        Area = area;
        for (var i = 0; i < Children.Count; i++)
            Children[i].OnParentResized();
        InvalidateLayouts();
        (Parent as LayoutRect)?.InvalidateLayouts();
    }

    void InvalidateLayouts()
    {
        for (var i = 0; i < Components.Count; i++)
            (Components[i] as Widget)?.InvalidateLayout();
    }
}
