/*
 * Finds colour variants by their joined text id or by deco, each through an index that
 * RebuildIndex builds on that field.
 */
namespace ZEF.Config;

/// <summary>The colour variants of the decos.</summary>
public sealed class ConfigDecoColor : ConfigDataTable<ConfigDecoColorRecord>
{
    /// <summary>
    /// The key is the joined text, so colour 3 of deco 12 is asked for as "12_3".
    /// </summary>
    public ConfigDecoColorRecord? GetDecoColorById(string id) => GetRecordByIndex(nameof(ConfigDecoColorRecord.Id), id);

    public IReadOnlyList<ConfigDecoColorRecord>? GetListDecoColorsByDecoId(int decoId) =>
        GetRecordsByIndex(nameof(ConfigDecoColorRecord.DecoId), decoId);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<string>(nameof(ConfigDecoColorRecord.Id), canMulti: false);
        RebuildIndexByField<int>(nameof(ConfigDecoColorRecord.DecoId), canMulti: true);
    }
}
