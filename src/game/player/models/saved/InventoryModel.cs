namespace Snugfit.Game;

/// <summary>The decos that the player owns and has not placed.</summary>
public sealed class InventoryModel : BaseModel
{
    /// <summary>Counts by deco id. An entry that drops to 0 stays.</summary>
    public Dictionary<string, int> AllItems { get; init; } = [];

    internal override bool IsSound => AllItems.Count <= MostEntries && AllItems.All(pair => pair.Value >= 0 && IsId(pair.Key));
}
