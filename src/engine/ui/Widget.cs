namespace Snugfit.Engine;

/// <summary>A component that lives on a <see cref="Engine.LayoutRect"/>.</summary>
public abstract class Widget : Component, IPlaced
{
    bool _layoutIsStale;

    public LayoutRect LayoutRect => (LayoutRect)Node;

    /// <summary>Asks for <see cref="OnLayout"/> before the next drawing or input.</summary>
    public void InvalidateLayout()
    {
        if (_layoutIsStale || !IsActiveAndEnabled)
            return;
        _layoutIsStale = true;
        Runtime.UI.QueueLayout(this);
    }

    /// <summary>Called after it was enabled, or its rectangle or its children changed.</summary>
    protected virtual void OnLayout() { }

    private protected override void OnActiveChanged() => InvalidateLayout();

    // The mark is cleared last, so that a widget's own changes do not queue it again.
    internal void RunLayout()
    {
        if (IsActiveAndEnabled)
            Guard.Run(this, static widget => widget.OnLayout());
        _layoutIsStale = false;
    }
}
