/*
 * Finds a room's price by the Index value written in its row, not by the row's position in the
 * table.
 */
namespace ZEF.Config;

/// <summary>The prices of the home's rooms.</summary>
public sealed class ConfigHiveRoom : ConfigDataTable<ConfigHiveRoomRecord>
{
    public ConfigHiveRoomRecord? GetRoomByIndex(int index) => GetRecordByIndex(nameof(ConfigHiveRoomRecord.Index), index);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigHiveRoomRecord.Index), canMulti: false);
}
