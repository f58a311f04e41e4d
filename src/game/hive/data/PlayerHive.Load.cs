using System.Globalization;
using RoomCopies = Snugfit.Game.MirroredSave<Snugfit.Game.HiveRoomModel, Snugfit.Game.HiveRoomCloudModel>.Copies;

namespace Snugfit.Game;

// Every record of the home can be lost on its own, so a load trusts the count over a gap, and without a count, the rooms that it finds.
public sealed partial class PlayerHive : IReloadable
{
    /// <summary>Loads the home. The first room is free, and is created here.</summary>
    public async Task Init()
    {
        var found = await ReadHome(ReadMode.BestEffort);
        var isCountStale = found.Home.RoomCount != found.Rooms.Count;
        Install(found);
        found.FromCloud.ForEach(SaveGate.Current.KeepRestored);
        foreach (var index in found.NewIndexes)
            SaveHiveRoom(index).Forget();
        if (isCountStale)
            SaveHive().Forget();
    }

    public Task<bool> Reload(bool deleteLocal) => SaveGate.Current.Reload([this], deleteLocal);

    public Task<HiveModel> LoadHive() => _home.Load();

    /// <summary>The current copy of a room's record; null when neither store has one.</summary>
    public async Task<HiveRoomModel?> LoadHiveRoom(int index) => RecordIn(await new RoomSave(index).Read(ReadMode.BestEffort), index);

    /// <summary>Reads one of the home's rooms anew.</summary>
    public async Task LoadARoom(int index)
    {
        if (await LoadHiveRoom(index) is { } room && _rooms.TryGetValue(index, out var save))
            save.Install(room);
        else
            Log.Error("hive room is null: {0}", index);
    }

    async Task<Replacement> IReloadable.ReadReplacement(ReadMode mode)
    {
        var found = await ReadHome(mode);
        BaseModel[] outgoing = [_home.Model, .. _rooms.Values.Select(room => room.Model)];
        return new Replacement(outgoing, [found.Home, .. found.Rooms], () => Install(found));
    }

    static HiveRoomModel? RecordIn(RoomCopies copies, int index)
    {
        if (copies.Current.Version <= 0)
            return null;
        copies.Current.Index = index;
        return copies.Current;
    }

    /// <summary>
    /// The indexes of the rooms that have a key on this device. A key that no unlock writes, past the most rooms that a home holds or
    /// not written plainly, is set aside.
    /// </summary>
    static async Task<List<int>> ListLocalRooms()
    {
        const string Prefix = nameof(HiveRoomModel);
        var store = PlayerDatabase.Instance.LocalSaveLoader.LocalSaveSetting;
        string[] keys;
        try
        {
            keys = [.. (await store.ListKeys()).Where(key => key.StartsWith(Prefix, StringComparison.Ordinal))];
        }
        catch (ServiceException failure)
        {
            // Reading on from the count still finds every room that has no gap before it.
            Log.Error("The saved rooms cannot be listed: {0}", failure.Message);
            return [];
        }

        var indexes = new List<int>();
        foreach (var key in keys)
        {
            if (int.TryParse(key.AsSpan(Prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var index)
                && index < HiveModel.MostRooms && key == GetHiveRoomModelId(index))
                indexes.Add(index);
            else
                SetAside(key, "no room of a home is saved under it");
        }

        return indexes;
    }

    static void SetAside(string key, string why)
    {
        Runtime.Current.Get<DamageFound>().Report("The record {0} cannot be read and has been set aside: {1}", key, why);
        PlayerDatabase.Instance.LocalSaveLoader.LocalSaveSetting.SetAside(key).Forget();
    }

    /// <summary>The copies of every room, up to and including an index that is known to be unused.</summary>
    /// <param name="readOn">Whether to go on past that index for as long as rooms are found.</param>
    static async Task<List<RoomCopies>> ReadRooms(int expected, ReadMode mode, bool readOn)
    {
        List<RoomCopies> rooms = [.. await Task.WhenAll(Enumerable.Range(0, expected + 1).Select(index => new RoomSave(index).Read(mode)))];
        while (readOn && rooms[^1].Current.Version > 0 && rooms.Count < HiveModel.MostRooms)
            rooms.Add(await new RoomSave(rooms.Count).Read(mode));
        return rooms;
    }

    /// <summary>The free place of the lattice that is nearest to the first room's.</summary>
    static (int X, int Y) FreePlace(HashSet<(int X, int Y)> taken)
    {
        HashSet<(int X, int Y)> seen = [HiveDefine.FirstRoomPlace];
        var places = new Queue<(int X, int Y)>(seen);
        while (taken.Contains(places.Peek()))
        {
            var (x, y) = places.Dequeue();
            foreach (var neighbour in HiveDefine.NeighbourOffsets.Select(offset => (x + offset.X, y + offset.Y)).Where(seen.Add))
                places.Enqueue(neighbour);
        }

        return places.Peek();
    }

    async Task<FoundHome> ReadHome(ReadMode mode)
    {
        var homeCopies = await _home.Read(mode);
        var home = homeCopies.Current;
        var localRooms = mode == ReadMode.CloudOnly ? [] : await ListLocalRooms();

        // A saved home counts its rooms, and one unlock may have reached the disk without its count; a room beyond is a stray.
        var isCounted = home.Version > 0;
        var expected = isCounted ? home.RoomCount : Math.Max(home.RoomCount, localRooms.DefaultIfEmpty(-1).Max() + 1);
        foreach (var stray in localRooms.Where(index => index > expected))
            SetAside(GetHiveRoomModelId(stray), $"the home counts {home.RoomCount} rooms");
        var copies = await ReadRooms(expected, mode, readOn: !isCounted);
        var records = copies.Select(RecordIn).ToList();
        var count = Math.Max(Math.Max(home.RoomCount, 1), records.FindLastIndex(room => room != null) + 1);

        // Two devices can each unlock a room on one place; the later room then moves aside.
        var taken = new HashSet<(int X, int Y)>();
        var placed = records.Select(room => room != null && taken.Add((room.PosX, room.PosY))).ToList();
        var found = new FoundHome(home, Rooms: [], NewIndexes: [], FromCloud: home == homeCopies.Local ? [] : [home]);
        for (var index = 0; index < count; index++)
        {
            var room = records[index];
            if (room == null)
            {
                if (index < home.RoomCount)
                    Log.Error("hive room is null: {0}", index);
                room = await CreateDefaultRoom(index, default);

                // While its document cannot be read, the room may not be lost at all: unsaved, this one loses to it at the next start.
                if (copies[index].Document != null)
                    found.NewIndexes.Add(index);
            }
            else if (room != copies[index].Local)
            {
                found.FromCloud.Add(room);
            }

            if (!placed[index])
                taken.Add((room.PosX, room.PosY) = FreePlace(taken));
            found.Rooms.Add(room);
        }

        return found;
    }

    void Install(FoundHome found)
    {
        found.Home.RoomCount = found.Rooms.Count;
        _home.Install(found.Home);
        _rooms = new SortedList<int, RoomSave>(found.Rooms.ToDictionary(room => room.Index, RoomSave.Of));
        ReadNextLayoutAhead();
    }

    /// <param name="NewIndexes">The rooms that the load made, and that are to be saved.</param>
    /// <param name="FromCloud">The records whose cloud copy was newer, which a start keeps on this device too.</param>
    sealed record FoundHome(HiveModel Home, List<HiveRoomModel> Rooms, List<int> NewIndexes, List<BaseModel> FromCloud);
}
