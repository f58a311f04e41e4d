namespace Snugfit.Engine;

/// <summary>Fades or switches off everything on and below its node at once.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls inside stop the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>Whether every group on and above a node lets controls react.</summary>
    public static bool AllowsInteraction(Node? node) =>
        node == null || (node.Get<CanvasGroup>()?.Interactable != false && AllowsInteraction(node.Parent));

    /// <summary>The product of the alphas of the groups on and above a node.</summary>
    public static float AlphaAt(Node? node) => node == null ? 1 : (node.Get<CanvasGroup>()?.Alpha ?? 1) * AlphaAt(node.Parent);
}
