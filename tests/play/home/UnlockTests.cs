/*
 * Checks how rooms of the home are unlocked: which slots are shown, what a room costs in coins or
 * wood, and when a purchase must not go through. Most tests move in, set the purse, click an empty
 * slot and tap a pay button in the popup, then compare the room count and the purse. Some call
 * UnlockAShadowRoom directly, which adds a room without charge, to change the home while the popup
 * is open or to fill it quickly.
 */
using static Snugfit.Tests.HomeFixture;

namespace Snugfit.Tests;

public class UnlockTests
{
    [Fact]
    public void The_home_is_shown_but_shut_until_the_first_rooms_are_won()
    {
        using var game = TestGame.Returning().VisitHome();
        // The slots are compared in this order, not just as a set.
        Vector2[] places = [new(-18, -18), new(0, -36), new(-36, 0), new(-55, -37), new(-37, -55), new(1, 19), new(19, 1)];
        Assert.Equal(places, game.All<HiveRoomShadow>().Select(slot => slot.Info!.IsoPos));

        game.Click(game.SlotsInView.First());
        game.Tap(Ok);

        Assert.True(game.The<UIMainMenuRoomView>().IsVisible());
        Assert.Empty(game.All<ZEFDeco>());
        // Coming back must show the same number of slots, so a second visit may not add to them.
        Assert.Equal(places.Length, game.VisitHome().All<HiveRoomShadow>().Count());
    }

    [Theory]
    [InlineData("PayCoin", AnalyticEventID.spend_gem)]
    [InlineData("PayWood", AnalyticEventID.spend_wood)]
    public void A_double_click_buys_one_room_for_one_price(string button, AnalyticEventID logged)
    {
        using var game = TestGame.Returning().MoveIn();
        Give(coins: 50_000, wood: 500);
        // Read before the purchase, because NextRoomPrice moves on with the room count and
        // EmptySlot is looked up anew on each use. The slot held here is the one checked for its
        // room afterwards.
        var (price, slot, coins) = (HiveManager.NextRoomPrice!, game.EmptySlot, Purse.Coin);
        game.Click(slot);

        game.DoubleClick(game.All<UIButton>().Single(each => each.Name == button));
        game.Settle();

        Assert.Equal(button == "PayCoin" ? (coins - price.Coin, 500) : (coins, 500 - price.Wood), (Purse.Coin, Purse.Wood));
        Assert.Equal(2, Player.Hive.RoomCount);
        Assert.Equal(slot.Position, slot.Info!.Room!.Position);
        Assert.Equal(10, game.All<HiveRoomShadow>().Count());
        Assert.Single(game.Events(logged));
        Assert.Single(game.Events(AnalyticEventID.unlock_hive_room));
    }

    [Fact]
    public void A_player_who_is_short_is_told_by_how_much_and_pays_nothing()
    {
        using var game = TestGame.Returning().MoveIn();
        var price = HiveManager.NextRoomPrice!;
        // Brings the coins to exactly 100 below the price, whatever the purse held: at a price of
        // 1000 and a purse of 300 it gives 600, which makes 900.
        Give(coins: price.Coin - 100 - Purse.Coin, wood: price.Wood - 5);
        game.Click(game.EmptySlot);

        game.Tap("PayWood");
        Assert.Contains("You are missing 5 wood!", game.Texts);
        // The refusal for wood leaves the popup open, so the coins are tried from the same one.
        game.Tap("PayCoin");
        Assert.Equal(new UIShopDlg.ItemTypeToBuy(ItemType.Coin, 100, IsLacked: true), game.The<UIShopDlg>().Parameter);
        Assert.Equal(1, Player.Hive.RoomCount);

        // The purse now equals the price, which must be enough and leave 0.
        Give(coins: 100);
        game.PressKey(Key.Back);
        game.Settle().Tap("PayCoin");
        Assert.Equal((2, 0), (Player.Hive.RoomCount, Purse.Coin));
    }

    /// <summary>
    /// The purse of 1000 coins and 50 wood covers any of these prices, so a refusal can only come
    /// from the price itself. 0 is refused just as a negative price is.
    /// </summary>
    [Theory]
    [InlineData("-500", "10", "PayCoin")]
    [InlineData("0", "10", "PayCoin")]
    [InlineData("500", "-10", "PayWood")]
    public void A_price_that_is_not_above_0_unlocks_nothing_and_takes_nothing(string coins, string wood, string button)
    {
        using var content = new EditedContent().WithTable(nameof(ConfigHiveRoom), "Index\tCoin\tWood", $"1\t{coins}\t{wood}");
        using var game = content.Returning().MoveIn();
        Give(coins: 1000, wood: 50);
        var (purse, refused) = ((Purse.Coin, Purse.Wood), game.RefusedDeals());
        game.Click(game.EmptySlot);

        game.Tap(button);
        game.Settle();

        Assert.Equal((1, purse), (Player.Hive.RoomCount, (Purse.Coin, Purse.Wood)));
        Assert.Empty(game.Events(AnalyticEventID.unlock_hive_room));
        Assert.Single(refused);
    }

    [Fact]
    public void A_slot_that_was_filled_behind_the_popup_is_not_charged_for()
    {
        using var game = TestGame.Returning().MoveIn();
        Give(wood: 500);
        var slot = game.EmptySlot;
        game.Click(slot);
        // Fills the very slot that the popup is open for, free of charge. The count of 2 asserted
        // below comes from this call, and the tap must add neither a room nor a cost.
        game.Home.UnlockAShadowRoom(slot.Info!.IsoPos);

        game.Tap("PayWood");

        Assert.Equal((2, 500), (Player.Hive.RoomCount, Purse.Wood));
    }

    [Fact]
    public void A_price_that_changed_behind_the_popup_is_shown_before_it_is_taken()
    {
        using var game = TestGame.Returning().MoveIn();
        Give(wood: 500);
        // The last empty slot is taken as the second, so that filling it leaves the first one,
        // which the popup is for, still empty.
        var (first, second) = (game.EmptySlot, game.All<HiveRoomShadow>().Last(slot => slot.Info!.Room == null));
        game.Click(first);
        var shown = game.Text("PriceWood");
        game.Home.UnlockAShadowRoom(second.Info!.IsoPos);

        game.Tap("PayWood");
        // The first tap only refreshes the price: the second room came from the direct unlock, and
        // the wood is untouched.
        Assert.Equal((2, 500), (Player.Hive.RoomCount, Purse.Wood));
        var price = game.Text("PriceWood");
        Assert.Equal($"{HiveManager.NextRoomPrice!.Wood}", price);
        Assert.NotEqual(shown, price);

        // Now the price shown is the current one, so this tap buys the third room for exactly that
        // amount.
        game.Tap("PayWood");
        Assert.Equal((3, 500 - int.Parse(price)), (Player.Hive.RoomCount, Purse.Wood));
    }

    [Fact]
    public void The_markers_follow_the_purse_on_any_tab_and_go_out_after_the_last_room()
    {
        using var game = TestGame.Returning().MoveIn();
        Assert.False(game.EmptySlot.ObjPlusBuyable.IsActive);
        // The wood given equals the price, the least that lights the marker. Taking 1 away on the
        // shop tab must put it out again.
        Give(wood: HiveManager.NextRoomPrice!.Wood);
        Assert.True(game.EmptySlot.ObjPlusBuyable.IsActive);

        game.OpenTab(UISceneMenu.MenuTab.Shop);
        Purse.SubtractWood(1);
        Assert.False(game.VisitHome().EmptySlot.ObjPlusBuyable.IsActive);

        // Sets the wood to 1234. The unlocks below are free, so the amount must still read "1,234"
        // at the end.
        Give(wood: 1234 - Purse.Wood);
        // A null price means that no further room is for sale. Slots without a room remain even
        // then, and the popup opened from one below must offer no payment.
        while (HiveManager.NextRoomPrice != null)
        {
            game.Home.UnlockAShadowRoom(game.All<HiveRoomShadow>().First(slot => slot.Info!.Room == null).Info!.IsoPos);
            game.Wait(1);
        }

        Assert.Equal("1,234", game.Text("AmountWood"));
        Assert.All(game.All<HiveRoomShadow>(), slot => Assert.False(slot.ObjPlusBuyable.IsActive));
        game.Click(game.EmptySlot);
        Assert.Equal("UnAvailable!", game.Text("Descript"));
        Assert.False(game.CanClick("PayWood"));

        // Nothing of any default room was put away for want of a place, its floor and walls least of all.
        Assert.Empty(Player.Inventory.ReadOnlyAllItems);
        // Each room owns a floor and a wallpaper, which are not furniture, so 2 per room are taken
        // off: 3 rooms with 20 things owned would leave 14 pieces. The inventory was just found
        // empty, so all of them must be standing in the world.
        Assert.Equal(Owned().Values.Sum() - 2 * Player.Hive.RoomCount, game.Furniture.Count);
    }
}
