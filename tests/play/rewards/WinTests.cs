/*
 * Follows a won room from its last fill to the menu and checks that the win and the share are each
 * paid once, whichever way the player goes. Many tests start from Won, which leaves the completion
 * view up; Continue then opens the result popup on a first win, where Reward pays the plain sum
 * and RewardWithVideo three times that. A replay has no such popup and goes from Continue to the
 * menu. Several tests end in a restart, to show that what was paid is saved, or is still paid when
 * the window closes early.
 */
using SkiaSharp;

namespace Snugfit.Tests;

public class WinTests
{
    const int Room = ZEFTutorialDefine.SecondRoomId;
    const int ShareCoins = ZEFDefine.DefaultRoomShareCoinReward;

    /// <summary>
    /// The order is the order of play. The test on closing the window compares these with &gt;=, so
    /// a new moment must be put where it happens.
    /// </summary>
    public enum Moment { LastFill, CompletionView, ResultPopup, Video, Flight, Paid }

    [Fact]
    public void An_offer_clicked_while_the_shop_still_opens_leaves_the_reward_on_offer()
    {
        using var game = Won(out _, out _);
        game.Continue();
        var dearest = ShopOffers.Of(PowerType.Coin).MaxBy(offer => offer.Price)!;

        game.Click("AddCoin");
        // Waits for the tile and not for the popup to settle, because the tap must land while the
        // shop is still opening; the next assertion makes sure that it does.
        game.Until(() => game.TileOf(dearest) != null);
        Assert.True(UIManager.IsAnyPopupOpening);
        game.TapOffer(dearest);

        Assert.Equal(VisibilityState.Shown, game.Find<UIRoomResultDlg>()?.VisibilityState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_win_pays_once_tripled_by_a_video_and_survives_a_restart(bool watches)
    {
        using var game = Won(out var seconds, out var reward);
        game.Continue();
        Assert.Contains($"{reward}", game.Texts);
        Assert.Contains($"{3 * reward}", game.Texts);

        if (watches)
        {
            game.WatchVideo("RewardWithVideo");
            // A second success report for the same video, which must not pay again.
            ZEFAdMediation.Instance.ViewSuccess(0);
        }
        else
        {
            game.DoubleClick(game.The<UIRoomResultDlg>().BtnNorReward);
        }

        // Once the coins have landed the popup lingers, with nothing blocking its buttons.
        game.Wait(1);
        game.Click("Reward");
        game.Click("RewardWithVideo");
        game.WaitForMenu();
        var typeId = ConfigManager.ConfigRoom.GetById(Room)!.TypeId;
        // The menu is told to open the room tab at this room's type, not at a default place.
        Assert.Equal(new UISceneMenu.Param(UISceneMenu.MenuTab.Room, typeId), PomeliSceneManager.Instance.Param);

        using var later = game.Restart();
        Assert.Equal(watches ? 3 * reward : reward, Coins);
        // Taking the plain reward leaves the video bonus unclaimed, so the flag stays true; the
        // video uses it up.
        Assert.Equal((seconds, !watches), (Player.Room.GetCompletedTime(Room), Player.Room.IsNeverGetCompletedBonus(Room)));
    }

    [Fact]
    public void Neither_a_dismissal_nor_a_video_closed_early_takes_the_reward_away()
    {
        using var game = Won(out _, out var reward);
        // The completion view is up at this point, and back must not skip past it and the reward.
        game.PressKey(Key.Back);
        game.Continue();

        game.PressKey(Key.Back);
        game.Click(new Vector2(20, 40));
        game.Settle().StartVideo("RewardWithVideo");
        var stoppedAt = game.Runtime.Clock.Game;
        // Waits to one second before the video's end. The game clock must not move meanwhile, so
        // the wait runs on real time and not on the game's own.
        game.Wait(ShowcaseMediation.ShowSeconds - 1);
        Assert.Equal(stoppedAt, game.Runtime.Clock.Game);
        game.PressKey(Key.Back);
        // The second press reaches whatever lies under the closed video, which must stay up with
        // its reward.
        game.PressKey(Key.Back);
        game.Wait(3);
        Assert.Equal(0, Coins);

        game.Click("Reward");
        game.WaitForMenu();
        Assert.Equal(reward, Coins);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-50)]
    public void A_reward_that_cannot_be_paid_is_refused_and_the_win_still_counts(int coins)
    {
        // Rewrites the one row of the room table that starts with the room's id. The tab in the
        // prefix matters: without it, a longer id with the same first digits would match too.
        using var content = new EditedContent().Edit(ZEFDefine.BundleConfigName, nameof(ConfigRoom), table => string.Join('\n',
            table.Split('\n').Select(row => row.StartsWith($"{Room}\t", StringComparison.Ordinal) ? WithCoins(row, coins) : row)));
        using var game = content.Returning().EnterRoom(Room);
        // Has to be in place before the win, since it gathers the refusals made from here on.
        var refused = game.RefusedDeals();
        game.Wait(2);
        game.WinAndCelebrate();
        game.Continue();

        game.DoubleClick(game.The<UIRoomResultDlg>().BtnNorReward);
        game.WaitForMenu();

        Assert.Equal((0, true), (Coins, Player.Room.IsCompletedRoom(Room)));
        // One refused item in all: the double click must not try the payment twice. The menu is
        // still reached and the room still counts as completed.
        Assert.Equal([coins], refused.SelectMany(deal => deal.Goods!).Select(item => item!.Count));

        // The columns of the least and the most that a room pays.
        static string WithCoins(string row, int coins) =>
            string.Join('\t', [.. row.Split('\t')[..9], $"{coins}", $"{coins}", .. row.Split('\t')[11..]]);
    }

    [Fact]
    public void Without_a_video_the_button_says_so_and_the_plain_reward_still_pays()
    {
        using var game = Won(out _, out var reward);
        // Set before the result popup opens, so the popup comes up without its x3 promise.
        ZEFAdMediation.Instance.Client.IsPaused = true;
        game.Continue();
        Assert.DoesNotContain("x3", game.Texts);

        // A click without a video shows the message and nothing else; the plain reward must still
        // be there afterwards.
        game.Click("RewardWithVideo");
        Assert.Contains("No video is available right now.", game.Texts);
        game.Click("Reward");
        game.WaitForMenu();
        Assert.Equal(reward, Coins);
    }

    [Fact]
    public void A_remote_switch_holds_the_plain_reward_back_for_its_seconds()
    {
        using var game = TestGame.Launch();
        // The switch must be set before the room is won, so this test makes its own way from the
        // launch instead of calling Won.
        game.Server.SetSwitch(nameof(RemoteConfigKey.delay_show_normal_reward_button), "3");
        game.SkipTutorial().Settle().EnterRoom(Room).WinAndCelebrate();

        game.Continue();
        game.Wait(2);
        Assert.Equal((true, false), (game.CanClick("RewardWithVideo"), game.CanClick("Reward")));
        // Two seconds in, the plain reward is still held back; after two more, 4 in all, the 3
        // seconds are over.
        game.Wait(2);
        game.Click("Reward");
        game.WaitForMenu();

        Assert.True(Player.Room.IsCompletedRoom(Room));
    }

    [Fact]
    public void The_tutorials_tap_pays_triple_once_without_a_video_and_hands_the_menu_its_step()
    {
        using var game = Won(out _, out var reward);
        game.Continue();

        game.The<UIRoomResultDlg>().OnGetRewardInTutorialClick(TutorialBigStepType.SecondRoom);
        // The second call stands for a repeated tap; the total must stay at three times the
        // reward.
        game.The<UIRoomResultDlg>().OnGetRewardInTutorialClick(TutorialBigStepType.SecondRoom);
        game.Until(() => PomeliSceneManager.Instance.IsChangingScene);

        Assert.Equal((3 * reward, false), (Coins, Player.Room.IsNeverGetCompletedBonus(Room)));
        Assert.Equal(new UISceneMenu.Param(TutorialBigStepType.SecondRoom), PomeliSceneManager.Instance.Param);
        // The triple sum came without a video, so neither the reward event nor the video event may
        // be logged.
        Assert.Empty(game.Events(AnalyticEventID.reward_room).Concat(game.Events(AnalyticEventID.ads_watch)));
    }

    [Theory]
    [InlineData(Moment.LastFill)]
    [InlineData(Moment.CompletionView)]
    [InlineData(Moment.ResultPopup)]
    [InlineData(Moment.Video)]
    [InlineData(Moment.Flight)]
    [InlineData(Moment.Paid)]
    public void Closing_the_window_after_a_first_win_pays_the_plain_reward_exactly_once(Moment moment)
    {
        using var game = TestGame.InRoom(Room);
        game.Solver.PlayOn();
        // Worked out right after the last fill, because for the first moment nothing more happens
        // before the window closes. The play time no longer changes after the win, so the sum
        // holds for the later moments too.
        var reward = Player.Room.GetCompletedRoomCoinReward(game.Puzzle.TimerController.PlayTime, Room);
        // Each moment builds on the earlier ones. For Flight, the view is celebrated, the result
        // popup opened and the reward clicked, while the video is passed over because its test is
        // == and not >=.
        if (moment >= Moment.CompletionView)
            game.WinAndCelebrate();
        if (moment >= Moment.ResultPopup)
            game.Continue();
        if (moment == Moment.Video)
            game.StartVideo("RewardWithVideo");
        if (moment >= Moment.Flight)
            game.Click("Reward");
        if (moment == Moment.Paid)
            game.Wait(1);

        using var later = game.Restart();

        // The same result at each moment: a reward not yet taken is paid on closing, one already
        // in flight or paid is not paid again, and an unfinished video earns no triple.
        Assert.Equal((reward, true, true), (Coins, Player.Room.IsCompletedRoom(Room), Player.Room.IsNeverGetCompletedBonus(Room)));
    }

    [Fact]
    public void Closing_the_window_in_an_unfinished_room_pays_nothing()
    {
        using var later = TestGame.InRoom(Room).Restart();

        Assert.Equal((0, false), (Coins, Player.Room.IsCompletedRoom(Room)));
    }

    /// <summary>
    /// A lower time is better. The solver's time lies between the two rows: it beats 250 seconds
    /// but not 1.
    /// </summary>
    [Theory]
    [InlineData(250, true)]
    [InlineData(1, false)]
    public void A_replay_pays_nothing_and_keeps_the_better_time(int bestBefore, bool isNewBest)
    {
        using var game = TestGame.Returning();
        // An earlier completion is what makes the coming win a replay.
        Player.Room.CompleteRoom(Room, bestBefore, isBonus: false);
        game.EnterRoom(Room).Wait(2);
        game.WinAndCelebrate();
        var seconds = game.Puzzle.TimerController.PlayTime;
        Assert.Equal(isNewBest, game.Texts.Contains("New best!"));

        // Watching starts before the clicks, so the count shows whether the second click started
        // another scene change.
        var changes = WatchSceneChanges();
        game.Click("Continue");
        game.Click("Continue");
        game.WaitForMenu();

        Assert.Equal((1, 0, isNewBest ? seconds : bestBefore), (changes.Count, Coins, Player.Room.GetCompletedTime(Room)));
    }

    [Fact]
    public void Sharing_saves_a_picture_waits_for_the_sheet_and_pays_only_the_first_time()
    {
        using var game = TestGame.Returning();
        // Already completed in 1 second, so the wins below are replays that pay nothing and all
        // coins come from the share.
        Player.Room.CompleteRoom(Room, 1, isBonus: false);
        for (var visit = 0; visit < 2; visit++)
        {
            game.EnterRoom(Room).WinAndCelebrate();
            Assert.Equal(visit == 0, game.Texts.Contains($"x{ShareCoins}"));
            // Noted before Share is clicked, while the button is on screen. X is moved from the
            // label to a spot on the button clear of the text.
            var onward = game.CenterOf(game.Labels.Single(label => label.Text == "Continue")) with { X = 990 };
            game.Click("Share");
            game.Wait(3);

            var file = game.Text("Place");
            using var picture = SKBitmap.Decode(file);
            // Screen points count up from the bottom and picture rows down from the top, so a
            // point 300 above the bottom lies on row Screen.Height - 300.
            var underButton = picture.GetPixel((int)onward.X, Screen.Height - (int)onward.Y);
            // More red than green means the room shows here and not the green button. The message
            // is printed when the check fails.
            Assert.True(underButton.Red > underButton.Green, "The green button is in the picture.");
            // On the second visit the folder does not open, and the sheet must say so while still
            // showing where the picture is.
            game.Shell.Refuses = visit == 1;
            game.Click("Open folder");
            Assert.Equal(Path.GetDirectoryName(file), game.Shell.Opened[^1].LocalPath);
            Assert.Equal(visit == 1, game.Texts.Contains("The folder did not open. Your picture:"));

            game.Click("Done");
            game.WaitForMenu();
            // The same sum after both visits: the first share pays, the second adds nothing.
            Assert.Equal(ShareCoins, Coins);
        }
    }

    [Fact]
    public void The_completion_view_leaves_the_screen_to_a_dialog_and_comes_back_when_it_goes()
    {
        using var game = Won(out _, out _);
        Assert.Contains("Congratulations", game.Texts);

        game.Click("Share");
        game.Settle();
        Assert.Contains("Share", game.Texts);
        Assert.DoesNotContain("Congratulations", game.Texts);
        game.Click("Close");
        game.Settle();
        // The view must come back working, not just visible, since Continue is the way on to the
        // reward.
        Assert.True(game.CanClick("Continue"));
        Assert.Contains("Congratulations", game.Texts);

        game.Continue();
        Assert.Contains("Well done!", game.Texts);
        Assert.DoesNotContain("Congratulations", game.Texts);
        Assert.False(game.CanClick("Continue"));
    }

    [Fact]
    public void Closing_the_window_on_the_share_sheet_pays_for_the_share_and_the_win()
    {
        using var game = Won(out _, out var reward);
        game.Click("Share");

        using var later = game.Settle().Restart();

        // Done was not clicked and no reward was taken, yet both sums are paid on closing.
        Assert.Equal(reward + ShareCoins, Coins);
    }

    [Fact]
    public void A_share_that_could_not_be_written_neither_counts_nor_pays_and_can_be_tried_again()
    {
        using var game = Won(out _, out _);
        var obstacle = Path.Combine(game.DataFolder, ShareManager.FolderName);
        // A file with the folder's name stands where the folder should be created, so writing the
        // picture fails.
        File.WriteAllText(obstacle, "");

        game.Click("Share");
        game.Wait(1);
        Assert.Contains("The picture could not be saved.", game.Texts);
        // The failed try must leave the share's reward open, or the retry below would pay nothing.
        Assert.Equal((0, true), (Coins, Player.Room.CanGetRewardFromShare(Room)));

        File.Delete(obstacle);
        game.Click("Share");
        game.Settle().Click("Done");
        game.Wait(2);
        Assert.Equal(ShareCoins, Coins);
        // After a first win, Done leads on to the result popup, where the win's own reward is
        // still waiting.
        Assert.True(game.CanClick("Reward"));
    }

    /// <summary>
    /// Wins the room for the first time and stops at the completion view. The two-second wait puts
    /// some time on the clock, and the reward is worked out from the final play time, so tests need
    /// no fixed sum. The caller owns the game and must dispose it.
    /// </summary>
    static TestGame Won(out int seconds, out int reward)
    {
        var game = TestGame.InRoom(Room);
        game.Wait(2);
        game.WinAndCelebrate();
        seconds = game.Puzzle.TimerController.PlayTime;
        reward = Player.Room.GetCompletedRoomCoinReward(seconds, Room);
        return game;
    }
}
