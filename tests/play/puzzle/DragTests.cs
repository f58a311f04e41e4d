/*
 * Covers how a piece is dragged from the tray to its silhouette, by pointer or by AutoFill, and
 * what happens when the move fails or is broken off. Tests press, move and release through the
 * simulated game, often with the solver choosing a move, and then read the puzzle's state. Many
 * steps are followed by a wait or a single frame, since effects, scrolling and locks change over
 * time.
 */
using static Snugfit.Tests.RoomFixture;

namespace Snugfit.Tests;

public class DragTests
{
    [Fact]
    public void A_piece_dropped_beside_its_silhouette_returns_to_its_place_in_the_scrolled_tray()
    {
        using var game = TestGame.InRoom(PlainRoom);
        var (before, list) = (game.TrayItems, game.Puzzle.RoomDecoScroll.ScrollDecos);
        game.Wheel(game.TrayCell(0), -3);
        // The tray is given a second to come to rest, because its offset is compared exactly after
        // the drop.
        game.Wait(1);
        var (move, offset) = (game.Solver.FindMove()!, list.Offset);

        game.Solver.Carry(move.From, move.To);
        // The glow marks that the held piece fits where it is; 90 pixels to the side it must go
        // out, so the release below counts as a miss.
        Assert.True(game.Puzzle.CurrentDeco!.GlowEffect!.IsShowing);
        game.MoveTo(move.To + new Vector2(90, 0));
        Assert.False(game.Puzzle.CurrentDeco.GlowEffect.IsShowing);
        game.Release();
        game.Wait(0.5f);

        Assert.Equal(before, game.TrayItems);
        Assert.Equal(offset, list.Offset);
        Assert.Equal($"0/{before.Count}", game.Text("Progress"));
        // A cell whose piece was taken out could stay faded, so the icons are checked for full
        // opacity.
        Assert.All(game.All<UIDecoScrollItem>(), cell => Assert.Equal(1, cell.ImgIcon.Alpha));
    }

    /// <summary>
    /// The rows put the limit between 9 and 10 pixels of rise for a stroke 40 pixels sideways: at
    /// 10 the piece comes out in either direction, at 9 the stroke to the left scrolls the tray. A
    /// stroke straight down does neither.
    /// </summary>
    [Theory]
    [InlineData(40, 10, true)]
    [InlineData(-40, 10, true)]
    [InlineData(-40, 9, false)]
    [InlineData(0, -40, false)]
    public void Only_a_first_stroke_that_rises_pulls_a_piece_out_and_none_pans_the_camera(float dx, float dy, bool pulls)
    {
        using var game = TestGame.InRoom(PlainRoom);
        var (cell, view) = (game.TrayCell(1), game.Puzzle.MainCamera.View);

        game.Press(cell);
        game.MoveTo(cell + new Vector2(dx, dy));
        // By now the first stroke has decided, so even this long move must not pull a piece out of
        // a tray that is scrolling.
        game.MoveTo(Nowhere, frames: 6);

        Assert.Equal(pulls, game.Puzzle.CurrentDeco != null);
        Assert.Equal(!pulls && dx < 0, game.Puzzle.RoomDecoScroll.ScrollDecos.Offset > 0);
        Assert.Equal(view, game.Puzzle.MainCamera.View);
    }

    [Fact]
    public void A_mirrored_piece_fits_only_once_the_room_is_turned_and_the_win_turns_it_back()
    {
        using var game = TestGame.InRoom(PlainRoom);
        var (item, shadow) = (game.TrayItems[0], game.Puzzle.GetShadow(0)!);
        // A symmetric piece would fit in both directions and make the rest of the test
        // meaningless.
        Assert.False(shadow.Symmetric);
        // Flipping the lowest bit swaps a direction with its mirror image: 0 becomes 1 and 1
        // becomes 0.
        item.WorldDirect = shadow.Deco.WorldDirect ^ 1;

        game.Drag(game.TrayCell(0), PuzzleSight.MiddleOf(shadow));
        Assert.Equal(0, game.Puzzle.FillCount);
        game.Click("Rotate");
        game.Drag(game.TrayCell(0), PuzzleSight.MiddleOf(shadow));
        Assert.Equal(1, game.Puzzle.FillCount);

        // Filled silhouettes leave the list, so index 0 is a new one on each pass and the loop
        // ends with the win.
        while (game.Puzzle.ListDecoShadows.Count > 0)
            game.Puzzle.FillDecoShadowAt(0);

        // Rotate is on its way out by now, and takes no click; one there turns nothing.
        game.Click(game.Puzzle.ViewRoomPlay.BtnRotate);
        Assert.Equal(IsoDirect.FL, game.Puzzle.AreaManager.WorldDirect);
    }

    [Fact]
    public void A_piece_that_fits_lands_with_a_puff_and_a_sound_and_the_last_one_lets_off_fireworks()
    {
        using var game = TestGame.InRoom(PlainRoom);
        var puzzle = game.Puzzle;
        // Fetched before the win so that the same particles can be seen idle first and running
        // later.
        var fireworks = puzzle.EffectController.CompleteFireworks.ObjFireworks.Get<Particles>()!;
        var move = game.Solver.FindMove()!;

        game.Solver.Carry(move.From, move.To);
        game.Release();
        // One frame is enough for the piece to land, and the puff is looked for before it can
        // fade.
        game.Step();
        Assert.Equal(1, puzzle.FillCount);
        Assert.Contains(game.All<Particles>(), puff => puff.Node.Name == "Puff" && puff.IsActiveAndEnabled && puff.Count > 0);
        Assert.True(IsHeard(AudioName.PutDecor));
        Assert.False(fireworks.IsActiveAndEnabled);

        game.Solver.PlayOn();
        game.Wait(1.5f);
        Assert.True(puzzle.IsWinGame);
        Assert.True(fireworks.IsActiveAndEnabled && fireworks.Count > 0);

        // A sound that has no source yet counts as not heard, since the pattern fails on null.
        static bool IsHeard(AudioName sound) => AudioManager.Instance.GetAudioData($"{sound}")!.Source is { IsPlaying: true };
    }

    [Fact]
    public void A_finger_holds_a_piece_one_unit_above_itself()
    {
        using var game = TestGame.InRoom(PlainRoom);
        var (input, cell) = (game.Runtime.Input, game.TrayCell(0));

        input.PointerDown(cell, id: 1);
        // The finger first rises out of the tray in two strokes, which takes the piece out, and
        // then goes to the screen centre. There the world point under it is the camera's own
        // position, so the expected place is simply one unit higher.
        foreach (var point in new[] { cell + new Vector2(0, 30), cell + new Vector2(0, 60), Screen.Center })
        {
            input.PointerMove(point, id: 1);
            game.Step();
        }

        Assert.Equal(game.Puzzle.MainCamera.Node.Position + Vector2.UnitY, game.Puzzle.CurrentDeco!.Node.Position);
    }

    [Fact]
    public void The_held_piece_is_drawn_under_the_mouse_in_the_same_frame_and_carrying_it_allocates_nothing()
    {
        using var game = TestGame.InRoom(PlainRoom);
        game.Solver.Carry(game.TrayCell(0), Nowhere);
        game.Puzzle.TimerController.Pause();
        game.Wait(2);
        var picture = game.All<Image>().Single(image => image.Name == "HeldDeco").Node;
        // The distance between picture and pointer at the moment of measuring; it must be the same
        // at the far point.
        var grip = picture.Position - Nowhere;

        // The piece is already held and the game has had two seconds to settle, so only the cost
        // of carrying is measured.
        var allocated = Measure.Bytes(() =>
        {
            game.MoveTo(Nowhere, frames: 10);
            game.MoveTo(new Vector2(1000, 1650), frames: 10);
        });

        Assert.Equal(0, allocated);
        Assert.Equal(0, Vector2.Distance(new Vector2(1000, 1650) + grip, picture.Position), tolerance: 0.1f);
    }

    [Fact]
    public void The_wheel_zooms_in_close_and_a_turn_there_keeps_the_same_piece_in_view()
    {
        using var game = TestGame.InRoom(PlainRoom);
        // The deco is kept from before the turn, so its position afterwards is that of the same
        // piece.
        var (puzzle, deco) = (game.Puzzle, game.Puzzle.GetShadow(0)!.Deco);

        game.Wheel(Screen.Center, 30);
        Assert.True(puzzle.VqPanZoom.Zoom <= 0.6f * puzzle.BoundController.FitCameraSize);
        // Puts the silhouette in the middle of the screen, which makes it the piece that the turn
        // has to keep there.
        game.Drag(PuzzleSight.MiddleOf(puzzle.GetShadow(0)!), Screen.Center);
        game.Click("Rotate");

        Assert.Equal(deco.Node.Position, puzzle.MainCamera.Node.Position);
    }

    [Fact]
    public void A_hands_free_move_gives_its_locks_back_and_leaves_those_that_a_listener_sets()
    {
        using var game = TestGame.InRoom(PlainRoom);
        var puzzle = game.Puzzle;

        // A refused move answers false and must leave nothing behind, so the next one can still
        // succeed and the fill count ends at 1.
        Assert.False(game.Await(puzzle.AutoFill(puzzle.ListDecoShadows.Count - 1)));
        Assert.True(game.Await(puzzle.AutoFill(0)));
        Assert.Equal((1, false, false), (puzzle.FillCount, puzzle.IsLock, puzzle.VqPanZoom.IsLockedPan));
        Assert.False(puzzle.RoomDecoScroll.IsLockScroll);

        // The listener locks the puzzle while the move is still finishing. AutoFill may release
        // only its own locks, or this one would be lost.
        puzzle.OnFillSuccess.Listen(puzzle, _ => puzzle.IsLock = true);
        Assert.True(game.Await(puzzle.AutoFill(0)));
        Assert.True(puzzle.IsLock);
    }

    [Fact]
    public void A_hands_free_move_that_is_dropped_on_its_way_fills_nothing()
    {
        using var game = TestGame.InRoom(PlainRoom);
        var (puzzle, before) = (game.Puzzle, game.TrayItems);

        var move = puzzle.AutoFill(0);
        // Long enough for the move to be under way and too short for it to land.
        game.Wait(0.3f);
        puzzle.InterruptDrag();

        // The interrupted task still completes, with false, so a caller waiting for it does not
        // hang.
        Assert.False(game.Await(move));
        Assert.Equal((0, false), (puzzle.FillCount, puzzle.IsLock));
        Assert.Equal(before, game.TrayItems);
    }
}
