namespace ZEF.Config;

/// <summary>The currency that a deco of the home catalogue is sold for.</summary>
public enum HiveShopPriceType
{
    Coin,
    Gem,
}
