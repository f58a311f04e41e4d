namespace ZEF.Config;

/// <summary>The room themes, in the order that the menu lists them.</summary>
public sealed class ConfigRoomTheme : ConfigDataTable<ConfigRoomThemeRecord>
{
    public ConfigRoomThemeRecord? GetById(int id) => GetRecordByIndex(nameof(ConfigRoomThemeRecord.Id), id);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigRoomThemeRecord.Id), canMulti: false);
}
