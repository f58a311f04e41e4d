namespace Snugfit.Engine;

/// <summary>Shows the graphics on and below its node. Canvases nest; a disabled one hides all inside it, which still runs.</summary>
public sealed class Canvas : Widget
{
    /// <summary>
    /// Its place among the outermost canvases, higher on top, 0 when unset. Setting it on a nested canvas lifts that
    /// out of its parent's order and clipping.
    /// </summary>
    public int? SortingOrder
    {
        get;
        set
        {
            field = value;
            Node?.Runtime.UI.InvalidateOrder();
        }
    }

    /// <summary>A nested canvas has that of the outermost.</summary>
    public CanvasRenderMode RenderMode
    {
        get => Node.Parent?.GetInParents<Canvas>()?.RenderMode ?? field;
        init;
    }

    /// <summary>When false, the pointer passes through everything inside it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Converts screen points for code that works in its space; drawing needs none.</summary>
    public Camera? Camera { get; set; }

    private protected override void OnActiveChanged() => Runtime.UI.InvalidateOrder();
}
