/*
 * Checks when reminder banners appear, how often the window flashes for them and how they give way
 * to each other. The tests start from a returning player and move the game's clock close to a due
 * time, then let frames run and read the banner's title from the screen. Local functions hold the
 * repeated checks, and the flash count they compare runs on through the whole test.
 */
namespace Snugfit.Tests;

public class ReminderBannerTests
{
    [Fact]
    public void The_three_reminders_come_at_their_times_each_with_a_banner_and_a_flash()
    {
        using var game = TestGame.Returning();
        game.Click(game.RoomTile(FirstRoom));
        game.RoomEntered();
        // The moment of full energy is worked out after the room was entered and before the clock
        // is moved, so it fits the energy that is left.
        var fullEnergy = Time.UtcNow.AddSeconds(Player.Energy.GetHowMuchTimeToFullEnergy());
        game.Tap("Back").Tap(Ok).OpenWonders();

        game.Runtime.Clock.UtcNow = fullEnergy.AddSeconds(-10);
        Expect(LocalNotiType.FullEnergy, flashes: 1);
        // A negative offset lands before the next period: 30 minutes and 10 seconds ahead of it,
        // which leaves ten seconds until the closing reminder is due.
        game.SkipToNextPeriod(-30 * 60 - 10);
        Expect(LocalNotiType.WonderSoonClose, flashes: 2);
        game.SkipToNextPeriod(WonderSchedule.Weekly.PrepareSeconds - 10);
        Expect(LocalNotiType.WonderBegin, flashes: 3);

        // Due in ten seconds, which the window spends minimised: the banner waits for the player, and for the money bar to count.
        void Expect(LocalNotiType kind, int flashes)
        {
            game.Runtime.SetPaused(true);
            game.Wait(5, frameSeconds: 1);
            Assert.Equal(flashes - 1, game.Shell.Flashes);
            game.Wait(30, frameSeconds: 1);
            game.Runtime.SetPaused(false);
            game.Wait(2);
            Assert.Equal((Term($"Notification/title_{kind}"), flashes), (game.Text("NotificationTitle"), game.Shell.Flashes));
            // The banner has to be gone before the next reminder is set up, or its title could be
            // read in place of the new one.
            game.Until(() => !game.CanClick("Notification"));
        }
    }

    [Fact]
    public void The_energy_reminder_shows_only_while_the_money_bar_reads_full_even_after_a_long_frame()
    {
        using var game = TestGame.Returning();
        var (full, shown) = (Term("Notification/title_FullEnergy"), false);
        Player.Energy.SubtractEnergy(1, nameof(ResourceSink.PlayRoom));
        // One point is missing from full energy here. A banner is not forbidden in this stretch,
        // but if one shows, the money bar must read full in that same frame.
        Watch(178, until: () => false);

        // A busy machine's frame of five seconds, over the moment of the last point: the game's time skips most of it.
        game.Runtime.Clock.Skip(5);
        Watch(5, until: () => shown);
        Assert.True(shown, "The reminder never came.");

        // A banner that is still up when the energy drops would now stand beside a counter below
        // full, which fails inside Watch.
        Player.Energy.SubtractEnergy(10, nameof(ResourceSink.PlayRoom));
        Watch(2, until: () => false);

        void Watch(float seconds, Func<bool> until)
        {
            // Seconds are counted as 60 steps each, so 5 seconds are at most 300 steps, fewer if
            // the condition is met earlier.
            for (var frames = 0; frames < seconds * 60 && !until(); frames++)
            {
                game.Step();
                var counters = game.Labels.Where(label => label.Name == "EnergyAmount").Select(label => label.Text).ToList();
                Assert.NotEmpty(counters);
                if (!game.Texts.Contains(full))
                    continue;
                shown = true;
                Assert.All(counters, counter => Assert.Equal($"{Player.Energy.CappingEnergy}/{Player.Energy.CappingEnergy}", counter));
            }
        }
    }

    [Fact]
    public void Reminders_that_fall_due_together_take_turns_and_a_click_dismisses_one()
    {
        using var game = TestGame.Returning();
        LocalNotification.Instance.SendNotification("First", "", LocalNotiType.Test, afterSecond: 0);
        LocalNotification.Instance.SendNotification("Second", "", LocalNotiType.FullEnergy, afterSecond: 0.1);

        game.Wait(1);
        // Both reminders are due by now. The tap needs the first on screen, and only after it is
        // dismissed may the second take its place.
        game.Tap("First").Wait(1);

        Assert.Equal("Second", game.Text("NotificationTitle"));
    }
}
