/*
 * Lists the sub-tabs of the open tab and holds the current one, which the filter reads when it
 * tests a deco. The filter calls Show when a tab opens; a tap on a cell goes to the filter, which
 * sets CurrentSubTab and then calls Refresh to recolour the cells.
 */
using static Snugfit.Game.UIHiveDecoFilters;

namespace Snugfit.Game;

/// <summary>The strip of one tab's sub-tabs.</summary>
public sealed class UIHiveListSubTab : Widget
{
    List<SubTab> _lstSubTabs = [];

    public required VQToggle Toggle { get; init; }
    public required RecyclingList List { get; init; }
    public SubTab CurrentSubTab { get; set; }

    /// <summary>The filter whose strip it is part of.</summary>
    public UIHiveDecoFilters Filter => field ??= Node.GetInParents<UIHiveDecoFilters>()!;

    public static UIHiveListSubTab Build(VQToggle page, float left)
    {
        var list = page.Node.AddWidget("List", new RecyclingList(Axis.Horizontal) { Spacing = 6, StartPadding = 2 }).Stretch(left);
        var strip = page.Node.Add(new UIHiveListSubTab { Toggle = page, List = list });
        // The cells need the strip itself, for its current sub-tab and its filter, so it is made
        // before the template.
        list.AddTemplate(nameof(UIHiveSubTabItem), parent => UIHiveSubTabItem.Build(parent, strip));
        list.Init(0, strip.OnGetItemByIndex);
        return strip;
    }

    /// <summary>Shows a tab's sub-tabs, with the first as the current one.</summary>
    public void Show(Tab tab)
    {
        Toggle.Show();
        _lstSubTabs = GetSubTabsByTab(tab);
        // Bedroom starts at Bed. A tab without sub-tabs leaves the current one as it was. Both
        // fields are set before SetCount, because the cells read them.
        CurrentSubTab = _lstSubTabs.FirstOrDefault(CurrentSubTab);
        List.SetCount(_lstSubTabs.Count, resetPosition: true);
    }

    /// <summary>
    /// Goes through the filter, so that the tab strip returns and the listeners hear of the change.
    /// </summary>
    public void Hide() => Filter.OnTabClick(Tab.None);

    public void Refresh() => List.RefreshShown();

    UIHiveSubTabItem? OnGetItemByIndex(RecyclingList list, int index)
    {
        // An index outside the list gives null, and the lookup in the next line is then skipped.
        var cell = index >= 0 && index < _lstSubTabs.Count ? list.CellFor<UIHiveSubTabItem>(index) : null;
        cell?.Setup(_lstSubTabs[index]);
        return cell;
    }
}
