using System.Text.Json.Serialization;

namespace Snugfit.Game;

/// <summary>Which room types have paid their reward.</summary>
public sealed class RoomTypeModel : BaseModel
{
    /// <summary>By room type id, as decimal text.</summary>
    public Dictionary<string, RoomTypeData> AllRoomTypeDatas { get; init; } = [];

    internal override bool IsSound =>
        AllRoomTypeDatas.Count <= MostEntries && AllRoomTypeDatas.All(pair => pair.Value != null && IsId(pair.Key, pair.Value.Id));

    /// <summary>The reward state of one room type.</summary>
    public sealed class RoomTypeData
    {
        public int Id { get; init; }
        public bool GotReward { get; set; }

        [JsonIgnore]
        public int TotalRooms => ConfigManager.ConfigRoom.GetListByTypeId(Id)?.Count ?? 0;

        [JsonIgnore]
        public ConfigRoomTypeRecord? ConfigRecord => ConfigManager.ConfigRoomType.GetById(Id);
    }
}
