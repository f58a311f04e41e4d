/*
 * Builds homes from saved layouts and edited content tables, and checks where each piece ends up:
 * in the room, on its parent, in the inventory or in the editor's ledger. A layout maps levels to
 * records, and a piece can stand on another only once that one is there, so the order of building
 * matters. The tests write layouts either as tuples of level, id, x, y and z or as raw JSON where
 * its very spelling is the point.
 */
using Snugfit.Tools.Art;
using static Snugfit.Tests.HomeFixture;

namespace Snugfit.Tests;

public class BuildingTests
{
    const string GroupColumns = "Id\tDecoId\tColorId\tJson";

    [Fact]
    public void A_room_is_built_from_the_bottom_up_whatever_the_order_of_its_levels_and_atlases()
    {
        var (table, mug) = (Nordic.DiningTable, Woodland.CampMug.Id);
        // The mug comes first in the list but on level 2, and its height is that of the table's
        // floor plus the table's top. It gets its parent only if level 1 is built before it.
        using var game = TestGame.Returning()
            .Furnished((2, mug, 0, 0, 1 + table.Surfaces[0].Z), (1, table.Id, 0, 0, 1), (1, Sofa, 8, 8, 1));

        Assert.Same(game.Piece(table.Id), game.Piece(mug).Parent);
        Assert.Equal(3, game.Furniture.Count);
    }

    [Fact]
    public void Levels_written_as_00_1_2_and_10_are_built_from_the_bottom_up()
    {
        var (table, mug) = (Nordic.DiningTable, Woodland.CampMug.Id);
        var top = 1 + table.Surfaces[0].Z;
        // Info is JSON inside a JSON string, hence the escaped quotes. Three dollar signs make
        // triple braces the holes, so that single ones can stay as text.
        static string Record(int id, int x, int y, float z) =>
            $$$"""{"Info":"{\"Id\":{{{id}}}}","Position":{"X":{{{x}}},"Y":{{{y}}},"Z":{{{z}}}}}""";
        // The levels stand in reverse, and their keys are numbers only once the sign, the space
        // and the leading zero are read away. Level "00" gives the size of the floor and holds no
        // furniture.
        var layout = $$$"""
            {"10":[{{{Record(mug, 1, 3, top)}}}],"+2":[{{{Record(mug, 0, 0, top)}}}],
             " 1":[{{{Record(table.Id, 0, 0, 1)}}},{{{Record(Sofa, 8, 8, 1)}}}],"00":[{"Size":{"X":18,"Y":18,"Z":1}}]}
            """;

        using var game = TestGame.Returning().Furnished(layout);

        Assert.Equal([mug, mug], game.Furniture.Where(deco => deco.Parent == game.Piece(table.Id)).Select(IdOf));
        Assert.Equal(4, game.Furniture.Count);
        // A mug that was tried before its table would have found no place and landed here.
        Assert.Empty(Player.Inventory.ReadOnlyAllItems);
    }

    [Fact]
    public void A_saved_piece_that_has_no_place_goes_to_the_inventory_with_all_on_it_once()
    {
        // The sofa is laid first and covers part of the table's tiles, so the table finds no
        // place, and its teapot goes with it.
        var first = TestGame.Returning().Furnished((1, Sofa, 4, 4, 1), (1, Table, 5, 5, 1), (2, Teapot, 6, 6, 3));
        first.EditRoom().Tap("Back");

        // The second launch builds from what the first one saved. Were the table still in the
        // layout, it would be booked again and counted twice.
        using var game = first.Restart().VisitHome();

        Assert.Equal([Sofa], game.Furniture.Select(IdOf));
        Assert.Equal(new Dictionary<string, int> { [$"{Table}"] = 1, [$"{Teapot}"] = 1 }, Player.Inventory.ReadOnlyAllItems);
    }

    [Fact]
    public void What_hung_on_a_wall_that_a_new_wallpaper_lacks_goes_back_to_the_ledger_with_all_on_it()
    {
        // The layout of this wallpaper has a single wall, so pieces that hang on the other one
        // lose their hold.
        var oneWall = $$$"""{"1":[{"Info":"{\"Id\":{{{Daisies}}} }","Position":{"Y":17,"Z":1},"WorldDirect":1}]}""";
        using var content = new EditedContent()
            .WithTable(nameof(ConfigHiveDecoGroup), GroupColumns, $"{Daisies}_0\t{Daisies}\t0\t{oneWall}");
        var shelf = Cottage.WallShelf;
        using var game = content.Returning().Furnished((2, shelf.Id, 16, 4, 6), (3, Teapot, 16, 4, 6 + shelf.Surfaces[0].Z)).EditRoom();
        // The painting is taken from the catalogue during this edit, so it only leaves the
        // shopping list when its wall goes. The shelf, the teapot and the old wallpaper were the
        // player's already and are stored.
        game.PullTo(Painting, 16, 10, z: 8);
        Assert.Equal(3, game.Furniture.Count);

        game.Click(game.CellOf(Daisies));

        Assert.Empty(game.Furniture);
        Assert.Equal([$"{Daisies}"], game.Ledger.GetShoppingItems().Keys);
        Assert.Equal(
            new Dictionary<string, int> { [$"{shelf.Id}"] = 1, [$"{Teapot}"] = 1, [$"{Stripes}"] = 1 },
                game.Ledger.GetStoredToInventoryItems());
    }

    [Fact]
    public void Groups_without_a_layout_of_their_own_are_laid_just_like_those_with_one()
    {
        // Only the header is given, so no group has a layout in the table.
        using var content = new EditedContent().WithTable(nameof(ConfigHiveDecoGroup), GroupColumns);

        var laid = Shell(TestGame.Returning());

        Assert.Equal(15, laid.Count);
        Assert.Equal(laid, Shell(content.Returning()));

        // Lists floor and walls alone, as id, place and direction, which compare by value between
        // two games.
        static List<(int, Vector3, int)> Shell(TestGame game)
        {
            using var visit = game.VisitHome();
            return [.. visit.All<ZEFDeco>().Except(visit.Furniture).Select(deco => (IdOf(deco), deco.Position, deco.WorldDirect))];
        }
    }

    /// <summary>
    /// A group id is a piece and a colour, as in "2201001_0". These have no colour, a part too
    /// many, and no numbers.
    /// </summary>
    [Theory]
    [InlineData("2201001")]
    [InlineData("2201001_0_1")]
    [InlineData("planks_light")]
    public void A_text_that_is_no_group_id_changes_nothing(string groupId)
    {
        using var game = TestGame.Returning().VisitHome();
        var before = game.Sight;

        Assert.Null(game.Home.CreateAndApplyAGroup(game.Home.AreaManager.ListRooms[0], groupId));
        Assert.Equal(before, game.Sight);
    }

    [Fact]
    public void A_record_without_a_position_is_tried_under_the_floors_corner_and_so_goes_to_the_inventory()
    {
        using var game = TestGame.Returning();
        // The record has no position, so it is tried at zero, one below the height of 1 at which
        // the other tests stand furniture on the floor.
        var layout = $$"""{"1":[{"Info":"{\"Id\":{{Sofa}} }"}]}""";
        Player.Hive.UpdateRoom(0, [HiveDefine.DefaultTileId, HiveDefine.DefaultWallpaperId], layout);

        Assert.Empty(game.VisitHome().Furniture);
        Assert.Equal(1, Player.Inventory.GetItemCount($"{Sofa}"));
    }

    [Theory]
    [InlineData("""{"1":[{"Info":"{oops"}]}""")]
    [InlineData("""{"1":[null]}""")]
    [InlineData("""{"1":null}""")]
    public void A_layout_that_cannot_be_read_leaves_a_bare_room_and_its_record_as_it_was(string layout)
    {
        using var game = TestGame.Returning();
        Player.Hive.UpdateRoom(0, [HiveDefine.DefaultTileId, HiveDefine.DefaultWallpaperId], layout);
        // Noted before the visit, because a visit that saved the bare room would wipe out a layout
        // that might still be rescued.
        var saved = SavedHome;

        Assert.Equal([HiveDefine.DefaultTileId, HiveDefine.DefaultWallpaperId], game.VisitHome().Sight);
        Assert.Equal(saved, SavedHome);
    }
}
