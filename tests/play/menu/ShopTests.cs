/*
 * Checks the shop, both as a menu tab and as a popup: offers paid in gems, videos that pay, the
 * detour for a player short of gems, and the order of the shelves. Offers come from the shop
 * table, and their tiles are tapped through game helpers. Balances are set by adding a difference,
 * and then compared exactly to catch a double payment or charge.
 */
namespace Snugfit.Tests;

public class ShopTests
{
    /// <summary>
    /// The columns must stay in the order in which Row writes its values.
    /// </summary>
    const string Header = "Id\tName\tType\tAmount\tPrice\tHasAds\tRewards\tProductId\tProductType\tDiscount\tIdIcon\tPackType";

    [Fact]
    public void An_offer_bought_with_gems_gives_what_its_tile_shows_once_and_is_kept()
    {
        using var game = TestGame.Returning().OpenTab(UISceneMenu.MenuTab.Shop);
        var offer = ShopOffers.Of(PowerType.Energy).Last(offer => offer.Discount > 0);
        // Gives enough for two purchases, so a double click that bought twice would succeed and
        // show in the totals.
        Purse.AddGem(2 * (int)offer.Price, "test");
        // A discounted offer gives a fifth more in whole numbers, so an amount of 100 becomes 100
        // * 6 / 5 = 120.
        var (gems, energy) = (Purse.Gem - (int)offer.Price, Player.Energy.Energy + offer.Amount * 6 / 5);
        Assert.Equal($"{offer.Amount * 6 / 5}", game.TileOf(offer)!.TxtAmount.Text);

        game.TapOffer(offer).DoubleClick(game.The<UIRewardDlg>().BtnBuy);

        using var again = game.Settle().Restart();
        Assert.Equal((gems, energy), (Purse.Gem, Player.Energy.Energy));
    }

    [Fact]
    public void A_video_pays_a_fifth_more_than_its_tile_shows_and_only_when_watched_to_the_end()
    {
        using var game = TestGame.Returning().Tap("AddCoin");
        var offer = ShopOffers.Of(PowerType.Coin).Single(offer => offer.HasAds);
        var coins = Purse.Coin;
        Assert.Equal("480", game.TileOf(offer)!.TxtAmount.Text);

        // Closing the video early returns to the shop and must pay nothing, or the final total
        // would exceed coins + 576.
        game.TapOffer(offer).Tap("CloseVideo");
        Assert.IsType<UIShopDlg>(UIManager.GetTopVisiblePopup());
        game.TapOffer(offer).Until(() => game.CanClick("Claim"));
        game.Claim();

        Assert.False(game.TileOf(offer)!.ImgDisable.IsActive);
        using var again = game.Restart();
        // The tile showed 480, and 480 * 6 / 5 = 576.
        Assert.Equal(coins + 576, Purse.Coin);
    }

    [Fact]
    public void After_a_placements_last_video_its_tile_is_greyed_and_says_so()
    {
        using var data = new TemporaryFolder();
        // Allows one video for this placement, so the first tap uses it up and the second finds
        // none.
        File.WriteAllText(Path.Combine(data.Path, Settings.FileName), """{ "AdPlacements": { "Free_Gem": { "Cap": 1 } } }""");
        using var game = TestGame.Returning(dataFolder: data.Path).OpenTab(UISceneMenu.MenuTab.Shop);
        var offer = ShopOffers.Of(PowerType.Gem)[0];

        game.TapOffer(offer).Until(() => game.CanClick("Claim"));
        game.Claim();
        game.TapOffer(offer);

        Assert.True(game.TileOf(offer)!.ImgDisable.IsActive);
        Assert.Contains(LocalizationManager.GetString("txtAdsNotAvailable"), game.Texts);
    }

    [Fact]
    public void A_player_short_of_gems_is_offered_gems_and_then_comes_back_to_buy()
    {
        using var game = TestGame.Returning().Tap("AddCoin");
        var (offer, coins) = (ShopOffers.Of(PowerType.Coin).First(offer => !offer.HasAds), Purse.Coin);
        // Leaves the player exactly one gem short. The amount added is negative if the purse holds
        // more than that.
        Purse.AddGem((int)offer.Price - 1 - Purse.Gem, "test");

        game.TapOffer(offer);
        Assert.Contains("Need more gems?", game.Texts);
        Assert.False(game.CanClick("AddEnergy"));
        game.TapOffer(ShopOffers.Of(PowerType.Gem)[0]).Until(() => game.CanClick("Claim"));
        game.Claim();
        // Close ends the detour and returns to the coin offers, where the same offer can now be
        // paid for.
        game.Tap("Close").TapOffer(offer).Tap("Buy");

        Assert.Equal(coins + offer.Amount * 6 / 5, Purse.Coin);
        Assert.Null(UIManager.GetTopVisiblePopup());
    }

    [Fact]
    public void The_back_key_leaves_a_detour_for_gems_without_going_back_to_the_offers()
    {
        using var game = TestGame.Returning().Tap("AddCoin");
        Assert.Contains("Need more gems?", game.TapOffer(ShopOffers.Of(PowerType.Coin)[^1]).Texts);

        game.PressKey(Key.Back);
        game.Settle();

        // Back closes the shop altogether, whereas the Close button returns to the offers.
        Assert.Null(UIManager.GetTopVisiblePopup());
    }

    [Fact]
    public void The_add_buttons_switch_the_open_popup_and_drop_its_line_of_what_is_missing()
    {
        using var game = TestGame.Returning();
        UIManager.ShowPopup(UIPopupName.Shop, new UIShopDlg.ItemTypeToBuy(ItemType.HintPoint, 7, IsLacked: true));
        Assert.Equal("You are missing 7", game.Settle().Text("Missing"));

        foreach (var type in new[] { PowerType.Coin, PowerType.Energy, PowerType.Gem })
        {
            game.Tap($"Add{type}");
            // The first switch also has to replace the hint offers that the popup was opened for.
            Assert.Equal(ShopOffers.Of(type), game.All<UIMainMenuShopSubItem>().Select(tile => tile.Record));
            Assert.DoesNotContain(game.Labels, label => label.Name == "Missing");
        }
    }

    [Fact]
    public void Shelves_keep_their_order_leave_out_what_cannot_be_sold_and_charge_whole_gems()
    {
        // The hint row comes first in the table, yet Coins must be the upper shelf. The gem row
        // has neither a video nor a product id, so its shelf must not appear.
        using var content = new EditedContent().WithTable(nameof(ConfigShop), Header,
            Row(402, "Hint", 5, "10"), Row(102, "Coin", 1000, "50.9"), Row(201, "Gem", 9, "1"));
        using var game = content.Returning().OpenTab(UISceneMenu.MenuTab.Shop);
        // With exactly 50 gems, a price of 50.9 can be paid only if the fraction is dropped, and
        // that leaves 0.
        Purse.AddGem(50 - Purse.Gem, "test");

        // Y grows upwards on the screen, so descending order reads the shelves from top to bottom.
        var shelves = game.Labels.Where(label => label.Name == "SectionName").OrderByDescending(label => game.CenterOf(label).Y);
        Assert.Equal(["Coins", "Hints"], shelves.Select(label => label.Text));
        game.Tap("50.9").Tap("Buy");
        Assert.Equal(0, Purse.Gem);

        // The whole-number division turns the id into the reward's type: 402 / 100 = 4, so the
        // hint row gives 4_5;.
        static string Row(int id, string type, int amount, string price) =>
            $"{id}\t{id}\t{type}\t{amount}\t{price}\tfalse\t{id / 100}_{amount};\t\t\t0\t{id}\tNone";
    }
}
