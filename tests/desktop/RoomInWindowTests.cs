/*
 * Plays a room to its end with mouse input to the real window, then checks the exit code and log.
 */
namespace Snugfit.Tests;

public class RoomInWindowTests
{
    [WindowFact]
    public void A_room_is_won_with_the_mouse_in_the_real_window()
    {
        using var window = new WindowedGame(ChildProgram.Of(nameof(WindowSeat), "--window=540x960"));
        var player = new TestPlayer(new WindowSeat(window));
        window.UntilLogged(WindowSeat.Ready);

        for (var i = 0; i < 5; i++)
            player.PlaceOne();
        window.SaveScreenshot("window-room");
        player.PlayOn();

        // Logged 2.5 seconds after the win, so the screenshot shows what follows it.
        window.UntilLogged(WindowSeat.Won);
        window.SaveScreenshot("window-room-won");
        Assert.Equal(0, window.Close());
        Assert.DoesNotContain("Exception", window.Log);
    }
}
