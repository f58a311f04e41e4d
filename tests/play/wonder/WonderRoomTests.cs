/*
 * Plays wonders in their room and checks turns, pay, saves and messages. Most tests enter the
 * first wonder as a returning player, let the Solver place pieces, and then close and restart the
 * game at a chosen point to compare what comes back with what was left. Others hand the game a
 * prepared save or edited content before the wonder is entered. A turn ends in a reward to claim,
 * and the last turn leads on to the completion view and its prizes.
 */
using static Snugfit.Tests.WonderFixture;

namespace Snugfit.Tests;

public class WonderRoomTests
{
    [Fact]
    public void Every_wonder_is_won_by_mouse_turn_by_turn_with_a_visit_for_each_and_no_wrong_drop()
    {
        using var game = TestGame.Returning();
        Assert.NotEmpty(ConfigManager.ConfigWonder.Records);
        foreach (var wonder in ConfigManager.ConfigWonder.Records)
        {
            var layout = game.Packed(wonder);
            game.EnterWonder(wonder);
            foreach (var group in layout.Groups)
            {
                // Each turn after the first is played in a new visit, so it also has to come back
                // correctly from the save.
                if (group > 1)
                    game.EnterWonder(wonder).Tap("Continue");
                var pieces = layout.GetTotalDecoInGroup(group);
                Assert.Equal(($"{group}/{layout.Groups.Count}", $"0/{pieces}"), (game.Text("TurnNumber"), game.Text("Progress")));
                // Pieces of later turns must not be in the room yet; group 0 is allowed beside the
                // groups up to the current one.
                Assert.All(game.All<ZEFDeco>(), deco => Assert.InRange(deco.Group, 0, group));
                Assert.Equal(pieces, game.Solver.PlayOn());
                game.Settle().Tap("Claim");
            }

            game.WaitForCompletion();
            game.Continue();
            game.Claim();
            Assert.True(Saves.GetWonderClone(wonder.Id)!.IsComplete);
        }
    }

    /// <summary>
    /// With a loss of 4 a second, 10 seconds pay 300 - 40 = 260 and 59 pay 300 - 236 = 64. At 60
    /// the turn time is used up and the minimum applies, although the sum would give 60. With a
    /// loss of 9, 59 seconds would fall below zero, and the minimum of 50 holds.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 260)]
    [InlineData(4, 59, 64)]
    [InlineData(4, 60, 50)]
    [InlineData(9, 59, 50)]
    public void A_turn_pays_by_speed_and_never_less_than_the_minimum(int lossPerSecond, int seconds, int coins)
    {
        var wonder = new ConfigWonderRecord { TurnTime = 60, MaxCoin = 300, MinCoin = 50, SubCoinPerSecond = lossPerSecond };

        Assert.Equal($"1_{coins}", WonderModeController.HandleReward(wonder, seconds));
    }

    [Fact]
    public void Closing_the_window_in_mid_turn_keeps_the_pieces_the_clocks_and_the_hints()
    {
        using var before = InFirstWonder();
        before.PlayTurn();
        before.Tap("Claim").Tap("Continue").Tap("Hint").Wait(20, frameSeconds: 0.25f);
        for (var i = 0; i < 3; i++)
            before.Solver.PlaceOne();
        // Read right before the restart. The 1 is the single hint used above, to be matched by the
        // restored HintCount.
        var left = (before.Text("Progress"), before.Clock.TimePerTurn, before.Clock.TotalTime, Hints: 1);

        using var game = before.Restart().EnterWonder(FirstWonder);
        // These seconds pass while the message about the resumed turn is up, so the equal times
        // below also show that the clocks stand still behind it.
        game.Wait(3);

        Assert.Equal("Turn 2", game.Text("TurnComeback"));
        Assert.StartsWith("3/", game.Text("Progress"));
        Assert.Equal(left, (game.Text("Progress"), game.Clock.TimePerTurn, game.Clock.TotalTime, game.Puzzle.ViewRoomPlay.HintCount));
        // At least 20 seconds of this turn were spent before the restart, so their loss must
        // already be missing from the highest possible pay.
        Assert.InRange(game.Tap("Continue").PlayTurn(), FirstWonder.MinCoin, FirstWonder.MaxCoin - 20 * FirstWonder.SubCoinPerSecond);
    }

    [Fact]
    public void A_wonder_left_while_turned_comes_back_as_it_was_left_and_still_fits()
    {
        using var before = InFirstWonder();
        // Turning the room first makes the comparison cover each piece's facing as well as its
        // place.
        before.Click(before.Puzzle.ViewRoomPlay.BtnRotate);
        before.Solver.PlaceOne();
        var left = Look(before);

        using var game = before.Restart().EnterWonder(FirstWonder).Tap("Continue");

        Assert.Equal(left, Look(game));
        Assert.True(game.Solver.PlaceOne());

        // Each piece's name, facing and place, to a hundredth of a world unit.
        static List<(string, bool, int, int)> Look(TestGame game) =>
        [
            .. from deco in game.All<ZEFDeco>()
               where deco.Node.IsActive
               let place = Vector2.Round(deco.Node.Position * 100)
               select (deco.Node.Name, deco.Spr.FlipX, (int)place.X, (int)place.Y) into piece
               orderby piece
               select piece,
        ];
    }

    [Fact]
    public void Quitting_at_a_turns_reward_pays_it_once_and_the_next_turn_starts_at_zero()
    {
        using var before = InFirstWonder();
        before.Wait(5);
        var coins = before.PlayTurn();

        // The reward is on screen but not claimed when the game closes. It must be in the purse
        // after the restart, and the turn's clock must begin again while the total time runs on.
        using var game = before.Restart().EnterWonder(FirstWonder);

        Assert.Equal((coins, "Turn 2", 0), (Coins, game.Text("TurnComeback"), game.Clock.TimePerTurn));
        Assert.True(game.Clock.TotalTime >= 5);
    }

    [Theory]
    [InlineData("last reward")]
    [InlineData("fireworks")]
    [InlineData("completion view")]
    [InlineData("loading the menu")]
    [InlineData("prizes")]
    [InlineData("claimed")]
    public void Quitting_anywhere_after_the_last_fill_neither_loses_nor_doubles_a_reward(string moment)
    {
        using var before = InFirstWonder();
        // The amount due is the pay of all turns plus the completion reward, and it is the same
        // wherever the game is closed.
        var due = before.PlayToLastReward() + CoinsIn(FirstWonder.RewardCompleted);
        (string Moment, Action Reach)[] road =
        [
            ("fireworks", () => before.Click("Claim")),
            ("completion view", before.WaitForCompletion),
            ("loading the menu", () =>
            {
                before.Click("Continue");
                before.Until(() => PomeliSceneManager.Instance.IsChangingScene);
            }),
            ("prizes", before.WaitForMenu),
            ("claimed", before.Claim),
        ];
        // The steps run in order up to and including the named one: "prizes" is at index 3, so
        // four steps run. "last reward" is not in the list, so FindIndex gives -1, the range is
        // empty and the game closes right there.
        foreach (var step in road[..(Array.FindIndex(road, step => step.Moment == moment) + 1)])
            step.Reach();

        using var between = before.Restart();
        // Depending on the moment, the prizes may still be waiting after the restart. They are
        // claimed if so, and the second restart then shows that they are not offered again.
        if (between.CanClick("Claim"))
            between.Claim();
        using var game = between.Restart();

        Assert.Equal((due, true, false), (Coins, Saves.GetWonderClone(FirstWonder.Id)!.IsComplete, game.CanClick("Claim")));
    }

    [Fact]
    public void A_save_with_nothing_left_to_fill_goes_straight_to_the_win_and_pays_no_turn_again()
    {
        // What a crash after the last fill leaves behind.
        WonderRoomCloneModel full;
        // The inner block closes the first game before the second starts; only the copied save is
        // carried over.
        using (var crashed = InFirstWonder())
        {
            crashed.PlayToLastReward();
            full = Saves.GetWonderClone(FirstWonder.Id)!;
        }

        using var game = TestGame.Returning();
        Saves.SaveWonder(full.Id, 0, full.RoomJson!, full.CurrentTurnTime, totalTime: 754, countHint: 0);
        game.EnterWonder(FirstWonder).WaitForCompletion();

        // The total of 754 seconds reads as "12:34". The purse stays at zero because no turn is
        // paid again, while the completion reward waits as pending.
        Assert.Equal(("12:34", 0), (game.Text("Time"), Coins));
        Assert.Equal([full.Id], Saves.PendingRewardIds);
    }

    /// <summary>
    /// The cases are text that breaks off, an object without groups, null in place of a piece and
    /// of a group, and a well-formed record of a single piece.
    /// </summary>
    [Theory]
    [InlineData("{\"1\":[{\"Info\":")]
    [InlineData("{}")]
    [InlineData("{\"1\":[null],\"2\":null}")]
    [InlineData("{\"1\":[{\"Info\":\"{\\\"Id\\\":7,\\\"FillIndex\\\":0}\",\"Group\":1}]}")]
    public void An_unusable_save_gives_way_to_a_fresh_start(string layout)
    {
        using var game = TestGame.Returning();
        Saves.SaveWonder(FirstWonder.Id, 0, layout, currentTime: 50, totalTime: 50, countHint: 0);

        game.EnterWonder(FirstWonder);

        Assert.Equal($"0/{game.Packed(FirstWonder).GetTotalDecoInGroup(1)}", game.Text("Progress"));
        Assert.True(game.Solver.PlaceOne());
    }

    [Fact]
    public void A_wonder_without_its_atlas_says_so_and_returns_to_the_menu()
    {
        using var content = new EditedContent();
        // Disposal runs in reverse order, so the game closes before its content folder is deleted.
        using var game = content.Returning();
        content.Without(FirstWonder.Id);

        game.EnterWonder(FirstWonder).WaitForMenu();

        Assert.Contains(Term("SceneRoom/txtInvalidRoom"), game.Texts);
    }

    [Fact]
    public void Play_goes_on_past_a_gap_in_the_groups()
    {
        using var content = new EditedContent();
        using var game = content.Returning();
        // The pattern puts a 1 before each group number that begins with 2 to 9: group 2 becomes
        // 12 and 3 becomes 13, while group 1 stays. That leaves a gap after the first turn.
        content.WithLayout(
            FirstWonder.Id, json => System.Text.RegularExpressions.Regex.Replace(json, "\"Group\":([2-9])", "\"Group\":1$1"));
        var groups = game.Packed(FirstWonder).Groups;

        game.EnterWonder(FirstWonder).PlayToLastReward();

        Assert.Equal([1, 12], groups[..2]);
        // The turn number on screen counts positions among the groups, so the last turn reads as
        // the full count and not as its group's own number.
        Assert.Equal($"{groups.Count}/{groups.Count}", game.Text("TurnNumber"));
    }

    [Fact]
    public void Each_message_stops_the_clock_and_dismissing_it_is_Continue()
    {
        using var game = InFirstWonder();
        game.PressKey(Key.Back);
        Dismiss(() => game.PressKey(Key.Back));

        game.PlayTurn();
        Assert.Equal("2", game.Tap("Claim").Text("NextTurn"));
        Dismiss(() => game.Click(new Vector2(20, 60)));

        game.EnterWonder(FirstWonder);
        Dismiss(() => game.Click("Close"));

        // The clock must not move for three seconds while the message is up. After it is
        // dismissed, three more seconds must add between 2 and 4, which leaves room for the time
        // the message takes to close.
        void Dismiss(Action how)
        {
            var stopped = game.Settle().Clock.TotalTime;
            game.Wait(3);
            Assert.Equal(stopped, game.Clock.TotalTime);
            how();
            game.Wait(3);
            Assert.InRange(game.Clock.TotalTime - stopped, 2, 4);
        }
    }

    [Fact]
    public void The_back_key_that_drops_a_turns_last_piece_brings_the_reward_and_no_pause()
    {
        using var game = InFirstWonder();
        game.HoldLastPiece();

        // The key comes while the last piece is still held and the mouse is let go only
        // afterwards, so this one press must be spent on the drop and not open the pause message
        // too.
        game.PressKey(Key.Back);
        game.Release();

        Assert.True(game.Settle().CanClick("Claim"));
        Assert.Null(game.Find<UIWonderDlg>());
    }

    [Fact]
    public void The_pause_switches_show_and_change_what_is_muted()
    {
        using var game = InFirstWonder();
        // Music starts out muted, so the same single tap has to turn music on and sound off. A
        // switch that only ever mutes would fail.
        AudioManager.Instance.MuteMusic(true);

        game.Tap("Back").Tap("Music").Tap("Sound");

        Assert.Equal((false, true), (AudioManager.Instance.IsMuteMusic, AudioManager.Instance.IsMuteSfx));
    }
}
