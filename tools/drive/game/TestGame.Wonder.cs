namespace Snugfit.Tools;

// The moves of the Wonders tab and of a wonder's turns.
public sealed partial class TestGame
{
    /// <summary>The wonders that the tab lists, top to bottom.</summary>
    public List<ConfigWonderRecord> ListedWonders =>
        [.. The<UIMainMenuWonderView>().Scroll.ShownCells.Cast<UIMainMenuWonderItem>().Where(IsDrawn).Select(tile => tile.Record!)];

    /// <summary>Records the rooms that open the wonders as won, with those that lead to them.</summary>
    public TestGame UnlockWonders()
    {
        var types = ConfigManager.ConfigRoomType.Records.Select(type => type.Id).ToList();
        var last = ZEFDefine.lstRoomRequireUnlock.Max(types.IndexOf);
        Complete(ConfigManager.ConfigRoom.Records.Where(room => types.IndexOf(room.TypeId) <= last));
        if (UIManager.GetTopVisiblePopup() != null)
            PressKey(Key.Back);
        return Settle();
    }

    /// <summary>Opens the tab afresh, and waits for the backend's answer.</summary>
    public TestGame OpenWonders()
    {
        OpenTab(UISceneMenu.MenuTab.Shop).OpenTab(UISceneMenu.MenuTab.Wonder);
        return WaitForWonders();
    }

    public TestGame WaitForWonders()
    {
        Until(() => Find<UIMainMenuWonderView>() is { VisibilityState: VisibilityState.Shown, ImgWaiting.IsActive: false });
        return Settle();
    }

    /// <summary>Moves the calendar to so many seconds after the start of the next period; negative for the end of this one.</summary>
    public TestGame SkipToNextPeriod(int seconds)
    {
        var (schedule, clock) = (WonderSchedule.Weekly, Runtime.Clock);
        var periods = Math.Floor((clock.UtcNow - schedule.Start).TotalSeconds / schedule.LifeSeconds) + 1;
        clock.UtcNow = schedule.Start.AddSeconds(periods * schedule.LifeSeconds + seconds);
        return this;
    }

    public UIMainMenuWonderItem WonderTile(ConfigWonderRecord wonder) =>
        All<UIMainMenuWonderItem>().First(tile => tile.Record?.Id == wonder.Id);

    public TestGame TapWonder(ConfigWonderRecord wonder)
    {
        Click(WonderTile(wonder));
        return Settle();
    }

    /// <summary>Goes straight to a wonder, whether or not it is on.</summary>
    public TestGame EnterWonder(ConfigWonderRecord wonder)
    {
        SceneChange.To(ZEFDefine.SceneName.scene_room, new UISceneRoom.Param(wonder));
        return Settle();
    }

    /// <summary>Fills the turn's silhouettes by mouse, and stops at its reward.</summary>
    /// <returns>The coins on offer.</returns>
    public int PlayTurn()
    {
        Solver.PlayOn();
        Settle();
        return The<UIRewardDlg>().LstUIItems.AllUIItems[0].ItemInfo!.Count;
    }

    /// <summary>Plays and claims every turn that is left, and stops at the last one's reward.</summary>
    /// <returns>The coins of those turns, the last included.</returns>
    public int PlayToLastReward()
    {
        var coins = PlayTurn();
        while (!Puzzle.SceneManager.WonderController.IsFinished)
            coins += Tap("Claim").Tap("Continue").PlayTurn();
        return coins;
    }
}
