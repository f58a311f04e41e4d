/*
 * Plays rooms and wonders the way a player would and compares the analytics events with an exact,
 * ordered list. Trail takes the place of the analytics service and turns each event into a line of
 * text. Expect compares all lines gathered so far and then clears them, so each call covers the
 * stretch of play since the one before.
 */
namespace Snugfit.Tests;

public class AnalyticsTrailTests
{
    [Fact]
    public void A_room_that_is_left_lost_and_at_last_won_tells_each_step_with_texts_for_ids_and_numbers_for_counts()
    {
        using var game = TestGame.Returning();
        var (room, trail) = (FirstRoom, new Trail());
        // Pays for the bonus time that "Pay" buys below. Trail is provided after this, so the
        // preparation leaves no events in it.
        Purse.AddGem(ZEFDefine.RoomGemCostBonusPlayTime, "Test");
        game.Runtime.Provide<IAnalytics>(trail);
        var id = $"id='{room.Id}'";

        game.OpenTheme(room.ThemeId).TapThemeRoom(room).Click("PlayForEnergy");
        game.RoomEntered();
        game.Tap("Preview").Tap("Back").Click("OK");
        game.WaitForMenu();
        trail.Expect(
            $"open_theme id='{room.ThemeId}'", $"replay_room {id}", $"open_room_in_theme {id}",
            $"preview_room {id} context='03/04/2026 12:00'", $"exit_room {id}");

        game.Click(game.RoomTile(room));
        game.RoomEntered();
        // The first time the clock runs out, more time is bought; the second time the room is lost
        // and played again for energy.
        game.Tap("Hint").RunOutOfTime().Tap("Pay").RunOutOfTime().Click("PlayForEnergy");
        game.Until(() => PomeliSceneManager.Instance.IsChangingScene);
        // The hint is told when the room is lost, not when it is taken: value=1 follows lose_room,
        // and the new attempt below ends with value=0.
        trail.Expect(
            $"open_room_in_type {id} type='{room.TypeId}'", $"start_typeroom id='typeroom_id: {room.TypeId}' id='room_id: {room.Id}'",
            "ads_prompt id='Bonus_Time' name='scene_room'", $"buy_bonus_time {id}",
            $"lose_room {id}", $"hint_room {id} value=1", $"replay_room {id}");

        game.Settle().WinAndCelebrate();
        // Read before going on, as the win and the high score must both tell this number.
        var seconds = game.Puzzle.TimerController.PlayTime;
        game.Tap("Share").Tap("Done").Wait(2);
        game.WatchVideo("RewardWithVideo");
        trail.Expect(
            $"hint_room {id} value=0", $"win_room {id} value={seconds} context='{room.TypeId}'", $"high_score {id} value={seconds}",
            $"share content_type='Room' item_id='{room.Id}'", "ads_prompt id='End_Game' name='scene_room'", "ads_watch type='End_Game'",
            $"reward_room {id} type='isAds: True'", "ads_rewarded context='End_Game'");
    }

    [Fact]
    public void A_wonder_counts_its_hints_across_turns_and_tells_each_turns_time()
    {
        using var game = TestGame.Returning().UnlockWonders().OpenWonders();
        var (wonder, trail) = (game.ListedWonders[0], new Trail());
        game.Runtime.Provide<IAnalytics>(trail);
        var id = $"id='{wonder.Id}'";

        game.TapWonder(wonder).RoomEntered();
        game.Tap("Hint").PlayTurn();
        // Taken between the end of the turn and "Claim", so that it is the time of the finished
        // turn.
        var seconds = game.Puzzle.TimerController.TotalTime;
        // This hint falls in the next turn, yet is told as value=2, because the count belongs to
        // the wonder.
        game.Tap("Claim").Tap("Continue").Tap("Hint");

        trail.Expect(
            $"open_wonder_room {id}", $"hint_wonder {id} value=1", $"time_wonder {id} value={seconds}", $"hint_wonder {id} value=2");
    }

    /// <summary>Keeps each event but the taps and the payments, with its texts in quotes.</summary>
    sealed class Trail : IAnalytics
    {
        readonly List<string> _events = [];

        public bool IsCollecting { get; set; }

        public void Expect(params string[] events)
        {
            Assert.Equal(events, _events);
            _events.Clear();
        }

        public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
        {
            // The quotes tell a text from a number: "5" becomes id='5' and 5 becomes id=5, so an
            // event that sends the wrong type fails the comparison.
            var pairs = parameters.Select(pair => pair.Value is string ? $" {pair.Key}='{pair.Value}'" : $" {pair.Key}={pair.Value}");
            // Filtered here, so that the expected lists need not name the taps and payments that
            // come with nearly any step.
            if (name is not ("select_content" or "earn_virtual_currency" or "spend_virtual_currency"))
                _events.Add(name + string.Concat(pairs));
        }

        public void SetUserProperty(string name, string value) { }

        public void SetCurrentScreen(string name, string screenClass) { }
    }
}
