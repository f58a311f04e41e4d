/*
 * Shows one amount at a time: ShowStock and ShowPrice each choose a graphic and a text, and the
 * private Show applies both. The three graphics share one label, so each call replaces what the
 * last one showed.
 */
using System.Globalization;

namespace Snugfit.Game;

/// <summary>The line under a deco's picture: what it costs in coins or gems, or how many the player holds.</summary>
public sealed class HivePriceTag
{
    readonly Box _stock;
    readonly Image _coin;
    readonly Image _gem;
    readonly Label _label;

    public HivePriceTag(Node parent)
    {
        _stock = parent.Panel("Stock", Palette.Go.Wash, Box.Round).Stretch(left: 20, right: 20);
        var row = parent.Row("Tag", spacing: 6);
        _coin = row.Picture(ItemType.Coin).Sized(44, 44);
        _gem = row.Picture(ItemType.Gem).Sized(44, 44);
        _label = row.Label("Price", TextStyle.Figure with { Size = 36 }).FitWidth(height: 48);
    }

    public void ShowStock(int count) => Show(_stock, $"x{count}");

    public void ShowPrice(ConfigHiveShopRecord record, int count)
    {
        // Any price type other than Gem is shown in coins. Only coins get the money format, with
        // the invariant culture so that the device's language does not alter it.
        if (record.PriceType == HiveShopPriceType.Gem)
            Show(_gem, $"{Counts.Times(record.Gem, count)}");
        else
            Show(_coin, Counts.Times(record.Coin, count).ToString(ZEFDefine.FormatMoney, CultureInfo.InvariantCulture));
    }

    void Show(Graphic kind, string text)
    {
        // Switches off the other two as well, since a recycled card may still show its last kind.
        foreach (var each in (Graphic[])[_stock, _coin, _gem])
            each.Node.IsActive = each == kind;
        _label.Text = text;
    }
}
