/*
 * Looks wonders up by id in an index that loading rebuilds; until then GetById gives null.
 */
namespace ZEF.Config;

/// <summary>The wonder events.</summary>
public sealed class ConfigWonder : ConfigDataTable<ConfigWonderRecord>
{
    public ConfigWonderRecord? GetById(int id) => GetRecordByIndex(nameof(ConfigWonderRecord.Id), id);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigWonderRecord.Id), canMulti: false);
}
