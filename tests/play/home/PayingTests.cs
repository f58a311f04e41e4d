/*
 * Follows a bill from the editor to the purse and the saved home, and checks that it is charged
 * once, in full or not at all. The tests place pieces, tap Apply to open the bill and Pay to
 * settle it, then compare the purse, the room records, the inventory and the logged events.
 * Several replace the shop's price table before the game starts, to get exact shortages or prices
 * that must be refused. One runs the same account on two data folders that share a backend.
 */
using static Snugfit.Tests.HomeFixture;

namespace Snugfit.Tests;

public class PayingTests
{
    [Fact]
    public void A_furnished_home_is_paid_for_once_and_is_the_same_after_a_restart_and_on_a_second_device()
    {
        using TemporaryFolder backend = new(), desk = new(), laptop = new();
        // Each device has its own data folder, and the two have only the backend in common, so the
        // laptop starts without the desk's local data.
        StandInDevice.ShareBackend(desk.Path, backend.Path);
        StandInDevice.ShareBackend(laptop.Path, backend.Path);
        var first = SignIn(TestGame.Returning(dataFolder: desk.Path)).Furnished();
        first.Click(first.EmptySlot);
        first.Tap("PayCoin").EditRoom();
        // Read after the second room is bought, so that the room's price stays out of the later
        // sums.
        var coins = Purse.Coin;

        first.Click(first.CellOf(Daisies));
        first.PickColor(1);
        first.Click(first.CellOf(Checks));
        var table = first.PullTo(Table, 3, 3);
        Assert.Same(table, first.PullTo(Teapot, 4, 4, z: 3).Parent);
        first.Click(first.CellOf(Painting));
        first.PullTo(Sofa, 10, 8);
        first.Tap("Rotate").PickColor(1);
        // Taken before saving, this is what the home is compared with after the payment, after the
        // restart and on the second device.
        var sight = first.Sight;
        first.Tap(Apply).DoubleClick(first.All<UIButton>().Single(button => button.Name == Pay));
        first.Settle();

        // Each piece counts once, although Pay is double-clicked. A second charge would break both
        // the single event here and the coins in AssertHome.
        var price = ((int[])[Daisies, Checks, Table, Teapot, Painting, Sofa]).Sum(PriceOf);
        Assert.Contains($"Coin: {price} Gem: 0", Assert.Single(first.Events(AnalyticEventID.apply_decor)));
        Assert.Equal([$"{Checks}_0", $"{Daisies}_1"], Player.Hive.GetRoomClone(0)!.GroupIds);
        // The teapot stands on the table, and is saved in level 2 at the place where it was
        // dropped.
        Assert.Contains(DecoLayout.Levels(Player.Hive.GetRoomClone(0)!.DecoJson!)[2], record => record.IsoPosition == new Vector3(4, 4, 3));
        AssertHome(first);
        using (var again = first.Restart())
            AssertHome(again.VisitHome());
        using var second = SignIn(TestGame.Returning(seed: 2, dataFolder: laptop.Path));
        // The first device bought a second room, so a count of 2 shows that the account's home has
        // arrived.
        second.Tap(Yes).Until(() => Player.Hive.RoomCount == 2);
        second.Wait(3);
        AssertHome(second.Settle().VisitHome());

        // The new wallpaper and floor replaced Stripes and Planks in the first room, so exactly
        // one of each must be back in the inventory.
        void AssertHome(TestGame game)
        {
            Assert.Equal(sight, game.Sight);
            Assert.Equal(coins - price, Purse.Coin);
            Assert.Equal(new Dictionary<string, int> { [$"{Stripes}"] = 1, [$"{Planks}"] = 1 }, Player.Inventory.ReadOnlyAllItems);
        }

        static TestGame SignIn(TestGame game)
        {
            game.Tap("Settings").ConnectAccount("SocialNetwork", "Mai");
            return game;
        }
    }

    [Fact]
    public void A_bill_is_paid_whole_or_not_at_all_and_the_shop_opens_for_coins_before_gems()
    {
        using var content = new EditedContent().WithTable(
            nameof(ConfigHiveShop), "Id\tCoin\tGem\tPriceType\tEnable", $"{Sofa}\t1500\t0\tCoin\ttrue", $"{Table}\t999\t30\tGem\ttrue");
        using var game = content.Returning().Furnished().EditRoom();
        // Two sofas cost 2 x 1500 = 3000 coins, and the table costs 30 gems, its 999 coins being
        // ignored under the Gem price type. The purse is set to 2999 coins and 20 gems, so it is
        // short by 1 and by 10.
        Purse.SubtractCoin(Purse.Coin - 2999, nameof(ResourceSink.Shop));
        Give(gems: 20 - Purse.Gem);
        game.PullTo(Sofa, 1, 1);
        game.PullTo(Sofa, 6, 1);
        game.PullTo(Table, 6, 9);
        game.Tap(Apply);
        Assert.Equal(("3,000", "30"), (game.Text("TotalCoin"), game.Text("TotalGem")));

        // Both currencies are short at this point, but only the coins are asked for; the gems come
        // up once the coins suffice.
        AssertSentToShop(ItemType.Coin, 1);
        Give(coins: 1);
        AssertSentToShop(ItemType.Gem, 10);
        Assert.Equal((3000, 20, false), (Purse.Coin, Purse.Gem, Owned().ContainsKey(Sofa)));
        Give(gems: 10);
        game.Tap(Pay);

        Assert.Equal((0, 0, 2, 1), (Purse.Coin, Purse.Gem, Owned()[Sofa], Owned()[Table]));

        // Back closes the shop, so that the bill is on top again for the next tap on Pay.
        void AssertSentToShop(ItemType currency, int missing)
        {
            Assert.Equal(new UIShopDlg.ItemTypeToBuy(currency, missing, IsLacked: true), game.Tap(Pay).The<UIShopDlg>().Parameter);
            game.PressKey(Key.Back);
            game.Settle();
        }
    }

    [Fact]
    public void The_bill_shows_each_piece_in_the_colour_that_it_is_bought_in()
    {
        using var game = Editing((1, Table, 3, 3, 1));
        game.Click(game.Piece(Table));
        game.PickColor(1);
        game.PullTo(Table, 8, 3);
        game.PullTo(Sofa, 1, 8);
        // Colours the sofa just placed. The next one is pulled in the first colour, so the two
        // need separate lines on the bill.
        game.PickColor(1);
        game.PullTo(Sofa, 6, 8);
        game.Click(game.CellOf(Daisies));
        game.PickColor(1);

        game.Tap(Apply);

        // The table that stood in the room was recoloured, and the one bought keeps its first colour.
        var bill = game.All<UIHiveEditSubmitSubItem>().Where(cell => game.IsDrawn(cell.Picture))
            .Select(cell => $"{cell.Picture.Icon.Id} {cell.Count.Text}");
        Assert.Equal(new[] { $"{Daisies}_1 x1", $"{Sofa} x1", $"{Sofa}_1 x1", $"{Table} x1" }.Order(), bill.Order());
        // The recoloured table was already owned, so only one table is in the sum.
        Assert.Equal($"{PriceOf(Daisies) + 2 * PriceOf(Sofa) + PriceOf(Table):###,###,##0}", game.Text("TotalCoin"));
    }

    /// <summary>
    /// The sofa is bought twice beside a sound table, so one bad price must stop the whole bill,
    /// even where the sum is payable: 0 + 0 + 999. Two sofas at 2,000,000,000 make 4,000,000,000,
    /// which is beyond an int and would wrap to a negative sum; that bill must count as a shortage
    /// and open the shop.
    /// </summary>
    [Theory]
    [InlineData("-1500\t0\tCoin", false)]
    [InlineData("0\t0\tCoin", false)]
    [InlineData("0\t-30\tGem", false)]
    [InlineData("2000000000\t0\tCoin", true)]
    public void A_bill_that_cannot_be_paid_as_it_stands_takes_nothing_and_leaves_the_room_unsaved(string price, bool isShort)
    {
        using var content = new EditedContent().WithTable(
            nameof(ConfigHiveShop), "Id\tCoin\tGem\tPriceType\tEnable", $"{Sofa}\t{price}\ttrue", $"{Table}\t999\t30\tCoin\ttrue");
        using var game = content.Returning().Furnished().EditRoom();
        Give(gems: 100);
        var (home, coins, gems, refused) = (SavedHome, Purse.Coin, Purse.Gem, game.RefusedDeals());
        game.PullTo(Sofa, 1, 1);
        game.PullTo(Sofa, 6, 1);
        game.PullTo(Table, 6, 9);
        game.Tap(Apply).Tap(Pay);
        game.Settle();

        Assert.Equal((home, coins, gems), (SavedHome, Purse.Coin, Purse.Gem));
        Assert.Empty(game.Events(AnalyticEventID.apply_decor));
        Assert.Equal(isShort, UIManager.GetTopVisiblePopup() is UIShopDlg);
        Assert.Equal(isShort ? 0 : 1, refused.Count);
    }

    [Fact]
    public void A_bill_for_a_room_whose_record_is_gone_takes_nothing()
    {
        using var game = TestGame.Returning().Furnished();
        game.Calls.Fail("backend.documents.set");
        game.Click(game.EmptySlot);
        game.Tap("PayCoin").EditRoom(1).Click(game.CellOf(Checks));
        // Tap runs before Reload is called, so the bill is already open when the room disappears.
        // The failed backend write and the deleted local data leave no record of the second room.
        game.Tap(Apply).Await(Player.Hive.Reload(deleteLocal: true));
        var coins = Purse.Coin;

        game.Tap(Pay);

        Assert.Equal((1, coins), (Player.Hive.RoomCount, Purse.Coin));
        Assert.Empty(Player.Inventory.ReadOnlyAllItems);
    }

    [Fact]
    public void With_nothing_to_pay_a_double_click_saves_at_once_and_stores_each_piece_once()
    {
        using var game = TestGame.Returning().MoveIn().EditRoom();
        var (owned, coins) = (Owned(), Purse.Coin);
        game.Tap("Empty").Tap(Yes);

        game.DoubleClick(game.All<UIButton>().Single(button => button.Name == Apply));

        Assert.False(game.Settle().IsInEditor);
        Assert.Empty(game.Furniture);
        // Emptying moves the pieces from the room to the inventory, so the totals stay equal only
        // if the double click stores each piece once.
        Assert.Equal(owned, Owned());
        Assert.Equal(coins, Purse.Coin);
    }
}
