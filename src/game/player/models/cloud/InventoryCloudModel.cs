namespace Snugfit.Game;

/// <summary>The cloud copy of <see cref="InventoryModel"/>.</summary>
public sealed class InventoryCloudModel : CloudBaseModel
{
    public Dictionary<string, InventoryItemCloud> Items { get; init; } = [];

    public override bool IsWhole() => IsWholeMap(Items);

    public static string GetDocumentPath() => UnderUser("Inventory/Inventory");
}

/// <summary>One deco's entry in the inventory document.</summary>
public sealed record InventoryItemCloud(int Count);
