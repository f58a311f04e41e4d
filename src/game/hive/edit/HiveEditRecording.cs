namespace Snugfit.Game;

/// <summary>
/// The ledger of one editing: a working copy of the inventory, and a cart of what was placed beyond it. Both count by deco id,
/// whatever the colour. Nothing reaches the player's data before <see cref="Settle"/>.
/// </summary>
public sealed class HiveEditRecording : Component
{
    readonly Dictionary<string, int> _dicShopping = [];
    Dictionary<string, int> _dicRealtimeInventory = [];
    int _totalShoppingCount;

    public Signal OnShoppingCountChange { get; } = new();

    /// <summary>Raised after every booking, of the stock or of the cart.</summary>
    public Signal OnBooked { get; } = new();

    public int TotalShoppingCount
    {
        get => _totalShoppingCount;
        set
        {
            _totalShoppingCount = value;
            OnShoppingCountChange.Raise();
        }
    }

    static PlayerInventory Inventory => PlayerDatabase.Instance.Inventory;

    /// <summary>Starts anew from the real inventory and an empty cart.</summary>
    public void Setup()
    {
        _totalShoppingCount = 0;
        _dicShopping.Clear();
        _dicRealtimeInventory = new Dictionary<string, int>(Inventory.ReadOnlyAllItems);
    }

    /// <summary>A deco that enters the room comes from the stock while that lasts, and then goes on the bill.</summary>
    public void AddToRoom(int decoId) => Book($"{decoId}", inCart: GetRealtimeInventoryItemCount(decoId) <= 0, placed: 1);

    /// <summary>A deco that leaves the room comes off the bill first, and then goes into the stock.</summary>
    public void RemoveFromRoom(int decoId) => Book($"{decoId}", inCart: _dicShopping.GetValueOrDefault($"{decoId}") > 0, placed: -1);

    public int GetRealtimeInventoryItemCount(int decoId) => _dicRealtimeInventory.GetValueOrDefault($"{decoId}");

    public Dictionary<string, int> GetShoppingItems() => _dicShopping.Where(entry => entry.Value > 0).ToDictionary();

    public (Dictionary<string, int> Removed, Dictionary<string, int> Stored) GetChangedInventoryItems() =>
        (GetRemovedFromInventoryItems(), GetStoredToInventoryItems());

    public Dictionary<string, int> GetRemovedFromInventoryItems() => Differences(sign: -1);

    public Dictionary<string, int> GetStoredToInventoryItems() => Differences(sign: 1);

    /// <summary>Makes the real inventory the working stock. What was bought stands in the room, and so never enters it.</summary>
    public void Settle()
    {
        var (removed, stored) = GetChangedInventoryItems();
        if (stored.Count > 0)
            Inventory.AddMultiItems(stored);
        if (removed.Count > 0)
            Inventory.SubtractMultiItems(removed);
    }

    void Book(string id, bool inCart, int placed)
    {
        if (inCart)
        {
            _dicShopping[id] = _dicShopping.GetValueOrDefault(id) + placed;
            TotalShoppingCount += placed;
        }
        else
        {
            _dicRealtimeInventory[id] = _dicRealtimeInventory.GetValueOrDefault(id) - placed;
        }

        OnBooked.Raise();
    }

    Dictionary<string, int> Differences(int sign) => _dicRealtimeInventory
        .Select(entry => (entry.Key, Count: sign * (entry.Value - Inventory.GetItemCount(entry.Key))))
        .Where(entry => entry.Count > 0)
        .ToDictionary();
}
