/*
 * Finds room types by id or by unlock rule, through two indexes that loading rebuilds from the
 * table's records.
 */
namespace ZEF.Config;

/// <summary>The room types, in the order of the catalogue's rows.</summary>
public sealed class ConfigRoomType : ConfigDataTable<ConfigRoomTypeRecord>
{
    public ConfigRoomTypeRecord? GetById(int id) => GetRecordByIndex(nameof(ConfigRoomTypeRecord.Id), id);

    public IReadOnlyList<ConfigRoomTypeRecord>? GetListByUnlockType(RoomTypeUnlockType unlockType) =>
        GetRecordsByIndex(nameof(ConfigRoomTypeRecord.UnlockType), unlockType);

    protected override void RebuildIndex()
    {
        // A repeated id is logged, and GetById then returns the earlier row.
        RebuildIndexByField<int>(nameof(ConfigRoomTypeRecord.Id), canMulti: false);
        RebuildIndexByField<RoomTypeUnlockType>(nameof(ConfigRoomTypeRecord.UnlockType), canMulti: true);
    }
}
