/*
 * Checks how the play modes deal out tray pieces and silhouettes from the turn sizes in a room's
 * record. InRoomWith enters the first room configured for a mode and hands back its record, from
 * which the tests work out the expected counts. Modes without turn sizes are tried by changing the
 * plain room's record before it is entered.
 */
using static Snugfit.Tests.RoomFixture;

namespace Snugfit.Tests;

public class PlayModeTests
{
    [Fact]
    public void What_stands_on_a_silhouette_shows_once_that_is_filled()
    {
        using var game = TestGame.InRoom(PlainRoom);

        // The check runs before the first piece and again after each one, until the solver has
        // nothing left to place.
        do
        {
            Assert.All(game.Puzzle.ListDecoShadows, shadow =>
                Assert.Equal(shadow.Deco.Parent is not ZEFDeco { IsShowingShadow: true }, shadow.Deco.Spr.IsEnabled));
        }
        while (game.Solver.PlaceOne());
    }

    [Fact]
    public void Deco_turns_refill_the_tray_only_when_it_is_empty()
    {
        using var game = InRoomWith(FillShadowPlayMode.DecoTurn, out var room);
        var total = game.Puzzle.ListDecoShadows.Count;

        // With 4 pieces a turn and 10 in total, the tray holds 4, 3, 2, 1, then 4 again, and the
        // last turn only 2 and 1.
        for (var placed = 0; placed < total; placed++, game.Solver.PlaceOne())
            Assert.Equal(Math.Min(room.DecoEachTurn - placed % room.DecoEachTurn, total - placed), game.TrayItems.Count);
    }

    [Fact]
    public void Shadow_turns_show_a_few_silhouettes_and_a_hidden_one_takes_no_piece()
    {
        using var game = InRoomWith(FillShadowPlayMode.ShadowTurn, out var room);
        Assert.Equal(game.Puzzle.ListDecoShadows.Count, game.TrayItems.Count);
        // Only wall pieces and those on the first tree level are counted; others shown on top of
        // them do not use up the turn.
        Assert.Equal(room.ShadowEachTurn, game.ShownShadows.Count(shadow => shadow.Deco is { IsWallHang: true } or { TreeLevel: 1 }));

        // Finds a tray piece that fits no shown silhouette, so the one it does fit must be hidden.
        var index = game.TrayItems.FindIndex(item => !game.ShownShadows.Exists(item.CanFill));
        var hidden = game.Puzzle.ListDecoShadows.First(game.TrayItems[index].CanFill);
        // The piece is turned to match, which leaves being hidden as the only reason for a
        // refusal.
        game.TrayItems[index].WorldDirect = hidden.Deco.WorldDirect;
        // The cell has to be on screen before it can be pressed.
        game.Puzzle.RoomDecoScroll.JumpToIndex(index);
        game.Solver.Carry(game.TrayCell(index), PuzzleSight.MiddleOf(hidden));

        Assert.False(game.Puzzle.CurrentDeco!.GlowEffect!.IsShowing);
    }

    [Fact]
    public void Limited_turns_give_every_silhouette_the_same_number_of_decoys()
    {
        using var game = InRoomWith(FillShadowPlayMode.ShadowTurnLimitDeco, out var room);
        var shown = game.ShownShadows;
        var spare = room.DecoEachTurn - shown.Count;

        Assert.InRange(shown.Count, 1, room.ShadowEachTurn);
        // Decoys are dealt in whole rounds: 8 pieces for 3 silhouettes leave 5 spare, of which 3
        // are used, making 6. When fewer are spare than silhouettes are shown, they are used as
        // they are: 5 pieces for 3 give 5.
        Assert.Equal(shown.Count + (spare < shown.Count ? spare : spare - spare % shown.Count), game.TrayItems.Count);
        Assert.All(shown, shadow => Assert.Contains(game.TrayItems, item => item.CanFill(shadow)));
    }

    [Theory]
    [InlineData(FillShadowPlayMode.DecoTurn)]
    [InlineData(FillShadowPlayMode.ShadowTurn)]
    [InlineData(FillShadowPlayMode.ShadowTurnLimitDeco)]
    public void A_mode_whose_turns_are_empty_plays_as_normal(FillShadowPlayMode mode)
    {
        using var game = TestGame.Returning();
        var room = ConfigManager.ConfigRoom.GetById(PlainRoom)!;
        // The test depends on this room having no turn sizes, so a change in the configuration
        // fails here first.
        Assert.Equal((0, 0), (room.DecoEachTurn, room.ShadowEachTurn));
        room.PlayMode = mode;

        game.EnterRoom(PlainRoom).Solver.PlayOn();

        Assert.True(game.Puzzle.IsWinGame);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it. First throws if no room uses the
    /// mode, so a test cannot pass without one.
    /// </summary>
    static TestGame InRoomWith(FillShadowPlayMode mode, out ConfigRoomRecord room)
    {
        var game = TestGame.Returning();
        room = ConfigManager.ConfigRoom.Records.First(room => room.PlayMode == mode);
        return game.EnterRoom(room.Id);
    }
}
