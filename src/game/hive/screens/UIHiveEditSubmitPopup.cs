/*
 * Turns the cart of an edit into priced cells and charges for them in one deal. OnShowing splits
 * each deco by colour, sums the prices and sizes the list, which gets its rows from
 * OnGetItemByIndex. The pay button checks the purse against those same totals, and the deal
 * delivers through the editor's Apply. The items and totals are fields that OnShowing must fill
 * first, as the list and the payment read them.
 */
using System.Globalization;

namespace Snugfit.Game;

/// <summary>The bill for an edited room. Paying it, all or nothing, saves the room.</summary>
public sealed partial class UIHiveEditSubmitPopup : UIPopup
{
    List<UIHiveEditSubmitSubItem.Info> _lstItemInfos = [];
    int _totalCoin;
    int _totalGem;

    public required RecyclingList List { get; init; }
    public required Label TotalCoin { get; init; }
    public required Label TotalGem { get; init; }

    public void OnButtonApplyClick()
    {
        if (Parameter is not Param { EditManager: { CanApply: true } editor })
            return;

        var purse = PlayerDatabase.Instance.Properties;
        // Coins are tested first, so when both run short the shop is shown for coins alone: 500
        // due and 300 held asks for 200.
        if (purse.Coin < _totalCoin)
        {
            UIShopDlg.ShowMissing(ItemType.Coin, _totalCoin - purse.Coin);
        }
        else if (purse.Gem < _totalGem)
        {
            UIShopDlg.ShowMissing(ItemType.Gem, _totalGem - purse.Gem);
        }
        else if (!Once.HasActed && PlayerDatabase.Instance.Make(Bill(editor)) == DealOutcome.Done && Once.TryAct())
        {
            // Reached only once Make has returned Done. HasActed is tested before Make, so a bill
            // already paid is not charged again; a refused deal never gets to TryAct, so the
            // player can retry.
            AudioName.ClaimReward.Play();
            AnalyticsManager.LogEvent(AnalyticEventID.apply_decor, AnalyticParam.value, $"Coin: {_totalCoin} Gem: {_totalGem}");
            OnCloseClick();
        }
    }

    /// <summary>The totals that are not 0. A piece whose own price is not above 0 stands in the bill instead, which is refused whole.</summary>
    Deal Bill(HiveEditManager editor)
    {
        var totals = new[] { new ZEFItem(ItemType.Coin, _totalCoin), new ZEFItem(ItemType.Gem, _totalGem) };
        // Sought piece by piece, since a sum hides them: 300 and 0 coins still total 300.
        var unpriced = _lstItemInfos
            .Select(info => info.Record.PriceType == HiveShopPriceType.Gem
                ? new ZEFItem(ItemType.Gem, info.Record.Gem)
                : new ZEFItem(ItemType.Coin, info.Record.Coin))
            .Where(piece => piece.Count <= 0).Take(1).ToList();
        return new Deal
        {
            Price = unpriced.Count > 0 ? unpriced : [.. totals.Where(total => total.Count != 0)],
            Sink = nameof(ResourceSink.SubmitHive),
            Deliver = editor.Apply,
        };
    }

    protected override void OnInit() => List.Init(0, OnGetItemByIndex);

    protected override void OnShowing()
    {
        base.OnShowing();
        if (Parameter is not Param { EditManager: var editor, BuyItems: var cart })
            return;

        _lstItemInfos = [];
        foreach (var (id, count) in cart)
        {
            if (count > 0 && int.TryParse(id, out var decoId) && ConfigManager.ConfigHiveShop.GetDecoById(decoId) is { } record)
            {
                /// <summary>
                /// The cart counts by id alone, so one deco can take several cells, one for each
                /// colour the editor reports.
                /// </summary>
                foreach (var (colorId, ofColor) in editor.BoughtColors(decoId, count))
                    _lstItemInfos.Add(new UIHiveEditSubmitSubItem.Info(record, ofColor, colorId));
            }
        }

        // Any price type but gems counts as coins. A currency without items gives an empty group,
        // not an error.
        var byGems = _lstItemInfos.ToLookup(info => info.Record.PriceType == HiveShopPriceType.Gem);
        _totalCoin = Counts.Sum(byGems[false], info => Counts.Times(info.Count, info.Record.Coin));
        _totalGem = Counts.Sum(byGems[true], info => Counts.Times(info.Count, info.Record.Gem));
        TotalCoin.Text = _totalCoin.ToString(ZEFDefine.FormatMoney, CultureInfo.InvariantCulture);
        TotalGem.Text = _totalGem.ToString(ZEFDefine.FormatMoney, CultureInfo.InvariantCulture);
        // Rounds up to whole rows: 7 items give (7 + 2) / 3 = 3, and none give 0.
        ShowRows((_lstItemInfos.Count + UIHiveEditSubmitItem.Cells - 1) / UIHiveEditSubmitItem.Cells);
    }

    UIHiveEditSubmitItem? OnGetItemByIndex(RecyclingList list, int index)
    {
        var row = list.CellFor<UIHiveEditSubmitItem>(index);
        // With 4 items, row 1 takes item 3 and then two defaults from past the end. Setup runs for
        // those too, since a recycled row may still show earlier items.
        for (var i = 0; i < UIHiveEditSubmitItem.Cells; i++)
            row?.ListSubItems[i].Setup(_lstItemInfos.ElementAtOrDefault(index * UIHiveEditSubmitItem.Cells + i));
        return row;
    }

    /// <param name="BuyItems">The cart: how many of each deco id.</param>
    public sealed record Param(HiveEditManager EditManager, IReadOnlyDictionary<string, int> BuyItems);
}
