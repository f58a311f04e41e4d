using static Snugfit.Game.UIHiveDecoFilters;

namespace Snugfit.Game;

/// <summary>The catalogue's list: the themes, or the decos that the filter lets through.</summary>
public sealed partial class UIHiveListDeco : Widget
{
    List<UIHiveDecoItem.Info> _lstItemInfo = [];
    List<UIHiveThemeItem.Info> _lstThemeInfos = [];
    bool _isStale;

    public required UIHiveDecoFilters Filter { get; init; }
    public required VQToggle DecoToggle { get; init; }
    public required VQToggle ThemeToggle { get; init; }
    public required RecyclingList DecoList { get; init; }
    public required RecyclingList ThemeList { get; init; }

    public bool IsLockScroll
    {
        get => DecoList.IsLocked;
        set => DecoList.IsLocked = value;
    }

    /// <summary>Shows what the filter selects, from its start.</summary>
    public void OnFilterChange()
    {
        Refresh();
        DecoList.Offset = 0;
    }

    /// <summary>Brings stock and locks up to date, and stays where it was scrolled to.</summary>
    public void Refresh()
    {
        _isStale = false;
        if (Filter is { CurrentTab: Tab.None, CurThemeId: 0 })
            ShowScrollTheme();
        else
            ShowScrollDeco();
    }

    /// <summary>What the player holds comes first, then what can be bought, then what is locked.</summary>
    public void ShowScrollDeco()
    {
        ShowPage(DecoToggle);
        _lstItemInfo = Filter.GetAll();
        VQUtils.BubbleSort(_lstItemInfo, (a, b) => Weight(a) < Weight(b));
        DecoList.SetCount((_lstItemInfo.Count + UIHiveDecoColumn.Rows - 1) / UIHiveDecoColumn.Rows, resetPosition: false);

        static int Weight(UIHiveDecoItem.Info info) => info.FilterResult == FilterResult.Lock ? 2 : info.InventoryCount > 0 ? 0 : 1;
    }

    /// <summary>The open themes come before the locked ones.</summary>
    public void ShowScrollTheme()
    {
        ShowPage(ThemeToggle);
        _lstThemeInfos =
        [
            .. from theme in ConfigManager.ConfigHiveThemeUnlock.GetEnableThemes(true) ?? []
               let result = HiveUtils.FilterDecoTheme(theme.Id)
               where result != FilterResult.Disable
               orderby result == FilterResult.Lock
               select new UIHiveThemeItem.Info(theme, IsUnlock: result == FilterResult.Enable),
        ];
        ThemeList.SetCount(_lstThemeInfos.Count, resetPosition: false);
    }

    public UIHiveDecoItem.Info? GetDecoRecordByIndex(int index) => _lstItemInfo.ElementAtOrDefault(index);

    // Emptying a room makes dozens of bookings at once, and they share one refresh.
    protected override void OnFrame()
    {
        if (_isStale)
            Refresh();
    }

    // Showing the page that is up would switch it off and on, and end a drag of it.
    static void ShowPage(VQToggle page)
    {
        if (page.Group?.Current != page)
            page.Show();
    }

    UIHiveDecoColumn? ProvideDecos(RecyclingList list, int index)
    {
        var column = list.CellFor<UIHiveDecoColumn>(index);
        for (var row = 0; row < UIHiveDecoColumn.Rows; row++)
            column?.Items[row].Setup(GetDecoRecordByIndex(index * UIHiveDecoColumn.Rows + row));
        return column;
    }

    UIHiveThemeItem? ProvideTheme(RecyclingList list, int index)
    {
        var cell = list.CellFor<UIHiveThemeItem>(index);
        cell?.Setup(_lstThemeInfos.ElementAtOrDefault(index));
        return cell;
    }
}
