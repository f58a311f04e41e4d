/*
 * Checks the red dots, the badges behind them and the announcement of a newly unlocked furniture
 * theme. Progress is made either through the game's Complete helper or by writing straight to the
 * player's data, which leaves the menu to find the change on its next arrival or start. The dots
 * are compared as one string of button names, each followed by its count if it has one.
 */
using static Snugfit.Game.UISceneMenu;

namespace Snugfit.Tests;

public class NoticeTests
{
    [Fact]
    public void Red_dots_count_the_chests_that_wait_through_claims_and_a_restart()
    {
        using var game = TestGame.Returning();
        Assert.Equal("", game.RedDots);

        game.Complete(RoomsOf(Types[0]));
        // One finished type gives one chest on the list and on the tab. TabHive has no number
        // because it marks a newly opened tab.
        Assert.Equal("ByType1 TabRoom1 TabHive", game.RedDots);

        foreach (var room in RoomsOf(FirstTheme))
            Player.Room.CompleteRoom(room.Id, completedTimeSec: 60, isBonus: false);
        using var again = game.Restart();
        // The tab adds up both lists: one type chest and one theme chest make TabRoom2. Each claim
        // below takes one away.
        Assert.Equal("ByType1 ByTheme1 TabRoom2", again.RedDots);

        again.Click(again.RoomTypeRow(Types[0].Id).RewardBox);
        again.Claim();
        Assert.Equal("ByTheme1 TabRoom1", again.RedDots);

        again.OpenTab(MenuTab.Theme).Click(again.ThemeCard(FirstTheme.Id).RewardBox);
        again.Claim();
        Assert.Equal("", again.RedDots);
    }

    [Fact]
    public void Red_dots_follow_data_that_was_replaced_unannounced_as_by_a_change_of_account()
    {
        using var game = TestGame.Returning();
        Assert.Contains("TabRoom1", game.Complete(RoomsOf(Types[0])).RedDots);

        // Sets the flag directly, with no claim and no notice raised, so only the new arrival in
        // the menu can clear the dot.
        Player.Room.GetOrCreateRoomTypeData(Types[0].Id).GotReward = true;
        SceneChange.ToMenu();

        Assert.DoesNotContain("TabRoom", game.Settle().RedDots);
    }

    [Theory]
    [InlineData(ZEFDefine.TheFirstRoomTypeId, MenuTab.Hive)]
    [InlineData(ZEFDefine.RoomTypeWonderUnlock, MenuTab.Wonder)]
    public void A_newly_opened_tab_has_a_dot_until_it_is_visited(int lastType, MenuTab tab)
    {
        using var game = TestGame.Returning();
        // Takes the rooms of each type up to and including lastType, which relies on the types
        // being sorted by id. Holding back the final room shows that it alone brings the dot.
        var rooms = Types.TakeWhile(type => type.Id <= lastType).SelectMany(RoomsOf).ToList();
        Assert.DoesNotContain($"Tab{tab}", game.Complete(rooms[..^1]).RedDots);

        Assert.Contains($"Tab{tab}", game.Complete(rooms[^1..]).RedDots);

        // Completing the rooms may have opened a popup over the tabs, which has to be closed
        // before one can be clicked.
        if (UIManager.GetTopVisiblePopup() != null)
            game.PressKey(Key.Back);
        Assert.DoesNotContain($"Tab{tab}", game.Settle().OpenTab(tab).RedDots);
    }

    [Fact]
    public void A_badge_for_several_notices_shows_news_before_warnings_and_stops_listening_when_it_goes()
    {
        using var game = TestGame.Returning();
        var (canvas, notices) = (game.AddCanvas(), NoticeManager.Instance);
        var (text, any) = (canvas.Label("Badge", TextStyle.Caption), canvas.AddRect("Any"));
        // Raised before the badge exists, so the badge must pick up the current state when it is
        // added and not only later changes.
        notices.TriggerEvent(Notice.Wonder_Unlock, 1);
        var icon = canvas.Seal("Icon", Palette.Alarm);
        var badge = canvas.Add(new UINotice([Notice.Hive_Unlock], [Notice.Wonder_Unlock]) { ImgNoticeIcon = icon, TmpNoticeText = text });
        canvas.Add(new UINoticeCollection([Notice.Hive_Unlock, Notice.Wonder_Unlock], any));
        Assert.Equal(("!", true), (text.Text, any.IsActive));

        notices.TriggerEvent(Notice.Hive_Unlock, 1);
        // Retires the Wonder notice. The Hive notice, from the badge's first list, remains and
        // gives N instead of the exclamation mark.
        notices.OnShowWonder();
        Assert.Equal(("N", true), (text.Text, any.IsActive));

        badge.Destroy();
        game.Step();
        notices.OnShowHive();
        // With the badge destroyed nothing updates its text any more, so it stays active, while
        // the collection still listens and switches its rectangle off.
        Assert.Equal((true, false), (text.Node.IsActive, any.IsActive));
    }

    [Fact]
    public void A_deco_theme_is_announced_once_in_the_menu_when_the_last_of_its_room_themes_is_completed()
    {
        const string Announcement = "New furniture for your home!";
        // The single row unlocks theme 99003 once both room themes, 520000 and 520003, are
        // completed.
        using var content = new EditedContent().WithTable(
            "ConfigHiveThemeUnlock", "Id\tDecoPriceFactor\tEnable\tUnlockType\tUnlockRequire", "99003\t1\ttrue\tRoomTheme\t520000;520003");
        using var game = content.Returning();
        Assert.DoesNotContain(Announcement, game.Complete(ConfigManager.ConfigRoom.GetListByThemeId(520003)!).Texts);

        foreach (var room in ConfigManager.ConfigRoom.GetListByThemeId(520000)!)
            Player.Room.CompleteRoom(room.Id, completedTimeSec: 60, isBonus: false);
        // Both themes are complete by now, but the player goes into a room, where the announcement
        // must hold back until the menu is reached.
        Assert.DoesNotContain(Announcement, game.EnterRoom(FirstRoom.Id).Texts);

        SceneChange.ToMenu();
        Assert.Contains(Announcement, game.Settle().Texts);
        Assert.Equal(["id=99003"], game.Events(AnalyticEventID.unlock_theme_decor));
        game.Click("OK");
        Assert.DoesNotContain(Announcement, game.Settle().Complete([]).Texts);
    }
}
