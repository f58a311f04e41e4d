/*
 * Finds offers by id or by type through indexes that loading rebuilds; the index by product id is
 * reached through the inherited GetRecordsByIndex.
 */
namespace ZEF.Config;

/// <summary>The shop's offers, in the order that it shows them.</summary>
public sealed class ConfigShop : ConfigDataTable<ConfigShopRecord>
{
    public ConfigShopRecord? GetById(int id) => GetRecordByIndex(nameof(ConfigShopRecord.Id), id);

    public IReadOnlyList<ConfigShopRecord>? GetListByType(PowerType type) => GetRecordsByIndex(nameof(ConfigShopRecord.Type), type);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigShopRecord.Id), canMulti: false);
        RebuildIndexByField<PowerType>(nameof(ConfigShopRecord.Type), canMulti: true);
        // Several offers may share a product id without an error being logged.
        RebuildIndexByField<string>(nameof(ConfigShopRecord.ProductId), canMulti: true);
    }
}
