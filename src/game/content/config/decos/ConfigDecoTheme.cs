/*
 * Finds a deco theme by its id, through a single index that allows one record per key.
 */
namespace ZEF.Config;

/// <summary>The deco themes.</summary>
public sealed class ConfigDecoTheme : ConfigDataTable<ConfigDecoThemeRecord>
{
    public ConfigDecoThemeRecord? GetDecoThemeById(int themeId) => GetRecordByIndex(nameof(ConfigDecoThemeRecord.Id), themeId);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigDecoThemeRecord.Id), canMulti: false);
}
