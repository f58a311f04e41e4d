/*
 * Keeps the switches as defaults, a fetched set and an active set. Fetch replaces only the fetched
 * set, which GetValue does not see until ActivateFetched is called. Until then, or for a key that
 * the server did not send, the default answers.
 */
using System.Globalization;

namespace Snugfit.Platform;

/// <summary>The switches of the embedded backend.</summary>
sealed class EmbeddedRemoteConfig(BackendLink link) : IRemoteConfig
{
    IReadOnlyDictionary<string, object> _defaults = new Dictionary<string, object>();
    Dictionary<string, string> _fetched = [];
    Dictionary<string, string> _active = [];

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending);
    public IEnumerable<string> Keys => _defaults.Keys.Union(_active.Keys);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => _defaults = defaults;

    public async Task Fetch(TimeSpan cacheAge)
    {
        // Both copies of Info made below keep FetchTime, so a failed fetch does not restart the
        // cache age. Zero asks every time.
        if (cacheAge > TimeSpan.Zero && Time.UtcNow - Info.FetchTime < cacheAge)
            return;
        Info = Info with { Status = FetchStatus.Pending };
        try
        {
            _fetched = await link.Call("backend.switches.fetch", server => server.Switches);
            Info = new FetchInfo(FetchStatus.Success, FetchTime: Time.UtcNow);
        }
        catch (ServiceException)
        {
            Info = Info with { Status = FetchStatus.Failure, Reason = FetchFailure.Error };
            throw;
        }
    }

    public void ActivateFetched() => _active = _fetched;

    /// <summary>
    /// A default of 0.5 becomes "0.5" in any system culture and parses back. An unknown key parses
    /// the empty text, which suits a string but throws for an int.
    /// </summary>
    public T GetValue<T>(string key) where T : IParsable<T> => T.Parse(
        _active.GetValueOrDefault(key) ?? Convert.ToString(_defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "",
        CultureInfo.InvariantCulture);
}
