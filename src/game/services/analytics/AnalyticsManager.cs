/*
 * Brings the LogEvent overloads together in Send, which offers the event to the backend and the
 * social network, while Track serves the attribution tracker. Services are looked up anew at each
 * call, and one that is not ready is passed over. Nothing is queued, so an event from before a
 * service's start does not reach it later. Try wraps the sending and turns an exception into a log
 * line.
 */
using System.Globalization;

namespace Snugfit.Game;

/// <summary>Reports what the player does to every service that is ready for it. No call here ever fails for its caller.</summary>
public static partial class AnalyticsManager
{
    /// <summary>The current UTC date and time, as events carry it.</summary>
    public static string DateTimeNow => Time.UtcNow.ToString("MM/dd/yyyy H:mm", CultureInfo.InvariantCulture);

    /// <summary>
    /// Needs both a living manager and a started client; StartClient sets the flag behind
    /// IsAvalable as its last step, after collecting has been switched on.
    /// </summary>
    static IAnalytics? Backend =>
        BackendManager.IsInstanceValid() && BackendManager.IsAvalable ? Runtime.Current.Require<IAnalytics>() : null;

    static ISocialNetwork? Network => Runtime.Current.Find<ISocialNetwork>() is { IsInitialized: true } network ? network : null;

    public static void LogEvent(string eventId) => Send(eventId, null);

    public static void LogEvent(string eventId, string paramName, long value) => Send(eventId, [new(paramName, value)]);

    public static void LogEvent(string eventId, string paramName, string value) => Send(eventId, [new(paramName, value)]);

    public static void LogEvent(AnalyticEventID eventId, AnalyticParam param, long value) =>
        LogEvent(eventId.ToString(), param.ToString(), value);

    public static void LogEvent(AnalyticEventID eventId, AnalyticParam param, string value) =>
        LogEvent(eventId.ToString(), param.ToString(), value);

    /// <summary>
    /// The text wins over the integer whenever it is not null. A Param made with a null text is
    /// therefore sent as 0, the value that valueInt keeps by default.
    /// </summary>
    public static void LogEvent(string eventId, params Param[] parameters) =>
        Send(eventId, [.. parameters.Select(param => KeyValuePair.Create(param.paramName, param.valueStr ?? (object)param.valueInt))]);

    public static void LogEvent(AnalyticEventID eventId, params Param[] parameters) => LogEvent(eventId.ToString(), parameters);

    public static void SetUserProperties(string uid, IReadOnlyDictionary<string, string> props) => Try(() =>
    {
        foreach (var (name, value) in props)
            Backend?.SetUserProperty(name, value);
        // The caller does not wait for this post, and its reply reaches nothing but the log.
        if (Network is { } network)
            PostUserProperties(network, uid, props).Forget();
    });

    public static void SetCurrentScene(string scene, string classScn) => Try(() => Backend?.SetCurrentScreen(scene, classScn));

    static void Send(string eventId, KeyValuePair<string, object>[]? parameters) => Try(() =>
    {
        // An event without parameters gives the backend an empty array, but the network a null
        // map.
        Backend?.LogEvent(eventId, parameters ?? []);

        // The network takes a map, in which a repeated name keeps its last value.
        Network?.LogAppEvent(eventId, parameters?.GroupBy(pair => pair.Key).ToDictionary(same => same.Key, same => same.Last().Value));
    });

    static void Track(string eventName) => Try(() =>
    {
        // Checked before Instance is read; without a manager the event is dropped.
        if (AttributionManager.IsInstanceValid())
            AttributionManager.Instance.TrackEvent(eventName);
    });

    static async Task PostUserProperties(ISocialNetwork network, string uid, IReadOnlyDictionary<string, string> props)
    {
        // The data field is JSON text: a list with one entry, which holds the player's id beside
        // the map of properties.
        var data = Json.Write(new[] { new { user_unique_id = uid, custom_data = props } });
        var reply = await network.Post($"/{network.AppId}/user_properties", new Dictionary<string, string> { ["data"] = data });
        Log.Info(reply.Error ?? reply.RawResult);
    }

    /// <summary>
    /// Catches what the delegate throws while it runs, and the delegate's remaining steps are then
    /// skipped. A task that it starts and leaves running fails outside this catch.
    /// </summary>
    static void Try(Action send)
    {
        try
        {
            send();
        }
        catch (Exception failure)
        {
            Log.Error("LogEvent Error:" + failure.Message);
        }
    }

    /// <summary>One parameter of an event: a text, or else an integer.</summary>
    public sealed class Param
    {
        public readonly string paramName;
        public readonly int valueInt;
        public readonly string? valueStr;

        public Param(string name, string? value) => (paramName, valueStr) = (name, value);

        public Param(string name, int value) => (paramName, valueInt) = (name, value);

        public Param(AnalyticParam name, string? value) : this(name.ToString(), value) { }

        public Param(AnalyticParam name, int value) : this(name.ToString(), value) { }
    }
}
