namespace Snugfit.Game;

/// <summary>Which room themes have paid their reward.</summary>
public sealed class RoomThemeModel : BaseModel
{
    /// <summary>By room theme id, as decimal text.</summary>
    public Dictionary<string, RoomThemeData> AllRoomThemeDatas { get; init; } = [];

    internal override bool IsSound =>
        AllRoomThemeDatas.Count <= MostEntries && AllRoomThemeDatas.All(pair => pair.Value != null && IsId(pair.Key, pair.Value.Id));

    /// <summary>The reward state of one room theme.</summary>
    public sealed class RoomThemeData
    {
        public int Id { get; init; }
        public bool GotReward { get; set; }
    }
}
