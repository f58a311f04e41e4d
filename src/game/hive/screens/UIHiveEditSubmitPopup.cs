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
        if (purse.Coin < _totalCoin)
        {
            UIShopDlg.ShowMissing(ItemType.Coin, _totalCoin - purse.Coin);
        }
        else if (purse.Gem < _totalGem)
        {
            UIShopDlg.ShowMissing(ItemType.Gem, _totalGem - purse.Gem);
        }
        else if (Once.TryAct())
        {
            purse.SubtractCoin(_totalCoin, nameof(ResourceSink.SubmitHive));
            purse.SubtractGem(_totalGem, nameof(ResourceSink.SubmitHive));
            editor.Apply();
            AudioName.ClaimReward.Play();
            AnalyticsManager.LogEvent(AnalyticEventID.apply_decor, AnalyticParam.value, $"Coin: {_totalCoin} Gem: {_totalGem}");
            OnCloseClick();
        }
    }

    protected override void OnInit() => List.Init(0, OnGetItemByIndex);

    protected override void OnShowing()
    {
        base.OnShowing();
        if (Parameter is not Param { BuyItems: var cart })
            return;

        _lstItemInfos = [];
        foreach (var (id, count) in cart)
        {
            if (count > 0 && int.TryParse(id, out var decoId) && ConfigManager.ConfigHiveShop.GetDecoById(decoId) is { } record)
                _lstItemInfos.Add(new UIHiveEditSubmitSubItem.Info(record, count));
        }

        var byGems = _lstItemInfos.ToLookup(info => info.Record.PriceType == HiveShopPriceType.Gem);
        _totalCoin = byGems[false].Sum(info => info.Count * info.Record.Coin);
        _totalGem = byGems[true].Sum(info => info.Count * info.Record.Gem);
        TotalCoin.Text = _totalCoin.ToString(ZEFDefine.FormatMoney, CultureInfo.InvariantCulture);
        TotalGem.Text = _totalGem.ToString(ZEFDefine.FormatMoney, CultureInfo.InvariantCulture);
        ShowRows((_lstItemInfos.Count + UIHiveEditSubmitItem.Cells - 1) / UIHiveEditSubmitItem.Cells);
    }

    UIHiveEditSubmitItem? OnGetItemByIndex(RecyclingList list, int index)
    {
        var row = list.CellFor<UIHiveEditSubmitItem>(index);
        for (var i = 0; i < UIHiveEditSubmitItem.Cells; i++)
            row?.ListSubItems[i].Setup(_lstItemInfos.ElementAtOrDefault(index * UIHiveEditSubmitItem.Cells + i));
        return row;
    }

    /// <param name="BuyItems">The cart: how many of each deco id.</param>
    public sealed record Param(HiveEditManager EditManager, IReadOnlyDictionary<string, int> BuyItems);
}
