/*
 * Flattens the node tree under a root into one back-to-front list of renderers and draws it
 * through the current camera. The list is kept between calls and rebuilt only once marked stale,
 * by InvalidateOrder or by the property setters here. A rebuild sorts one block at a time,
 * recursing into sorting groups, then moves the overlay layers to the end. Both steps share one
 * scratch buffer, which each leaves empty for the next.
 */
using System.Runtime.InteropServices;

namespace Snugfit.Engine;

/// <summary>What lies under the UI: its cameras, its colliders, and its renderers in draw order.</summary>
public sealed class World
{
    readonly List<Renderer> _drawOrder = [];
    readonly List<Entry> _entries = [];
    bool _orderIsStale;

    /// <summary>The sorting layers' names, back to front.</summary>
    public string[] SortingLayers { get; set => (field, _orderIsStale) = (value, true); } = ["Default"];

    /// <summary>Renderers on these node layers leave their groups and draw above all others, the higher layer last.</summary>
    public LayerMask OverlayLayers { get; set => (field, _orderIsStale) = (value, true); }

    public Camera? Camera => Cameras.Count > 0 ? Cameras[^1] : null;

    internal List<Camera> Cameras { get; } = [];
    internal List<BoxCollider> Colliders { get; } = [];

    /// <summary>The active colliders that hold a world point, in the order they were enabled.</summary>
    public List<BoxCollider> CollidersAt(Vector2 point, LayerMask layers) =>
        Colliders.FindAll(collider => layers.Contains(collider.Node.Layer) && collider.Contains(point));

    /// <summary>The active renderers under <paramref name="root"/>, back to front.</summary>
    public IReadOnlyList<Renderer> DrawOrder(Node root)
    {
        if (_orderIsStale)
        {
            _drawOrder.Clear();
            AppendBlock(root);
            LiftOverlays();
            _orderIsStale = false;
        }

        return _drawOrder;
    }

    internal void InvalidateOrder() => _orderIsStale = true;

    internal void Draw(Painter painter, Node root)
    {
        // Comes before the camera check, so that a world without a camera still gives a blank
        // white frame.
        painter.Canvas.Clear((Camera?.Background ?? Color.White).ToSkia());
        if (Camera is not { } camera)
            return;

        painter.LookThrough(camera.WorldToScreenMatrix);
        var view = camera.View;
        var renderers = DrawOrder(root);
        for (var i = 0; i < renderers.Count; i++)
            Guard.Run((Renderer: renderers[i], painter, view), static call => call.Renderer.Draw(call.painter, call.view));
        painter.LookThrough(Matrix3x2.Identity);
    }

    // Nested blocks stack their entries on the same buffer.
    void AppendBlock(Node top)
    {
        var start = _entries.Count;
        Collect(top);
        CollectionsMarshal.AsSpan(_entries)[start..].Sort();
        // Goes by index because a nested block appends to this list, which may move its storage,
        // and then trims it back to the length seen here.
        for (var i = start; i < _entries.Count; i++)
        {
            if (_entries[i].Item is Renderer renderer)
                _drawOrder.Add(renderer);
            else
                AppendBlock(_entries[i].Item.Node);
        }

        _entries.RemoveRange(start, _entries.Count - start);
    }

    void Collect(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsActiveAndEnabled: true } renderer)
                AddEntry(renderer);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            // An active group goes in as one entry, its subtree left to its own AppendBlock. A
            // disabled one is passed over, so its renderers sort with the surrounding block.
            if (child.Get<SortingGroup>() is { IsActiveAndEnabled: true } group)
                AddEntry(group);
            else if (child.IsActive)
                Collect(child);
        }
    }

    /// <summary>
    /// An unknown layer name gives -1, below the first layer. The position in the buffer settles
    /// ties in hierarchy order, as the sort itself is not stable.
    /// </summary>
    void AddEntry(SortedComponent item) =>
        _entries.Add(new Entry(item, Array.IndexOf(SortingLayers, item.SortingLayerName), item.SortingOrder, _entries.Count));

    /// <summary>
    /// With A, B and C in order and only B on an overlay layer, 5, the layers and sequences (-1,
    /// 0), (5, 1), (-1, 2) give A, C, B.
    /// </summary>
    void LiftOverlays()
    {
        foreach (var renderer in _drawOrder)
            _entries.Add(new Entry(renderer, OverlayLayers.Contains(renderer.Node.Layer) ? renderer.Node.Layer : -1, 0, _entries.Count));
        _entries.Sort();
        for (var i = 0; i < _entries.Count; i++)
            _drawOrder[i] = (Renderer)_entries[i].Item;
        _entries.Clear();
    }

    readonly record struct Entry(SortedComponent Item, int Layer, int Order, int Sequence) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => (Layer, Order, Sequence).CompareTo((other.Layer, other.Order, other.Sequence));
    }
}
