namespace Orvo.UI;

/// <summary>A <see cref="VQToggle"/> of the UI.</summary>
public sealed class UIVQToggle : VQToggle
{
    private protected override string NoGroupError => $"vq toggle group null {Name}";
}
