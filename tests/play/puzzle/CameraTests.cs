/*
 * Checks that the puzzle camera comes back to the full framing of a room after panning, zooming
 * and an extension of play time. Gestures go in through the simulated game, and AssertRoomFramed
 * then compares the camera's view with the drawn extent of the rooms and their floor centre.
 * Smaller zoom values mean a closer view.
 */
using static Snugfit.Tests.RoomFixture;

namespace Snugfit.Tests;

public class CameraTests
{
    /// <summary>In world units: about a tenth of a tile.</summary>
    const float Tolerance = 0.02f;

    /// <summary>A garden of 14 tiles a side, among the largest rooms.</summary>
    const int Garden = 108010;

    [Theory]
    [InlineData(PlainRoom, 1)]
    [InlineData(PlainRoom, -1)]
    [InlineData(Garden, 1)]
    public void Zoomed_all_the_way_out_after_a_pan_the_room_is_whole_and_in_the_middle(int roomId, int side)
    {
        using var game = TestGame.InRoom(roomId);
        game.Puzzle.TimerController.Pause();

        // The camera has to be close for the drags to move it. Their vertical parts cancel out
        // (300 - 300) and the sideways parts add up to 1000 pixels, while the 50 notches back far
        // exceed the 20 inwards and so reach the limit.
        game.Wheel(Screen.Center, 20);
        game.Drag(Screen.Center, Screen.Center + side * new Vector2(500, 300));
        game.Drag(Screen.Center, Screen.Center + side * new Vector2(500, -300));
        game.Wheel(Screen.Center, -50);

        AssertRoomFramed(game);
    }

    [Fact]
    public void After_more_time_is_bought_the_room_is_framed_again_and_stays_framed_as_play_goes_on()
    {
        using var game = TestGame.InRoom(PlainRoom);
        Purse.AddGem(ZEFDefine.RoomGemCostBonusPlayTime, "Test");

        game.RunOutOfTime();
        // Running out of time has brought the camera closer, so the framing after payment is a
        // real change.
        Assert.True(game.Puzzle.VqPanZoom.Zoom < game.Puzzle.BoundController.FitCameraSize);
        game.Click("Pay");
        game.Until(() => game.Puzzle.IsPlaying);
        game.Wait(1.5f);

        AssertRoomFramed(game);
        Assert.Equal(game.Puzzle.BoundController.FitCameraSize, game.Puzzle.VqPanZoom.Zoom, Tolerance);
        Assert.True(game.Solver.PlaceOne());
    }

    /// <summary>Every room and all that stands in it is in view, and the camera is on the middle of their floor.</summary>
    static void AssertRoomFramed(TestGame game)
    {
        var (puzzle, view) = (game.Puzzle, game.Puzzle.MainCamera.View);
        var rooms = puzzle.AreaManager.ListRooms.Select(room => DecoPicture.Of(room)).Aggregate((a, b) => a.Union(b));
        // Only the upper corner gets the tolerance; the lower one must lie inside the view
        // exactly.
        Assert.True(view.Contains(rooms.Min) && view.Contains(rooms.Max - new Vector2(Tolerance)), $"{rooms} is not all in {view}");
        var offset = puzzle.MainCamera.Node.Position - puzzle.BoundController.WorldCenterPosition;
        Assert.True(offset.Length() < Tolerance, $"The camera is {offset} from the middle of the room");
    }
}
