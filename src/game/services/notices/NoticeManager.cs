/*
 * Sits between the player's rooms and the badges. Init subscribes to room completions and claimed
 * rewards, and each of these ends in TriggerEvent, which stores the value and calls the listeners
 * of that notice. Badges may register before Init, but values are accepted only after it. A value
 * above 0 means the notice is on.
 */
namespace Snugfit.Game;

/// <summary>Keeps a value for each <see cref="Notice"/>, in memory only, and tells the badges that show it.</summary>
public sealed class NoticeManager : ManualSingletonMono<NoticeManager>
{
    readonly Dictionary<Notice, List<Action<Notice, int>>> _eventControllers = [];
    readonly Dictionary<Notice, int> _cachedValue = [];
    bool _isInit;

    static PlayerRoom Rooms => PlayerDatabase.Instance.Room;

    /// <summary>Once the player's data has loaded.</summary>
    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        Rooms.ActionOnCompleteRoom.Listen(this, OnCompleteARoom);
        Rooms.ActionOnGetRoomTypeReward.Listen(this, OnGetRoomTypeReward);
        Rooms.ActionOnGetRoomThemeReward.Listen(this, OnGetRoomThemeReward);
        CountRewards();
    }

    /// <summary>
    /// Until Init runs again TriggerEvent refuses values, while the listeners and stored values
    /// stay.
    /// </summary>
    public void Reset() => _isInit = false;

    /// <summary>Sets the three reward notices from the player's data, which a change of account replaces unannounced.</summary>
    public void CountRewards()
    {
        var (types, themes) = (Rooms.GetCanClaimRewardRoomTypeCount(), Rooms.GetCanClaimRewardRoomThemeCount());
        // Only on or off is stored: 3 claimable types and no themes give 1, 0 and 1. The count
        // itself is read from the rooms when the text is made.
        TriggerEvent(Notice.Room_Type_Reward, Math.Sign(types));
        TriggerEvent(Notice.Room_Theme_Reward, Math.Sign(themes));
        TriggerEvent(Notice.Journey, Math.Sign(types + themes));
    }

    public void TriggerEvent(Notice notice, int value)
    {
        // A value that comes too early is dropped, not kept for later.
        if (!_isInit)
        {
            Log.Error("Notice Manager not init yet");
            return;
        }

        _cachedValue[notice] = value;
        // The copy lets a listener register or unregister during the call without breaking the
        // loop.
        foreach (var listener in ListenersOf(notice).ToArray())
            listener(notice, value);
    }

    /// <summary>A new listener is told the last value at once, when there has been one.</summary>
    public void RegisterNotice(Notice notice, Action<Notice, int> listener)
    {
        if (ListenersOf(notice).Contains(listener))
            return;
        ListenersOf(notice).Add(listener);
        if (_cachedValue.TryGetValue(notice, out var value))
            listener(notice, value);
    }

    /// <summary>
    /// Delegates are equal when target and method are, so passing the same method again finds the
    /// registered entry.
    /// </summary>
    public void UnregisterNotice(Notice notice, Action<Notice, int> listener) => ListenersOf(notice).Remove(listener);

    public bool IsNoticeEnable(Notice notice) => _cachedValue.GetValueOrDefault(notice) > 0;

    /// <summary>
    /// The reward notices match first and give their count for either icon type. Others fall to the
    /// type: Hive_Unlock with New gives "N".
    /// </summary>
    public static string GetNoticeText(Notice notice, NoticeIconType iconType) => (notice, iconType) switch
    {
        (Notice.Journey, _) => $"{Rooms.GetCanClaimRewardRoomTypeCount() + Rooms.GetCanClaimRewardRoomThemeCount()}",
        (Notice.Room_Type_Reward, _) => $"{Rooms.GetCanClaimRewardRoomTypeCount()}",
        (Notice.Room_Theme_Reward, _) => $"{Rooms.GetCanClaimRewardRoomThemeCount()}",
        (_, NoticeIconType.Warn) => "!",
        (_, NoticeIconType.New) => "N",
        _ => "",
    };

    public void OnShowHive() => TriggerEvent(Notice.Hive_Unlock, 0);

    public void OnShowWonder() => TriggerEvent(Notice.Wonder_Unlock, 0);

    protected override void OnDisable()
    {
        // Rooms is reached through the player database, so the handlers can be removed only while
        // that exists.
        if (!_isInit || !PlayerDatabase.IsInstanceValid())
            return;
        Rooms.ActionOnCompleteRoom.Remove(OnCompleteARoom);
        Rooms.ActionOnGetRoomTypeReward.Remove(OnGetRoomTypeReward);
        Rooms.ActionOnGetRoomThemeReward.Remove(OnGetRoomThemeReward);
    }

    void OnCompleteARoom(int roomId, int completedRoomTypeId, int completedRoomThemeId)
    {
        // An id of 0 means that nothing of that kind was completed, so its notice is left as it
        // was.
        if (completedRoomTypeId > 0)
            RaiseReward(Notice.Room_Type_Reward);
        if (completedRoomThemeId > 0)
            RaiseReward(Notice.Room_Theme_Reward);
        if (completedRoomTypeId == ZEFDefine.TheFirstRoomTypeId)
            TriggerEvent(Notice.Hive_Unlock, 1);
        if (completedRoomTypeId == ZEFDefine.RoomTypeWonderUnlock)
            TriggerEvent(Notice.Wonder_Unlock, 1);
    }

    // Journey is set again even when it stays on, so that its badge shows the smaller count.
    void OnGetRoomTypeReward(int roomTypeId) => CountRewards();

    void OnGetRoomThemeReward(int roomThemeId) => CountRewards();

    void RaiseReward(Notice reward)
    {
        TriggerEvent(reward, 1);
        TriggerEvent(Notice.Journey, 1);
    }

    /// <summary>
    /// Stores the empty list it creates, so that what a caller adds to the result is kept.
    /// </summary>
    List<Action<Notice, int>> ListenersOf(Notice notice) => _eventControllers.GetValueOrDefault(notice) ?? (_eventControllers[notice] = []);
}
