/*
 * Checks rewarded videos and interstitials from the request to the payout. Presenter stands in for
 * the screen that shows an ad: Show hands out a task that stays open until the test ends it
 * through Close, so a test decides how long a video runs and whether it was watched to the end.
 * Payouts are collected in _rewards. Start has to run first, as it provides the presenter before
 * the device starts.
 */
namespace Snugfit.Tests;

public sealed class AdvertisingTests : IDisposable
{
    readonly List<int> _rewards = [];
    readonly Presenter _presenter = new();

    /// <summary>
    /// Built on first use but not started, so a test can still provide its own mediation before
    /// calling Start.
    /// </summary>
    PlayerDevice Device => field ??= new PlayerDevice();
    PlayerAdvertising Ads => Device.Player.Advertising;

    public void Dispose() => Device.Dispose();

    /// <summary>
    /// The fifth is rounded down: 400 coins become 480, but one hint stays one. A placement without
    /// an amount still calls back, with 0.
    /// </summary>
    [Theory]
    [InlineData(AdsType.Free_Coin, 480)]
    [InlineData(AdsType.Free_Hint, 1)]
    [InlineData(AdsType.Wonder, 0)]
    public void A_video_stops_game_time_and_watched_to_its_end_pays_once_with_a_fifth_on_top(AdsType placement, int amount)
    {
        Start();
        Assert.True(Ads.HasAdsRewardedVideo(placement, addAnalytics: false));

        Ads.WatchRewardedVideo(placement, _rewards.Add);
        var gameTime = Time.Game;
        Device.Wait(5);
        Assert.Equal(gameTime, Time.Game);
        // While one video is showing, no other is on offer.
        Assert.False(Ads.HasAdsRewardedVideo(placement, addAnalytics: false));
        Close(watched: true);

        Assert.Equal([amount], _rewards);
        Assert.True(Time.Game > gameTime);
        Assert.Equal(
            [$"ads_watch type={placement}", $"ads_rewarded context={placement}"],
            Device.Events().Where(text => text.StartsWith("ads")));
    }

    [Fact]
    public void A_video_that_is_closed_early_or_fails_pays_nothing_and_the_game_goes_on()
    {
        Start();
        Ads.WatchRewardedVideo(AdsType.Free_Gem, _rewards.Add);
        Close(watched: false);

        Device.Calls.Fail("ads.show");
        // This showing fails before it reaches the presenter, so there is nothing to close and a
        // few frames are enough.
        Ads.WatchRewardedVideo(AdsType.Free_Gem, _rewards.Add);
        Device.Step(3);

        Assert.Empty(_rewards);
        Assert.True(Ads.HasAdsRewardedVideo(AdsType.Free_Gem, addAnalytics: false) && Time.Delta > 0);
    }

    [Fact]
    public void The_placement_settings_give_amounts_and_caps_and_the_built_in_amounts_stand_in_for_what_could_not_be_paid()
    {
        // Only the coins have a usable amount. Minus one, zero and the largest int, which has no
        // room for the fifth, give way to the built-in 2, 4 and 1.
        var placements = new Dictionary<string, AdPlacement>
        {
            ["Free_Coin"] = new(500, Cap: 1),
            ["Free_Gem"] = new(-1),
            ["Free_Energy"] = new(0),
            ["Free_Hint"] = new(int.MaxValue),
        };
        Device.Runtime.Provide<IAdMediation>(new ShowcaseMediation(Device.Runtime, placements));
        Start();

        foreach (var placement in (AdsType[])[AdsType.Free_Coin, AdsType.Free_Gem, AdsType.Free_Energy, AdsType.Free_Hint])
        {
            Ads.WatchRewardedVideo(placement, _rewards.Add);
            Close(watched: true);
        }

        // 500 coins and their fifth make 600, while the fifth of 2, 4 or 1 rounds down to nothing.
        Assert.Equal([600, 2, 4, 1], _rewards);
        // The cap of 1 is used up for coins, and gems have none.
        Assert.Equal((false, true), (Ads.HasAdsRewardedVideo(AdsType.Free_Coin, false), Ads.HasAdsRewardedVideo(AdsType.Free_Gem, false)));
        AdsType[] asked = [AdsType.Free_Coin, AdsType.Free_Gem, AdsType.Free_Energy, AdsType.Free_Hint, AdsType.Bonus_Time, AdsType.Wonder];
        // These are the amounts before the fifth is added, so coins show 500 here and not 600.
        Assert.Equal([500, 2, 4, 1, 30, 0], asked.Select(ZEFAdMediation.Instance.GetRewardAmount));
        Assert.NotEmpty(Device.Logged(LogLevel.Error));
    }

    [Fact]
    public void The_next_interstitial_is_loaded_when_one_closes()
    {
        Start();

        Ads.WatchInterstitial(AdsType.Replay);
        Close(watched: true);

        Assert.True(Ads.HasAdsIntertitials(AdsType.Replay));
    }

    void Start()
    {
        Device.Runtime.Provide<IAdPresenter>(_presenter);
        Device.Start();
    }

    void Close(bool watched)
    {
        // Showing keeps the last video after it has ended. Waiting for one that is still open
        // makes sure that a second Close does not set a finished result again, which would throw.
        Device.Until(() => _presenter.Showing is { Task.IsCompleted: false });
        _presenter.Showing!.SetResult(watched);
        // The game goes on from the awaited task during the next frames, so the reward is there
        // only after them.
        Device.Step(3);
    }

    sealed class Presenter : IAdPresenter
    {
        public TaskCompletionSource<bool>? Showing { get; private set; }

        public Task<bool> Show(AdUnit unit, float seconds, Action clicked) => (Showing = new()).Task;
    }
}
