/*
 * Checks what the menu shows on arrival: the list that the scene's parameter asks for, and rewards
 * that wait to be claimed. Each test starts a returning player's game, changes scene or restarts,
 * and reads the texts and the purse. Restarts show that a claim was saved, and exact coin totals
 * show that it was paid only once.
 */
using static Snugfit.Game.UISceneMenu;

namespace Snugfit.Tests;

public class MenuStartTests
{
    [Theory]
    [InlineData(null, "Bedrooms")]
    [InlineData(MenuTab.Room, "Bedrooms")]
    [InlineData(MenuTab.Theme, "0%")]
    public void The_Room_view_opens_on_the_list_asked_for_and_later_always_on_the_types(MenuTab? tab, string shown)
    {
        using var game = TestGame.Returning();

        // With no tab given the scene gets a null parameter, which must lead to the same list as
        // asking for Room.
        SceneChange.To(ZEFDefine.SceneName.scene_menu, tab is { } asked ? new Param(asked) : null);
        Assert.Contains(shown, game.Settle().Texts);

        Assert.DoesNotContain("By theme", game.OpenTab(MenuTab.Shop).Texts);
        // Also holds after the Theme case, so the parameter counts for the arrival only and not
        // for later visits to the tab.
        Assert.Contains("Bedrooms", game.OpenTab(MenuTab.Room).Texts);
    }

    [Fact]
    public void A_tab_may_still_open_while_the_menu_is_being_left_for_a_room()
    {
        using var game = TestGame.Returning();
        SceneChange.ToMenu(MenuTab.Shop);

        game.Settle().Click("TabRoom");
        // Nothing settles between the click and this call, so the tab may still be opening when
        // the menu is left.
        game.EnterWonder(ConfigManager.ConfigWonder.Records[0]);

        Assert.True(SceneChange.IsIn(ZEFDefine.SceneName.scene_room));
    }

    [Fact]
    public void A_pushed_gift_is_offered_at_the_next_arrival_in_the_menu_and_never_again()
    {
        using var game = TestGame.Returning();
        PushGift(game);

        SceneChange.ToMenu();
        Assert.Superset(new HashSet<string> { "Hello", "For you" }, game.Settle().Texts.ToHashSet());
        game.Claim();

        SceneChange.ToMenu();
        Assert.False(game.Settle().CanClick("Claim"));
        using var again = game.Restart();
        // The gift is worth 321 coins, so a second payment would show here as 642.
        Assert.Equal((false, 321), (again.CanClick("Claim"), Purse.Coin));
    }

    [Fact]
    public void A_wonders_reward_left_unclaimed_is_offered_at_the_next_start_and_paid_once()
    {
        using var game = TestGame.Returning();
        var wonder = ConfigManager.ConfigWonder.Records[0];
        Player.Wonder.CompleteWonder(wonder.Id, timeSecond: 600);

        using var second = game.Restart();
        Assert.Contains("You receive", second.Texts);
        second.Claim();

        using var third = second.Restart();
        Assert.Equal((false, CoinsIn(wonder.RewardCompleted)), (third.CanClick("Claim"), Purse.Coin));
    }

    [Fact]
    public void A_gift_waits_behind_a_wonders_reward()
    {
        using var game = TestGame.Returning();
        var wonder = ConfigManager.ConfigWonder.Records[0];
        Player.Wonder.CompleteWonder(wonder.Id, timeSecond: 600);
        PushGift(game);

        // The parameter carries its own reward of 1000 coins, which is the one claimed first. The
        // gift stays pending until the next arrival, giving 1000 + 321 = 1321.
        SceneChange.ToMenu(new Param(MenuTab.Room, ShowRewardInstant: true, IDWonder: wonder.Id, LstReward: "1_1000"));
        game.Claim();
        Assert.Equal(1000, Purse.Coin);

        SceneChange.ToMenu();
        game.Claim();
        Assert.Equal(1321, Purse.Coin);
    }

    static void PushGift(TestGame game)
    {
        game.Operate("push", "Type=Gift", "Reward=1_321", "Title=Hello", "Description=For you");
        // The push arrives some time after the command, so the caller may change scene only once
        // the gift data is there.
        game.Until(() => BackendManager.Instance.GiftData != "");
    }
}
