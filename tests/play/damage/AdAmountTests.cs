/*
 * Spoils the reward of the Free_Gem video in the settings file, then watches the video in the shop
 * and checks that 2 gems are shown and paid and that one error names the placement. Each case
 * works on its own copy of the good save.
 */
namespace Snugfit.Tests;

public class AdAmountTests(GoodSave good) : IClassFixture<GoodSave>
{
    /// <summary>
    /// The largest 32-bit number is among the cases because adding it to any gems already owned
    /// would overflow.
    /// </summary>
    [Theory]
    [InlineData("""{ "RewardAmount": -2 }""")]
    [InlineData("""{ "RewardAmount": 0 }""")]
    [InlineData("null")]
    [InlineData("""{ "RewardAmount": 2147483647 }""")]
    public void A_video_whose_amount_could_not_be_paid_shows_and_pays_the_shipped_amount_and_the_progress_is_kept(string placement)
    {
        using var data = good.Copy();
        // With two dollar signs, single braces are plain JSON and only the doubled ones take in
        // the placement.
        File.WriteAllText(Path.Combine(data.Path, Settings.FileName), $$"""{ "AdPlacements": { "Free_Gem": {{placement}} } }""");
        var kept = GoodSave.RecordsIn(data.Path);

        using var game = TestGame.Launch(dataFolder: data.Path).Settle().OpenTab(UISceneMenu.MenuTab.Shop);
        var (offer, gems, coins) = (ShopOffers.Of(PowerType.Gem)[0], Purse.Gem, Purse.Coin);
        Assert.Equal("2", game.TileOf(offer)!.TxtAmount.Text);
        game.TapOffer(offer).Until(() => game.CanClick("Claim"));
        Assert.Contains("x2", game.Texts);
        game.Claim();
        game.Settle();

        Assert.Equal((gems + 2, coins), (Purse.Gem, Purse.Coin));
        Assert.True(PlayerDatabase.Instance.Room.IsCompletedRoom(ZEFTutorialDefine.SecondRoomId));
        Assert.Single(game.Logged(LogLevel.Error), line => line.Contains("Free_Gem"));
        Assert.Subset(kept.Keys.ToHashSet(), GoodSave.RecordsIn(data.Path).Keys.ToHashSet());
    }
}
