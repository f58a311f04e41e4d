/*
 * Finds the surfaces of a deco by the deco's id; one deco can have several, so the only index
 * holds lists.
 */
namespace ZEF.Config;

/// <summary>The surfaces that decos offer to other decos.</summary>
public sealed class ConfigDecoArea : ConfigDataTable<ConfigDecoAreaRecord>
{
    public IReadOnlyList<ConfigDecoAreaRecord>? GetListDecoAreaByDecoId(int decoId) =>
        GetRecordsByIndex(nameof(ConfigDecoAreaRecord.DecoId), decoId);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigDecoAreaRecord.DecoId), canMulti: true);
}
