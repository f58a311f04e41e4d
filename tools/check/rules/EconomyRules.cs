namespace Snugfit.Tools;

/// <summary>The game is kind to a player of ordinary speed who never pays or watches an advertisement.</summary>
public sealed class EconomyRules : IContentRules
{
    const int SecondsPerPiece = 5;

    /// <summary>What every room type's chest holds besides furniture.</summary>
    static readonly ItemType[] ChestCurrencies = [ItemType.Gem, ItemType.Energy, ItemType.Wood];

    public IEnumerable<Mistake> Check(GameContent content, IReadOnlyList<CompiledRoom> rooms) =>
        [.. CheckRooms(rooms), .. CheckFirstSitting(), .. CheckChests(), .. CheckUnlocks()];

    static IEnumerable<Mistake> CheckRooms(IReadOnlyList<CompiledRoom> rooms)
    {
        var prices = ConfigManager.ConfigHiveShop.Records.Where(row => row.PriceType == HiveShopPriceType.Coin)
            .Select(row => row.Coin).Order().ToList();
        var (least, most) = (prices[prices.Count / 2], 2 * prices[^1]);

        foreach (var source in rooms.Select(room => room.Source))
        {
            if (source.Room is not { } row)
                continue;
            var seconds = SecondsPerPiece * source.Pieces.Count(line => !line.IsStatic);
            if (seconds * 3 > row.TimeoutInSec * 2)
                yield return source.Mistake(null, $"an ordinary player takes {seconds} s, and must have a third of the time to spare");

            var coins = Math.Max(row.MinCoinReward, (int)(row.MaxCoinReward - row.LostCoinPerSecond * seconds));
            if (coins < least || coins > most)
                yield return source.Mistake(null, $"it must buy a piece or two ({least} to {most} coins), and ordinarily pays {coins}");
        }
    }

    // Chests and refills are left out: they are the margin for a lost or replayed room.
    static IEnumerable<Mistake> CheckFirstSitting()
    {
        var energy = ConfigManager.ConfigRoom.Records.Where(room => room.TypeId <= ZEFDefine.RoomTypeWonderUnlock).Sum(room => room.Energy);
        if (energy > ZEFDefine.DefaultEnergyCapping)
        {
            yield return Mistake.InTable<ConfigRoomType>(ZEFDefine.RoomTypeWonderUnlock,
                $"the rooms up to this type cost {energy} energy, and a new player has {ZEFDefine.DefaultEnergyCapping}");
        }
    }

    static IEnumerable<Mistake> CheckChests()
    {
        var types = ConfigManager.ConfigRoomType.Records;
        foreach (var type in types)
        {
            var items = Items(type.CompletedReward);
            if (ChestCurrencies.Except(items.Select(item => item.Type)).Any() || !items.Any(Rewards.IsDeco))
                yield return Mistake.InTable<ConfigRoomType>(type.Id, "its chest must hold gems, energy, wood and a piece of furniture");
        }

        var given = types.Select(type => type.CompletedReward)
            .Concat(ConfigManager.ConfigRoomTheme.Records.Select(theme => theme.CompletedReward))
            .SelectMany(Items).Where(item => item.Type == ItemType.Wood).Sum(item => item.Count);
        var needed = ConfigManager.ConfigHiveRoom.Records.Sum(room => room.Wood);
        if (given < needed)
            yield return Mistake.InTable<ConfigHiveRoom>("Wood", $"the whole home takes {needed}, and all the chests hold only {given}");
    }

    static IEnumerable<Mistake> CheckUnlocks() =>
        from theme in ConfigManager.ConfigHiveThemeUnlock.Records
        where theme.UnlockType == HiveThemeUnlockType.RoomTheme && theme.ListRoomThemeUnlockRequires.Count != 1
        select Mistake.InTable<ConfigHiveThemeUnlock>(theme.Id, "one room theme opens it, since its lock's message names only one");

    static IReadOnlyList<ZEFItem> Items(string list) => ZEFItemUtils.ParseStringToListItem(list) ?? [];
}
