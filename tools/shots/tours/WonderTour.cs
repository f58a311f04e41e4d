/*
 * Takes one game through the life of a wonder, from an offline tab to a claimed result, with a
 * picture at each state. Taps, turns and jumps of the game's clock move it on, so the steps work
 * only in this order. The local Take at the end settles the game before each picture.
 */
namespace Snugfit.Tools;

/// <summary>
/// A wonder from locked to admired: every state of the tab and its tiles, every message, and the reminder that announces it.
/// </summary>
static class WonderTour
{
    public static void Walk(Photographer photos)
    {
        using var game = TestGame.Returning(configure: photos.Localize);
        var calls = game.Calls;
        // The probe fails while the tab is first opened, for the offline picture; after the reset
        // the tab is opened again to show its online state.
        calls.Fail("backend.probe");
        game.OpenWonders();
        Take("offline");
        calls.Reset();

        game.OpenWonders();
        Take("locked");
        game.TapWonder(game.ListedWonders[0]);
        Take("locked-message");
        game.Tap("MessagePopup/txtOk").UnlockWonders().SkipToNextPeriod(600);
        game.Wait(16, frameSeconds: 0.25f);

        var wonder = game.OpenWonders().ListedWonders[0];
        Take("announced");
        game.TapWonder(wonder);
        Take("opens-in");
        // Moving the clock an hour on takes the wonder past its "opens in" state, and the wait
        // then gives the game time to react with the reminder.
        game.Tap("MessagePopup/txtOk").Runtime.Clock.UtcNow += TimeSpan.FromHours(1);
        game.Wait(1);
        Take("reminder");
        game.Tap("Notification").Wait(0.5f);
        Take("open");
        game.Tap("Info");
        Take("info");
        game.Click(Screen.Center);
        game.Wait(1);

        game.TapWonder(wonder);
        Take("first-turn");
        game.PlayTurn();
        Take("turn-reward");
        game.Tap("Claim");
        Take("next-turn");
        game.Tap("Continue").Solver.PlaceOne();
        Take("second-turn");
        game.Tap("Back");
        Take("pause");
        game.Tap("ConfigWonderName/txtLeave").WaitForWonders();
        Take("in-progress");
        game.TapWonder(wonder);
        Take("come-back");

        game.Tap("Continue").PlayToLastReward();
        game.Tap("Claim").WaitForCompletion();
        Take("won");
        game.Continue();
        Take("prizes");
        game.Tap("Claim").WaitForWonders().Wait(2);
        Take("completed");
        game.TapWonder(wonder);
        Take("result");
        game.WatchVideo("RewardVideo");
        game.Settle().Tap("Claim").Wait(2);
        Take("result-claimed");

        // Settling and then waiting 0.6 seconds happens here, so callers need no pause of their
        // own unless a step needs longer.
        void Take(string name)
        {
            game.Settle().Wait(0.6f);
            photos.Take(game, $"wonder-{name}");
        }
    }
}
