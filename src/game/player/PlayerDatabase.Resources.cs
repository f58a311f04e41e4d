using System.Globalization;

namespace Snugfit.Game;

// Grants, spends and tests items of any kind. Every change is saved at once, whatever instantSave says.
public sealed partial class PlayerDatabase
{
    /// <summary>Raised for each deal that <see cref="Make"/> refuses, after nothing has changed.</summary>
    public Signal<Deal> EventDealRefused { get; } = new();

    public bool IsEnoughResource(string itemId, int amount) => IsEnoughResource(ZEFItemUtils.GetItemType(itemId), amount);

    /// <summary>Only the five currencies can be tested.</summary>
    public bool IsEnoughResource(ItemType itemType, int amount)
    {
        if (GetHeldResource(itemType) is { } held)
            return held >= amount;
        Log.Error("Need check new resource: {0} - {1}", itemType, amount);
        return false;
    }

    /// <summary>How much of a currency the player holds; null for any other kind of item.</summary>
    public int? GetHeldResource(ItemType itemType) => itemType switch
    {
        ItemType.Coin => Properties.Coin,
        ItemType.Gem => Properties.Gem,
        ItemType.Energy => Energy.Energy,
        ItemType.HintPoint => Properties.HintPoint,
        ItemType.Wood => Properties.Wood,
        _ => null,
    };

    /// <summary>Granting a room, a room type or a room theme completes its rooms.</summary>
    /// <param name="source">The name of a <see cref="ResourceSource"/>.</param>
    public bool AddAResource(ZEFItem? item, string source, bool instantSave = true) => item?.Type switch
    {
        ItemType.Coin => Properties.AddCoin(item.Count, source),
        ItemType.Gem => Properties.AddGem(item.Count, source),
        ItemType.Energy => Energy.AddEnergy(item.Count, source),
        ItemType.HintPoint => Properties.AddHintPoint(item.Count),
        ItemType.Wood => Properties.AddWood(item.Count),
        ItemType.Deco => Inventory.AddItem(DecoIdOf(item), item.Count),
        ItemType.Room or ItemType.RoomType or ItemType.RoomTheme => CompleteRooms(RoomIdsOf(item)),
        _ => false,
    };

    /// <param name="sink">The name of a <see cref="ResourceSink"/>.</param>
    public bool SubtractAResource(ZEFItem? item, string sink, bool instantSave = true) => item?.Type switch
    {
        ItemType.Coin => Properties.SubtractCoin(item.Count, sink),
        ItemType.Gem => Properties.SubtractGem(item.Count, sink),
        ItemType.Energy => Energy.SubtractEnergy(item.Count, sink),
        ItemType.HintPoint => Properties.SubtractHintPoint(item.Count),
        ItemType.Wood => Properties.SubtractWood(item.Count),
        ItemType.Deco => Inventory.SubItem(DecoIdOf(item), item.Count),
        _ => false,
    };

    /// <summary>
    /// Grants the items in turn, for nothing, and stops at the first that is refused: those before it stay granted, and the list's
    /// own saves are not started. Goods that are paid for go through <see cref="Make"/>, which never parts them from their price.
    /// </summary>
    public bool AddListResources(IReadOnlyList<ZEFItem>? lstItems, string source)
    {
        if (!GrantInTurn(lstItems, source))
            return false;
        Task.WhenAll(Properties.Save(), Energy.Save(), Inventory.Save(), Room.SaveRoom()).Forget();
        return true;
    }

    /// <summary>Takes every item of the list, or none of them.</summary>
    /// <param name="itemName">Not read.</param>
    public bool SubtractListResources(IReadOnlyList<ZEFItem>? lstItems, int itemName, string sink)
    {
        if (Make(new Deal { Price = lstItems, Sink = sink }) != DealOutcome.Done)
            return false;
        Task.WhenAll(Properties.Save(), Energy.Save(), Inventory.Save()).Forget();
        return true;
    }

    /// <summary>
    /// Takes the price and grants the goods in one act, all of it in this frame, so that the saves reach the disk together.
    /// Nothing changes unless every item applies.
    /// </summary>
    public DealOutcome Make(Deal deal)
    {
        var outcome = Check(deal);
        if (outcome == DealOutcome.Refused)
            EventDealRefused.Raise(deal);
        if (outcome != DealOutcome.Done)
            return outcome;

        foreach (var item in deal.Price!)
            SubtractAResource(item, deal.Sink);
        foreach (var item in deal.Goods!)
            AddAResource(item, deal.Source);
        deal.Deliver?.Invoke();
        return DealOutcome.Done;
    }

    /// <summary>What <see cref="Make"/> would do now, without doing it.</summary>
    public DealOutcome Check(Deal deal)
    {
        if (Fault(deal) is { } fault)
        {
            Log.Error("Refused to take {0} for {1}: {2}", Text(deal.Price), Text(deal.Goods), fault);
            return DealOutcome.Refused;
        }

        var isShort = deal.Price!.GroupBy(item => (item!.Type, Id: StockId(item)))
            .Any(same => GetHeld(same.Key.Type, same.Key.Id) < same.Sum(item => (long)item!.Count));
        if (isShort)
            return DealOutcome.Short;
        return deal.CanDeliver?.Invoke() == false ? DealOutcome.Refused : DealOutcome.Done;
    }

    static string? Fault(Deal deal)
    {
        if (deal is not { Price: { } price, Goods: { } goods })
            return deal.Price == null ? "the price is missing" : "the goods are missing";
        if (price.Count == 0 && goods.Count == 0 && deal.Deliver == null)
            return "nothing changes hands";
        foreach (var item in price)
        {
            if (item is not { Count: > 0 } || !IsCurrencyOrDeco(item.Type))
                return $"{item?.ToString() ?? "null"} cannot be paid";
        }

        foreach (var item in goods)
        {
            if (item is not { Count: > 0 } || !CanGrant(item))
                return $"{item?.ToString() ?? "null"} cannot be granted";
        }

        return null;
    }

    bool GrantInTurn(IReadOnlyList<ZEFItem>? items, string source)
    {
        if (items is not { Count: > 0 })
        {
            Log.Error("Refused to grant {0}: there is nothing in it", Text(items));
            return false;
        }

        foreach (var item in items)
        {
            if (!AddAResource(item, source))
            {
                Log.Error("Refused to grant {0} of {1}; what came before it stays granted", item?.ToString() ?? "null", Text(items));
                return false;
            }
        }

        return true;
    }

    static bool IsCurrencyOrDeco(ItemType type) =>
        type is ItemType.Coin or ItemType.Gem or ItemType.Energy or ItemType.HintPoint or ItemType.Wood or ItemType.Deco;

    static bool CanGrant(ZEFItem item) =>
        IsCurrencyOrDeco(item.Type) || (item.Type is ItemType.Room or ItemType.RoomType or ItemType.RoomTheme && RoomIdsOf(item) != null);

    int GetHeld(ItemType type, string id) => type == ItemType.Deco ? Inventory.GetItemCount(id) : GetHeldResource(type) ?? 0;

    static string StockId(ZEFItem item) => item.Type == ItemType.Deco ? DecoIdOf(item) : "";

    static string Text(IReadOnlyList<ZEFItem?>? items) => items == null ? "null" : $"'{string.Join(';', items)}'";

    /// <summary>All colours of a deco share one stock.</summary>
    static string DecoIdOf(ZEFItem item) => item.ListSubIds is [var decoId, ..] ? decoId : item.Id;

    static IEnumerable<int>? RoomIdsOf(ZEFItem item)
    {
        if (!int.TryParse(item.Id, CultureInfo.InvariantCulture, out var id))
            return null;
        return item.Type switch
        {
            ItemType.RoomType => ConfigManager.ConfigRoom.GetListByTypeId(id)?.Select(room => room.Id),
            ItemType.RoomTheme => ConfigManager.ConfigRoom.GetListByThemeId(id)?.Select(room => room.Id),
            _ => [id],
        };
    }

    bool CompleteRooms(IEnumerable<int>? roomIds)
    {
        foreach (var roomId in roomIds ?? [])
            Room.CompleteRoom(roomId, completedTimeSec: 0, isBonus: false);
        return roomIds != null;
    }
}
