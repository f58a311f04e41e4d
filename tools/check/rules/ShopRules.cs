/*
 * Tests each offer in the shop table against what the popup can show and what a purchase gives.
 * Offers are grouped into shelves by type, and each fault that Faults finds becomes a mistake
 * under the offer's id; one offer can have several.
 */
namespace Snugfit.Tools;

/// <summary>The shop can show every offer, with its picture, and each gives what its tile says.</summary>
public sealed class ShopRules : IContentRules
{
    public IEnumerable<Mistake> Check(GameContent content, IReadOnlyList<CompiledRoom> rooms) =>
        Check(ConfigManager.ConfigShop.Records, content);

    /// <summary>
    /// GroupBy keeps the table's order, so the index is an offer's place among those of its own
    /// type, from 0.
    /// </summary>
    public static IEnumerable<Mistake> Check(IEnumerable<ConfigShopRecord> offers, GameContent content) =>
        offers.GroupBy(offer => offer.Type).SelectMany(shelf => shelf.SelectMany((offer, index) =>
            Faults(offer, index, content).Select(fault => Mistake.InTable<ConfigShop>(offer.Id, fault))));

    static IEnumerable<string> Faults(ConfigShopRecord offer, int index, GameContent content)
    {
        if (!ShopOffers.IsSold(offer.Type))
            yield return "the shop sells only coins, gems, energy and hints";
        if (index >= UIShopDlg.TileCount)
            yield return $"the popup has room for {UIShopDlg.TileCount} offers of a type";
        if (offer is { Type: PowerType.Gem, HasAds: false })
            yield return "gems are offered only for an advertisement";
        // As a float, int.MaxValue rounds up to 2147483648, which no int holds, hence >= and not
        // >.
        if (!offer.HasAds && (offer.Price is < 1 or >= int.MaxValue || !float.IsInteger(offer.Price)))
            yield return "its price must be a whole number of gems, above 0 and within what a count holds";
        if (offer.IdIcon != offer.Id || content.Atlas(ZEFDefine.BundleShopIcons)?.GetSprite($"{offer.Id}") == null)
            yield return $"its {nameof(offer.IdIcon)} must be its id, and the shop's atlas must hold an icon of that name";

        // The parsed list is compared only once the text is well formed. Type number 2 with amount
        // 50 needs exactly one reward, 2_50.
        if (Rewards.Fault(offer.Rewards) is { } fault)
            yield return fault;
        else if (offer.ListRewards is not [var reward] || (int)reward.Type != (int)offer.Type || reward.Count != offer.Amount)
            yield return $"its reward must be its amount, {(int)offer.Type}_{offer.Amount}";
    }
}
