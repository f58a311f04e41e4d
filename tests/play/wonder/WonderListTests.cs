/*
 * Follows the wonders' tab through a period: locked, announced, open, played, paid and wiped. The
 * tests set the clock relative to the next period with SkipToNextPeriod, open the tab and compare
 * the tiles' texts with the saves. Several of them replace the backend's schedule, delay its
 * replies or make its calls fail, to pin down when saved progress may be removed. Restarts in mid
 * test show what survives in the save.
 */
using static Snugfit.Tests.WonderFixture;

namespace Snugfit.Tests;

public class WonderListTests
{
    [Fact]
    public void A_wonder_is_locked_announced_opened_left_resumed_finished_and_paid_once()
    {
        // The offset counts from the start of the next period, so this is 50 seconds before its
        // wonders open. The tile rounds that up to "1m", and the wait of 50 seconds below reaches
        // the opening.
        using var before = TestGame.Returning().SkipToNextPeriod(WonderSchedule.Weekly.PrepareSeconds - 50).OpenWonders();
        var wonder = before.ListedWonders[0];
        before.TapWonder(wonder);
        Assert.Contains(before.Texts, text => text.Contains(Term($"ConfigRoomTypeName/{ZEFDefine.RoomTypeWonderUnlock}")));
        Assert.NotNull(before.Tap(Ok).Find<UIMainMenuRoomView>());

        Assert.Contains("TabWonder", before.UnlockWonders().RedDots);
        Assert.DoesNotContain("TabWonder", before.OpenWonders().RedDots);
        Assert.Equal("1m", before.TapWonder(wonder).Text("TimeOpenIn"));
        before.Tap(Ok).Wait(50, frameSeconds: 0.25f);
        // Superset takes the expected texts first: the tile must hold at least these four and may
        // hold others.
        Assert.Superset(new HashSet<string> { "Closes in", "166h 59m", "0%", "Play" }, before.TileTexts(wonder).ToHashSet());

        // The left side is evaluated first, so this is the purse before the turn plus what the
        // turn pays.
        var coins = Coins + before.TapWonder(wonder).PlayTurn();
        before.Tap("Claim").Tap("Continue").Solver.PlaceOne();
        before.Tap("Back").Tap(Leave);

        using var game = before.Restart().OpenWonders();
        wonder = game.ListedWonders[0];
        var layout = game.Packed(wonder);
        // The first turn's pieces and the one placed after it count as done: with 11 pieces in
        // turn one and 48 in all, 100 * 12 / 48 gives "25%".
        Assert.Contains($"{100 * (layout.GetTotalDecoInGroup(1) + 1) / layout.PieceCount}%", game.TileTexts(wonder));
        coins += game.TapWonder(wonder).Tap("Continue").PlayToLastReward();
        game.Tap("Claim").WaitForCompletion();
        game.Continue();
        game.Claim();

        Assert.Equal(coins + CoinsIn(wonder.RewardCompleted), Coins);
        Assert.Contains("100%", game.WaitForWonders().TileTexts(wonder));
        Assert.NotNull(game.TapWonder(wonder).Find<UIWonderResultDlg>());
    }

    [Fact]
    public void A_completed_wonder_pays_once_more_for_a_video_even_if_the_window_closes_before_the_claim()
    {
        using var before = TestGame.Returning().UnlockWonders().OpenWonders();
        var (id, due) = (before.ListedWonders[0].Id, Coins + CoinsIn(before.ListedWonders[0].RewardCompleted));
        Saves.CompleteWonder(id, timeSecond: 754);
        // With the pending reward cleared, the video is the only thing left that can pay, so the
        // amount due is the completion reward once.
        Saves.ClearPendingReward(id);
        before.OpenWonders().TapWonder(before.ListedWonders[0]).WatchVideo("RewardVideo");

        using var game = before.Settle().Restart().OpenWonders();
        game.TapWonder(game.ListedWonders[0]);

        // The saved 754 seconds are 12 minutes and 34 seconds. The video's button must be dead
        // after the restart, or the reward could be had again.
        Assert.Equal((due, "12:34", false), (Coins, game.Text("Time"), game.CanClick("RewardVideo")));
    }

    [Fact]
    public void The_turn_of_the_period_wipes_all_progress_and_announces_the_next_wonders()
    {
        using var game = AboutToClose();

        // The period ends after ten of these fifteen seconds.
        game.Wait(15, frameSeconds: 0.25f);

        Assert.Empty(Saves.LstWonder);
        Assert.All(game.ListedWonders, wonder => Assert.Contains("Opens in", game.TileTexts(wonder)));
    }

    [Fact]
    public void A_countdown_that_ends_before_the_backends_period_wipes_nothing_until_that_ends()
    {
        using var game = AboutToClose();
        // The backend's period now ends 30 seconds after the countdown on screen, which is 40
        // seconds from here. The check at 20 seconds must find all the progress and the one at 50
        // seconds none.
        game.Server.WonderSchedule = WonderSchedule.Weekly with { Start = WonderSchedule.Weekly.Start.AddSeconds(30) };

        game.Wait(20, frameSeconds: 0.25f);
        Assert.Equal(game.ListedWonders.Count, Saves.LstWonder.Count);

        game.Wait(30, frameSeconds: 0.25f);
        Assert.Empty(Saves.LstWonder);
    }

    [Fact]
    public void A_reply_that_comes_after_the_tab_was_left_is_dropped()
    {
        using var game = AboutToClose().OpenTab(UISceneMenu.MenuTab.Shop);
        var (calls, saved) = (game.Calls, Saves.LstWonder.Count);
        calls.Lag(2, "backend.functions");

        // The tab is left again while the reply is still on its way, and the wait runs past both
        // the reply and the period's end.
        game.OpenTab(UISceneMenu.MenuTab.Wonder).OpenTab(UISceneMenu.MenuTab.Shop).Wait(30, frameSeconds: 0.25f);

        Assert.Equal(saved, Saves.LstWonder.Count);
    }

    [Theory]
    [InlineData("backend.probe")]
    [InlineData("backend.functions")]
    public void A_failed_call_says_so_and_removes_nothing_and_the_next_reply_removes_what_is_over(string call)
    {
        using var game = TestGame.Returning();
        var (calls, all) = (game.Calls, ConfigManager.ConfigWonder.Records);
        // Progress is saved in all wonders, listed or not, so that a good reply has something to
        // remove and a failed call something to spare.
        foreach (var wonder in all)
            Saves.SaveWonder(wonder.Id, 0, "", 0, 0, 0);
        calls.Fail(call);

        Assert.Contains(WonderText.Get("txtNoConnection"), game.OpenWonders().Texts);
        Assert.Equal(all.Count, Saves.LstWonder.Count);

        calls.Reset();
        Assert.Equal(game.OpenWonders().ListedWonders.Select(wonder => wonder.Id).Order(), Saves.LstWonder.Select(save => save.Id).Order());
    }

    /// <summary>
    /// Less than a minute shows as "1m", even zero. From 60 seconds on the odd seconds are dropped,
    /// so 7199 gives "1h59m", and hours are not turned into days.
    /// </summary>
    [Theory]
    [InlineData(0, "1m")]
    [InlineData(59, "1m")]
    [InlineData(60, "0h1m")]
    [InlineData(7199, "1h59m")]
    [InlineData(90000, "25h0m")]
    public void The_time_left_is_whole_hours_and_minutes(int seconds, string text) =>
        Assert.Equal(text, UIWonderDlg.HandleTimeOpenIn(seconds));

    /// <summary>The tab, ten seconds before the period ends, with progress in each listed wonder.</summary>
    static TestGame AboutToClose()
    {
        var game = TestGame.Returning().SkipToNextPeriod(-10).OpenWonders();
        foreach (var wonder in game.ListedWonders)
            Saves.SaveWonder(wonder.Id, 0, "", 0, 0, 0);
        return game;
    }
}
