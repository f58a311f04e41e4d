namespace Snugfit.Game;

/// <summary>
/// The player's home: how many rooms are unlocked, and each room's place and furniture. Rooms are addressed by their index.
/// </summary>
public sealed partial class PlayerHive
{
    readonly MirroredSave<HiveModel, HiveCloudModel> _home =
        new(DataModelType.Hive, nameof(HiveModel), CloudSaveLoader.CreateCloudModel, CloudSaveLoader.CreatePlayerModel)
        {
            LoadError = "Error load Hive: {0}",
            SaveError = "Error save Hive: {0}",
        };

    // Holds every index below the room count: a load fills any gap.
    SortedList<int, RoomSave> _rooms = [];

    public int RoomCount => _home.Model.RoomCount;

    public static string GetHiveRoomModelId(int index) => $"{nameof(HiveRoomModel)}{index}";

    public HiveRoomModel? GetRoomModel(int index) => _rooms.GetValueOrDefault(index)?.Model;

    public HiveRoomCloneModel? GetRoomClone(int index) => GetRoomModel(index)?.ToClone();

    /// <summary>
    /// Adds a room with its default furniture at a place of the lattice. That layout has normally been read ahead, so the room is
    /// saved in the frame of the call, together with the payment for it.
    /// </summary>
    public async Task<HiveRoomCloneModel> UnlockARoom(int posX, int posY)
    {
        HiveRoomModel room;
        do
            room = await CreateDefaultRoom(RoomCount, (posX, posY));
        while (room.Index != RoomCount);

        _rooms.Add(room.Index, RoomSave.Of(room));
        _home.Model.RoomCount++;
        SaveHiveRoom(room.Index).Forget();
        SaveHive().Forget();
        ReadNextLayoutAhead();
        return room.ToClone();
    }

    /// <summary>False when there is no such room.</summary>
    public bool UpdateRoom(int index, IEnumerable<string> groupIds, string? decoJson)
    {
        if (GetRoomModel(index) is not { } room)
            return false;
        room.ListGroupId = [.. groupIds];
        room.DecoJson = decoJson;
        SaveHiveRoom(index).Forget();
        return true;
    }

    public Task SaveHive() => _home.Save();

    public Task SaveCloudHive() => _home.SaveCloud();

    public Task SaveHiveRoom(int index)
    {
        if (_rooms.TryGetValue(index, out var room))
            return room.Save();
        Log.Error("Room not exist: {0}", index);
        return Task.CompletedTask;
    }

    public Task SaveCloudHiveRoom(HiveRoomModel? room)
    {
        if (room != null && _rooms.TryGetValue(room.Index, out var save))
            return save.SaveCloud();
        Log.Error("Room not exist");
        return Task.CompletedTask;
    }

    public async Task SaveCloudAllHiveRooms()
    {
        for (var index = 0; index < RoomCount; index++)
            await SaveCloudHiveRoom(GetRoomModel(index));
    }

    public async Task SaveCloud()
    {
        await SaveCloudHive();
        await SaveCloudAllHiveRooms();
    }

    /// <summary>One room's record, under its own key and in its own document.</summary>
    sealed class RoomSave : MirroredSave<HiveRoomModel, HiveRoomCloudModel>
    {
        public RoomSave(int index) : base(
            DataModelType.HiveRoom,
            GetHiveRoomModelId(index),
            room => CloudSaveLoader.CreateCloudModel(room.ToClone(), room.RunVersion),
            CloudSaveLoader.CreatePlayerModel)
        {
            DocumentId = GetHiveRoomModelId(index);
            LoadError = "Error load HiveRoom: {0}";
            SaveError = "Error save HiveRoom: {0}";
        }

        public static RoomSave Of(HiveRoomModel room)
        {
            var save = new RoomSave(room.Index);
            save.Install(room);
            return save;
        }
    }
}
