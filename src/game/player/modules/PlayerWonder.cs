namespace Snugfit.Game;

/// <summary>The player's progress in the wonder rooms: one record for each, kept on this device only.</summary>
public sealed class PlayerWonder : IReloadable
{
    List<WonderRoomModel> _wonders = [];

    public IReadOnlyList<WonderRoomModel> LstWonder => _wonders;

    /// <summary>The completed wonders whose reward has not been claimed.</summary>
    public IEnumerable<int> PendingRewardIds => _wonders.Where(wonder => wonder.IsRewardPending).Select(wonder => wonder.Id);

    static IEnumerable<int> ConfiguredIds => ConfigManager.ConfigWonder.Records.Select(record => record.Id);

    public Task Init() => Task.WhenAll(ConfiguredIds.Select(LoadARoom));

    public async Task LoadARoom(int wonderId)
    {
        if (await Read(wonderId) is { } wonder)
            _wonders.Add(wonder);
    }

    /// <summary>Always true.</summary>
    public async Task<bool> Reload(bool deleteLocal)
    {
        await SaveGate.Current.Reload([this], deleteLocal);
        return true;
    }

    /// <summary>Null for a wonder that has no save.</summary>
    public WonderRoomCloneModel? GetWonderClone(int wonderId) => Find(wonderId)?.ToClone();

    public WonderRoomCloneModel SaveWonder(int wonderId, int timeSecond, string roomJson, int currentTime, int totalTime, int countHint)
    {
        var wonder = GetOrCreate(wonderId);
        wonder.TimeSecond = timeSecond;
        wonder.RoomJson = roomJson;
        wonder.CurrentTurnTime = currentTime;
        wonder.TotalTime = totalTime;
        wonder.CountHint = countHint;
        Save(wonder);
        return wonder.ToClone();
    }

    /// <summary>The first completion leaves the reward pending until <see cref="ClearPendingReward"/>.</summary>
    public WonderRoomCloneModel CompleteWonder(int wonderId, int timeSecond)
    {
        var wonder = GetOrCreate(wonderId);
        wonder.IsRewardPending |= !wonder.IsComplete;
        wonder.TimeSecond = timeSecond;
        wonder.IsComplete = true;
        wonder.RoomJson = "";
        Save(wonder);
        return wonder.ToClone();
    }

    /// <summary>True only once for a completion. Grant the reward in the same frame, so that both reach the disk together.</summary>
    public bool ClearPendingReward(int wonderId)
    {
        if (Find(wonderId) is not { IsRewardPending: true } wonder)
            return false;
        wonder.IsRewardPending = false;
        Save(wonder);
        return true;
    }

    public void SaveWatchedAdsWonder(int wonderId)
    {
        if (Find(wonderId) is not { } wonder)
            return;
        wonder.IsWatchedAds = true;
        Save(wonder);
    }

    public int GetHintWonder(int wonderId) => Find(wonderId)?.CountHint ?? 0;

    /// <summary>Counts one more turn doubled by an advertisement and gives the count, which is written with the next save.</summary>
    public int GetCountAdsTurnWonder(int wonderId) =>
        Find(wonderId) is { } wonder ? wonder.CountAdsTurn = Counts.Add(wonder.CountAdsTurn, 1) : 0;

    public void RemoveWonder(int wonderId)
    {
        if (Find(wonderId) is not { } wonder)
            return;
        _wonders.Remove(wonder);
        wonder.Delete().Forget();
    }

    async Task<Replacement> IReloadable.ReadReplacement(ReadMode mode)
    {
        List<WonderRoomModel> stored =
            mode == ReadMode.CloudOnly ? [] : [.. (await Task.WhenAll(ConfiguredIds.Select(Read))).OfType<WonderRoomModel>()];

        // What comes in is in the store already, so none of it needs saving.
        return new Replacement(Outgoing: _wonders, Incoming: [], () => _wonders = stored);
    }

    static string KeyOf(int wonderId) => $"{nameof(WonderRoomModel)}{wonderId}";

    /// <summary>
    /// A wonder has no cloud copy, so one whose record was damaged comes back from the copy beside the save file, and is saved again.
    /// </summary>
    static async Task<WonderRoomModel?> Read(int wonderId)
    {
        if (await SaveGate.Current.LoadLocal<WonderRoomModel>(KeyOf(wonderId)) is var wonder && wonder.Id == wonderId)
            return wonder;
        if (await SaveGate.Current.LoadLocalFromCopy<WonderRoomModel>(KeyOf(wonderId)) is not { } copied || copied.Id != wonderId)
            return null;
        Save(copied);
        return copied;
    }

    static void Save(WonderRoomModel wonder) => SaveGate.Current.SaveLocal(wonder).Forget();

    WonderRoomModel? Find(int wonderId) => _wonders.Find(wonder => wonder.Id == wonderId);

    WonderRoomModel GetOrCreate(int wonderId)
    {
        if (Find(wonderId) is not { } wonder)
            _wonders.Add(wonder = new WonderRoomModel { Id = wonderId, Identifier = KeyOf(wonderId) });
        return wonder;
    }
}
