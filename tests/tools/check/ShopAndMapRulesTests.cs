/*
 * Breaks one thing at a time in a shop offer, an advertisement amount, a price or the position of
 * a second room, and expects the matching rule to name it. The offer, amount and price cases
 * demand a single mistake, so a row must be valid in all but the one respect it tests. The map
 * cases may give several faults, if each contains the expected text.
 */
namespace Snugfit.Tests;

public class ShopAndMapRulesTests
{
    static readonly GameContent Baked = GameContent.Baked(Repository.Content);

    [Theory]
    [InlineData(102, PowerType.Coin, 5.5f, "1_10", "whole number")]
    [InlineData(102, PowerType.Coin, -5, "1_10", "whole number")]
    [InlineData(102, PowerType.Coin, 3e9f, "1_10", "whole number")]
    [InlineData(102, PowerType.Coin, 5, "1_-10", "count above 0")]
    [InlineData(102, PowerType.Coin, 5, "", "must be a list")]
    [InlineData(102, PowerType.Coin, 5, "1_x", "must be a list")]
    [InlineData(102, PowerType.Coin, 5, "1_11", "must be its amount")]
    [InlineData(102, PowerType.Coin, 5, "3_10", "must be its amount")]
    [InlineData(201, PowerType.Gem, 5, "2_10", "only for an advertisement")]
    [InlineData(199, PowerType.Coin, 5, "1_10", "icon")]
    public void An_offer_that_the_shop_would_get_wrong_is_named(int id, PowerType type, float price, string rewards, string rule)
    {
        using var stage = new RoomStage(Baked);
        // Amount stays 10, so the coin reward 1_10 agrees with it, while 1_11 has the wrong count
        // and 3_10 the wrong kind. The price 3e9 has no fraction but is above int.MaxValue,
        // 2,147,483,647.
        var offer = new ConfigShopRecord { Id = id, IdIcon = id, Type = type, Amount = 10, Price = price, Rewards = rewards };

        Assert.Contains(rule, Assert.Single(ShopRules.Check([offer], Baked)).Rule);
    }

    [Theory]
    [InlineData("Free_Gem", -2, "must be above 0")]
    [InlineData("Free_Gem", 0, "must be above 0")]
    [InlineData("Free_Gem", int.MaxValue, "within the largest count")]
    [InlineData("Free_Gem", 3, "must be 2, the amount that the game falls back to")]
    [InlineData("Free_Gems", 2, "names no advertisement that pays an amount")]
    [InlineData("End_Game", 2, "names no advertisement that pays an amount")]
    public void An_advertisement_amount_that_the_game_would_not_pay_is_named(string placement, int amount, string rule)
    {
        var shipped = Settings.Load(Repository.Assets);
        // Without this, the single mistake below could come from the shipped settings and not from
        // the row.
        Assert.Empty(SettingsRules.Check(shipped));

        // The indexer replaces the shipped Free_Gem but adds Free_Gems as an extra entry.
        var placements = new Dictionary<string, AdPlacement>(shipped.AdPlacements) { [placement] = new(amount) };
        var mistakes = SettingsRules.Check(new Settings { AdPlacements = placements }).ToList();
        Assert.Contains(rule, Assert.Single(mistakes).Rule);

        placements.Remove("Free_Coin");
        Assert.Contains(SettingsRules.Check(new Settings { AdPlacements = placements }), mistake => mistake.Subject == "Free_Coin");
    }

    [Theory]
    [InlineData(PowerType.Hint, 1, 11, 0, "must buy the cheapest")]
    [InlineData(PowerType.Energy, 2, 1, 0, "any one room")]
    [InlineData(PowerType.Coin, 1100, 10, 20, "which is 10 %")]
    [InlineData(PowerType.Coin, 5000, 100, -50, "more than any chest")]
    [InlineData(PowerType.Coin, 100_000, 10, 9900, "all the rooms pay")]
    public void An_offer_that_upsets_the_economy_is_named(PowerType type, int amount, float price, int badge, string rule)
    {
        using var stage = new RoomStage(Baked);
        // The first offer sets the yardstick: 500 / 5 = 100 coins for each unit of price. 1100 for
        // 10 is 110, or 10 % more, which a badge of 20 misstates. 5000 for 100 is 50, so its badge
        // of -50 is right and only its size is at fault.
        ConfigShopRecord[] offers =
        [
            new() { Id = 1, Type = PowerType.Coin, Amount = 500, Price = 5 },
            new() { Id = 2, Type = type, Amount = amount, Price = price, Discount = badge },
        ];

        Assert.Contains(rule, Assert.Single(EconomyRules.CheckShop(offers)).Rule);
    }

    [Theory]
    [InlineData(15, 0, 11, null)]
    [InlineData(15, 0, 0, "hide the floor")]
    [InlineData(4, 0, 30, "must not overlap")]
    [InlineData(15, -15, 0, "smallest x and y")]
    public void A_second_room_must_stand_clear_of_the_first_and_behind_it(int x, int y, int z, string? rule)
    {
        var room = CompiledRoom.All.First(room => room.Source.Room != null);
        var records = DecoLayout.Records(room.Layout);
        var moved = records.Select(record => record with { Position = new DecoVector3(record.IsoPosition + new Vector3(x, y, z)) });
        // Both rooms go into one list under key 0; the second differs from the first only in
        // position.
        var layout = DecoLayout.Write(new() { [0] = [.. records.Concat(moved).Select(record => record.ToJsonObject)] });

        var faults = ThemeMapRules.Faults(new ThemeMap(520000, []), layout, Baked);

        Assert.Equal(rule != null, faults.Count > 0);
        // With a null rule the list is empty, so rule is not used.
        Assert.All(faults, fault => Assert.Contains(rule!, fault));
    }
}
