namespace Snugfit.Platform;

/// <summary>What the mediation client reports, on the main thread.</summary>
public sealed class AdEvents
{
    public Signal<bool> RewardedVideoAvailabilityChangedEvent { get; } = new();
    public Signal RewardedVideoAdOpenedEvent { get; } = new();
    public Signal RewardedVideoAdStartedEvent { get; } = new();
    public Signal RewardedVideoAdClickedEvent { get; } = new();
    public Signal RewardedVideoAdEndedEvent { get; } = new();

    /// <summary>Raised once for a video that was watched to its end, before it is reported closed.</summary>
    public Signal<AdPlacement> RewardedVideoAdRewardedEvent { get; } = new();

    public Signal RewardedVideoAdClosedEvent { get; } = new();
    public Signal RewardedVideoAdShowFailedEvent { get; } = new();

    public Signal InterstitialAdReadyEvent { get; } = new();
    public Signal InterstitialAdLoadFailedEvent { get; } = new();
    public Signal InterstitialAdOpenedEvent { get; } = new();
    public Signal InterstitialAdShowSucceededEvent { get; } = new();
    public Signal InterstitialAdClickedEvent { get; } = new();
    public Signal InterstitialAdClosedEvent { get; } = new();
    public Signal InterstitialAdShowFailedEvent { get; } = new();
}
