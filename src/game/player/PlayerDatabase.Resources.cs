using System.Globalization;

namespace Snugfit.Game;

// Grants, spends and tests items of any kind. Every change is saved at once, whatever instantSave says.
public sealed partial class PlayerDatabase
{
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

    /// <summary>Stops with false at the first item that is refused; those before it stay granted.</summary>
    public bool AddListResources(IReadOnlyList<ZEFItem>? lstItems, string source)
    {
        if (lstItems is not { Count: > 0 } || !lstItems.All(item => AddAResource(item, source)))
            return false;
        Task.WhenAll(Properties.Save(), Energy.Save(), Inventory.Save(), Room.SaveRoom()).Forget();
        return true;
    }

    /// <summary>Stops with false at the first item that is refused; those before it stay spent.</summary>
    /// <param name="itemName">Not read.</param>
    public bool SubtractListResources(IReadOnlyList<ZEFItem>? lstItems, int itemName, string sink)
    {
        if (lstItems is not { Count: > 0 } || !lstItems.All(item => SubtractAResource(item, sink)))
            return false;
        Task.WhenAll(Properties.Save(), Energy.Save(), Inventory.Save()).Forget();
        return true;
    }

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
