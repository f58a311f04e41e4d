namespace Snugfit.Game;

/// <summary>What screens ask about advertisements, and how they show one, each with its analytics event. It saves nothing.</summary>
public sealed class PlayerAdvertising
{
    public bool HasAdsRewardedVideo(AdsType adsType, bool addAnalytics)
    {
        if (addAnalytics)
            LogPrompt(AnalyticParam.id, adsType);
        return CanShow(AdUnit.RewardedVideo, adsType);
    }

    /// <summary>Ask <see cref="HasAdsRewardedVideo"/> first: the callback is only ever told of success, with the reward's amount.</summary>
    /// <param name="onMissed">Told of a video that failed or was closed early.</param>
    public void WatchRewardedVideo(AdsType type, Action<int>? callback, Action? onMissed = null)
    {
        AnalyticsManager.LogEvent(AnalyticEventID.ads_watch, AnalyticParam.type, type.ToString());
        ZEFAdMediation.Instance.ShowRewardedVideo(type, callback, onMissed);
    }

    public bool HasAdsIntertitials(AdsType adsType)
    {
        LogPrompt(AnalyticParam.type, adsType);
        return CanShow(AdUnit.Interstitial, adsType);
    }

    public void WatchInterstitial(AdsType type)
    {
        ZEFAdMediation.Instance.ShowInterstitial(type);
        AnalyticsManager.LogWatchIntersitialAds();
    }

    static bool CanShow(AdUnit unit, AdsType type) =>
        ZEFAdMediation.Instance.Client is var client && client.IsAvailable(unit) && !client.IsCapped(type.ToString());

    static void LogPrompt(AnalyticParam placementParam, AdsType type) => AnalyticsManager.LogEvent(
        AnalyticEventID.ads_prompt,
        new AnalyticsManager.Param(placementParam, type.ToString()),
        new AnalyticsManager.Param(AnalyticParam.name, Runtime.Current.Scenes.Current.Name));
}
