/*
 * Fetches the remote switches and serves them by type. StartClient calls InitRemoteConfig, which
 * hands over the defaults, fetches at once and fetches again after SecondFetchSeconds.
 * FetchComplete activates the values and sets IsRemoteConfigAvailable, the flag that Read checks
 * before it asks the client. A failed fetch leaves the flag and the values as they were, so
 * switches from an earlier success stay in use.
 */
namespace Snugfit.Game;

// The remote switches. Every getter gives its caller's default until a fetch has succeeded.
public sealed partial class BackendManager
{
    const float SecondFetchSeconds = 120;

    /// <summary>
    /// Given to the client under the keys' names. Before the first successful fetch the getters do
    /// not look here, but return what their caller passed.
    /// </summary>
    public static IReadOnlyDictionary<RemoteConfigKey, object> BuiltInDefaults { get; } = new Dictionary<RemoteConfigKey, object>
    {
        [RemoteConfigKey.skip_basic_tutorial] = false,
        [RemoteConfigKey.ads_show_interstitial] = true,
        [RemoteConfigKey.no_reward_interstitial] = true,
        [RemoteConfigKey.replay_interstitial] = true,
        [RemoteConfigKey.start_room_interstitial] = false,
        [RemoteConfigKey.delay_show_normal_reward_button] = 0f,
    };

    /// <summary>
    /// Set by the first successful fetch, and nothing sets it back.
    /// </summary>
    public bool IsRemoteConfigAvailable { get; private set; }

    IRemoteConfig RemoteConfig => Runtime.Require<IRemoteConfig>();

    /// <summary>
    /// A remote false is returned as false; unlike the number getters, this one does not treat it
    /// as unset.
    /// </summary>
    public bool GetBoolConfig(RemoteConfigKey key, bool defaultValue) => Read(key, defaultValue);

    public string GetStringConfig(RemoteConfigKey key, string defaultValue) => Read(key, defaultValue);

    /// <summary>A switch at 0 counts as not set.</summary>
    public float GetFloatConfig(RemoteConfigKey key, float defaultValue) =>
        Read(key, 0d) is var value && IsNullOrDefault(value) ? defaultValue : (float)value;

    /// <inheritdoc cref="GetFloatConfig"/>
    public int GetIntConfig(RemoteConfigKey key, int defaultValue) =>
        Read(key, 0L) is var value && IsNullOrDefault(value) ? defaultValue : (int)value;

    /// <summary>
    /// For the number getters this means 0, which they also pass to Read as its fallback. One test
    /// thus covers no fetch yet, an unreadable value and a switch at 0: with a default of 2.5, a
    /// remote 0 gives 2.5 and a remote 1.5 gives 1.5.
    /// </summary>
    static bool IsNullOrDefault<T>(T value) => EqualityComparer<T>.Default.Equals(value, default);

    /// <summary>
    /// A value that does not parse as T, or does not fit it, is logged and replaced by the default;
    /// other exceptions reach the caller.
    /// </summary>
    T Read<T>(RemoteConfigKey key, T defaultValue) where T : IParsable<T>
    {
        try
        {
            return IsRemoteConfigAvailable ? RemoteConfig.GetValue<T>(key.ToString()) : defaultValue;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Error(failure.Message);
            return defaultValue;
        }
    }

    void InitRemoteConfig()
    {
        if (IsRemoteConfigAvailable)
            return;
        RemoteConfig.SetDefaults(BuiltInDefaults.ToDictionary(pair => pair.Key.ToString(), pair => pair.Value));
        FetchDataAsync().Forget();
        After(SecondFetchSeconds, () => FetchDataAsync().Forget());
    }

    async Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        var fetch = RemoteConfig.Fetch(TimeSpan.Zero);
        // The await does not throw for a failed or cancelled fetch, so FetchComplete runs for
        // those too. The second flag has to be named, since these options would otherwise resume
        // away from the caller's context.
        await fetch.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        FetchComplete(fetch);
    }

    void FetchComplete(Task fetch)
    {
        Log.Info(fetch.IsCanceled ? "Fetch canceled." : fetch.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");
        // The task decides only the log line above; what happens next depends on the status that
        // the client reports.
        switch (RemoteConfig.Info)
        {
            case { Status: FetchStatus.Success } info:
                // The order matters: getters ask the client as soon as the flag is true, so the
                // values must be active by then, and DisplayAllKeys reads through those getters.
                RemoteConfig.ActivateFetched();
                IsRemoteConfigAvailable = true;
                Log.Info("Remote data loaded and ready (last fetch time {0}).", info.FetchTime);
                DisplayAllKeys();
                break;
            case { Status: FetchStatus.Failure, Reason: FetchFailure.Throttled } info:
                Log.Info("Fetch throttled until {0}", info.ThrottledUntil);
                break;
            case { Status: FetchStatus.Failure, Reason: FetchFailure.Error }:
                Log.Info("Fetch failed for unknown reason");
                break;
            case { Status: FetchStatus.Pending }:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }

    void DisplayAllKeys()
    {
        Log.Info("Current Keys:");
        foreach (var key in RemoteConfig.Keys)
            Log.Info("remote config key: {0}", key);
        // The defaults passed here show up only for values that cannot be read, because the flag
        // is already true.
        Log.Info(
            "Fetched remote config {0} , skip_tut {1}, ads_show_interstitial {2}, ads_no_reward_interstitial {3}, "
            + "ads_replay_interstitial {4}, ads_start_room_interstitial {5}, delay_show_normal_reward_button {6}",
            IsRemoteConfigAvailable,
            GetBoolConfig(RemoteConfigKey.skip_basic_tutorial, false),
            GetBoolConfig(RemoteConfigKey.ads_show_interstitial, false),
            GetBoolConfig(RemoteConfigKey.no_reward_interstitial, false),
            GetBoolConfig(RemoteConfigKey.replay_interstitial, false),
            GetBoolConfig(RemoteConfigKey.start_room_interstitial, false),
            GetFloatConfig(RemoteConfigKey.delay_show_normal_reward_button, 0));
    }
}
