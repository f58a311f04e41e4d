namespace Snugfit.Platform;

/// <summary>The social network's client. No call throws: a failure is part of its result. A login lasts from run to run.</summary>
public interface ISocialNetwork
{
    string AppId { get; }
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    /// <summary>Starts the client; <see cref="IsInitialized"/> then tells whether it did.</summary>
    /// <param name="onGameShown">Told false when the client covers the game with a screen of its own, and true when that has gone.</param>
    Task Initialize(Action<bool>? onGameShown = null);

    void ActivateApp();

    Task<LoginResult> LogIn(IReadOnlyList<string> permissions);

    void LogOut();

    Task<GraphResult> Get(string path);

    Task<GraphResult> Post(string path, IReadOnlyDictionary<string, string> form);

    void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters);
}

/// <summary>How a login ended. <see cref="RawResult"/> never holds the token, so it may be logged.</summary>
public sealed class LoginResult(string? accessToken, string rawResult)
{
    public string? AccessToken => accessToken;
    public string RawResult => rawResult;
}

/// <summary>The answer to a query: JSON text, a picture that is the caller's to dispose of, or an error.</summary>
public sealed record GraphResult(string RawResult = "", string? Error = null, Texture? Picture = null);
