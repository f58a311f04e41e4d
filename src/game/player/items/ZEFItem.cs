using System.Globalization;

namespace Snugfit.Game;

/// <summary>One entry of a reward or a price: so many of one thing.</summary>
public sealed class ZEFItem
{
    /// <summary>An item whose kind follows from its id.</summary>
    public ZEFItem(string id, int count, List<string>? listSubIds = null) : this(ZEFItemUtils.GetItemType(id), id, count, listSubIds) =>
        IntId = int.TryParse(id, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public ZEFItem(ItemType type, string id, int count, List<string>? lstSubIds = null) =>
        (Type, Id, Count, ListSubIds) = (type, id, count, lstSubIds);

    /// <summary>An amount of a currency.</summary>
    public ZEFItem(ItemType currency, int count) : this(currency, currency.ToString("D"), count)
    {
    }

    /// <summary>A number; for a deco in one colour, the deco id and the colour id joined by "_".</summary>
    public string Id { get; }

    /// <summary>0 when the id is not one number, or the kind was given explicitly.</summary>
    public int IntId { get; }

    public ItemType Type { get; }

    /// <summary>May be 0 or negative; whoever grants or spends it refuses what it cannot use.</summary>
    public int Count { get; set; }

    /// <summary>The pieces of an id that has several, else null.</summary>
    public List<string>? ListSubIds { get; }

    /// <summary>Its entry in an item list.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Id}_{Count}");
}
