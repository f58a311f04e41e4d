namespace Snugfit.Game;

/// <summary>One record for each room that the player has touched.</summary>
public sealed class RoomModel : BaseModel
{
    /// <summary>By room id, as decimal text.</summary>
    public Dictionary<string, RoomData> AllRoomDatas { get; init; } = [];

    internal override bool IsSound => AllRoomDatas.Values.All(room => room != null);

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
