namespace Snugfit.Tools;

// Reads the screen as a player does: what is switched off, faded out, clipped away or covered is not there.
public partial class TestHost
{
    /// <summary>Every text that is drawn, bottom to top within a canvas.</summary>
    public IEnumerable<string> Texts => Labels.Select(label => label.Text);

    public IEnumerable<Label> Labels => All<Label>().Where(label => label.Text != "" && IsDrawn(label));

    /// <summary>The running components of a kind, in hierarchy order.</summary>
    public IEnumerable<T> All<T>() where T : Component =>
        Runtime.Scenes.Root.GetInChildren<T>().Where(component => component.IsActiveAndEnabled);

    public T? Find<T>() where T : Component => All<T>().FirstOrDefault();

    public T The<T>() where T : Component => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is running.");

    /// <summary>The text of the drawn label with that name.</summary>
    public string Text(string name) =>
        Labels.LastOrDefault(label => label.Name == name)?.Text ?? throw new InvalidOperationException($"No label named {name} shows.");

    /// <summary>Whether a click could reach a rectangle with that name, or a label with that text.</summary>
    public bool CanClick(string nameOrText) => Reachable(nameOrText) != null;

    /// <summary>Clicks the rectangle with that name, or the label with that text, that a click can reach.</summary>
    public void Click(string nameOrText) =>
        Click(Reachable(nameOrText)
            ?? throw new InvalidOperationException($"{nameOrText} cannot be clicked. On screen: {string.Join(" | ", Texts)}"));

    /// <summary>Whether a click on its middle would land on it, or on the control that it is part of.</summary>
    public bool IsReachable(IPlaced target)
    {
        var (rect, point) = (target.LayoutRect, CenterOf(target));
        var control = (rect.GetInParents<IPointerHandler>() as Component)?.Node;
        return Screen.Bounds.Contains(point) && IsDrawn(rect)
            && Runtime.UI.HitAt(point)?.Node is { } hit && (hit.IsWithin(rect) || (control != null && hit.IsWithin(control)));
    }

    public bool IsDrawn(IPlaced target)
    {
        Runtime.UI.UpdateLayout();
        var area = target.LayoutRect.ScreenRect;
        for (Node? node = target.LayoutRect; node != null; node = node.Parent)
        {
            if (!node.IsActive || node.Get<Canvas>() is { IsEnabled: false }
                || (node is LayoutRect { Clips: true } clip && !clip.ScreenRect.Overlaps(area)))
                return false;
        }

        return area.Overlaps(Screen.Bounds) && CanvasGroup.AlphaAt(target.LayoutRect) > 0;
    }

    /// <summary>The rectangle with that name, or the label with that text, that a click can reach.</summary>
    public LayoutRect? Reachable(string nameOrText) => Runtime.Scenes.Root.Subtree().OfType<LayoutRect>()
        .FirstOrDefault(rect => (rect.Name == nameOrText || rect.Get<Label>()?.Text == nameOrText) && IsReachable(rect));
}
