namespace Snugfit.Game;

/// <summary>What the shop's view and its popup agree on: which offers there are, and the colour of each resource.</summary>
public static class ShopOffers
{
    /// <summary>In table order. Gems cannot be bought with gems.</summary>
    public static List<ConfigShopRecord> Of(PowerType type) =>
        [.. (ConfigManager.ConfigShop.GetListByType(type) ?? []).Where(offer => offer.HasAds || type != PowerType.Gem)];

    /// <summary>Whether the shop deals in it; those have the same number as their <see cref="ItemType"/>.</summary>
    public static bool IsSold(PowerType type) => type is >= PowerType.Coin and <= PowerType.Hint;

    public static Tone ToneOf(PowerType type) => type switch
    {
        PowerType.Gem => Palette.Pink,
        PowerType.Energy => Palette.Cyan,
        PowerType.Hint => Palette.Violet,
        _ => Palette.Yellow,
    };
}
