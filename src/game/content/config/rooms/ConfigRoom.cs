/*
 * Finds puzzle rooms by id, type or theme; RebuildIndex builds one index for each, under the field
 * name that the matching getter passes.
 */
namespace ZEF.Config;

/// <summary>The puzzle rooms, in the order that the menus list them.</summary>
public sealed class ConfigRoom : ConfigDataTable<ConfigRoomRecord>
{
    public ConfigRoomRecord? GetById(int id) => GetRecordByIndex(nameof(ConfigRoomRecord.Id), id);

    public IReadOnlyList<ConfigRoomRecord>? GetListByTypeId(int typeId) => GetRecordsByIndex(nameof(ConfigRoomRecord.TypeId), typeId);

    public IReadOnlyList<ConfigRoomRecord>? GetListByThemeId(int themeId) => GetRecordsByIndex(nameof(ConfigRoomRecord.ThemeId), themeId);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigRoomRecord.Id), canMulti: false);
        // Type and theme are indexed separately, so one room appears in a list of each; both allow
        // many rooms per key.
        RebuildIndexByField<int>(nameof(ConfigRoomRecord.TypeId), canMulti: true);
        RebuildIndexByField<int>(nameof(ConfigRoomRecord.ThemeId), canMulti: true);
    }
}
