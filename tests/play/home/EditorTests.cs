/*
 * Drives the home editor with mouse, keys and buttons, and checks the pieces, the ledger of things
 * bought and stored, and the saved home. Most tests start from one table with a teapot on it,
 * since whatever happens to the table must also happen to the teapot. Edits stay in the room and
 * the ledger until they are applied, so backing out can be held against the sight, the save and
 * the belongings noted before.
 */
using Snugfit.Tools.Art;
using static Snugfit.Tests.HomeFixture;

namespace Snugfit.Tests;

public class EditorTests
{
    /// <summary>
    /// Level, id, x, y and z. The teapot stands one tile in from the table's corner and two higher,
    /// an offset that the tests expect to find again after each move.
    /// </summary>
    static readonly (int, int, int, int, int)[] LaidTable = [(1, Table, 4, 4, 1), (2, Teapot, 5, 5, 3)];

    [Fact]
    public void A_selected_table_keeps_the_mouses_grip_and_carries_its_teapot_through_a_drag_and_four_turns()
    {
        using var game = Editing(LaidTable);
        // The camera's place is noted because the same gesture on empty ground could pan the view.
        var (table, teapot, camera) = (game.Piece(Table), game.Piece(Teapot), CameraPlace);
        game.Click(table);

        game.DragSelected(9, 2);
        // From (4, 4) to (9, 2) the table moves by (5, -2), which takes the teapot from (5, 5) to
        // (10, 3).
        Assert.Equal((new Vector3(9, 2, 1), new Vector3(10, 3, 3)), (game.TileOf(table), game.TileOf(teapot)));
        Assert.Equal(camera, CameraPlace);

        game.Tap("Rotate");
        Assert.Equal((IsoDirect.FR, QMBEditStatus.Valid), (table.WorldDirect, game.Status));
        // Three more turns complete the circle, and the drag returns to the first tile, so the
        // editor sees no change and closes without a question.
        game.Tap("Rotate").Tap("Rotate").Tap("Rotate").DragSelected(4, 4);
        game.PressKey(Key.Back);
        Assert.False(game.Settle().IsInEditor, "All is as it was, so there is nothing to ask.");
        Assert.Null(UIManager.GetTopVisiblePopup());
    }

    [Fact]
    public void The_footprint_and_the_toolkit_tell_during_a_drag_whether_the_piece_could_stay()
    {
        using var game = Editing(LaidTable);
        game.Pull(Sofa, game.AtTile(12, 12));

        // The four places are free floor, the table's tiles, outside the room, and free floor
        // again. That gives three colours, with the first and the last alike.
        var colors = ((Vector2[])[new(12, 12), new(5.5f, 6), new(-4, 6), new(12, 4)]).Select(tile =>
        {
            game.MoveTo(game.AtTile(tile.X, tile.Y));
            var middle = TestGame.OnScreen(IsoWorld.IsoToWorld(game.Selected.CenterBottomIsoPosition));
            // The middle of the piece may be off the pointer by one tile at most, measured on the
            // screen, as it snaps to the grid.
            Assert.InRange(
                Vector2.Distance(middle, game.AtTile(tile.X, tile.Y)), 0, Vector2.Distance(game.AtTile(0, 0), game.AtTile(1, 0)));
            Assert.Equal(game.The<HiveEditToolKit>().Circle.BorderColor, game.Selected.Node.Get<ShapeRenderer>()!.LineColor);
            return game.The<HiveEditToolKit>().Circle.BorderColor;
        }).ToList();

        Assert.Equal(3, colors.Distinct().Count());
        Assert.Equal(colors[0], colors[3]);
    }

    [Fact]
    public void OK_swaps_a_piece_for_the_one_in_its_way_which_is_then_in_hand()
    {
        using var game = Editing(LaidTable);
        // At (3, 3) the sofa reaches the table at (4, 4), which is what offers the swap.
        var sofa = game.PullTo(Sofa, 3, 3);
        Assert.Equal(QMBEditStatus.CanSwap, game.Status);

        game.Tap("Ok");

        // The sofa has taken its place, and the table is now the selected piece that still needs
        // one.
        Assert.Equal((new Vector3(3, 3, 1), Table), (game.TileOf(sofa), IdOf(game.Selected)));
        game.DragSelected(10, 10);
        game.Tap("Ok");
        Assert.Null(game.Editor.Current);
        // The teapot was lifted along with the table and stands on it again at the same offset.
        Assert.Equal(new Vector3(11, 11, 3), game.TileOf(game.Piece(Teapot)));
    }

    [Theory]
    [InlineData("Remove", true)]
    [InlineData("Remove", false)]
    [InlineData("Background", false)]
    [InlineData("Empty", false)]
    [InlineData("Back", false)]
    public void A_table_that_leaves_the_room_is_booked_back_once_with_its_teapot(string way, bool isValid)
    {
        using var game = Editing(LaidTable);
        game.Click(game.Piece(Table));
        // The second form of the case takes the table outside the room first, so that a piece with
        // no valid place is removed by the same ways.
        if (!isValid)
        {
            game.DragSelected(-4, 8);
            game.Tap("Ok").Click(game.Selected);
            Assert.Equal(QMBEditStatus.Invalid, game.Status);
        }

        // This tile lies beyond the edge of the room, so the click hits no piece.
        if (way == "Background")
            game.Click(game.AtTile(8, -5));
        else
            game.Tap(way);
        // Emptying asks whether to go on, so it is confirmed. Back asks whether to give up the
        // edit, and No stays in the editor, where the ledger can be read.
        if (way is "Empty" or "Back")
            game.Tap(way == "Empty" ? Yes : No);
        // A further click beside the room must not book the table a second time, which the counts
        // of 1 below would show.
        game.Click(game.AtTile(8, -5));

        Assert.Empty(game.Furniture);
        Assert.Equal(new Dictionary<string, int> { [$"{Table}"] = 1, [$"{Teapot}"] = 1 }, game.Ledger.GetStoredToInventoryItems());
        Assert.False(game.CanClick("Remove"));
    }

    [Fact]
    public void A_table_let_go_behind_the_catalogue_stays_selected_and_is_fetched_back_by_its_toolkit()
    {
        using var game = Editing(LaidTable);
        game.Click(game.Piece(Table));
        var (sight, grip, behind) = (game.Sight, game.PointOn(game.Selected), new Vector2(500, 200));

        // The piece is dropped where the catalogue covers it and cannot be grabbed again itself,
        // so only the toolkit is left to move it.
        game.Drag(grip, behind);
        Assert.Equal(QMBEditStatus.Invalid, game.Status);
        var kit = game.CenterOf(game.The<HiveEditToolKit>());
        // Moves by the way just gone, reversed, so the table must come back to the very tile it
        // left.
        game.Drag(kit, kit + grip - behind);

        Assert.Equal(sight, game.Sight);
    }

    [Fact]
    public void Backing_out_asks_first_and_leaves_no_trace_of_the_edit()
    {
        using var game = Editing(LaidTable);
        // Three views of the same home: what is shown, what is saved and what the player owns.
        // Each could keep a trace that the others miss.
        var (sight, saved, owned) = (game.Sight, SavedHome, Owned());
        // A new wallpaper and a sofa laid over the table change both the shell and the furniture
        // before backing out.
        game.Click(game.CellOf(Daisies));
        game.PullTo(Sofa, 3, 3);

        game.PressKey(Key.Back);
        game.Settle().Tap(No);
        Assert.True(game.IsInEditor);
        game.Tap("Back").Tap(Yes);

        Assert.Equal(sight, game.Sight);
        Assert.Equal(2, game.Furniture.Count);
        Assert.Equal(saved, SavedHome);
        Assert.Equal(owned, Owned());
        // Opens the editor again, as a purchase left in the ledger would show up only there.
        Assert.Equal("0", game.EditRoom().Text("ShoppingCount"));
    }

    [Fact]
    public void Other_rooms_are_greyed_and_neither_give_nor_take_a_piece()
    {
        using var game = TestGame.Returning().Furnished(LaidTable);
        game.Home.UnlockAShadowRoom(new Vector2(0, -36));
        // Both rooms are edited in turn, so the greying has to move from one to the other.
        game.EditRoom(1).Tap("Back").EditRoom();
        // Zooms out so that pieces of both rooms can be reached with the mouse.
        game.Wheel(Screen.Center, notches: -10);
        var theirs = game.Furniture.First(deco => deco.Root != game.Editor.CurrentRoom && !deco.IsWallHang);
        game.Click(game.Piece(Table));

        // The click lands on a piece of the other room: it lets go of the table but does not pick
        // that piece up.
        game.Click(theirs);
        Assert.Null(game.Editor.Current);
        game.PullTo(Sofa, 19, -12);
        Assert.Equal(QMBEditStatus.Invalid, game.Status);
        Assert.NotEqual(Color.White, theirs.Spr.Color);

        game.Tap("Back");
        // After leaving, only the left walls of the shell may be tinted, by their own light shade.
        // Any other piece that is not white has kept its grey.
        var leftWalls = game.All<ZEFDeco>().Where(deco => HiveDecoInfo.Of(deco).IsLock && deco.WorldDirect == IsoDirect.FR).ToList();
        Assert.Equal(leftWalls, game.All<ZEFDeco>().Where(deco => deco.Spr.Color != Color.White));
        Assert.All(leftWalls, wall => Assert.InRange(wall.Spr.Color.G, 0.8f, 0.95f));
    }

    [Fact]
    public void Nothing_answers_while_the_camera_flies_in_or_a_new_wallpaper_loads()
    {
        using var game = Editing(LaidTable);
        // The places are noted while the editor is at rest, since later the clicks go to bare
        // points on the screen, whether or not a button answers there.
        var (apply, tab) = (game.CenterOf(game.All<UIButton>().Single(button => button.Name == Apply)), new Vector2(150, 60));
        game.Tap("Back").Wait(1);
        var version = Player.Hive.GetRoomModel(0)!.RunVersion;

        // Opens the editor again without settling, so the tab, the apply button and the back key
        // are all tried while the camera is still flying.
        game.Click(TestGame.OnScreen(game.SlotsInView.First().Middle));
        game.Click(tab);
        game.Click(apply);
        game.PressKey(Key.Back);
        Assert.True(game.Settle().IsInEditor);

        game.Home.CreateAndApplyAGroup(game.Editor.CurrentRoom!, $"{Candy.HeartWall.Id}_0");
        Assert.True(game.Home.IsBuilding);
        // Called straight on the view, so that the method itself has to refuse while the room is
        // being built.
        game.The<UIHiveEditView>().OnButtonApplyClick();
        // The version of the room is unchanged, so neither attempt to apply has saved anything.
        Assert.Equal(version, Player.Hive.GetRoomModel(0)!.RunVersion);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void However_a_drag_ends_the_camera_and_the_list_are_free_again(bool isWallpaper, bool byBackKey)
    {
        using var game = Editing();
        game.Pull(isWallpaper ? Daisies : Sofa, game.AtTile(8, 8));
        // Both locks hold during the drag; one that outlived it would leave the player unable to
        // pan or scroll.
        Assert.True(game.The<VQPanZoom>().IsLockedPan && game.The<UIHiveListDeco>().IsLockScroll);

        if (byBackKey)
            game.PressKey(Key.Back);
        // Follows the back key as well, so a drag that was already cancelled is ended a second
        // time.
        game.LoseFocus();

        Assert.False(game.The<VQPanZoom>().IsLockedPan || game.The<UIHiveListDeco>().IsLockScroll);
        // The back key drops the piece, while a mere loss of focus leaves the sofa in the room and
        // on the shopping list.
        Assert.Equal(byBackKey ? 0 : 1, game.Furniture.Count);
        Assert.Equal(game.Furniture.Count, game.Ledger.TotalShoppingCount);
    }

    [Fact]
    public void The_toolkit_stays_on_screen_and_off_the_piece_and_a_steady_frame_allocates_nothing()
    {
        using var game = Editing(LaidTable);
        game.Click(game.Piece(Table));
        var kit = game.The<HiveEditToolKit>();
        // Two points lie at the side edges, one far along the height of the screen and one in the
        // open, so the toolkit has to change sides to stay visible.
        foreach (var point in (Vector2[])[new(5, 1000), new(1075, 720), new(540, 1560), new(300, 1100)])
        {
            game.Drag(game.PointOn(game.Selected), point);
            Assert.All((string[])["Remove", "Rotate", "Ok"], button => Assert.True(game.CanClick(button)));
            // The point is where the piece is held, so a toolkit over it would block the next
            // grip.
            Assert.False(kit.LayoutRect.ScreenRect.Contains(point));
        }

        // Lets movements that are still running come to an end, so that only the steady frame is
        // measured.
        game.Wait(3);
        Assert.Equal(0, Measure.BytesPerCall(() => game.Runtime.Step(0.001f)));
    }
}
