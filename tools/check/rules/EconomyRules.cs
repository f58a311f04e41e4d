/*
 * Weighs prices, pay and rewards in the config tables against each other, so a change to one table
 * can break a rule about another. Check gathers five groups of rules into one list, and CheckShop
 * can also be given offers of the caller's choosing. Reward lists are read through Items and Gems,
 * and the chests counted are those of room types and room themes. ConfigManager must hold its
 * tables before any of this runs.
 */
namespace Snugfit.Tools;

/// <summary>The game is kind to a player of ordinary speed who never pays or watches an advertisement.</summary>
public sealed class EconomyRules : IContentRules
{
    const int SecondsPerPiece = 5;

    /// <summary>What every room type's chest holds besides furniture.</summary>
    static readonly ItemType[] ChestCurrencies = [ItemType.Gem, ItemType.Energy, ItemType.Wood];

    static IEnumerable<string> Chests => ConfigManager.ConfigRoomType.Records.Select(type => type.CompletedReward)
        .Concat(ConfigManager.ConfigRoomTheme.Records.Select(theme => theme.CompletedReward));

    public IEnumerable<Mistake> Check(GameContent content, IReadOnlyList<CompiledRoom> rooms) =>
        [.. CheckRooms(rooms), .. CheckFirstSitting(), .. CheckChests(), .. CheckUnlocks(), .. CheckShop(ConfigManager.ConfigShop.Records)];

    /// <summary>The offers for gems, shelf by shelf.</summary>
    public static IEnumerable<Mistake> CheckShop(IEnumerable<ConfigShopRecord> offers) =>
        from shelf in offers.Where(offer => !offer.HasAds).GroupBy(offer => offer.Type)
        from offer in shelf
        from fault in Faults(offer, cheapest: shelf.MinBy(each => each.Price)!)
        select Mistake.InTable<ConfigShop>(offer.Id, fault);

    static IEnumerable<string> Faults(ConfigShopRecord offer, ConfigShopRecord cheapest)
    {
        // Only the cheapest offer of a shelf is held to the gift; a price equal to it passes.
        var gift = Gems(ZEFTutorialDefine.CompletedRewards);
        if (offer == cheapest && offer.Price > gift)
            yield return $"the tutorial's {gift} gems must buy the cheapest offer of each kind";

        // The most gems in any single chest, not the sum over them, so one finished type or theme
        // can pay for the offer.
        var richestChest = Chests.Max(Gems);
        if (offer.Price > richestChest)
            yield return $"it costs more than any chest holds, which is {richestChest} gems";

        // Compares what one gem buys. If the cheapest offer gives 100 for 10 gems and this one 600
        // for 50, that is 10 against 12, so 120 - 100 = 20 %. The cheapest offer itself comes to 0
        // and must carry that.
        var extra = (int)MathF.Round(100 * (offer.Amount / offer.Price) / (cheapest.Amount / cheapest.Price)) - 100;
        if (offer.Discount != extra)
            yield return $"its badge must say how much more a gem buys than in the cheapest offer, which is {extra} %";

        // The limits below apply to the amount with its bonus, while the badge above is worked out
        // without it.
        var (rooms, amount) = (ConfigManager.ConfigRoom.Records, ZEFDefine.WithBonus(offer.Amount));
        if (offer.Type == PowerType.Energy && amount < rooms.Max(room => room.Energy))
            yield return "it must pay for any one room";
        // Half of least plus most is the middle of a room's pay: rooms paying 20 to 40 and 30 to
        // 50 allow 30 + 40 = 70 coins.
        if (offer.Type == PowerType.Coin && amount > rooms.Sum(room => room.MaxCoinReward + room.MinCoinReward) / 2)
            yield return "it gives more than all the rooms pay together";
    }

    static IEnumerable<Mistake> CheckRooms(IReadOnlyList<CompiledRoom> rooms)
    {
        var prices = ConfigManager.ConfigHiveShop.Records.Where(row => row.PriceType == HiveShopPriceType.Coin)
            .Select(row => row.Coin).Order().ToList();
        // The least is the median price, the upper one of two middles, and the most is twice the
        // dearest: prices 10, 20, 30 and 40 give 30 to 80. At least one piece must be sold for
        // coins, or there is no price to index.
        var (least, most) = (prices[prices.Count / 2], 2 * prices[^1]);

        foreach (var source in rooms.Select(room => room.Source))
        {
            if (source.Room is not { } row)
                continue;
            // Static pieces are already in place and cost the player no time.
            var seconds = SecondsPerPiece * source.Pieces.Count(line => !line.IsStatic);
            // Whole numbers keep the two-thirds limit exact: 24 pieces take 120 s, so 360 must not
            // exceed twice the timeout, and 180 s just passes.
            if (seconds * 3 > row.TimeoutInSec * 2)
                yield return source.Mistake(null, $"an ordinary player takes {seconds} s, and must have a third of the time to spare");

            // Pay falls with time but not below the minimum: a maximum of 100 losing 0.25 a second
            // pays 70 after 120 s, or 80 if that is the minimum.
            var coins = Math.Max(row.MinCoinReward, (int)(row.MaxCoinReward - row.LostCoinPerSecond * seconds));
            if (coins < least || coins > most)
                yield return source.Mistake(null, $"it must buy a piece or two ({least} to {most} coins), and ordinarily pays {coins}");
        }
    }

    // Chests and refills are left out: they are the margin for a lost or replayed room.
    static IEnumerable<Mistake> CheckFirstSitting()
    {
        // Picks types by the size of their id, not by their place in the table, so a type numbered
        // above the wonder unlock adds nothing here.
        var energy = ConfigManager.ConfigRoom.Records.Where(room => room.TypeId <= ZEFDefine.RoomTypeWonderUnlock).Sum(room => room.Energy);
        if (energy > ZEFDefine.DefaultEnergyCapping)
        {
            yield return Mistake.InTable<ConfigRoomType>(ZEFDefine.RoomTypeWonderUnlock,
                $"the rooms up to this type cost {energy} energy, and a new player has {ZEFDefine.DefaultEnergyCapping}");
        }
    }

    static IEnumerable<Mistake> CheckChests()
    {
        foreach (var type in ConfigManager.ConfigRoomType.Records)
        {
            var items = Items(type.CompletedReward);
            // Except leaves the currencies that the chest lacks, so a single missing one is enough
            // to fail.
            if (ChestCurrencies.Except(items.Select(item => item.Type)).Any() || !items.Any(Rewards.IsDeco))
                yield return Mistake.InTable<ConfigRoomType>(type.Id, "its chest must hold gems, energy, wood and a piece of furniture");
        }

        var given = Chests.SelectMany(Items).Where(item => item.Type == ItemType.Wood).Sum(item => item.Count);
        var needed = ConfigManager.ConfigHiveRoom.Records.Sum(room => room.Wood);
        if (given < needed)
            yield return Mistake.InTable<ConfigHiveRoom>("Wood", $"the whole home takes {needed}, and all the chests hold only {given}");
    }

    static IEnumerable<Mistake> CheckUnlocks()
    {
        var locks = ConfigManager.ConfigHiveThemeUnlock.Records.Where(theme => theme.UnlockType == HiveThemeUnlockType.RoomTheme).ToList();
        foreach (var theme in locks.Where(theme => theme.ListRoomThemeUnlockRequires.Count != 1))
            yield return Mistake.InTable<ConfigHiveThemeUnlock>(theme.Id, "one room theme opens it, since its lock's message names only one");

        // Finishing a room theme is the moment the home grows a style.
        foreach (var roomTheme in ConfigManager.ConfigRoomTheme.Records)
        {
            // Both 0 and 2 fail: a theme must appear in exactly one lock.
            var opened = locks.Count(theme => theme.ListRoomThemeUnlockRequires.Contains(roomTheme.Id));
            if (opened != 1)
                yield return Mistake.InTable<ConfigRoomTheme>(roomTheme.Id, $"finishing it must open one deco theme in the home, not {opened}");
        }
    }

    static int Gems(string list) => Items(list).Where(item => item.Type == ItemType.Gem).Sum(item => item.Count);

    /// <summary>
    /// A list that does not parse counts as empty, so its chest adds nothing to the sums; RoomRules
    /// reports the bad list itself.
    /// </summary>
    static IReadOnlyList<ZEFItem> Items(string list) => ZEFItemUtils.ParseStringToListItem(list) ?? [];
}
