namespace Snugfit.Tools;

// The moves of the shop and the settings.
public sealed partial class TestGame
{
    /// <summary>The tile of an offer, if a click can reach it.</summary>
    public UIMainMenuShopSubItem? TileOf(ConfigShopRecord offer) =>
        All<UIMainMenuShopSubItem>().FirstOrDefault(tile => tile.Record == offer && IsReachable(tile));

    public TestGame TapOffer(ConfigShopRecord offer)
    {
        Click(TileOf(offer) ?? throw new InvalidOperationException($"The offer {offer.Id} cannot be clicked."));
        return Settle();
    }

    /// <summary>Turns the wheel until the first offer of a resource is in reach.</summary>
    public void ScrollShopTo(PowerType type)
    {
        Until(() =>
        {
            Wheel(Screen.Center, notches: -1);
            Wait(0.3f);
            return TileOf(ShopOffers.Of(type)[0]) != null;
        });
        Wait(1);
    }

    /// <summary>Presses a network's button in the open settings, and signs in on its sheet.</summary>
    public void ConnectAccount(string button, string name)
    {
        Click(button);
        UntilShown<UISignInSheet>();
        Click("SignIn/lblName");
        Type(name);
        Click("SignIn/lblPassword");
        Type($"{name}'s password");
        Click("SignIn/btnSignIn");
        Settle();
    }
}
