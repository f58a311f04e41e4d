/*
 * Remembers that a finished room has opened a deco theme and shows the reward popup once the menu
 * scene has finished loading. A room completion sets the waiting id, and a later scene change
 * reads and clears it, so the two events are linked only by that field. The scene signal is joined
 * in Build, the room signal in OnStart.
 */
namespace Snugfit.Game;

/// <summary>Announces a deco theme that a finished room has opened in the home's catalogue, at the next arrival in the menu.</summary>
public sealed class DecoThemeUnlockNotification : Component
{
    int _needShowThemeId;

    static PlayerRoom Rooms => PlayerDatabase.Instance.Room;

    public static DecoThemeUnlockNotification Build(Node parent, PomeliSceneManager scenes)
    {
        var announcer = parent.Add(new DecoThemeUnlockNotification());
        scenes.OnChangeSceneEvent.Listen(announcer, announcer.OnChangeSceneEvent);
        return announcer;
    }

    public void OnCompleteRoom(int roomId, int completedTypeId, int completedThemeId)
    {
        // A theme id of 0 means that this room completed no theme.
        if (completedThemeId == 0)
            return;
        var opened = ConfigManager.ConfigHiveThemeUnlock.Records.FirstOrDefault(theme =>
            theme.UnlockType == HiveThemeUnlockType.RoomTheme && theme.ListRoomThemeUnlockRequires.Contains(completedThemeId));
        // Every required theme must have left InProcess. With requirements 3 and 5, finishing 3
        // announces nothing while 5 is still in process.
        if (opened == null || opened.ListRoomThemeUnlockRequires.Any(id => Rooms.GetStatusOfRoomTheme(id) == RoomThemeStatus.InProcess))
            return;
        _needShowThemeId = opened.Id;
        AnalyticsManager.LogEvent(AnalyticEventID.unlock_theme_decor, AnalyticParam.id, $"{opened.Id}");
    }

    public void OnChangeSceneEvent(string sceneName, LoadState loadState)
    {
        if (_needShowThemeId <= 0 || sceneName != nameof(ZEFDefine.SceneName.scene_menu) || loadState != LoadState.Finished)
            return;
        UIManager.ShowPopup(UIPopupName.Reward, new UIRewardDlg.Param
        {
            Type = UIRewardDlg.ViewType.Congratulation,
            Description = LocalizationManager.GetString("txtTitleUnlockDecor", LocalizationCategory.RewardPopup),
            ListItems = [new ZEFItem(ItemType.DecoTheme, $"{_needShowThemeId}", 1)],
        });
        // Back to 0, so that the next arrival in the menu doesn't repeat the popup.
        _needShowThemeId = 0;
    }

    protected override void OnStart() => Rooms.ActionOnCompleteRoom.Listen(this, OnCompleteRoom);
}
