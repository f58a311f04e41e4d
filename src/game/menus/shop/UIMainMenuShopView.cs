/*
 * Puts together the menu's shop from a wallpaper, the page of currencies and an awning that
 * carries the page's button. The tab manager links that button to the page. Each time the view is
 * shown it calls the same method as a press of the button, so the page is set up the first time
 * and redrawn from the top after that.
 */
namespace Snugfit.Game;

/// <summary>The menu's shop: shelves of offers under a striped awning.</summary>
public sealed class UIMainMenuShopView : UIView
{
    const float AwningHeight = 130;

    public required Node ObjUIBackground { get; init; }
    public required UIShopTabManager ShopTabManager { get; init; }

    public static UIMainMenuShopView Build(Node parent)
    {
        var view = parent.View(nameof(UISceneMenu.MenuTab.Shop));
        var background = view.Wallpaper();
        // The page begins at the top bar's lower edge and the awning hangs 130 below that edge, so
        // the first shelf starts 130 + 36 = 166 into the page. The list can then scroll beneath
        // the awning.
        var page = UICurrencyTab.Build(view, startPadding: AwningHeight + 36)
            .Stretch(top: UIMainMenuTopBar.Height, bottom: BottomMenuUI.Height - 30);

        var awning = BuildAwning(view);
        var btnCurrency = awning.Pressable("CurrencyTab", out var sign).At(Anchor.Bottom, 0, 8, 480, 104);
        var active = sign.AddRect("Active");
        active.Shadow();
        active.Slab(Palette.Yellow, radius: 40);
        var tabs = view.Add(new UIShopTabManager
        {
            CurrencyTab = page,
            TmpCurrency = sign.Term("Shop/tabCurrencies", TextStyle.Heading.On(Palette.Yellow)).Stretch(24, 4, 24, 12),
            SActive = active,
        });
        btnCurrency.Listen(tabs, tabs.OnCurrenciesClick);
        return view.Add(new UIMainMenuShopView { ObjUIBackground = background.Node, ShopTabManager = tabs });
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        ObjUIBackground.IsActive = true;
        ShopTabManager.OnCurrenciesClick();
    }

    // Its top is tucked under the top bar, so that only the scalloped ends of the stripes show.
    static LayoutRect BuildAwning(Node view)
    {
        // An odd number gives both ends the same colour: stripes 0 and 8 are both pink.
        const int Stripes = 9;
        var awning = view.AddRect("Awning").Dock(Anchor.Top, UIMainMenuTopBar.Height + AwningHeight);
        awning.AddRect("Shade").Stretch(-40, 0, -40, 24).Shadow(drop: 20);
        var row = awning.AddWidget("Stripes", new StackLayout(Axis.Horizontal) { SharesLength = true, StretchesAcross = true }).LayoutRect;
        for (var i = 0; i < Stripes; i++)
        {
            var stripe = row.Panel("Stripe", i % 2 == 0 ? Palette.Pink.Lip : Palette.Line, Box.Round);
            stripe.BottomColor = i % 2 == 0 ? Palette.Pink.Shine : Palette.Card;
        }

        return awning;
    }
}
