namespace Snugfit.Tools;

// The moves of a room.
public sealed partial class TestGame : IPuzzleSeat
{
    public FillShadowGame Puzzle => The<FillShadowGame>();

    /// <summary>Plays the puzzle on the screen, be it a room's, a wonder's or the tutorial's.</summary>
    public TestPlayer Solver => field ??= new TestPlayer(this);

    /// <summary>A returning player who has just come into a room.</summary>
    public static TestGame InRoom(int roomId, int seed = 1) => Returning(seed).EnterRoom(roomId);

    /// <summary>Goes straight to a room, locked or not, and pays nothing for it.</summary>
    public TestGame EnterRoom(int roomId) =>
        Await(UISceneRoom.Open(roomId)) ? Settle() : throw new ArgumentException($"There is no room {roomId}.");

    /// <summary>Fills every silhouette by mouse, and waits for the fireworks to hand over.</summary>
    public void WinRoom()
    {
        Solver.PlayOn();
        Until(() => Puzzle.IsWinGame && !UIRoomViewManager.Instance.IsViewVisible(UIRoomViewManager.RoomViewType.RoomPlay));
        Wait(0.5f);
        Settle();
    }

    /// <summary>Does nothing until the room's clock shows so many seconds.</summary>
    public void WaitForClock(int secondsLeft)
    {
        for (var timer = Puzzle.TimerController; timer.TimeLeft > secondsLeft;)
        {
            var before = timer.TimeLeft;
            Wait(1, frameSeconds: 0.25f);
            if (timer.TimeLeft == before)
                throw new InvalidOperationException("The clock is not running.");
        }
    }

    /// <summary>Does nothing until the time is up and a popup has come to say so.</summary>
    public TestGame RunOutOfTime()
    {
        WaitForClock(secondsLeft: 0);
        Until(() => UIManager.GetTopVisiblePopup() != null);
        return Settle();
    }

    PuzzleSight? IPuzzleSeat.Look() => PuzzleSight.Of(Runtime);

    void IPuzzleSeat.MoveTo(Vector2 point) => MoveTo(point, frames: 2);

    void IPuzzleSeat.Wait(float seconds) => Wait(seconds, frameSeconds: 0.05f);
}
