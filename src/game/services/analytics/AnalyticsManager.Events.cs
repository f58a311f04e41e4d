/*
 * Wraps LogEvent, which leads to the backend and the social network, in calls with fixed event and
 * parameter names. Content and currency calls pass through LogContent and LogCurrency, which
 * settle the parameters. Track is a separate path, to the attribution tracker alone, so a call
 * meant for all three has to use both. The two fail apart: an exception in one is caught there,
 * and the other still runs.
 */
using System.Globalization;

namespace Snugfit.Game;

// The events that have a call of their own: the service's standard ones, and those that the attribution tracker hears of.
public static partial class AnalyticsManager
{
    public static void LogSelectContent(string contentType, string itemId) =>
        LogContent(AnalyticEventID.select_content, contentType, itemId);

    /// <summary>Only rooms are ever shared, so <paramref name="contentType"/> is not sent.</summary>
    public static void LogShare(string contentType, string itemId) => LogContent(AnalyticEventID.share, "Room", itemId);

    public static void LogEarnCurrency(string currencyName, int amount, string? source) =>
        LogCurrency("earn_virtual_currency", currencyName, amount, source);

    public static void LogSpendCurrency(string currencyName, int amount, string? sink) =>
        LogCurrency("spend_virtual_currency", currencyName, amount, sink);

    public static void LogTutorialBegin() => LogEvent(nameof(AnalyticEventID.tutorial_begin));

    public static void LogTutorialStep(string step) => LogEvent(AnalyticEventID.tutorial_step, AnalyticParam.name, step);

    public static void LogTutorialComplete()
    {
        LogEvent(nameof(AnalyticEventID.tutorial_complete));
        Track(nameof(AnalyticEventID.tutorial_complete));
    }

    /// <summary>
    /// ZEFAdMediation.ViewSuccess passes the placement's name as the context; the tracker hears
    /// only that some video paid its reward.
    /// </summary>
    public static void LogAdsRewarded(string context)
    {
        LogEvent(AnalyticEventID.ads_rewarded, AnalyticParam.context, context);
        Track("watch_rewarded");
    }

    public static void LogWatchIntersitialAds() => Track("watch_inters");

    public static void LogClaimRoomTypeReward(int roomTypeId)
    {
        // The id goes as text, which picks the string overload, and the invariant culture keeps it
        // the same on every device: 7 is sent as "7".
        LogEvent(AnalyticEventID.reward_typeroom, AnalyticParam.id, roomTypeId.ToString(CultureInfo.InvariantCulture));
        Track(nameof(AnalyticEventID.reward_typeroom));
    }

    /// <param name="index">The room type's position in its table, from 0.</param>
    public static void LogCompletedRoomType(int index) => Track($"finish_chapter{index + 1}");

    static void LogContent(AnalyticEventID eventId, string contentType, string itemId) =>
        LogEvent(eventId, new Param("content_type", contentType), new Param("item_id", itemId));

    static void LogCurrency(string eventId, string currencyName, int amount, string? context)
    {
        // A null context becomes an empty text, because a Param with a null text would go out as
        // the integer 0. The event is sent even then, and the log line comes on top.
        var currency = new Param("virtual_currency_name", currencyName);
        LogEvent(eventId, currency, new(AnalyticParam.value, amount), new(AnalyticParam.context, context ?? ""));
        if (string.IsNullOrEmpty(context))
            Log.Error("Context null here!");
    }
}
