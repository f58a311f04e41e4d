namespace Snugfit.Game;

// The rules of room types and room themes. Nothing is cached, so ask when a screen is set up and not in every frame.
public sealed partial class PlayerRoom
{
    /// <summary>Raised with the id of the room type whose reward was claimed.</summary>
    public Signal<int> ActionOnGetRoomTypeReward { get; } = new();

    /// <summary>Raised with the id of the room theme whose reward was claimed.</summary>
    public Signal<int> ActionOnGetRoomThemeReward { get; } = new();

    public RoomTypeStatus GetStatusOfRoomType(int roomTypeId)
    {
        if (GetRoomTypeData(roomTypeId) is { GotReward: true })
            return RoomTypeStatus.GotReward;
        if (TotalCompletedRoom < ConfigManager.ConfigRoomType.GetById(roomTypeId)?.UnlockRequire)
            return RoomTypeStatus.Locked;
        return IsCompleteRoomType(roomTypeId) ? RoomTypeStatus.Completed : RoomTypeStatus.Unlocked;
    }

    public bool IsCompleteRoomType(int roomTypeId) => AreAllCompleted(RoomsOfType(roomTypeId));

    public int GetCompletedRoomInType(int roomTypeId) => CountCompleted(RoomsOfType(roomTypeId));

    public int GetTotalRoomInType(int roomTypeId) => RoomsOfType(roomTypeId).Count;

    public int GetTotalRoomTypeCount() => ConfigManager.ConfigRoomType.Records.Count;

    public int GetCanClaimRewardRoomTypeCount() =>
        ConfigManager.ConfigRoomType.Records.Count(type => GetStatusOfRoomType(type.Id) == RoomTypeStatus.Completed);

    /// <summary>The table position of the first room type in progress; the number of room types when there is none.</summary>
    public int GetLowestUnlockedRoomTypeIndex() =>
        IndexOfRoomType(type => GetStatusOfRoomType(type.Id) == RoomTypeStatus.Unlocked) ?? GetTotalRoomTypeCount();

    /// <summary>Records the claim, whatever the status; the caller grants the reward.</summary>
    public void ClaimRoomTypeReward(int roomTypeId)
    {
        GetOrCreateRoomTypeData(roomTypeId).GotReward = true;
        SaveRoomType().Forget();
        ActionOnGetRoomTypeReward.Raise(roomTypeId);
    }

    public RoomThemeStatus GetStatusOfRoomTheme(int roomThemeId)
    {
        if (GetRoomThemeData(roomThemeId) is { GotReward: true })
            return RoomThemeStatus.GotReward;
        return IsCompleteRoomTheme(roomThemeId) ? RoomThemeStatus.Completed : RoomThemeStatus.InProcess;
    }

    public bool IsCompleteRoomTheme(int roomThemeId) => AreAllCompleted(RoomsOfTheme(roomThemeId));

    public int GetCompletedRoomInTheme(int roomThemeId) => CountCompleted(RoomsOfTheme(roomThemeId));

    public int GetTotalRoomInTheme(int roomThemeId) => RoomsOfTheme(roomThemeId).Count;

    /// <summary>From 0 to 1; 0 for a theme without rooms.</summary>
    public float GetRoomThemeProcessRatio(int roomThemeId) =>
        GetTotalRoomInTheme(roomThemeId) is > 0 and var total ? (float)GetCompletedRoomInTheme(roomThemeId) / total : 0;

    public int GetCanClaimRewardRoomThemeCount() =>
        ConfigManager.ConfigRoomTheme.Records.Count(theme => GetStatusOfRoomTheme(theme.Id) == RoomThemeStatus.Completed);

    /// <inheritdoc cref="ClaimRoomTypeReward"/>
    public void ClaimRoomThemeReward(int roomThemeId)
    {
        GetOrCreateRoomThemeData(roomThemeId).GotReward = true;
        SaveRoomTheme().Forget();
        ActionOnGetRoomThemeReward.Raise(roomThemeId);
    }

    static IReadOnlyList<ConfigRoomRecord> RoomsOfType(int roomTypeId) => ConfigManager.ConfigRoom.GetListByTypeId(roomTypeId) ?? [];

    static IReadOnlyList<ConfigRoomRecord> RoomsOfTheme(int roomThemeId) => ConfigManager.ConfigRoom.GetListByThemeId(roomThemeId) ?? [];

    static int? IndexOfRoomType(Func<ConfigRoomTypeRecord, bool> matches) =>
        ConfigManager.ConfigRoomType.Records.Index().Where(row => matches(row.Item)).Select(row => (int?)row.Index).FirstOrDefault();

    int CountCompleted(IReadOnlyList<ConfigRoomRecord> rooms) => rooms.Count(room => IsCompletedRoom(room.Id));

    bool AreAllCompleted(IReadOnlyList<ConfigRoomRecord> rooms) => rooms.Count > 0 && CountCompleted(rooms) == rooms.Count;
}
