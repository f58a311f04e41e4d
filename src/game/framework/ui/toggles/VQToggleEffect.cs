namespace Orvo.UI;

/// <summary>Shows and hides for a <see cref="VQToggle"/>, by switching its own node, which may be another than the toggle's.</summary>
public class VQToggleEffect : Component
{
    public virtual void Visable() => Node.IsActive = true;

    public virtual void Disable() => Node.IsActive = false;
}
