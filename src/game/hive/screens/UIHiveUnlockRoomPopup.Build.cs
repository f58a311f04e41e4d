/*
 * Builds the popup that sells the next room: title, picture and description above a foot with two
 * alternative panels. One offers payment in coins or wood, the other only an OK button. The popup
 * keeps the price labels, the description and both toggles, and its ShowPrice fills the texts and
 * picks the panel.
 */
namespace Snugfit.Game;

public sealed partial class UIHiveUnlockRoomPopup
{
    /// <summary>The name of its picture among the common icons.</summary>
    public const string Picture = "NewRoom";

    public static UIHiveUnlockRoomPopup Build(Node parent)
    {
        var dialog = parent.Dialog(Palette.DarkGreen, height: 980);
        dialog.Title.ShowTerm("SceneMenu/titleNewRoom");
        dialog.Body.Rays(Palette.Yellow.Wash).At(Anchor.Top, 0, 70, 600, 600).PivotAt(Anchor.Center);
        dialog.Body.Picture(ZEFDefine.BundleCommonIcons, Picture).At(Anchor.Top, 0, -10, 440, 440);

        // Both alternatives share this strip, as tall as one button; the description is docked 40
        // above it.
        var panels = dialog.Body.AddRect("Panels").Dock(Anchor.Bottom, Look.ButtonHeight);
        var (available, unavailable) = (panels.Alternative("Available"), panels.Alternative("Unavailable"));
        var coins = PayButton(available.Node, ItemType.Coin, Palette.Go, out var priceCoin).At(Anchor.Left, 0, 0, 316, Look.ButtonHeight);
        var wood = PayButton(available.Node, ItemType.Wood, Palette.Cyan, out var priceWood).At(Anchor.Right, 0, 0, 316, Look.ButtonHeight);
        available.Node.Term("SceneMenu/txtOr", TextStyle.Figure with { Color = Palette.SoftInk }).Sized(110, 80);

        var popup = dialog.RunBy(new UIHiveUnlockRoomPopup
        {
            PriceCoin = priceCoin,
            PriceWood = priceWood,
            Descript = dialog.Body.Label("Descript", TextStyle.Body with { Size = 50 })
                .Dock(Anchor.Bottom, 150, offset: Look.ButtonHeight + 40),
            ToggleAvailable = available,
            ToggleUnAvailable = unavailable,
        });
        coins.Listen(popup, popup.OnUnlockCoinClick);
        wood.Listen(popup, popup.OnUnlockWoodClick);
        // Shown when no further room has a price, so it only closes the popup.
        unavailable.Node.Button("MessagePopup/txtOk", Palette.Go).Listen(popup, popup.OnCloseClick);
        return popup;
    }

    /// <summary>
    /// Returns the button for the caller to place and wire. Its price label stays empty here,
    /// because the amount is read when the popup shows.
    /// </summary>
    static UIButton PayButton(Node parent, ItemType currency, Tone tone, out Label price)
    {
        var button = parent.Button($"Pay{currency}", tone, out var face);
        var row = face.Row("Price", spacing: 12);
        row.Picture(currency).Sized(80, 80);
        price = row.Label($"Price{currency}", TextStyle.Heading.On(tone)).FitWidth();
        return button;
    }
}
