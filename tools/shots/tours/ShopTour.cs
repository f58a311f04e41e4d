/*
 * Photographs the shop tab before and after scrolling, then its popup for four resources, then
 * what follows a tap on a coin offer. One game carries through it all, so the gems added near the
 * end stay out of the earlier pictures.
 */
namespace Snugfit.Tools;

/// <summary>The shop's view from top to bottom, its popup for each resource, and a purchase.</summary>
static class ShopTour
{
    public static void Walk(Photographer photos)
    {
        using var game = TestGame.Returning(configure: photos.Localize);
        game.OpenTab(UISceneMenu.MenuTab.Shop);
        photos.Take(game, "shop-view");
        game.ScrollShopTo(PowerType.Hint);
        game.Wheel(Screen.Center, notches: -10);
        game.Wait(1);
        photos.Take(game, "shop-view-end");

        foreach (var type in new[] { ItemType.Gem, ItemType.Energy, ItemType.HintPoint, ItemType.Coin })
        {
            UIManager.ShowPopup(UIPopupName.Shop, new UIShopDlg.ItemTypeToBuy(type, AmountRequire: 12, IsLacked: type != ItemType.Gem));
            photos.Take(game.Settle(), $"shop-popup-{type}".ToLowerInvariant());
        }

        var offer = ShopOffers.Of(PowerType.Coin).First(offer => !offer.HasAds);
        // Adds the offer's own price in gems before the tap, so the player's starting balance does
        // not decide what the tap leads to.
        PlayerDatabase.Instance.Properties.AddGem((int)offer.Price, nameof(ResourceSource.Cheat));
        game.TapOffer(offer);
        photos.Take(game, "shop-confirm");
    }
}
