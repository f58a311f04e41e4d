namespace Snugfit.Platform;

/// <summary>The game service's sign-in, which yields codes that the backend accepts. It lasts from run to run.</summary>
public interface IGameService
{
    bool IsAuthenticated { get; }

    /// <summary>The code of the last authentication in this run, or empty.</summary>
    string ServerAuthCode { get; }

    /// <summary>Configures the client and makes it the active one.</summary>
    void Activate(GameServiceOptions options);

    /// <summary>Asks the player to sign in; it never throws.</summary>
    Task<(bool Success, string Message)> Authenticate();

    /// <summary>A new code, without asking the player again.</summary>
    Task<string> GetAnotherServerAuthCode();

    void SignOut();
}

/// <summary>What the game service's client is asked to obtain at a sign-in.</summary>
public sealed record GameServiceOptions(bool RequestIdToken, bool RequestServerAuthCode, bool ForceRefresh, bool DebugLog);
