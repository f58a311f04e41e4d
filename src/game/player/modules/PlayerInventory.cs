using System.Collections.ObjectModel;

namespace Snugfit.Game;

/// <summary>The decos that the player owns and has not placed, counted by deco id.</summary>
public sealed class PlayerInventory : MirroredSave<InventoryModel, InventoryCloudModel>
{
    public PlayerInventory()
        : base(DataModelType.Inventory, nameof(InventoryModel), CloudSaveLoader.CreateCloudModel, CloudSaveLoader.CreatePlayerModel) =>
        SaveError = "Errror Inventory save cloud: {0}";

    /// <summary>Raised with a deco id and its new count.</summary>
    public Signal<string, int> OnInventoryChange { get; } = new();

    /// <summary>A live view, until a reload replaces it.</summary>
    public IReadOnlyDictionary<string, int> ReadOnlyAllItems { get; private set; } = ReadOnlyDictionary<string, int>.Empty;

    public int GetItemCount(string id) => Model.AllItems.GetValueOrDefault(id);

    public bool AddItem(string id, int quantity, bool instantSave = true) => quantity > 0 && ChangeOne(id, quantity);

    public bool SubItem(string id, int quantity, bool instantSave = true) => quantity > 0 && ChangeOne(id, -quantity);

    /// <summary>Adds every count, or with false at a negative one, none.</summary>
    public bool AddMultiItems(IReadOnlyDictionary<string, int> items)
    {
        Log.Error("add items: {0}", items.Count);
        return ChangeEach(items, sign: 1);
    }

    /// <summary>Takes every count, or with false at a negative one or a shortfall, none.</summary>
    public bool SubtractMultiItems(IReadOnlyDictionary<string, int>? items) => items != null && ChangeEach(items, sign: -1);

    private protected override void OnInstalled() => ReadOnlyAllItems = Model.AllItems.AsReadOnly();

    bool ChangeOne(string id, int change)
    {
        if (!TryChange(id, change))
            return false;
        Save().Forget();
        OnInventoryChange.Raise(id, GetItemCount(id));
        return true;
    }

    bool ChangeEach(IReadOnlyDictionary<string, int> items, int sign)
    {
        if (items.Any(item => item.Value < 0 || (sign < 0 && GetItemCount(item.Key) < item.Value)))
            return false;
        foreach (var (id, count) in items)
        {
            TryChange(id, sign * count);
            OnInventoryChange.Raise(id, GetItemCount(id));
        }

        Save().Forget();
        return true;
    }

    bool TryChange(string id, int change)
    {
        var held = GetItemCount(id);
        if (change < 0 && held < -change)
            return false;
        Model.AllItems[id] = Counts.Add(held, change);
        return true;
    }
}
