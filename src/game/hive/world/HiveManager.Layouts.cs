namespace Snugfit.Game;

// The way from a room's saved record to its decos, and back. In a record, x and y are counted from the room's place.
public sealed partial class HiveManager
{
    /// <summary>Stores a room's groups and furniture in its record; false when it has none.</summary>
    public static bool SaveRoom(DecoRoot room)
    {
        var decos = room.GetAllChilds().ToLookup(deco => HiveDecoInfo.Of(deco).IsLock);
        var groupIds = decos[true].Select(deco => HiveDecoInfo.Of(deco).GroupId!).Distinct();
        var levels = decos[false].GroupBy(deco => deco.TreeLevel, deco => new DecoDataArray
        {
            Info = HiveDecoInfo.Of(deco).ExportToJson(),
            Position = new DecoVector3(deco.Position - room.Position),
            WorldDirect = deco.WorldDirect,
        });
        return Hive.UpdateRoom(HiveDecoInfo.Of(room).Id, groupIds, Write(levels.Select(level => (level.Key, level.AsEnumerable()))));
    }

    /// <summary>Lays the record's groups, then its furniture from the bottom up. It may return before they are in place.</summary>
    public void CreateAndApplyARoom(DecoRoot room, HiveRoomCloneModel saved)
    {
        foreach (var groupId in saved.GroupIds)
            CreateAndApplyAGroup(room, groupId);
        if (string.IsNullOrEmpty(saved.DecoJson))
            return;

        try
        {
            Furnish(room, saved, DecoLayout.Levels(saved.DecoJson));
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }
    }

    static string Write(IEnumerable<(int Level, IEnumerable<DecoDataArray> Records)> levels) => DecoLayout.Write(
        levels.ToDictionary(level => level.Level, level => level.Records.Select(record => record.ToJsonObject).ToList()));

    void Furnish(DecoRoot room, HiveRoomCloneModel saved, SortedDictionary<int, DecoDataArray[]> levels)
    {
        var lost = new HashSet<DecoDataArray>(ReferenceEqualityComparer.Instance);
        try
        {
            foreach (var record in levels.Values.SelectMany(level => level).Where(record => record.Size == null))
            {
                // A default layout lists its floor and walls, which have just been laid as its groups.
                var (info, at) = (HiveDecoInfo.Of(record), room.Position + record.IsoPosition);
                if (!HiveGroupId.IsGroupDeco(info.Id))
                    CreateAndApplyADeco(info.GroupId, info.Id, info.Color, record.WorldDirect, at, record.Level, () => lost.Add(record));
            }
        }
        finally
        {
            InTurn(StoreLost);
        }

        // They leave the record as they enter the inventory, or every later build would give them again.
        void StoreLost()
        {
            var kept = levels.Select(level => (level.Key, level.Value.Where(record => !lost.Contains(record))));
            if (lost.Count > 0 && !LacksContent && Hive.UpdateRoom(saved.Index, saved.GroupIds, Write(kept)))
                PlayerDatabase.Instance.Inventory.AddMultiItems(lost.CountBy(record => $"{HiveDecoInfo.Of(record).Id}").ToDictionary());
        }
    }
}
