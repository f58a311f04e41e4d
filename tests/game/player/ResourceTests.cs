/*
 * Exercises the player's purse, inventory, rooms and social rewards through one device per test.
 * Items are written as text such as 1_500, an id and a count, and parsed before they are granted,
 * spent or put into a deal. Plain grants apply item by item up to the first refusal, whereas a
 * deal applies whole or not at all. The tests compare balances and, in many cases, the saved
 * records, backend and save calls, analytics events and error log, so that a refusal is seen to
 * leave no trace.
 */
namespace Snugfit.Tests;

public sealed class ResourceTests : IDisposable
{
    /// <summary>
    /// Starts the device on first use and keeps it for the rest of the test. Dispose goes through
    /// the same property, so it would start one just to close it if a test never touched it.
    /// </summary>
    PlayerDevice Device => field ??= new PlayerDevice().Start();
    PlayerDatabase Player => Device.Player;

    (int, int, int, int, int) Purse =>
        (Player.Properties.Coin, Player.Properties.Gem, Player.Energy.Energy, Player.Properties.HintPoint, Player.Properties.Wood);

    public void Dispose() => Device.Dispose();

    [Fact]
    public void Each_kind_of_item_is_granted_to_and_spent_from_its_own_module()
    {
        Assert.Equal((0, 0, 50, 3, 0), Purse);

        // Ids 1 to 5 are coins, gems, energy, hint points and wood, added to the starting 50
        // energy and 3 hint points. In the three-part entry the last number is the count:
        // 1000001_3_2 adds 2.
        Assert.True(Player.AddListResources(Items("1_500;2_10;3_4;4_3;5_7;1000001_3_2;510010_1;"), "Shop"));
        Assert.Equal((500, 10, 54, 6, 7), Purse);
        Assert.Equal(2, Player.Inventory.GetItemCount("1000001"));
        Assert.True(Player.Room.IsCompleteRoomType(PlayerContent.Bedrooms));

        Assert.True(Player.SubtractListResources(Items("1_100;2_10;3_50;4_1;5_2;1000001_2;"), 0, "Shop"));
        Assert.Equal((400, 0, 4, 5, 5), Purse);
        // Spending the last item leaves its entry in the map with a count of 0.
        Assert.Equal(0, Player.Inventory.ReadOnlyAllItems["1000001"]);
        Assert.True(Player.IsEnoughResource("5", 5));
        Assert.False(Player.IsEnoughResource("5", 6));
    }

    /// <summary>
    /// Zero and negative counts are refused both ways, as spending -5 would otherwise raise the
    /// balance. The other spends ask for slightly more than a new player has, such as 51 energy out
    /// of 50 or 4 hint points out of 3. The count -2147483648 is there because negating it
    /// overflows back to itself.
    /// </summary>
    [Theory]
    [InlineData("1_0", "2_1")]
    [InlineData("1_-5", "1_-5")]
    [InlineData("3_0", "3_51")]
    [InlineData("4_-2147483648", "4_4")]
    [InlineData("1000001_0", "1000001_1")]
    [InlineData("510012_1", "100001_1")]
    [InlineData("600001_1", "5_1")]
    public void A_grant_or_spend_that_is_refused_changes_saves_and_reports_nothing(string granted, string spent)
    {
        var calls = Device.Calls.Count;

        Assert.False(Player.AddListResources(Items(granted), "Shop"));
        Assert.False(Player.SubtractListResources(Items(spent), 0, "Shop"));

        Device.Settle();
        Assert.Equal((0, 0, 50, 3, 0), Purse);
        // An equal count shows that the refused grant and spend caused no further call, even after
        // pending work had settled.
        Assert.Equal(calls, Device.Calls.Count);
    }

    [Fact]
    public void A_grant_for_nothing_keeps_what_came_before_the_first_refused_item_and_names_that_item()
    {
        Device.Settle();
        // Read beforehand so that the later check can demand exactly one more version, whether or
        // not a record exists yet.
        var version = Device.Saved<PropertiesModel>()?.Version ?? 0;

        // The 500 coins stay, 2_0 stops the list, and 5_3 is never reached, so wood remains 0.
        Assert.False(Player.AddListResources(Items("1_500;2_0;5_3"), "CloudNotiReward"));

        Device.Settle();
        Assert.Equal((500, 0, 50, 3, 0), Purse);
        Assert.Equal((500, version + 1), (Device.Saved<PropertiesModel>()!.Coin, Device.Saved<PropertiesModel>()!.Version));
        Assert.Equal(
            ["earn_virtual_currency virtual_currency_name=Coin, value=500, context=CloudNotiReward"],
            Device.Events().Where(text => text.Contains("currency")));
        Assert.Contains(Device.Logged(LogLevel.Error), line => line.StartsWith("Refused to grant 2_0 of '1_500;2_0;5_3'"));
    }

    /// <summary>
    /// A malformed, empty or ungrantable side is Refused; a valid price that the player cannot pay
    /// is Short. Entries of one kind add up: 2_6 and 2_5 each fit into 10 gems, but together they
    /// need 11. The good coins in front of 3_-20 must not be granted either.
    /// </summary>
    [Theory]
    [InlineData("2_5", "3_-20", DealOutcome.Refused)]
    [InlineData("", "", DealOutcome.Refused)]
    [InlineData("", "3_x;", DealOutcome.Refused)]
    [InlineData("2_5", "1_500;1000001_2;3_-20;", DealOutcome.Refused)]
    [InlineData("2_5", "600001_1", DealOutcome.Refused)]
    [InlineData("2_-5", "1_500", DealOutcome.Refused)]
    [InlineData("2_0;1_10", "1_500", DealOutcome.Refused)]
    [InlineData("510010_1", "1_500", DealOutcome.Refused)]
    [InlineData("2_6;2_5", "1_500", DealOutcome.Short)]
    [InlineData("2_5;1000001_1", "1_500", DealOutcome.Short)]
    public void A_deal_whose_price_or_goods_cannot_all_apply_takes_grants_saves_and_reports_nothing(
        string price, string goods, DealOutcome outcome)
    {
        Player.Properties.AddGem(10, "Cheat");
        // Saves and events of the 10 gems have to be over before the counts are taken, or they
        // would be blamed on the deal.
        Device.Settle();
        var (calls, events, gems) = (Device.Calls.Count, Device.Events().Count, Purse);

        var deal = new Deal { Price = Items(price) ?? [], Goods = Items(goods) ?? [], Sink = "Shop", Source = "Shop" };
        Assert.Equal(outcome, Player.Make(deal));

        Device.Settle();
        Assert.Equal(gems, Purse);
        Assert.Empty(Player.Inventory.ReadOnlyAllItems);
        Assert.False(Player.Room.IsCompleteRoomType(PlayerContent.Bedrooms));
        Assert.Equal((calls, events), (Device.Calls.Count, Device.Events().Count));
        // Being short is an ordinary outcome and logs no such error; only a refused deal does.
        Assert.Equal(outcome == DealOutcome.Refused, Device.Logged(LogLevel.Error).Any(line => line.StartsWith("Refused to take")));
    }

    [Fact]
    public void A_deal_takes_its_price_and_grants_its_goods_in_one_save()
    {
        Player.Properties.AddGem(10, "Cheat");
        Device.Settle();
        var delivered = 0;

        // The two gem entries add up to exactly the 10 gems held, so a price equal to the balance
        // is still payable.
        var deal = new Deal { Price = Items("2_4;2_6"), Sink = "Shop_3", Goods = Items("1_500;1000001_2"), Source = "Shop_3" };
        Assert.Equal(DealOutcome.Done, Player.Make(deal with { Deliver = () => delivered++ }));

        Device.Settle();
        Assert.Equal((500, 0, 1), (Device.Saved<PropertiesModel>()!.Coin, Device.Saved<PropertiesModel>()!.Gem, delivered));
        Assert.Equal(2, Device.Saved<InventoryModel>()!.AllItems["1000001"]);
        // The 500 coins would cover this price of 1, so the refusal comes from CanDeliver alone,
        // and the coin stays.
        Assert.Equal(DealOutcome.Refused, Player.Make(Deal.Pay(new ZEFItem(ItemType.Coin, 1), "Shop") with { CanDeliver = () => false }));
        Assert.Equal(500, Player.Properties.Coin);
    }

    [Fact]
    public void Counts_stop_at_the_largest_value()
    {
        const int Most = int.MaxValue;
        // The second round would overflow every count that the first has filled.
        for (var i = 0; i < 2; i++)
            Player.AddListResources(Items($"1_{Most};2_{Most};3_{Most};4_{Most};5_{Most};1000001_{Most};"), "Cheat");

        Assert.Equal((Most, Most, Most, Most, Most), Purse);
        Assert.Equal(Most, Player.Inventory.GetItemCount("1000001"));
        // The bonus is a fifth: 400 becomes 480 and -5 becomes -6. For 1 it is too small to count,
        // and the largest value stays as it is.
        Assert.Equal([480, 1, Most, -6], ((int[])[400, 1, Most, -5]).Select(ZEFDefine.WithBonus));
    }

    [Fact]
    public void Screens_and_analytics_hear_of_every_change()
    {
        var heard = new List<(int, int)>();
        Player.Properties.EventChangeGem.Listen(null, (old, now) => heard.Add((old, now)));

        Player.Properties.AddGem(10, "Social");
        // Wood changes too, yet the currency events below list only the two gem changes.
        Player.Properties.AddWood(1);
        Player.Properties.SubtractGem(4, "Shop");

        Assert.Equal([(0, 10), (10, 6)], heard);
        Assert.Equal(
            [
                "earn_virtual_currency virtual_currency_name=Gem, value=10, context=Social",
                "spend_virtual_currency virtual_currency_name=Gem, value=4, context=Shop",
            ],
            Device.Events().Where(text => text.Contains("currency")));
    }

    [Fact]
    public void An_inventory_batch_with_a_shortfall_or_a_negative_count_changes_nothing()
    {
        Assert.True(Player.Inventory.AddMultiItems(new Dictionary<string, int> { ["a"] = 2, ["b"] = 1, ["c"] = 1 }));

        // The item before the shortfall could be paid, so a batch applied one by one would leave 1
        // of it instead of 2. The next call sets the same trap with a valid entry ahead of the
        // negative one.
        Assert.False(Player.Inventory.SubtractMultiItems(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 1 }));
        Assert.False(Player.Inventory.AddMultiItems(new Dictionary<string, int> { ["c"] = 1, ["b"] = -1 }));

        Assert.Equal([2, 1, 1], Player.Inventory.ReadOnlyAllItems.Values);
        Assert.Equal([2, 1, 1], Device.Saved<InventoryModel>()!.AllItems.Values);
    }

    [Fact]
    public void Each_social_page_pays_once()
    {
        Assert.Equal(10, Player.Social.CollectSocialReward(SocialType.Instagram)!.Count);
        Assert.Null(Player.Social.CollectSocialReward(SocialType.Instagram));

        Assert.Equal(10, Player.Properties.Gem);
        // Only the middle value, Instagram, has been used up.
        Assert.Equal([true, false, true], Enum.GetValues<SocialType>().Select(Player.Social.CanGetSocialReward));
        Assert.Equal(1, Device.Saved<SocialModel>()!.GotRewardInstagram);
    }

    static List<ZEFItem>? Items(string text) => ZEFItemUtils.ParseStringToListItem(text);
}
