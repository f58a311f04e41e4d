using static Snugfit.Game.UIMainMenuWonderView;

namespace Snugfit.Tests;

public sealed class NotificationTests
{
    static LocalNotification Reminders => LocalNotification.Instance;

    /// <summary>Each pending reminder's kind and the seconds until it is due.</summary>
    static IEnumerable<(LocalNotiType, int)> Pending => Reminders.Manager.Pending
        .Select(each => ((LocalNotiType)each.Id, (int)Math.Round((each.DeliveryTime.UtcDateTime - Time.UtcNow).TotalSeconds)));

    [Fact]
    public void One_energy_reminder_follows_every_change_and_comes_once_while_the_window_is_minimised()
    {
        using var device = new PlayerDevice().Start();
        var (energy, delivered) = (device.Player.Energy, new List<string>());
        Reminders.Manager.Delivered.Listen(null, notification => delivered.Add(notification.Title));

        energy.SubtractEnergy(10, "PlayRoom");
        energy.AddEnergy(10, "Shop");
        Assert.Empty(Pending);
        energy.SubtractEnergy(1, "PlayRoom");
        energy.SubtractEnergy(1, "PlayRoom");
        Assert.Equal([(LocalNotiType.FullEnergy, 360)], Pending);

        device.Runtime.SetPaused(true);
        device.Wait(359, frameSeconds: 1);
        Assert.Empty(delivered);
        device.Wait(5, frameSeconds: 1);
        Assert.Equal(["Your energy is full!"], delivered);
    }

    [Theory]
    [InlineData(Status.OpenIn, 5000, 1400, 3200)]
    [InlineData(Status.CloseIn, 1861, 5461, 61)]
    [InlineData(Status.CloseIn, 1860, 5460, 7260)]
    public void The_wonder_reminders_come_at_the_next_opening_and_half_an_hour_before_a_close(
        Status status, int remain, int begin, int soonClose)
    {
        using var device = new PlayerDevice().Start();

        Reminders.OnResponseWonder(status, new WonderGetActiveResponse { RemainSecond = remain, PrepareSecond = 3600, LifeSecond = 7200 });

        Assert.Equal([(LocalNotiType.WonderBegin, begin), (LocalNotiType.WonderSoonClose, soonClose)], Pending.Order());
    }

    [Fact]
    public void Reminders_outlast_the_run_and_those_that_fell_due_meanwhile_expire()
    {
        using var data = new TemporaryFolder();
        using (new PlayerDevice(data.Path).Start())
        {
            Reminders.SendNotification("soon", "", LocalNotiType.Test, 100);
            Reminders.SendNotification("later", "", LocalNotiType.WonderBegin, 1000);
        }

        using var restarted = new PlayerDevice(data.Path).Start(secondsLater: 500);

        Assert.Equal("later", Assert.Single(Reminders.Manager.Pending).Title);
        Assert.Contains("soon", Assert.Single(restarted.Logged(LogLevel.Error), line => line.Contains("noti: ")));
        Assert.DoesNotContain(restarted.Logged(LogLevel.Error), line => line.StartsWith("delivered"));
    }

    [Fact]
    public void Switching_notifications_off_cancels_them_and_schedules_none_until_they_are_on_again()
    {
        using var device = new PlayerDevice().Start();
        Reminders.SendNotification("test", "", LocalNotiType.Test, 100);

        Reminders.IsSwitchedOn = false;
        device.Player.Energy.SubtractEnergy(10, "PlayRoom");
        Assert.Empty(Pending);

        Reminders.IsSwitchedOn = true;
        Assert.Equal([(LocalNotiType.FullEnergy, 1800)], Pending);
    }
}
