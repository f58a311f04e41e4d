/*
 * Finds catalogue themes by deco theme id, or lists them by their Enable flag, using one index for
 * each.
 */
namespace ZEF.Config;

/// <summary>The deco themes of the home catalogue.</summary>
public sealed class ConfigHiveThemeUnlock : ConfigDataTable<ConfigHiveThemeUnlockRecord>
{
    public ConfigHiveThemeUnlockRecord? GetThemeById(int id) => GetRecordByIndex(nameof(ConfigHiveThemeUnlockRecord.Id), id);

    /// <summary>
    /// Passing false gives the themes that the catalogue does not list; UnlockType plays no part
    /// here.
    /// </summary>
    public IReadOnlyList<ConfigHiveThemeUnlockRecord>? GetEnableThemes(bool enable) =>
        GetRecordsByIndex(nameof(ConfigHiveThemeUnlockRecord.Enable), enable);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigHiveThemeUnlockRecord.Id), canMulti: false);
        RebuildIndexByField<bool>(nameof(ConfigHiveThemeUnlockRecord.Enable), canMulti: true);
    }
}
