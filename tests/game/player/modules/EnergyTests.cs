/*
 * Checks how energy refills, both while the game runs and for the time it was closed. A point
 * falls due every 180 seconds up to a cap of 50. The live tests start a device and let frames
 * pass, while the time-away tests write a record by hand and then load it. The tests that restart
 * share the folder in _data, so each new device finds what the one before it left.
 */
namespace Snugfit.Tests;

public sealed class EnergyTests : IDisposable
{
    readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Below_the_cap_the_countdown_runs_and_pays_a_point_every_three_minutes()
    {
        using var device = new PlayerDevice().Start();
        var (energy, countdown) = (device.Player.Energy, new List<long>());
        energy.EventChangeEnergyPacingCountdown.Listen(null, countdown.Add);
        device.Wait(400, frameSeconds: 0.25f);
        // At the cap no countdown runs, so 400 seconds raise no event. The next step takes 50 down
        // to 40.
        Assert.Empty(countdown);

        energy.SubtractEnergy(10, "PlayRoom");
        device.Wait(181, frameSeconds: 0.25f);

        Assert.Equal(41, energy.Energy);
        Assert.Equal([.. Enumerable.Range(1, 179).Reverse(), 180, 179], countdown.Select(seconds => (int)seconds));
        Assert.Equal(9 * 180, energy.GetHowMuchTimeToFullEnergy());
        // The record still says 180 although the last event said 179: single ticks are not saved,
        // the paid point is.
        Assert.Equal((41, 180), (device.Saved<EnergyModel>()!.Energy, device.Saved<EnergyModel>()!.PacingCountDown));
    }

    /// <summary>
    /// Row one: the 1000 seconds first use up the countdown of 180, and the other 820 hold four
    /// whole periods and 100 seconds. That pays 5 points and leaves 180 - 100 = 80. The cap limits
    /// what is paid, but 60 is not cut down to it. A negative time away, from a clock set back,
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(40, 180, 1000, 45, 80)]
    [InlineData(40, 30, 100, 41, 110)]
    [InlineData(40, 30, 29, 40, 1)]
    [InlineData(48, 180, 1000, 50, 80)]
    [InlineData(60, 180, 1000, 60, 80)]
    [InlineData(40, 90, -5000, 40, 90)]
    [InlineData(0, 180, 180L * 10_000_000, 50, 180)]
    public void Time_away_pays_once_every_point_that_fell_due_and_the_rest_comes_off_the_countdown(
        int energy, long countdown, long away, int paid, long left)
    {
        var lastTime = ZEFTimeUtil.DateToSecond(TestHost.DefaultStart) - away;
        using (var device = new PlayerDevice(_data.Path))
        {
            var record = new EnergyModel { Version = 1, Energy = energy, LastTime = lastTime, PacingCountDown = countdown };
            device.Await(device.Saves.Save(nameof(EnergyModel), Json.Write(record)));
        }

        // The second start reads what the first one left. The same result again shows that the
        // time away is not paid twice.
        for (var start = 0; start < 2; start++)
        {
            using var device = new PlayerDevice(_data.Path);
            device.Await(device.Player.Energy.Load());
            Assert.Equal((paid, left), (device.Player.Energy.Energy, device.Player.Energy.EnergyPacingCountDown));
        }
    }

    [Fact]
    public void A_record_with_a_pacing_of_zero_refills_at_the_usual_pace()
    {
        using var device = new PlayerDevice();
        // Of the 400 seconds, 180 end the countdown and 220 hold one more period, so 7 becomes 9.
        var lastTime = ZEFTimeUtil.UtcSecondNow() - 400;
        var record = $$"""{"Version":1,"Energy":7,"EnergyPacing":0,"LastTime":{{lastTime}},"PacingCountDown":180}""";
        device.Await(device.Saves.Save(nameof(EnergyModel), record));

        Assert.Equal(9, device.Start().Player.Energy.Energy);
    }

    [Fact]
    public void A_point_that_fell_due_while_the_window_was_minimised_is_paid_on_return()
    {
        using var device = new PlayerDevice().Start();
        device.Player.Energy.SubtractEnergy(10, "PlayRoom");
        device.Wait(170, frameSeconds: 0.25f);

        // Ten seconds are left on the countdown here. The skip moves the clock past its end
        // without any frames, and the point is paid once frames run again.
        device.Runtime.Clock.Skip(60);
        device.Wait(2);

        Assert.Equal(41, device.Player.Energy.Energy);
    }
}
