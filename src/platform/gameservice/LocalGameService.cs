/*
 * Turns a login into a server auth code. Activate must come first, as Authenticate refuses without
 * options; it then asks the login, and fetches a code only if the options request one.
 */
namespace Snugfit.Platform;

/// <summary>A game service whose players are the local accounts of one backend file.</summary>
sealed class LocalGameService(LocalLogin login) : IGameService
{
    GameServiceOptions? _options;

    public bool IsAuthenticated => login.Token != null;
    public string ServerAuthCode { get; private set; } = "";

    public void Activate(GameServiceOptions options) => _options = options;

    public async Task<(bool Success, string Message)> Authenticate()
    {
        if (_options == null)
            return (false, "The game service is not active.");
        if (!await login.Ask())
            return (false, "The sign-in was cancelled.");

        try
        {
            if (_options.RequestServerAuthCode)
                await GetAnotherServerAuthCode();
            return (true, "Signed in.");
        }
        catch (ServiceException failure)
        {
            // Without a code the login is undone too, so a failure leaves no half-finished
            // sign-in.
            SignOut();
            return (false, failure.Message);
        }
    }

    /// <summary>
    /// When the call throws, the assignment is skipped and the previous code stays.
    /// </summary>
    public async Task<string> GetAnotherServerAuthCode() =>
        ServerAuthCode = await login.Call("gameservice.code", (accounts, me) => accounts.Grant(me));

    public void SignOut()
    {
        ServerAuthCode = "";
        login.LogOut();
    }
}
