/*
 * Finds decos by id or by theme through two indexes, which RebuildIndex builds under the same
 * field names that the getters pass.
 */
namespace ZEF.Config;

/// <summary>Every piece of furniture.</summary>
public sealed class ConfigDeco : ConfigDataTable<ConfigDecoRecord>
{
    public ConfigDecoRecord? GetDecoById(int id) => GetRecordByIndex(nameof(ConfigDecoRecord.Id), id);

    public IReadOnlyList<ConfigDecoRecord>? GetListDecoByThemeId(int themeId) =>
        GetRecordsByIndex(nameof(ConfigDecoRecord.ThemeId), themeId);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigDecoRecord.Id), canMulti: false);
        // Many decos share a theme, so this index keeps a list per key.
        RebuildIndexByField<int>(nameof(ConfigDecoRecord.ThemeId), canMulti: true);
    }
}
