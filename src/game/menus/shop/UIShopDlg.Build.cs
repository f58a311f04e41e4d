namespace Snugfit.Game;

public sealed partial class UIShopDlg
{
    const float HeaderHeight = 130;

    /// <summary>The height of the sheet without its header and its tiles.</summary>
    const float FrameHeight = 174;

    public required LayoutRect Sheet { get; init; }

    public static UIPopup Build(Node parent)
    {
        var dialog = parent.Dialog(Palette.Yellow, height: 900, width: 1024);
        var header = dialog.Body.Row("Header", spacing: 20).Dock(Anchor.Top, HeaderHeight, offset: -14);

        // On paper of its own, so that another popup's money does not show through between its slots.
        var bar = dialog.Root.AddRect("MoneyBar").Dock(Anchor.Top, UIMainMenuTopBar.Height);
        bar.Card("Paper", Palette.Paper, radius: 52).Stretch(left: -8, top: -60, right: -8);
        UIMoneyController.Build(bar);

        var shop = dialog.Root.Add(new UIShopDlg
        {
            Sheet = dialog.Sheet,
            TxtNeedMoreCoins = dialog.Title,
            UiIcon = UIIcon.Build(header).Sized(110, 110),
            TxtYouAreMissing = header.Label("Missing", TextStyle.Heading).FitWidth(80),
            Offers = OfferGrid.Build(dialog.Body, top: HeaderHeight),
            TopMenuBar = bar,
        });
        dialog.Close.Listen(shop, shop.OnCloseShopClick);
        return shop;
    }

    void FitToOffers() => Sheet.Size = Sheet.Size with { Y = FrameHeight + HeaderHeight + Offers.LayoutRect.Size.Y };
}
