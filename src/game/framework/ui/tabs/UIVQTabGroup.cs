namespace Orvo.UI;

/// <summary>Keeps one of its <see cref="UIVQTab"/>s current.</summary>
public sealed class UIVQTabGroup : Component
{
    public UIVQTab? Current { get; private set; }

    public void ChangeTab(UIVQTab tab)
    {
        Current?.Interaction = true;
        Current = tab;
        tab.Interaction = false;
    }
}
