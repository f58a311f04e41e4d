namespace Snugfit.Platform;

/// <summary>What the mediation client reports, on the main thread.</summary>
public sealed class AdEvents
{
    public Signal<bool> RewardedVideoAvailabilityChanged { get; } = new();
    public Signal RewardedVideoAdOpened { get; } = new();
    public Signal RewardedVideoAdStarted { get; } = new();
    public Signal RewardedVideoAdClicked { get; } = new();
    public Signal RewardedVideoAdEnded { get; } = new();

    /// <summary>Raised once for a video that was watched to its end, before it is reported closed.</summary>
    public Signal<AdPlacement> RewardedVideoAdRewarded { get; } = new();

    public Signal RewardedVideoAdClosed { get; } = new();
    public Signal RewardedVideoAdShowFailed { get; } = new();

    public Signal InterstitialAdReady { get; } = new();
    public Signal InterstitialAdLoadFailed { get; } = new();
    public Signal InterstitialAdOpened { get; } = new();
    public Signal InterstitialAdShowSucceeded { get; } = new();
    public Signal InterstitialAdClicked { get; } = new();
    public Signal InterstitialAdClosed { get; } = new();
    public Signal InterstitialAdShowFailed { get; } = new();
}
