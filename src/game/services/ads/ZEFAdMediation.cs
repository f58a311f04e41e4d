namespace Snugfit.Game;

/// <summary>Starts the advertisement client, and turns its reward into a call of whoever asked for the video.</summary>
public sealed class ZEFAdMediation : ManualSingletonMono<ZEFAdMediation>
{
    // Of the video shown last; they stay until the next one replaces them.
    Action? _missedCb;
    AdsType _type;
    readonly HashSet<AdsType> _reported = [];

    /// <summary>Told of the reward of the video shown last. The next video replaces every listener.</summary>
    public event Action<int>? FinishCb;

    public IAdMediation Client => Runtime.Require<IAdMediation>();

    public void InitMediation()
    {
        var appKey = Settings.Current.Keys.AdvertisingAppKey;
        Client.Init(appKey, AdUnit.RewardedVideo);
        Client.Init(appKey, AdUnit.Interstitial);
        Client.ValidateIntegration();
        Client.TracksNetworkState = true;
        Client.LoadInterstitial();
        ListenToVideos(Client.Events);
        ListenToInterstitials(Client.Events);
        Log.Info("The advertisement mediation has started");
    }

    /// <summary>The callback gets the reward's amount; it is never called for a video that failed or was closed early.</summary>
    /// <param name="missedCb">Called in its place for such a video.</param>
    public void ShowRewardedVideo(AdsType type, Action<int>? finishCb, Action? missedCb = null)
    {
        (_type, FinishCb, _missedCb) = (type, finishCb, missedCb);
        Client.Show(AdUnit.RewardedVideo, type.ToString());
    }

    public void ShowInterstitial(AdsType type) => Client.Show(AdUnit.Interstitial, type.ToString());

    /// <summary>
    /// The placement's own amount, without the bonus that a watched video adds: what its tile shows and what its video pays.
    /// A placement that the service does not know, or whose amount could not be paid, gives the built-in amount.
    /// </summary>
    public int GetRewardAmount(AdsType adsType)
    {
        var builtIn = ZEFDefine.GetRewardAds(adsType);
        // Such a video pays what its screen offers, whatever amount it reports.
        if (builtIn == 0)
            return 0;

        var placement = Client.GetPlacement(adsType.ToString());
        if (placement is { RewardAmount: var amount } && IsPayable(amount))
            return amount;

        // Tiles ask again at every showing, and once is enough to tell.
        if (!_reported.Add(adsType))
            return builtIn;
        if (placement == null)
            Log.Error("Placement is null: {0}", adsType);
        else
            Log.Error("Invalid amount, {0}: {1}", adsType, placement.RewardAmount);
        return builtIn;
    }

    /// <summary>Whether a placement may pay this amount: above 0, and within the largest count with a video's bonus on top.</summary>
    public static bool IsPayable(int amount) => amount > 0 && amount <= int.MaxValue - amount / 5;

    public void ViewSuccess(int amount)
    {
        _missedCb = null;
        FinishCb?.Invoke(amount);
        AnalyticsManager.LogAdsRewarded(_type.ToString());
    }

    protected override void OnStart() => InitMediation();

    protected override void OnPause(bool paused) => Client.IsPaused = paused;

    static void Ignore() { }

    void ListenToVideos(AdEvents events)
    {
        events.RewardedVideoAdOpenedEvent.Listen(this, Ignore);
        events.RewardedVideoAdClickedEvent.Listen(this, () => Log.Info("ads clicked"));
        events.RewardedVideoAdClosedEvent.Listen(this, () => OnVideoOver("ads close"));
        events.RewardedVideoAvailabilityChangedEvent.Listen(this, _ => Ignore());
        events.RewardedVideoAdStartedEvent.Listen(this, Ignore);
        events.RewardedVideoAdEndedEvent.Listen(this, Ignore);
        events.RewardedVideoAdRewardedEvent.Listen(this, _ => ViewSuccess(ZEFDefine.WithBonus(GetRewardAmount(_type))));
        events.RewardedVideoAdShowFailedEvent.Listen(this, () => OnVideoOver("ads fail"));
    }

    void ListenToInterstitials(AdEvents events)
    {
        events.InterstitialAdReadyEvent.Listen(this, Ignore);
        events.InterstitialAdLoadFailedEvent.Listen(this, Ignore);
        events.InterstitialAdShowSucceededEvent.Listen(this, Ignore);
        events.InterstitialAdShowFailedEvent.Listen(this, Ignore);
        events.InterstitialAdClickedEvent.Listen(this, Ignore);
        events.InterstitialAdOpenedEvent.Listen(this, Ignore);
        events.InterstitialAdClosedEvent.Listen(this, Client.LoadInterstitial);
    }

    void OnVideoOver(string logLine)
    {
        Log.Info(logLine);
        (var missed, _missedCb) = (_missedCb, null);
        missed?.Invoke();
    }
}
