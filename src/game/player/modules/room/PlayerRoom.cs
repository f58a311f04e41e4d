/*
 * Keeps three separate saves, for rooms, room types and room themes, and hands out the records in
 * them by id. Init has to finish before the records are used, since the lookups read the loaded
 * models without checking. The rules in the class's other parts fetch a record here, change it in
 * place and then call the matching save method, because a change to a record writes nothing by
 * itself.
 */
using System.Globalization;

namespace Snugfit.Game;

/// <summary>The player's progress through rooms, room types and room themes. It grants nothing: it tells its callers what is due.</summary>
public sealed partial class PlayerRoom
{
    readonly MirroredSave<RoomModel, RoomCloudModel> _rooms =
        new(DataModelType.Room, nameof(RoomModel), CloudSaveLoader.CreateCloudModel, CloudSaveLoader.CreatePlayerModel)
        {
            LoadError = "Error load room: {0}",
            SaveError = "Error save room: {0}",
        };

    readonly MirroredSave<RoomTypeModel, RoomTypeCloudModel> _types =
        new(DataModelType.RoomType, nameof(RoomTypeModel), CloudSaveLoader.CreateCloudModel, CloudSaveLoader.CreatePlayerModel)
        {
            LoadError = "Error load roomType: {0}",
            SaveError = "Error save roomType: {0}",
        };

    readonly MirroredSave<RoomThemeModel, RoomThemeCloudModel> _themes =
        new(DataModelType.RoomTheme, nameof(RoomThemeModel), CloudSaveLoader.CreateCloudModel, CloudSaveLoader.CreatePlayerModel)
        {
            LoadError = "Error load roomTheme: {0}",
            SaveError = "Error save roomTheme: {0}",
        };

    internal IReloadable[] Saves => [_rooms, _types, _themes];

    /// <summary>
    /// The loads run one after another, so an exception from one leaves those after it unloaded.
    /// </summary>
    public async Task Init()
    {
        await _rooms.Init();
        await _types.Init();
        await _themes.Init();
    }

    public Task<RoomModel> LoadRoom() => _rooms.Load();

    public Task<RoomTypeModel> LoadRoomType() => _types.Load();

    public Task<RoomThemeModel> LoadRoomTheme() => _themes.Load();

    /// <summary>
    /// Hands the three saves to the gate in one call, whereas the methods below reload a single
    /// one.
    /// </summary>
    public Task<bool> Reload(bool deleteLocal) => SaveGate.Current.Reload(Saves, deleteLocal);

    public Task<bool> ReloadRoom(bool deleteLocal) => _rooms.Reload(deleteLocal);

    public Task<bool> ReloadRoomType(bool deleteLocal) => _types.Reload(deleteLocal);

    public Task<bool> ReloadRoomTheme(bool deleteLocal) => _themes.Reload(deleteLocal);

    public Task SaveRoom() => _rooms.Save();

    public Task SaveRoomType() => _types.Save();

    public Task SaveRoomTheme() => _themes.Save();

    public Task SaveRoomCloud() => _rooms.SaveCloud();

    public Task SaveRoomTypeCloud() => _types.SaveCloud();

    public Task SaveRoomThemeCloud() => _themes.SaveCloud();

    public async Task SaveCloud()
    {
        await SaveRoomCloud();
        await SaveRoomTypeCloud();
        await SaveRoomThemeCloud();
    }

    /// <summary>
    /// A missing record is added to the model in memory and that same instance is returned, so
    /// edits to it reach the next SaveRoom. For room 12 the entry "12" appears with RoomId 12.
    /// Having a record does not mean completed, as sharing a room creates one too.
    /// </summary>
    public RoomModel.RoomData GetOrCreateRoom(int roomId) =>
        GetRoom(roomId) ?? (_rooms.Model.AllRoomDatas[KeyOf(roomId)] = new() { RoomId = roomId });

    /// <summary>
    /// Null until a record is created, which the status rules read as a reward not yet claimed.
    /// </summary>
    public RoomTypeModel.RoomTypeData? GetRoomTypeData(int roomTypeId) =>
        _types.Model.AllRoomTypeDatas.GetValueOrDefault(KeyOf(roomTypeId));

    public RoomTypeModel.RoomTypeData GetOrCreateRoomTypeData(int roomTypeId) =>
        GetRoomTypeData(roomTypeId) ?? (_types.Model.AllRoomTypeDatas[KeyOf(roomTypeId)] = new() { Id = roomTypeId });

    public RoomThemeModel.RoomThemeData? GetRoomThemeData(int roomThemeId) =>
        _themes.Model.AllRoomThemeDatas.GetValueOrDefault(KeyOf(roomThemeId));

    public RoomThemeModel.RoomThemeData GetOrCreateRoomThemeData(int roomThemeId) =>
        GetRoomThemeData(roomThemeId) ?? (_themes.Model.AllRoomThemeDatas[KeyOf(roomThemeId)] = new() { Id = roomThemeId });

    /// <summary>
    /// These strings are the keys inside the saved models, so another format would no longer find
    /// existing progress.
    /// </summary>
    static string KeyOf(int id) => id.ToString(CultureInfo.InvariantCulture);

    RoomModel.RoomData? GetRoom(int roomId) => _rooms.Model.AllRoomDatas.GetValueOrDefault(KeyOf(roomId));
}
