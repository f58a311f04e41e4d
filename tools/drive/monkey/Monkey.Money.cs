/*
 * Reconciles the player's balances with the analytics events after each input. Send calls
 * CheckMoney, which attaches a MoneyTrail to the current run, compares what it heard since the
 * last look and then empties it. CheckPurchases goes on to match shop offers, room unlocks and the
 * home editor's bills with their payments. A mismatch throws through Require, which ends the game
 * with a report.
 */
using System.Globalization;

namespace Snugfit.Tools;

// Money is neither made nor lost: each change of a balance has its event, and each purchase is paid and delivered together.
public sealed partial class Monkey
{
    /// <summary>
    /// The trail also sums hint points and wood, but their totals are not held against the earn and
    /// spend events.
    /// </summary>
    static readonly ItemType[] Reported = [ItemType.Coin, ItemType.Gem, ItemType.Energy];

    MoneyTrail? _trail;
    Runtime? _followed;
    bool _wasReported;

    /// <summary>Checks what the trail heard since the last look, and starts a new trail for a new run.</summary>
    void CheckMoney()
    {
        if (_followed != _game.Runtime)
        {
            // There is nothing to listen to yet; _followed stays as it was, so the next input
            // tries again.
            if (!PlayerDatabase.IsInstanceValid())
                return;
            (_trail, _followed, _wasReported) = (MoneyTrail.Follow(_game.Runtime), _game.Runtime, BackendManager.IsAvalable);
            return;
        }

        // The game's own content and moves never offer a deal that no module can apply.
        var trail = _trail!;
        var refused = trail.Refused.Select(deal => $"'{string.Join(';', deal.Price ?? [])}' for '{string.Join(';', deal.Goods ?? [])}'");
        Require(trail.Refused is [], $"A deal was refused, and the log says why: {string.Join(", ", refused)}");

        // Until the backend's client has started there are no analytics, and so nothing to match the changes against.
        if (_wasReported)
        {
            var money = trail.Events.Where(e => e.Name is "earn_virtual_currency" or "spend_virtual_currency").Select(Money.Of).ToList();
            Require(money.All(change => change.Context.Length > 0), "Money changed hands without a source or a sink.");
            foreach (var currency in Reported)
            {
                // Spends are negative: earning 40 and spending 100 tells -60, which must equal the
                // change of a balance that went from 100 to 40.
                var told = money.Where(change => change.Currency == currency).Sum(change => change.Amount);
                var changed = trail.Changes.GetValueOrDefault(currency);
                Require(told == changed, $"{currency} changed by {changed}, but earned and spent {told}.");
            }

            CheckPurchases(money, trail);
        }

        trail.Clear();
        // Read after the check, so the next interval is matched only if the backend was already
        // available when it began.
        _wasReported = BackendManager.IsAvalable;
    }

    void CheckPurchases(List<Money> money, MoneyTrail trail)
    {
        var shop = money.Where(change => change.Context.StartsWith($"{ResourceSink.Shop}_", StringComparison.Ordinal))
            .ToLookup(change => change.Context);
        foreach (var offer in shop)
        {
            // The digits after the first underscore are the offer's id, so Shop_12 gives 12.
            var id = int.Parse(offer.Key.AsSpan(offer.Key.IndexOf('_') + 1), CultureInfo.InvariantCulture);
            // Each spend event counts as one purchase, so an offer with earnings alone has none
            // and fails.
            var (row, purchases) = (ConfigManager.ConfigShop.GetById(id), offer.Count(change => change.Amount < 0));
            Require(row != null && purchases > 0, $"Offer {id} was delivered without being paid for.");
            foreach (var goods in UIMainMenuShopSubItem.AddShopBonus(row!))
            {
                // Two purchases of an offer with 50 gems must show 100 gems earned; hint points
                // are taken from their balance's net change instead.
                var got = goods.Type == ItemType.HintPoint
                    ? trail.Changes.GetValueOrDefault(ItemType.HintPoint)
                    : offer.Where(change => change.Currency == goods.Type && change.Amount > 0).Sum(change => change.Amount);
                Require(got == (long)goods.Count * purchases, $"Offer {id} was paid {purchases} times, and delivered {got} {goods.Type}.");
            }
        }

        var unlocks = trail.Events.Count(e => e.Name == nameof(AnalyticEventID.unlock_hive_room));
        // A room is paid for either by an UnlockHive spend or by a spend_wood event, so both are
        // counted.
        var paidForRooms = money.Count(change => change.Context == nameof(ResourceSink.UnlockHive))
            + trail.Events.Count(e => e.Name == nameof(AnalyticEventID.spend_wood));
        Require(unlocks == paidForRooms, $"{paidForRooms} rooms of the home were paid for, and {unlocks} unlocked.");

        var bills = trail.Events.Where(e => e.Name == nameof(AnalyticEventID.apply_decor)).Select(e => $"{e.Parameters["value"]}").ToList();
        var billed = money.Where(change => change.Context == nameof(ResourceSink.SubmitHive)).ToLookup(change => change.Currency);
        // Rebuilds the text that the bill must equal: spends of 30 and 70 coins and no gems give
        // "Coin: 100 Gem: 0".
        var paid = $"Coin: {-billed[ItemType.Coin].Sum(c => c.Amount)} Gem: {-billed[ItemType.Gem].Sum(c => c.Amount)}";
        // An interval holds at most one bill, and without a bill there may be no SubmitHive event
        // either.
        var isPaidAsBilled = bills.Count > 0 ? bills is [var bill] && bill == paid : billed.Count == 0;
        Require(isPaidAsBilled, $"The home's editor paid {paid} for {string.Join(", ", bills)}.");
    }

    /// <summary>One earn or spend event, a spend as a negative amount.</summary>
    readonly record struct Money(ItemType Currency, long Amount, string Context)
    {
        public static Money Of((string Name, IReadOnlyDictionary<string, object> Parameters) told)
        {
            var amount = Convert.ToInt64(told.Parameters["value"], CultureInfo.InvariantCulture);
            return new(
                Enum.Parse<ItemType>($"{told.Parameters["virtual_currency_name"]}"),
                told.Name.StartsWith("spend", StringComparison.Ordinal) ? -amount : amount,
                $"{told.Parameters["context"]}");
        }
    }
}
