/*
 * Plays the part of an advertisement network by showing the run's presenter and raising the events
 * that a real client would. Both kinds go through Present, which checks availability and the cap,
 * stops the game's clock, asks the service and then runs the screen. Its answer has three values
 * that pick the closing events: null for not shown, false for left early, true for watched to the
 * end. An interstitial needs Init and then a successful LoadInterstitial; a rewarded video needs
 * Init alone.
 */
namespace Snugfit.Platform;

/// <summary>A mediation client with no network behind it: every advertisement is the run's <see cref="IAdPresenter"/>.</summary>
public sealed class ShowcaseMediation(Runtime runtime, IReadOnlyDictionary<string, AdPlacement> placements) : IAdMediation
{
    public const float ShowSeconds = 5;

    readonly HashSet<AdUnit> _startedUnits = [];
    readonly Dictionary<string, int> _timesShown = [];
    bool _isInterstitialLoaded;
    bool _isShowing;

    public AdEvents Events { get; } = new();
    public bool TracksNetworkState { get; set; }
    public bool IsPaused { get; set; }

    IAdPresenter? Presenter => runtime.Find<IAdPresenter>();

    public void Init(string appKey, AdUnit unit)
    {
        // With an empty key the unit is never started, and IsAvailable stays false for it.
        if (appKey != "")
            _startedUnits.Add(unit);
    }

    public void ValidateIntegration()
    {
        if (_startedUnits.Count == 0)
            Log.Warning("There are no advertisements without an application key.");
        if (Presenter == null)
            Log.Warning("There are no advertisements without a screen to show them on.");
    }

    public void LoadInterstitial() => Load().Forget();

    public bool IsAvailable(AdUnit unit) =>
        _startedUnits.Contains(unit) && Presenter != null && !_isShowing && !IsPaused
        && (unit == AdUnit.RewardedVideo || _isInterstitialLoaded);

    /// <summary>
    /// With a cap of 3, two showings give false and three give true. Without a cap, or for an
    /// unknown placement, the comparison is with null and so false.
    /// </summary>
    public bool IsCapped(string placement) => _timesShown.GetValueOrDefault(placement) >= GetPlacement(placement)?.Cap;

    public AdPlacement? GetPlacement(string placement) => placements.GetValueOrDefault(placement);

    public void Show(AdUnit unit, string placement) =>
        (unit == AdUnit.RewardedVideo ? ShowVideo(placement) : ShowInterstitial(placement)).Forget();

    async Task Load()
    {
        // A failed load also clears the flag that an earlier load had set.
        _isInterstitialLoaded = await Succeeds("ads.load");
        (_isInterstitialLoaded ? Events.InterstitialAdReadyEvent : Events.InterstitialAdLoadFailedEvent).Raise();
    }

    async Task ShowVideo(string placement)
    {
        var watched = await Present(AdUnit.RewardedVideo, placement, Events.RewardedVideoAdClickedEvent, opened: () =>
        {
            Events.RewardedVideoAvailabilityChangedEvent.Raise(false);
            Events.RewardedVideoAdOpenedEvent.Raise();
            Events.RewardedVideoAdStartedEvent.Raise();
        });
        if (watched == null)
        {
            Events.RewardedVideoAdShowFailedEvent.Raise();
            return;
        }

        if (watched.Value)
        {
            Events.RewardedVideoAdEndedEvent.Raise();
            // A placement without settings still raises the reward, with an amount of 0.
            Events.RewardedVideoAdRewardedEvent.Raise(GetPlacement(placement) ?? new AdPlacement());
        }

        // Present has returned by now, so _isShowing is false again and the clock's hold is
        // released before listeners hear of the closing.
        Events.RewardedVideoAdClosedEvent.Raise();
        Events.RewardedVideoAvailabilityChangedEvent.Raise(true);
    }

    async Task ShowInterstitial(string placement)
    {
        var watched = await Present(AdUnit.Interstitial, placement, Events.InterstitialAdClickedEvent, opened: () =>
        {
            // Used up on opening, not on closing. A showing that fails before it opens keeps the
            // loaded interstitial for another try.
            _isInterstitialLoaded = false;
            Events.InterstitialAdOpenedEvent.Raise();
            Events.InterstitialAdShowSucceededEvent.Raise();
        });
        (watched == null ? Events.InterstitialAdShowFailedEvent : Events.InterstitialAdClosedEvent).Raise();
    }

    /// <summary>Whether it was watched to its end; null when it could not be shown.</summary>
    async Task<bool?> Present(AdUnit unit, string placement, Signal clicked, Action opened)
    {
        if (!IsAvailable(unit) || IsCapped(placement))
            return null;

        // Set before the first wait, so a second Show in the meantime finds nothing available and
        // reports a failure.
        _isShowing = true;
        using var stillness = runtime.Clock.Hold();
        try
        {
            if (!await Succeeds("ads.show"))
                return null;
            // Counted once the service has agreed and before the screen runs: a video left early
            // uses up the cap, a refused one does not.
            _timesShown[placement] = _timesShown.GetValueOrDefault(placement) + 1;
            opened();
            return await Presenter!.Show(unit, ShowSeconds, clicked.Raise);
        }
        finally
        {
            _isShowing = false;
        }
    }

    Task<bool> Succeeds(string call) => runtime.Get<ServiceCalls>().Answer(call, true).Succeeds();
}
