/*
 * Finds catalogue prices by deco id, or splits the table by its Enable flag, using one index for
 * each.
 */
namespace ZEF.Config;

/// <summary>The decos of the home catalogue and their prices.</summary>
public sealed class ConfigHiveShop : ConfigDataTable<ConfigHiveShopRecord>
{
    /// <summary>
    /// Does not look at Enable, so a deco that is not on sale is found too.
    /// </summary>
    public ConfigHiveShopRecord? GetDecoById(int id) => GetRecordByIndex(nameof(ConfigHiveShopRecord.Id), id);

    public IReadOnlyList<ConfigHiveShopRecord>? GetEnableDecos(bool enable) =>
        GetRecordsByIndex(nameof(ConfigHiveShopRecord.Enable), enable);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigHiveShopRecord.Id), canMulti: false);
        RebuildIndexByField<bool>(nameof(ConfigHiveShopRecord.Enable), canMulti: true);
    }
}
