namespace Snugfit.Platform;

/// <summary>Switches set on the backend. A key reads as the activated value, else its default, else the empty text.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }
    IEnumerable<string> Keys { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks the server, unless the last successful fetch is younger than <paramref name="cacheAge"/>.</summary>
    Task Fetch(TimeSpan cacheAge);

    /// <summary>Puts the values of the last successful fetch in force.</summary>
    void ActivateFetched();

    /// <exception cref="FormatException">The value is no <typeparamref name="T"/>.</exception>
    T GetValue<T>(string key) where T : IParsable<T>;
}

/// <summary>How the last fetch went.</summary>
public sealed record FetchInfo(
    FetchStatus Status, FetchFailure Reason = default, DateTime FetchTime = default, DateTime ThrottledUntil = default);

/// <summary>Where a fetch of the switches stands.</summary>
public enum FetchStatus { Success, Failure, Pending }

/// <summary>Why a fetch of the switches failed.</summary>
public enum FetchFailure { Invalid, Throttled, Error }
