/*
 * Plays the room editor with simulated clicks and drags, then checks where things land on the
 * screen: how the room is framed once a piece is chosen, and where the toolkit stands. Both tests
 * compare rectangles from DecoPicture.OnScreen under the main camera, so each calls Wait after the
 * click, before it measures.
 */
using Snugfit.Tools.Art;
using static Snugfit.Tests.HomeFixture;

namespace Snugfit.Tests;

public class FramingTests
{
    static readonly int Bookcase = Cottage.Bookcase.Id;

    [Fact]
    public void A_piece_chosen_in_a_room_pushed_down_brings_itself_and_the_floor_back_above_the_colours()
    {
        using var game = Editing((1, Sofa, 12, 12, 1));
        game.Drag(Screen.Center, Screen.Center - new Vector2(0, 400));
        var free = HiveEditFraming.FreeArea(game.The<HiveEditFraming>().Stage);
        // Guards the test itself: had the drag not moved the floor this far, the framing asserted
        // after the click would prove nothing.
        Assert.True(Room(game).Y < free.Y - 100, "The drag has pushed the floor under the colours.");

        game.Click(game.Piece(Sofa));
        game.Wait(0.5f);

        var (room, sofa) = (Room(game), DecoPicture.OnScreen(Engine.Camera.Main!, game.Piece(Sofa)));
        // The room is matched by its Y alone, within 1 either way, while the sofa needs both
        // corners inside.
        Assert.InRange(room.Y, free.Y - 1, free.Y + 1);
        Assert.True(free.Contains(sofa.Min) && free.Contains(sofa.Max), $"{sofa} is not inside {free}.");

        // Once chosen, a piece that is dragged moves the piece and nothing else.
        var camera = CameraPlace;
        game.DragSelected(3, 3);
        game.Wait(0.5f);
        Assert.Equal(camera, CameraPlace);
    }

    [Fact]
    public void The_toolkit_stands_beside_its_piece_where_it_hides_no_other()
    {
        using var game = Editing((1, Sofa, 4, 4, 1), (1, Bookcase, 9, 9, 1));
        game.Click(game.Piece(Sofa));
        game.Wait(0.5f);

        var kit = game.The<HiveEditToolKit>().LayoutRect.ScreenRect;
        foreach (var piece in (int[])[Sofa, Bookcase])
            Assert.False(kit.Overlaps(DecoPicture.OnScreen(Engine.Camera.Main!, game.Piece(piece))), $"The toolkit covers {piece}.");
        Assert.True(game.CanClick("Rotate"));
    }

    static Rect Room(TestGame game) => DecoPicture.OnScreen(Engine.Camera.Main!, game.Editor.CurrentRoom!);
}
