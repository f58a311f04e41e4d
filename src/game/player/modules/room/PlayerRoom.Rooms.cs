namespace Snugfit.Game;

// The rules of a single room: what it costs, what it pays and what its record says.
public sealed partial class PlayerRoom
{
    const string MissingRoom = "Room record not exist {0}";

    /// <summary>Only the first few room types are reported to the attribution tracker.</summary>
    const int TrackedRoomTypes = 5;

    /// <summary>
    /// Raised with the room's id, then those of its type and its theme, each 0 unless it now stands completed and unclaimed.
    /// </summary>
    public Signal<int, int, int> ActionOnCompleteRoom { get; } = new();

    public int TotalCompletedRoom => _rooms.Model.AllRoomDatas.Values.Count(room => room.CompletedCount > 0);

    public bool IsCompletedRoom(int roomId) => GetRoom(roomId) is { CompletedCount: > 0 };

    /// <summary>The best time in seconds; 0 or less when there is none.</summary>
    public int GetCompletedTime(int roomId) => GetRoom(roomId)?.BestCompletedTimeSec ?? -1;

    public bool IsBetterTime(int roomId, int newCompletedTime)
    {
        var best = GetCompletedTime(roomId);
        return newCompletedTime > 0 && (best <= 0 || newCompletedTime < best);
    }

    public bool IsNeverGetCompletedBonus(int roomId) => GetRoom(roomId) is { IsGetBonusCompleted: 0 };

    public bool CanGetRewardFromShare(int roomId) => GetRoom(roomId) is null or { SharedCount: 0 };

    public int GetShareCoinReward(int roomId) => CanGetRewardFromShare(roomId) ? ZEFDefine.DefaultRoomShareCoinReward : 0;

    public bool IsRoomUnlocked(int roomId)
    {
        if (ConfigManager.ConfigRoom.GetById(roomId) is { } record)
            return GetStatusOfRoomType(record.TypeId) != RoomTypeStatus.Locked;
        Log.Error(MissingRoom, roomId);
        return false;
    }

    public int GetEnergyCost(int roomId) => PlayableRecord(roomId)?.Energy ?? ZEFDefine.DefaultRoomEnergyCost;

    public int GetTimeOutInSec(int roomId)
    {
        if (ConfigManager.ConfigRoom.GetById(roomId) is { TimeoutInSec: > 0 } record)
            return record.TimeoutInSec;
        Log.Error("Error room record {0} !!!", roomId);
        return ZEFDefine.DefaultRoomTimeOut;
    }

    /// <summary>The coins for finishing the room in so many seconds. Mind the order of the arguments.</summary>
    public int GetCompletedRoomCoinReward(int finishTimeSec, int roomId)
    {
        if (PlayableRecord(roomId) is not { } record)
            return 0;
        var coins = record.MaxCoinReward - record.LostCoinPerSecond * finishTimeSec;
        return coins < record.MinCoinReward ? record.MinCoinReward : (int)MathF.Floor(coins);
    }

    /// <param name="completedTimeSec">0 for a completion without a time, which leaves the best time alone.</param>
    /// <param name="isBonus">Whether the completion bonus was taken with it.</param>
    public void CompleteRoom(int roomId, int completedTimeSec, bool isBonus, bool instantSave = true)
    {
        var room = GetOrCreateRoom(roomId);
        room.CompletedCount = Counts.Add(room.CompletedCount, 1);
        if (IsBetterTime(roomId, completedTimeSec))
            room.BestCompletedTimeSec = completedTimeSec;
        if (isBonus)
            room.IsGetBonusCompleted = 1;
        SaveRoom().Forget();

        if (ConfigManager.ConfigRoom.GetById(roomId) is not { } record)
            return;
        var isTypeCompleted = GetStatusOfRoomType(record.TypeId) == RoomTypeStatus.Completed;
        if (isTypeCompleted && IndexOfRoomType(type => type.Id == record.TypeId) is { } index and < TrackedRoomTypes)
            AnalyticsManager.LogCompletedRoomType(index);
        var isThemeCompleted = GetStatusOfRoomTheme(record.ThemeId) == RoomThemeStatus.Completed;
        ActionOnCompleteRoom.Raise(roomId, isTypeCompleted ? record.TypeId : 0, isThemeCompleted ? record.ThemeId : 0);
    }

    /// <summary>Counts a share and gives the coins that the caller is to grant for it; only a room's first share pays.</summary>
    public int ShareARoomResult(int roomId)
    {
        var reward = GetShareCoinReward(roomId);
        var room = GetOrCreateRoom(roomId);
        room.SharedCount = Counts.Add(room.SharedCount, 1);
        SaveRoom().Forget();
        return reward;
    }

    public void UpdateCompletedBonus(int roomId)
    {
        if (GetRoom(roomId) is not { } room)
            return;
        room.IsGetBonusCompleted = 1;
        SaveRoom().Forget();
    }

    /// <summary>Does not compare: ask <see cref="IsBetterTime"/> first.</summary>
    public void UpdateCompletedRoomTime(int roomId, int newBestTime)
    {
        if (GetRoom(roomId) is not { } room)
            return;
        room.BestCompletedTimeSec = newBestTime;
        SaveRoom().Forget();
    }

    static ConfigRoomRecord? PlayableRecord(int roomId)
    {
        if (ConfigManager.ConfigRoom.GetById(roomId) is { Energy: > 0 } record)
            return record;
        Log.Error(MissingRoom, roomId);
        return null;
    }
}
