/*
 * Turns item-list text into ZEFItem entries and back, and derives an item's kind from the numeric
 * range of its id. Parsing cuts the text at ";" and each entry at "_", then hands id and count to
 * the ZEFItem constructor, which calls back into GetItemType for the kind. Nothing is kept between
 * calls.
 */
using System.Globalization;

namespace Snugfit.Game;

/// <summary>Reads and writes item lists such as "1_500;2_10;", and tells an item's kind from its id.</summary>
public static class ZEFItemUtils
{
    public static ItemType GetItemType(string key) => key.Split('_') switch
    {
        [var id] => TypeOf(id),
        [var deco, _] when TypeOf(deco) == ItemType.Deco => ItemType.Deco,
        _ => ItemType.None,
    };

    /// <summary>Null for an empty text. Entries without an id and a count are skipped.</summary>
    public static List<ZEFItem>? ParseStringToListItem(string? data)
    {
        if (string.IsNullOrEmpty(data))
            return null;

        var items = new List<ZEFItem>();
        foreach (var entry in data.Split(';'))
        {
            // The last piece is the count and all before it the id: "1000001_3_2" gives id
            // "1000001_3", count 2 and both id pieces as sub ids. The empty piece after a closing
            // ";" has no id and drops out.
            if (entry.Split('_') is [.. { Length: > 0 } id, var last] && ToInt(last) is { } count)
                items.Add(new ZEFItem(string.Join('_', id), count, id.Length > 1 ? [.. id] : null));
        }

        return items;
    }

    /// <summary>Null for an empty list.</summary>
    public static string? ParseListItemToString(IReadOnlyList<ZEFItem>? lstItems) =>
        lstItems is { Count: > 0 } ? string.Concat(lstItems.Select(item => $"{item};")) : null;

    /// <summary>
    /// Text that is not a number gives null, which matches no range and so ends as None.
    /// </summary>
    static ItemType TypeOf(string id) => ToInt(id) switch
    {
        >= 1 and <= 5 and var currency => (ItemType)currency,
        (>= 20_000 and <= 29_999) or (>= 200_000 and <= 209_999) => ItemType.HiveDefaultRoom,
        >= 99_000 and <= 99_999 => ItemType.DecoTheme,
        >= 100_000 and <= 199_999 => ItemType.Room,
        >= 510_000 and <= 519_999 => ItemType.RoomType,
        >= 520_000 and <= 529_999 => ItemType.RoomTheme,
        >= 600_000 and <= 609_999 => ItemType.Wonder,
        >= 1_000_000 and <= 5_999_999 => ItemType.Deco,
        _ => ItemType.None,
    };

    static int? ToInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
