/*
 * Checks what the editor's list of decorations offers and how it responds to input: sub-tabs,
 * theme locks, stock against cart, scrolling, and the dropping of wallpaper. Most tests start a
 * game through the fixture, act by simulated input, and then read the filters, the cells and the
 * ledger. The theme test first swaps in its own unlock table, and the test of gathered types calls
 * the filter function without a game.
 */
using Snugfit.Tools.Art;
using static Snugfit.Game.UIHiveDecoFilters;
using static Snugfit.Tests.HomeFixture;

namespace Snugfit.Tests;

public class HomeCatalogueTests
{
    [Fact]
    public void Every_sub_tab_has_a_picture_and_something_to_offer_and_no_piece_is_in_two()
    {
        using var game = Editing();
        var listed = new List<int>();
        // GetValues sorts by value, so Skip(1) leaves out the lowest sub-tab.
        foreach (var subTab in Enum.GetValues<SubTab>().Skip(1))
        {
            game.Browse(subTab);
            var ids = game.The<UIHiveDecoFilters>().GetAll().ConvertAll(info => info.Record.Id);
            Assert.NotEmpty(ids);
            Assert.All(game.All<UIHiveDecoItem>(), cell => Assert.Contains(cell.Entry!.Record.Id, ids));
            Assert.All(game.All<UIHiveSubTabItem>(), cell => Assert.NotNull(cell.Node.GetInChildren<UIIcon>().Single().ImgIcon.Sprite));
            listed.AddRange(ids);
        }

        // The ids of all the sub-tabs are in one list, so a piece repeated within a single tab
        // fails here too.
        Assert.Distinct(listed);
    }

    [Fact]
    public void The_types_of_several_sub_tabs_gather_in_one_list()
    {
        // Each call takes the types gathered so far as its second argument. The last call, with
        // None, must hand back the same three and add nothing.
        var types = GetTypesBySubTab(SubTab.Plant, GetTypesBySubTab(SubTab.Carpet));

        Assert.Equal([DecoType.Carpet, DecoType.PlantFloor, DecoType.PlantWall], GetTypesBySubTab(SubTab.None, types));
    }

    [Fact]
    public void Themes_are_open_locked_or_unlisted_by_their_rule_and_what_is_held_can_always_be_placed()
    {
        // One piece stands for each state: a theme that waits for a room theme, one that is coming
        // soon, and one that gets no card at all. Cottage has the same rule as the first but an
        // empty requirement, which leaves it open.
        var (locked, soon, hidden) = (Nordic.Sofa, Seaside.Sofa, Candy.MarshmallowSofa);
        // The table must be in place before the game starts from it. Being declared first, the
        // content is also disposed after the game.
        using var content = new EditedContent().WithTable(
            nameof(ConfigHiveThemeUnlock),
            "Id\tDecoPriceFactor\tEnable\tUnlockType\tUnlockRequire",
            $"{locked.Theme.Id}\t1\ttrue\tRoomTheme\t520001",
            $"{soon.Theme.Id}\t1\ttrue\tComingSoon\t",
            $"{hidden.Theme.Id}\t1\ttrue\tEvent\t",
            $"{Cottage.Sofa.Theme.Id}\t1\ttrue\tRoomTheme\t");
        using var game = content.Returning();
        Player.Inventory.AddItem($"{soon.Id}", 1);
        game.Furnished().EditRoom();

        var cards = game.All<UIHiveThemeItem>().ToList();
        Assert.Equal(
            [("Cottage", false), ("Nordic", true), ("Seaside", true)],
                cards.Select(card => (card.NameLabel.Text, card.LockMarker.IsActive)));
        // The cards are picked by the order just asserted: 2 is Seaside and 0 is Cottage.
        game.Click(cards[2]);
        Assert.Contains(LocalizationManager.GetString("txtComingSoon"), game.Settle().Texts);
        game.Tap(Ok).Click(cards[0]);
        Assert.All(game.All<UIHiveDecoItem>(), cell => Assert.Equal(Cottage.Sofa.Theme, Catalogue.Find(cell.Entry!.Record.Id)!.Theme));

        game.Click(game.CellOf(locked.Id));
        var required = LocalizationManager.GetString("520001", LocalizationCategory.ConfigRoomThemeName);
        Assert.Contains(game.Settle().Texts, text => text.Contains(required));
        game.Tap(Ok).Pull(locked.Id, game.AtTile(8, 8));
        game.Release();
        Assert.Empty(game.Furniture);
        Assert.DoesNotContain(game.The<UIHiveDecoFilters>().GetAll(), info => info.Record.Id == hidden.Id);

        // The one piece in stock heads the list with its count, although its theme is locked. Once
        // it is placed, no label is drawn on the cell, which Shown reports as "locked".
        Assert.Equal(("x1", soon.Id), (game.Shown(soon.Id), game.The<UIHiveListDeco>().GetDecoRecordByIndex(0)!.Record.Id));
        game.PullTo(soon.Id, 4, 4);
        Assert.DoesNotContain("x1", game.Texts);
        Assert.Equal("locked", game.Shown(soon.Id));

        // 520001 is the requirement set in the table above, so completing the rooms of that theme
        // must open the locked one.
        game.Tap(Apply).Complete(ConfigManager.ConfigRoom.GetListByThemeId(520001)!);
        Assert.Equal(FilterResult.Enable, HiveUtils.FilterDecoTheme(locked.Theme.Id));
    }

    [Fact]
    public void Stock_is_used_before_the_cart_whatever_the_colour_and_the_cart_is_emptied_before_the_stock_grows()
    {
        using var game = TestGame.Returning();
        Player.Inventory.AddItem($"{Sofa}", 1);
        game.Furnished().EditRoom();

        // This sofa uses up the one in stock. Recolouring it must not turn it into a purchase, so
        // the cart stays at 0 and the cell shows the price.
        var first = game.PullTo(Sofa, 2, 2);
        game.PickColor(2);
        Assert.Equal(($"{Sofa}_2", "0", $"{PriceOf(Sofa)}"), (first.Spr.Sprite!.Name, game.Text("ShoppingCount"), game.Shown(Sofa)));
        game.Click(game.CellOf(Sofa));
        Assert.Equal((QMBEditStatus.Valid, "1"), (game.Status, game.Text("ShoppingCount")));

        // The sofa removed is the one that came from stock, yet the cart falls from 1 to 0 and the
        // stock stays empty. Only emptying the room, with the second sofa still in it, brings back
        // "x1".
        game.Click(first);
        game.Tap("Remove");
        Assert.Equal(("0", $"{PriceOf(Sofa)}"), (game.Text("ShoppingCount"), game.Shown(Sofa)));
        game.Tap("Empty").Tap(Yes);
        Assert.Contains("x1", game.Texts);
    }

    [Fact]
    public void Removing_a_piece_leaves_the_list_of_themes_showing()
    {
        using var game = Editing((1, Sofa, 4, 4, 1));
        game.Click(game.Piece(Sofa));

        game.Tap("Remove");

        Assert.True(game.CanClick("Theme"));
    }

    [Fact]
    public void A_sideways_drag_and_the_wheel_scroll_the_list_and_the_wheel_over_the_room_zooms()
    {
        using var game = Editing();
        game.Browse(SubTab.Chair);
        var (list, zoom, camera) = (game.The<UIHiveListDeco>().DecoList, game.The<VQPanZoom>().Zoom, CameraPlace);
        var cell = game.CenterOf(game.All<UIHiveDecoItem>().ElementAt(6));

        // The drag goes 300 sideways and only 100 the other way, so it must scroll the list and
        // not pull a piece out. Zoom and camera are compared as well, to show that neither gesture
        // reached the room.
        game.Drag(cell, cell + new Vector2(-300, 100));
        game.Wheel(cell, notches: -1);
        Assert.True(list.Offset > 250);
        Assert.Empty(game.Furniture);
        Assert.Equal((zoom, camera), (game.The<VQPanZoom>().Zoom, CameraPlace));

        game.Wheel(game.AtTile(9, 9), notches: 2);
        Assert.True(game.The<VQPanZoom>().Zoom < zoom);
    }

    [Theory]
    [InlineData(9, 9, true)]
    [InlineData(30, 26, true)]
    [InlineData(-8, 6, false)]
    public void A_dragged_wallpaper_is_hung_only_over_the_room_and_keeps_what_hung_on_the_old_one(int x, int y, bool isHung)
    {
        using var game = Editing((2, Painting, 16, 5, 7));

        game.Pull(Daisies, game.AtTile(x, y));
        game.Release();

        Assert.Contains($"{(isHung ? Daisies : Stripes)}_0", game.Sight);
        // When hung, the new wallpaper is 1 in the cart and the old Stripes go to stock as 1. When
        // the drop misses, both stay 0. The painting must keep its tile either way.
        Assert.Equal(isHung ? (1, 1) : (0, 0), (game.Ledger.TotalShoppingCount, game.Ledger.GetRealtimeInventoryItemCount(Stripes)));
        Assert.Equal(new Vector3(16, 5, 7), game.TileOf(Assert.Single(game.Furniture)));
    }
}
