/*
 * Checks the room catalogue: what a click on a tile costs and where it leads, how types unlock and
 * pay their chests, and how the list opens, scrolls and draws. Tests click tiles and rows found
 * through game helpers, then compare energy, coins, texts and analytics events. Energy at its cap
 * or unchanged is the sign that no room was paid for, and a restart shows what was really saved.
 */
namespace Snugfit.Tests;

public class RoomCatalogueTests
{
    [Fact]
    public void A_new_room_is_paid_for_once_however_often_it_is_clicked()
    {
        using var game = TestGame.Returning();
        var (room, energy) = (FirstRoom, Player.Energy.Energy);
        // Keeps the position and not the tile, so the loop can go on clicking the same spot while
        // the scene is changing.
        var place = game.CenterOf(game.RoomTile(room));

        // Ends as soon as the menu is left. The limit of 100 keeps a room that never opens from
        // hanging the test, and RoomEntered then reports it.
        for (var clicks = 0; clicks < 100 && SceneChange.IsIn(ZEFDefine.SceneName.scene_menu); clicks++)
            game.Click(place);

        Assert.Equal(room.Id, game.RoomEntered());
        Assert.Equal([$"id={room.Id}, type={room.TypeId}"], game.Events(AnalyticEventID.open_room_in_type));
        Assert.Equal([$"id=typeroom_id: {room.TypeId}, id=room_id: {room.Id}"], game.Events(AnalyticEventID.start_typeroom));
        using var again = game.Restart();
        Assert.Equal(energy - room.Energy, Player.Energy.Energy);
    }

    [Fact]
    public void A_room_that_cannot_be_loaded_says_so_costs_nothing_and_leaves_the_others_playable()
    {
        // Deletes the bundle of one room only, so the first room can still be entered at the end.
        using var content = new EditedContent().Without(ZEFTutorialDefine.SecondRoomId);
        using var game = content.Returning();
        var energy = Player.Energy.Energy;

        game.Click(game.RoomTile(ConfigManager.ConfigRoom.GetById(ZEFTutorialDefine.SecondRoomId)!));

        Assert.Contains("Sorry, that could not be loaded.", game.Settle().Texts);
        Assert.Equal(energy, Player.Energy.Energy);
        Assert.Empty(game.Events(AnalyticEventID.open_room_in_type));
        game.Click(game.RoomTile(FirstRoom));
        Assert.Equal(FirstRoom.Id, game.RoomEntered());
    }

    [Fact]
    public void Short_of_energy_a_new_room_leads_to_the_shop_and_a_completed_one_plays_free()
    {
        using var game = TestGame.Returning();
        var (completed, fresh) = (FirstRoom, RoomsOf(Types[0])[1]);
        game.Complete([completed]);
        // Leaves exactly one energy, so the shop must report fresh.Energy - 1 as missing.
        Player.Energy.SubtractEnergy(Player.Energy.Energy - 1, "Test");

        game.Click(game.RoomTile(fresh));
        game.Settle();
        Assert.Equal(
            new UIShopDlg.ItemTypeToBuy(ItemType.Energy, fresh.Energy - 1, IsLacked: true), UIManager.GetTopVisiblePopup()?.Parameter);
        Assert.Empty(game.Events(AnalyticEventID.open_room_in_type));

        game.PressKey(Key.Back);
        game.Click(game.Settle().RoomTile(completed));
        game.Settle().Click("Replay");
        // The one energy left is still there after entering, so the replay cost nothing.
        Assert.Equal((completed.Id, 1), (game.RoomEntered(), Player.Energy.Energy));
    }

    [Fact]
    public void A_locked_type_says_what_it_needs_and_opens_with_the_room_that_meets_it()
    {
        using var game = TestGame.Returning();
        var (room, needed) = (RoomsOf(Types[1])[0], Types[1].UnlockRequire);
        // Stops one room short of the requirement, so both messages must show needed - 1 as the
        // count.
        game.Complete(RoomsOf(Types[0]).Take(needed - 1));

        game.Click(game.RoomTile(room));
        Assert.Contains($"Finish {needed} rooms to open these. You have {needed - 1}.", game.Settle().Texts);
        Assert.Equal(Player.Energy.CappingEnergy, Player.Energy.Energy);
        game.RoomTypeRow(room.TypeId);
        Assert.Contains($"Finish {needed} rooms ({needed - 1}/{needed})", game.Texts);

        // Index needed - 1 is the first room not yet completed, and it brings the count to exactly
        // what is needed.
        game.Complete([RoomsOf(Types[0])[needed - 1]]);
        game.Click(game.RoomTile(room));
        Assert.Equal(room.Id, game.RoomEntered());
    }

    /// <summary>
    /// The first case names a type to open. The targets 0 and 7 are not followed, and the list
    /// falls back to 510011, the lowest in progress once the first type is complete.
    /// </summary>
    [Theory]
    [InlineData(510012, 510012)]
    [InlineData(0, 510011)]
    [InlineData(7, 510011)]
    public void The_list_opens_once_on_the_type_asked_for_and_otherwise_on_the_lowest_in_progress(int target, int opened)
    {
        using var game = TestGame.Returning();
        game.Complete(RoomsOf(Types[0]));

        SceneChange.ToMenu(new UISceneMenu.Param(UISceneMenu.MenuTab.Room, target));
        AssertOnlyOpenRowIsAtTheTop(game.Settle(), opened);

        // Scrolls to the last type first, so the list has to move back by itself. The target was
        // used up on arrival, so even the first case now gets the type in progress.
        game.RoomTile(RoomsOf(Types[^1])[0]);
        game.Click("ByTheme");
        game.Click("ByType");
        AssertOnlyOpenRowIsAtTheTop(game, Types[1].Id);
    }

    [Fact]
    public void The_next_room_comes_into_view_wherever_it_lies_in_its_row()
    {
        using var game = TestGame.Returning();
        var rooms = RoomsOf(Types[0]);
        // Pairs each room with its successor, (r0, r1), (r1, r2) and so on. The last room is never
        // won here, as it has none.
        foreach (var (won, next) in rooms.Zip(rooms.Skip(1)))
        {
            game.Complete([won]).Wait(1);
            // Single also fails if two tiles carry the mark or none does.
            var tile = game.All<UIMainMenuRoomItem>().Single(tile => tile.NextMark.IsActive);
            Assert.Equal((next, true), (tile.RoomRecord, game.IsReachable(tile.TxtRoomName)));
        }
    }

    [Fact]
    public void A_types_chest_only_shows_its_reward_until_the_last_room_and_then_pays_it_once()
    {
        using var game = TestGame.Returning();
        var type = Types[0];
        // Completes all but the first room, so the type lacks just one and its chest must still
        // hold back.
        game.Complete(RoomsOf(type).Skip(1));
        AssertChestOnlyPreviews(game);

        game.Complete([FirstRoom]);
        // The second click of the pair must not pay again. The exact coin total after the restart
        // would give that away.
        game.DoubleClick(game.RoomTypeRow(type.Id).RewardBox);
        game.Claim();
        Assert.Equal(UIRewardBox.State.Opened, game.RoomTypeRow(type.Id).RewardBox.CurrentState);
        Assert.Equal([$"id={type.Id}"], game.Events(AnalyticEventID.reward_typeroom));

        using var again = game.Restart();
        AssertChestOnlyPreviews(again);
        Assert.Equal(CoinsIn(type.CompletedReward), Purse.Coin);

        // Closes the preview again, so the run can go on clicking rows behind it.
        void AssertChestOnlyPreviews(TestGame run)
        {
            run.Click(run.RoomTypeRow(type.Id).RewardBox);
            Assert.Contains("In this chest", run.Settle().Texts);
            run.Click("Close");
            run.Settle();
        }
    }

    [Fact]
    public void Dragging_a_tile_scrolls_the_list_with_the_pointer_and_starts_no_room()
    {
        using var game = TestGame.Returning();
        var tile = game.RoomTile(RoomsOf(Types[0])[2]);
        // The pull is slightly sideways as well, but the list scrolls only vertically, so just the
        // 300 is compared.
        var (from, pull) = (game.CenterOf(tile), new Vector2(20, 300));

        game.Press(from);
        game.MoveTo(from + pull, frames: 10);
        Assert.Equal(from.Y + pull.Y, game.CenterOf(tile).Y, tolerance: 1);
        game.Release();
        // Gives a room started by mistake the time to leave the menu before the scene is checked.
        game.Wait(2);

        Assert.True(SceneChange.IsIn(ZEFDefine.SceneName.scene_menu));
        Assert.Equal(Player.Energy.CappingEnergy, Player.Energy.Energy);
    }

    [Fact]
    public void A_row_opened_at_the_foot_of_the_screen_brings_its_rooms_into_view()
    {
        using var game = TestGame.Returning();
        // Bringing the last type's row into view leaves it at the bottom, where its rooms would
        // unfold below the screen.
        var row = game.RoomTypeRow(Types[^1].Id);

        game.Click(row.RectIconExpandArrow);
        game.Wait(1);

        Assert.True(game.IsReachable(row.GetRoomByIndex(0)!));
        Assert.True(game.IsReachable(row.RectIconExpandArrow));
    }

    [Fact]
    public void A_frame_of_the_catalogue_allocates_nothing_even_while_it_slides()
    {
        using var game = TestGame.Returning();
        game.Complete(RoomsOf(Types[0])).RoomTypeRow(Types[0].Id);
        // Created before the measurement, so its own memory is not counted.
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(54, 96));
        var list = game.The<UIRoomTab>().RoomTypeScroll;
        var row = 4;

        // Half a second at a time, since the player's data ticks once a second.
        Assert.Equal(0, Measure.Bytes(() =>
        {
            // Switches between rows 4 and 20, so each measured run has a distance to slide.
            // Gliding to the row already reached would measure a list at rest.
            list.GlideTo(row = row == 4 ? 20 : 4);
            for (var frame = 0; frame < 30; frame++)
            {
                game.Step();
                game.Runtime.Draw(surface.Canvas, Screen.Fit(54, 96));
            }
        }));
    }

    static void AssertOnlyOpenRowIsAtTheTop(TestGame game, int typeId)
    {
        var tab = game.The<UIRoomTab>();
        var open = Enumerable.Range(0, Types.Count).Select(tab.GetRoomTypeData).Where(row => row!.IsExpand);
        // Comparing the whole sequence with one id proves that this row is open and that no other
        // is.
        Assert.Equal([typeId], open.Select(row => row!.RoomTypeRecord.Id));

        var top = tab.RoomTypeScroll.ShownCell<UIMainMenuRoomTypeItem>(tab.GetRoomTypeIndex(typeId))!.LayoutRect.ScreenRect.YMax;
        // YMax is the upper edge, so the row's top must lie one start padding below the top of the
        // list.
        Assert.Equal(tab.RoomTypeScroll.LayoutRect.ScreenRect.YMax - tab.RoomTypeScroll.StartPadding, top, tolerance: 1);
    }
}
