namespace Snugfit.Game;

/// <summary>The strip at the top of the catalogue, and what it has chosen: the list of themes, one theme, or a sub-tab of a tab.</summary>
public sealed partial class UIHiveDecoFilters : Widget
{
    /// <summary>Listed and usable; not listed; listed but locked.</summary>
    public enum FilterResult { Enable, Disable, Lock }

    public required HiveEditRecording Recording { get; init; }
    public required VQToggle TabStrip { get; init; }
    public required VQToggle ThemePage { get; init; }
    public required UIHiveListSubTab ListSubTab { get; init; }
    public required Label ThemeName { get; init; }
    public Signal OnChangeFilter { get; } = new();
    public Tab CurrentTab { get; private set; }

    /// <summary>Above 0 on a theme's page.</summary>
    public int CurThemeId { get; private set; }

    /// <summary><see cref="Tab.None"/> leads back to the list of themes.</summary>
    public void OnTabClick(Tab tab)
    {
        (CurrentTab, CurThemeId) = (tab, 0);
        if (tab == Tab.None)
            TabStrip.Show();
        else
            ListSubTab.Show(tab);
        OnChangeFilter.Raise();
    }

    public void OnSubTabClick(SubTab subTab)
    {
        ListSubTab.CurrentSubTab = subTab;
        ListSubTab.Refresh();
        OnChangeFilter.Raise();
    }

    public void OnShowDecoInATheme(int themeId)
    {
        (CurrentTab, CurThemeId) = (Tab.None, themeId);
        OnChangeFilter.Raise();
        ThemePage.Show();
        ThemeName.ShowTerm($"{themeId}", LocalizationCategory.ConfigDecoThemeName);
    }

    /// <summary>What the filter lets through, in the shop table's order.</summary>
    public List<UIHiveDecoItem.Info> GetAll() =>
    [
        .. from record in ConfigManager.ConfigHiveShop.GetEnableDecos(true) ?? []
           let stock = Recording.GetRealtimeInventoryItemCount(record.Id)
           let result = FilterARecord(record, stock)
           where result != FilterResult.Disable
           select new UIHiveDecoItem.Info(record, stock, result),
    ];

    /// <summary>What the player holds can be placed even while its theme is locked.</summary>
    public FilterResult FilterARecord(ConfigHiveShopRecord record, int stock)
    {
        if (ConfigManager.ConfigDeco.GetDecoById(record.Id) is not { } deco)
        {
            Log.Error("Error Config deco Is Null " + record.Id);
            return FilterResult.Disable;
        }

        if (CurThemeId > 0)
            return deco.ThemeId == CurThemeId ? FilterResult.Enable : FilterResult.Disable;
        if (!GetTypesBySubTab(ListSubTab.CurrentSubTab).Contains(GetDecoType(deco.Id)))
            return FilterResult.Disable;
        var byTheme = HiveUtils.FilterDecoTheme(deco.ThemeId);
        return byTheme == FilterResult.Lock && stock > 0 ? FilterResult.Enable : byTheme;
    }

    protected override void OnStart() => TabStrip.Show();
}
