namespace Snugfit.Engine;

/// <summary>Lays out, draws and hit-tests the run's canvases.</summary>
public sealed class UISystem(Runtime runtime)
{
    /// <summary>The node layer of the UI.</summary>
    public const int Layer = 5;

    /// <summary>Far more layouts than any frame needs; past it, two of them are undoing each other.</summary>
    const int LayoutLimit = 100_000;

    readonly Queue<Widget> _staleLayouts = [];
    readonly List<Canvas> _sheets = [];
    bool _orderIsStale;

    /// <summary>The canvases that sort by themselves and are not hidden, bottom to top.</summary>
    List<Canvas> Sheets
    {
        get
        {
            if (_orderIsStale)
            {
                _sheets.Clear();
                CollectSheets(runtime.Scenes.Root, insideCanvas: false);
                _orderIsStale = false;
            }

            return _sheets;
        }
    }

    /// <summary>Brings every layout up to date now, for code that must measure what it has just changed.</summary>
    public void UpdateLayout()
    {
        for (var count = 0; count < LayoutLimit && _staleLayouts.TryDequeue(out var widget); count++)
            widget.RunLayout();
    }

    /// <summary>The top graphic that takes the pointer at a screen point.</summary>
    public Graphic? HitAt(Vector2 point) => Hit(point, null);

    /// <summary>Every graphic that would take the pointer at a screen point, top first.</summary>
    public List<Graphic> HitsAt(Vector2 point)
    {
        var hits = new List<Graphic>();
        Hit(point, hits);
        return hits;
    }

    internal void InvalidateOrder() => _orderIsStale = true;

    internal void QueueLayout(Widget widget) => _staleLayouts.Enqueue(widget);

    internal void Draw(Painter painter)
    {
        UpdateLayout();
        foreach (var sheet in Sheets)
        {
            var camera = sheet.RenderMode == CanvasRenderMode.WorldSpace ? runtime.World.Camera : null;
            painter.LookThrough(camera?.WorldToScreenMatrix ?? Matrix3x2.Identity);
            Draw(painter, sheet.Node, CanvasGroup.AlphaAt(sheet.Node.Parent));
        }
    }

    static bool IsSameSheet(Node child) => child.IsActive && child.Get<Canvas>() is null or { IsEnabled: true, SortingOrder: null };

    static bool StopsPointer(Node node) => node.Get<Canvas>()?.TakesInput != false && node.Get<CanvasGroup>()?.BlocksInput != false;

    static bool AllStopPointer(Node? node) => node == null || (StopsPointer(node) && AllStopPointer(node.Parent));

    static void Draw(Painter painter, Node node, float alpha)
    {
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                graphic.Render(painter, alpha);
        }

        var clip = node is LayoutRect { Clips: true } rect ? rect : null;
        if (clip != null)
            painter.PushClip(clip.LocalToWorld, clip.Area, clip.ClipRadius);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (IsSameSheet(node.Children[i]))
                Draw(painter, node.Children[i], alpha);
        }

        if (clip != null)
            painter.PopClip();
    }

    // With a list it gathers every hit and answers null; without, it stops at the first.
    static Graphic? Hit(Node node, Vector2 point, List<Graphic>? hits)
    {
        if (!StopsPointer(node) || (node is LayoutRect { Clips: true } clip && !clip.Contains(point)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsSameSheet(node.Children[i]) && Hit(node.Children[i], point, hits) is { } hit)
                return hit;
        }

        for (var i = node.Components.Count - 1; i >= 0; i--)
        {
            if (node.Components[i] is not Graphic { IsActiveAndEnabled: true, IsHitTarget: true } graphic || !graphic.Covers(point))
                continue;
            if (hits == null)
                return graphic;
            hits.Add(graphic);
        }

        return null;
    }

    Graphic? Hit(Vector2 point, List<Graphic>? hits)
    {
        UpdateLayout();
        var sheets = Sheets;
        for (var i = sheets.Count - 1; i >= 0; i--)
        {
            if (sheets[i].RenderMode == CanvasRenderMode.WorldSpace)
                continue;
            if (AllStopPointer(sheets[i].Node.Parent) && Hit(sheets[i].Node, point, hits) is { } hit)
                return hit;
        }

        return null;
    }

    void CollectSheets(Node node, bool insideCanvas)
    {
        var canvas = node.Get<Canvas>();
        if (!node.IsActive || canvas is { IsEnabled: false })
            return;

        if (canvas != null && (!insideCanvas || canvas.SortingOrder != null))
        {
            var index = _sheets.Count;
            while (index > 0 && (_sheets[index - 1].SortingOrder ?? 0) > (canvas.SortingOrder ?? 0))
                index--;
            _sheets.Insert(index, canvas);
        }

        for (var i = 0; i < node.Children.Count; i++)
            CollectSheets(node.Children[i], insideCanvas || canvas != null);
    }
}
