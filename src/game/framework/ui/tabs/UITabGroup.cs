namespace Orvo.UI;

/// <summary>Keeps one of its <see cref="UITabButton"/>s selected.</summary>
public sealed class UITabGroup : Component
{
    readonly List<UITabButton> _listTabs = [];

    public IReadOnlyList<UITabButton> Tabs => _listTabs;
    public UITabButton? Current { get; private set; }

    public void Subcribe(UITabButton tab) => _listTabs.Add(tab);

    /// <summary>The current tab, chosen again, is deselected and selected.</summary>
    public void ChangeTab(UITabButton? tab, bool triggerEvent)
    {
        Current?.Deselect(triggerEvent);
        Current = tab;
        tab?.Select(triggerEvent);
    }
}
