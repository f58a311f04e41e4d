/*
 * Checks the reward popup in its views for claiming, buying, previewing and congratulating: goods
 * are granted at most once, a price is charged at most once, and the close callback runs once for
 * each popup. Tests put a popup up through Offer, act as the player, and then compare Money and
 * _closes. The default goods are 500 coins and 10 gems at a price of 50 gems, which is where most
 * of the expected sums come from. Restarting the game stands for closing the window, which pays
 * out rewards that were still to be claimed.
 */
using static Snugfit.Game.UIRewardDlg;

namespace Snugfit.Tests;

public class RewardPopupTests
{
    const int Wonder = 600_001;

    int _closes;

    /// <summary>
    /// Computed at each read, so after a restart it shows the purse of the new run.
    /// </summary>
    static (int Coins, int Gems) Money => (Purse.Coin, Purse.Gem);

    [Theory]
    [InlineData(ViewType.Claim)]
    [InlineData(ViewType.ClaimAndAds)]
    public void A_claim_cannot_be_dismissed_and_a_double_click_pays_once(ViewType type)
    {
        using var game = TestGame.Returning();
        Offer(type);
        game.Settle().PressKey(Key.Back);
        game.Click(new Vector2(20, 400));
        game.Settle();

        // Single also demands that exactly one label reads "Claim", so the click cannot land on
        // the video button in the view that has both.
        game.DoubleClick(game.Labels.Single(label => label.Text == "Claim"));
        game.Settle();

        Assert.Equal(((500, 10), 1), (Money, _closes));
    }

    [Theory]
    [InlineData(ViewType.Congratulation)]
    [InlineData(ViewType.Preview)]
    [InlineData(ViewType.Buy)]
    public void Dismissing_what_has_no_claim_grants_nothing_and_calls_back_once(ViewType type)
    {
        using var game = TestGame.Returning();
        Offer(type);

        game.Settle().PressKey(Key.Back);
        game.PressKey(Key.Back);
        // Restarting pays out rewards left unclaimed, so the check comes after it: a dismissed
        // popup of these kinds must not be paid then either.
        using var later = game.Settle().Restart();

        Assert.Equal(((0, 0), 1), (Money, _closes));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void A_video_multiplies_every_item_once_and_only_when_watched_to_the_end(bool isCompletedWonder, int times)
    {
        using var game = TestGame.Returning();
        // The wonder needs a record before the offer, because the last check reads its
        // IsWatchedAds flag.
        Player.Wonder.CompleteWonder(Wonder, 100);
        Offer(ViewType.ClaimAndAds, isCompletedWonder);
        game.Settle();
        Assert.Contains($"{500 * times}", game.Texts);
        Assert.Contains($"x{times}", game.Texts);

        game.StartVideo("ClaimWithVideo");
        game.Click("CloseVideo");
        game.Settle();
        Assert.Equal((0, 0), Money);
        game.WatchVideo("ClaimWithVideo");
        // Reports success a second time after the video has paid; neither the purse nor the close
        // count may move.
        ZEFAdMediation.Instance.ViewSuccess(0);

        Assert.Equal(((500 * times, 10 * times), 1), (Money, _closes));
        // The wonder is marked as watched just when the reward was offered for completing it. A
        // plain reward carries the same id but leaves the flag alone.
        Assert.Equal(isCompletedWonder, Player.Wonder.GetWonderClone(Wonder)!.IsWatchedAds);
    }

    [Fact]
    public void A_completed_wonder_that_is_offered_twice_pays_once()
    {
        using var game = TestGame.Returning();
        Player.Wonder.CompleteWonder(Wonder, 100);
        for (var i = 0; i < 2; i++)
        {
            // The second popup can be claimed and closed like the first, but adds nothing, since
            // the wonder's reward is no longer pending.
            Offer(ViewType.ClaimAndAds, isCompletedWonder: true);
            game.Settle().Click("Claim");
            game.Settle();
        }

        Assert.Equal((500, 10), Money);
        Assert.Empty(Player.Wonder.PendingRewardIds);
    }

    /// <summary>
    /// With 60 gems the price of 50 is taken and 10 gems come with the goods, leaving 20. With 40
    /// the price cannot be met, so both sums stay as they were.
    /// </summary>
    [Theory]
    [InlineData(60, 500, 20)]
    [InlineData(40, 0, 40)]
    public void A_purchase_is_charged_once_or_not_at_all(int gems, int coinsAfter, int gemsAfter)
    {
        using var game = TestGame.Returning();
        Purse.AddGem(gems, "Cheat");
        Offer(ViewType.Buy);

        game.Settle().DoubleClick(game.The<UIRewardDlg>().BtnBuy);
        game.Settle();

        Assert.Equal((coinsAfter, gemsAfter), Money);
        // A refused purchase leaves the popup up with its close button; a completed one takes it
        // away.
        Assert.Equal(coinsAfter == 0, game.CanClick("Close"));
    }

    [Theory]
    [InlineData("3_-20")]
    [InlineData("")]
    [InlineData("3_x;")]
    [InlineData("1_500;3_-20;")]
    [InlineData("1_500;600001_1;")]
    public void An_offer_whose_goods_cannot_be_granted_takes_nothing_and_says_why_in_the_log(string goods)
    {
        using var game = TestGame.Returning();
        // The 60 gems cover the price of 50, so a refusal can come just from the goods. One bad
        // item spoils the whole deal: for 1_500;3_-20; the 500 coins are not granted either.
        Purse.AddGem(60, "Cheat");
        var energy = Player.Energy.Energy;
        Offer(ViewType.Buy, items: goods);
        // Taken before the click because it collects the refusals that follow.
        var refused = game.RefusedDeals();

        game.Settle().Click(game.The<UIRewardDlg>().BtnBuy);
        game.Settle();

        Assert.Equal(((0, 60), energy, 0), (Money, Player.Energy.Energy, _closes));
        Assert.Empty(game.Events(AnalyticEventID.buy_coin));
        Assert.Equal("2_50", $"{Assert.Single(Assert.Single(refused).Price!)}");
        Assert.True(game.CanClick("Close"));
    }

    /// <summary>
    /// Unlike a purchase, a claim is not all or nothing. Items are granted in order up to the bad
    /// one: the second row gives 500 coins, stops at 3_-20 and leaves out the 5 gems after it.
    /// </summary>
    [Theory]
    [InlineData("3_-20", 0)]
    [InlineData("1_500;3_-20;2_5", 500)]
    public void A_claim_grants_what_comes_before_an_item_that_cannot_be_granted_and_closes(string goods, int coins)
    {
        using var game = TestGame.Returning();
        Offer(ViewType.Claim, items: goods);

        game.Settle().Click("Claim");
        game.Settle();

        Assert.Equal(((coins, 0), 1), (Money, _closes));
        Assert.Contains(game.Logged(LogLevel.Error), line => line.StartsWith("Refused to grant 3_-20"));
    }

    [Fact]
    public void A_multiplied_reward_stops_at_the_largest_count()
    {
        using var game = TestGame.Returning();
        // Half the largest int plus one is 1,073,741,824. Doubled, it is 2,147,483,648, one more
        // than an int can hold, so the product must stop at the limit instead of wrapping to a
        // negative number.
        Offer(ViewType.ClaimAndAds, items: $"1_{(int.MaxValue / 2) + 1}");
        game.Settle();
        Assert.Contains($"{int.MaxValue}", game.Texts);

        game.WatchVideo("ClaimWithVideo");

        Assert.Equal(int.MaxValue, Purse.Coin);
    }

    [Fact]
    public void Rewards_that_arrive_together_are_claimed_one_after_another()
    {
        using var game = TestGame.Returning();
        Offer(ViewType.Claim);
        Offer(ViewType.Claim);
        game.Settle();
        // Two rewards arrive before either is on screen and the third while one is showing, so
        // both ways into the queue are covered.
        Offer(ViewType.Claim);

        for (var claims = 1; claims <= 3; claims++)
        {
            game.Settle().Click("Claim");
            // The close count is checked at each claim, so a callback that ran early for a waiting
            // popup would show up.
            Assert.Equal(((500 * claims, 10 * claims), claims), (Money, _closes));
        }

        Assert.Null(game.Settle().Find<UIRewardDlg>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_window_or_leaving_the_scene_takes_every_unclaimed_reward(bool changesScene)
    {
        using var game = TestGame.Returning();
        Offer(ViewType.ClaimAndAds);
        Offer(ViewType.Preview);
        Offer(ViewType.Claim);
        game.Settle();
        // The scene change alone, or the restart alone, has to settle the popup on screen and
        // those still waiting.
        if (changesScene)
            SceneChange.ToMenu();

        using var later = game.Settle().Restart();

        // The two claimable rewards pay 500 coins and 10 gems each, the one with a video at its
        // plain amount. The preview pays nothing but still calls back, hence 3 closes.
        Assert.Equal(((1000, 20), 3), (Money, _closes));
    }

    /// <summary>
    /// Goods are written as type_count pairs parted by semicolons; type 1 is coins and type 2 is
    /// gems. The wonder's id goes into each offer, and isCompletedWonder decides whether the reward
    /// belongs to it.
    /// </summary>
    void Offer(ViewType type, bool isCompletedWonder = false, string items = "1_500;2_10") =>
        UIManager.ShowPopup(UIPopupName.Reward, new Param
        {
            Type = type,
            ListItems = ZEFItemUtils.ParseStringToListItem(items),
            ItemPrice = new ZEFItem(ItemType.Gem, 50),
            IDWonder = Wonder,
            IsCompletedWonder = isCompletedWonder,
            OnCloseCallback = () => _closes++,
        });
}
