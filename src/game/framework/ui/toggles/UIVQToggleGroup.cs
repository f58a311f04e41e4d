namespace Orvo.UI;

/// <summary>A <see cref="VQToggleGroup"/> of the UI.</summary>
public sealed class UIVQToggleGroup : VQToggleGroup
{
    public override UIVQToggle AddMember(Node node) => node.Add(new UIVQToggle { Group = this });
}
