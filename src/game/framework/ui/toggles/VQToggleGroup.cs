namespace Orvo.UI;

/// <summary>Shows at most one of its <see cref="VQToggle"/>s.</summary>
public class VQToggleGroup : Component
{
    public VQToggle? Current { get; private set; }

    /// <summary>Makes a node one of the alternatives.</summary>
    public virtual VQToggle AddMember(Node node) => node.Add(new VQToggle { Group = this });

    public void ChangeTab(VQToggle toggle)
    {
        Current?.Visible = false;
        Current = toggle;
        toggle.Visible = true;
    }

    public void HideTab(VQToggle toggle)
    {
        if (Current == toggle)
            Current = null;
        toggle.Visible = false;
    }
}
