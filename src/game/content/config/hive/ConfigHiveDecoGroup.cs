/*
 * Finds ready-made groups by their own text id or by deco id, each getter relying on the index
 * that RebuildIndex builds for its field.
 */
namespace ZEF.Config;

/// <summary>The ready-made groups of decos for the home.</summary>
public sealed class ConfigHiveDecoGroup : ConfigDataTable<ConfigHiveDecoGroupRecord>
{
    public ConfigHiveDecoGroupRecord? GetDecoGroupById(string id) => GetRecordByIndex(nameof(ConfigHiveDecoGroupRecord.Id), id);

    public IReadOnlyList<ConfigHiveDecoGroupRecord>? GetListDecoGroupsByDecoId(int decoId) =>
        GetRecordsByIndex(nameof(ConfigHiveDecoGroupRecord.DecoId), decoId);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<string>(nameof(ConfigHiveDecoGroupRecord.Id), canMulti: false);
        // Several groups can share a deco, hence a list per key.
        RebuildIndexByField<int>(nameof(ConfigHiveDecoGroupRecord.DecoId), canMulti: true);
    }
}
