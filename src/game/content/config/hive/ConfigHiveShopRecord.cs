namespace ZEF.Config;

/// <summary>The price of one deco in the home catalogue.</summary>
public sealed class ConfigHiveShopRecord
{
    /// <summary>The deco's id.</summary>
    public int Id { get; init; }

    public int Coin { get; init; }
    public int Gem { get; init; }

    /// <summary>Which of the two prices applies.</summary>
    public HiveShopPriceType PriceType { get; init; }

    /// <summary>Whether it is on sale.</summary>
    public bool Enable { get; init; }
}
