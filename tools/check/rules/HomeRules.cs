/*
 * Checks the home from the default layouts to the tables that sell, price and unlock its
 * furniture. Check first picks the home rooms out of the compiled ones, then joins the results of
 * five groups of rules. Only DefaultRooms and Ownables need those rooms; the others work from the
 * tables, and Themes also looks into the baked icon atlas. What a player can own is not listed
 * anywhere: Ownables derives it from furnished rooms, reward lists and the shop.
 */
using static Snugfit.Game.UIHiveDecoFilters;

namespace Snugfit.Tools;

/// <summary>
/// The home has its ten default rooms and a price for each further one, and can list and lay whatever a player comes to own.
/// </summary>
public sealed class HomeRules : IContentRules
{
    const int FirstId = 200000, Count = 10;
    const string Furniture = "tools/art/furniture";

    /// <summary>
    /// Fifteen places in a fixed order; the single narrower wallpaper must come last.
    /// </summary>
    static readonly DecoType[] Shell =
        [.. Enumerable.Repeat(DecoType.Tile, 9), .. Enumerable.Repeat(DecoType.Wallpaper_6_18, 5), DecoType.Wallpaper_5_18];

    public IEnumerable<Mistake> Check(GameContent content, IReadOnlyList<CompiledRoom> rooms)
    {
        var homes = rooms.Where(room => room.Source.IsHome).ToList();
        return [.. DefaultRooms(homes), .. Ownables(homes), .. Colors(), .. RoomPrices(), .. Themes(content)];
    }

    static IEnumerable<Mistake> DefaultRooms(List<CompiledRoom> homes)
    {
        // Compared in both directions: ids without a room are reported here, rooms with an id
        // outside the range in the loop below.
        var wanted = Enumerable.Range(FirstId, Count).ToList();
        foreach (var missing in wanted.Except(homes.Select(home => home.Source.Id)))
            yield return new Mistake("assets/rooms", 0, $"{missing}", "the home needs a default room of this id");

        foreach (var home in homes)
        {
            if (!wanted.Contains(home.Source.Id))
                yield return home.Source.Mistake(null, $"the home's default rooms are {wanted[0]} to {wanted[^1]}");

            // A new room takes its floor and wallpaper from fixed places in this list.
            var types = DecoLayout.Levels(home.Layout)[1].Select(record => GetDecoType(HiveDecoInfo.Of(record).Id));
            // SequenceEqual also compares lengths, so a layout with fewer than fifteen records
            // fails; whatever follows the fifteenth is free.
            if (!types.Take(Shell.Length).SequenceEqual(Shell))
                yield return home.Source.Mistake(null, "its layout must begin with nine tiles and six pieces of wall");
        }
    }

    /// <summary>A piece that the catalogue does not list could never be placed again once it was put away.</summary>
    static IEnumerable<Mistake> Ownables(List<CompiledRoom> homes)
    {
        // Tiles and the wider wallpaper stay in, so they must be for sale too; only the narrower
        // wallpaper is exempt.
        var furnished = homes.SelectMany(home => DecoLayout.Records(home.Layout)).Where(record => record.Size == null)
            .Select(record => HiveDecoInfo.Of(record).Id).Where(id => GetDecoType(id) != DecoType.Wallpaper_5_18);
        // Currencies come along with their ids here, and drop out below, where GetDecoById finds
        // no deco for them.
        var awarded = RewardLists().SelectMany(list => ZEFItemUtils.ParseStringToListItem(list) ?? []).Select(item => item.IntId);
        var sold = ConfigManager.ConfigHiveShop.GetEnableDecos(true)?.Select(row => row.Id) ?? [];

        // Union drops repeats, so a piece that is furnished, awarded and sold is checked once.
        foreach (var deco in furnished.Union(awarded).Union(sold).Select(ConfigManager.ConfigDeco.GetDecoById).OfType<ConfigDecoRecord>())
        {
            // The price that counts is the one in the row's own currency: a row priced in gems
            // with 0 gems fails even if its coins are set.
            if (ConfigManager.ConfigHiveShop.GetDecoById(deco.Id) is not { Enable: true } row
                || (row.PriceType == HiveShopPriceType.Gem ? row.Gem : row.Coin) <= 0)
                yield return new Mistake(
                    Furniture, 0, deco.Name, "a player can come to own it, so the home's shop must sell it for a price");
            if (ConfigManager.ConfigHiveThemeUnlock.GetThemeById(deco.ThemeId) is null or { UnlockType: HiveThemeUnlockType.Event })
                yield return Mistake.InTable<ConfigHiveThemeUnlock>(deco.Name, $"its theme {deco.ThemeId} needs a row that is not Event");
        }
    }

    static IEnumerable<string> RewardLists() =>
    [
        .. ConfigManager.ConfigRoomType.Records.Select(type => type.CompletedReward),
        .. ConfigManager.ConfigRoomTheme.Records.Select(theme => theme.CompletedReward),
        .. ConfigManager.ConfigWonder.Records.Select(wonder => wonder.RewardCompleted),
        .. ConfigManager.ConfigShop.Records.Select(offer => offer.Rewards),
    ];

    /// <summary>
    /// Pieces without any variant form no group and pass.
    /// </summary>
    static IEnumerable<Mistake> Colors() =>
        from variants in ConfigManager.ConfigDecoColor.Records.GroupBy(variant => variant.DecoId)
        where variants.All(variant => variant.ColorId != 0)
        select new Mistake(Furniture, 0, $"{variants.Key}", "a piece with colours must list colour 0, or it cannot be painted back");

    /// <summary>
    /// Sorted by index, the entry at position n must have index n + 1. With 1, 2, 4 the last is at
    /// position 2 and should be 3; after a gap or a duplicate the later rows are reported as well.
    /// </summary>
    static IEnumerable<Mistake> RoomPrices() =>
        from entry in ConfigManager.ConfigHiveRoom.Records.OrderBy(price => price.Index).Index()
        where entry.Item.Index != entry.Index + 1 || entry.Item.Coin <= 0 || entry.Item.Wood <= 0
        select Mistake.InTable<ConfigHiveRoom>(entry.Item.Index, "prices run from index 1 without gaps, with coins and wood both above 0");

    static IEnumerable<Mistake> Themes(GameContent content)
    {
        foreach (var theme in ConfigManager.ConfigHiveThemeUnlock.Records)
        {
            // A missing atlas counts as a missing picture for each enabled theme. Disabled themes
            // skip this test but not the next.
            if (theme.Enable && content.Atlas(ZEFDefine.BundleDecoThemeIcons)?.GetSprite($"{theme.Id}") == null)
                yield return Mistake.InTable<ConfigHiveThemeUnlock>(
                    theme.Id, "a listed theme needs furniture, which its picture is made from");
            if (theme.ListRoomThemeUnlockRequires.Except(ConfigManager.ConfigRoomTheme.Records.Select(row => row.Id)).Any())
                yield return Mistake.InTable<ConfigHiveThemeUnlock>(theme.Id, "it requires a room theme that does not exist");
        }
    }
}
