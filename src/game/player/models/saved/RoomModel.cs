namespace Snugfit.Game;

/// <summary>One record for each room that the player has touched.</summary>
public sealed class RoomModel : BaseModel
{
    /// <summary>By room id, as decimal text.</summary>
    public Dictionary<string, RoomData> AllRoomDatas { get; init; } = [];

    internal override bool IsSound => AllRoomDatas.Count <= MostEntries && AllRoomDatas.All(pair =>
        pair.Value is { CompletedCount: >= 0, SharedCount: >= 0, IsGetBonusCompleted: 0 or 1 } room && IsId(pair.Key, room.RoomId));

    /// <summary>The player's results in one room.</summary>
    public sealed class RoomData
    {
        public int RoomId { get; init; }

        /// <summary>0 or less when there is no best time.</summary>
        public int BestCompletedTimeSec { get; set; }

        public int CompletedCount { get; set; }
        public int SharedCount { get; set; }

        /// <summary>1 once the completion bonus has been taken.</summary>
        public int IsGetBonusCompleted { get; set; }
    }
}
