/*
 * Opens an offer that costs gems and checks what is paid, what is answered and what stays open.
 * Offered starts a game, fills the purse, shows the box and records its answers in _answers, and
 * the caller disposes of the game. The tests then click and press keys as a player would.
 */
using static Orvo.UI.UIMessageBox;

namespace Snugfit.Tests;

public class OfferBoxTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so this starts empty.
    /// </summary>
    readonly List<MessageBoxAction> _answers = [];

    [Fact]
    public void Paying_takes_the_gems_once_and_cannot_be_dismissed_while_they_fly()
    {
        using var game = Offered(gems: 25);

        game.DoubleClick(game.The<UIZEFMessagePopup>().CostResourceIcon);
        // Without the block, the Back key and the second Pay can reach the box while the gems
        // still fly. Neither may add an answer or take another 10 from the 25.
        UIInputBlockingPanel.Instance.Hide();
        game.PressKey(Key.Back);
        game.Click("Pay");
        game.Wait(2);

        Assert.Equal([MessageBoxAction.Accept], _answers);
        Assert.Equal(15, Purse.Gem);
    }

    [Fact]
    public void A_price_that_is_too_high_is_red_and_opens_the_shop_for_the_rest()
    {
        using var game = Offered(gems: 7);
        var price = game.The<UIZEFMessagePopup>().CostResourceCount;
        Assert.Equal(Palette.Alarm, price.Color);

        game.Click("Pay");
        game.Settle();
        // The price is 10 and the purse holds 7, so the shop is asked for the missing 3.
        Assert.Equal(new UIShopDlg.ItemTypeToBuy(ItemType.Gem, 3, IsLacked: true), UIManager.GetTopVisiblePopup()!.Parameter);

        Purse.AddGem(3, "Cheat");
        Assert.Equal(Color.White, price.Color);
        Assert.Empty(_answers);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-10)]
    public void A_price_that_is_not_above_0_buys_nothing_and_takes_nothing(int price)
    {
        using var game = Offered(gems: 25, price);
        var refused = game.RefusedDeals();

        game.Click("Pay");
        game.Wait(2);

        Assert.Empty(_answers);
        // Taking a price of -10 would have raised the purse to 35.
        Assert.Equal(25, Purse.Gem);
        Assert.Single(refused);
    }

    [Fact]
    public void An_offer_that_another_message_interrupted_comes_back()
    {
        using var game = Offered(gems: 0);

        UIManager.ShowMessage("", "By the way");
        game.Settle().Click("OK");
        // This Back reaches the offer that has come back, which is why one Deny is recorded and no
        // box is left.
        game.Settle().PressKey(Key.Back);

        Assert.Equal([MessageBoxAction.Deny], _answers);
        Assert.Null(game.Settle().Find<UIMessageBox>());
    }

    TestGame Offered(int gems, int price = 10)
    {
        var game = TestGame.Returning();
        Purse.AddGem(gems, "Cheat");
        UIManager.ShowPopup(UIPopupName.MessageBox, new UIZEFMessagePopup.Param
        {
            MessageBoxType = MessageBoxType.AdsOrBuy,
            CostResourceId = (int)ItemType.Gem,
            CostResourceCount = price,
            OnMessageBoxActionCallback = answer =>
            {
                _answers.Add(answer);
                return true;
            },
        });
        return game.Settle();
    }
}
