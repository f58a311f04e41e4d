/*
 * Answers the social network's calls from the accounts and event list of a local backend. Queries
 * about members go through the login, which supplies the account that asks, while posts and app
 * events go through the backend link and are stored as recorded events. Queries and posts pass
 * through one wrapper that turns a service failure into a result with an error. Pictures are
 * painted on request.
 */
using SkiaSharp;

namespace Snugfit.Platform;

/// <summary>A social network whose members are the local accounts of one backend file.</summary>
sealed class LocalSocialNetwork(ServiceCalls calls, BackendLink link, LocalLogin login, string appId) : ISocialNetwork
{
    const int PictureSide = 128;

    Action<bool>? _onGameShown;

    public string AppId => appId;
    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => login.Token != null;

    public async Task Initialize(Action<bool>? onGameShown = null)
    {
        _onGameShown = onGameShown;
        // Once true it stays true, so a later start that fails does not undo an earlier one.
        IsInitialized |= await calls.Answer("social.start", true).Succeeds();
    }

    public void ActivateApp() => LogAppEvent("activate_app", null);

    public async Task<LoginResult> LogIn(IReadOnlyList<string> permissions)
    {
        _onGameShown?.Invoke(false);
        try
        {
            return await login.Ask()
                ? new LoginResult(login.Token, Json.Write(new { permissions }))
                : new LoginResult(null, Json.Write(new { cancelled = true }));
        }
        finally
        {
            // In the finally, so that the game is told it is visible again even when the login
            // throws.
            _onGameShown?.Invoke(true);
        }
    }

    public void LogOut() => login.LogOut();

    /// <summary>
    /// The query string is dropped and the leading slash gives the empty first part:
    /// "/me/friends?limit=5" becomes "", "me", "friends". An unknown id falls through to NotFound.
    /// </summary>
    public Task<GraphResult> Get(string path) => OrError(login.Call("social.get", (accounts, me) => path.Split('?')[0].Split('/') switch
    {
        ["", "me"] => Text(me.Name.Contains('@') ? new { id = me.Id, email = me.Name } : new { id = me.Id }),
        ["", "me", "friends"] => Text(new { data = accounts.FriendsOf(me).Select(friend => new { id = friend.Id, name = friend.Name }) }),
        ["", var id, "picture"] when accounts.Find(id) is { } account => new GraphResult(Picture: Portrait(account)),
        _ => throw new ServiceException(ServiceError.NotFound, $"There is nothing at {path}."),
    }));

    public Task<GraphResult> Post(string path, IReadOnlyDictionary<string, string> form)
    {
        var recorded = RecordedEvent.Now(EventSource.SocialNetwork, path, form);
        return OrError(link.Call("social.post", server => Text(new { success = server.Events.Add(recorded) > 0 })));
    }

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        var recorded = RecordedEvent.Now(EventSource.SocialNetwork, name, parameters ?? new Dictionary<string, object>());
        link.Send("social.event", server => server.Events.Add(recorded));
    }

    static GraphResult Text(object answer) => new(Json.Write(answer));

    /// <summary>
    /// Only a ServiceException becomes an error result; any other exception still reaches the
    /// caller.
    /// </summary>
    static async Task<GraphResult> OrError(Task<GraphResult> query)
    {
        try
        {
            return await query;
        }
        catch (ServiceException failure)
        {
            return new GraphResult(Error: failure.Message);
        }
    }

    /// <summary>A head and shoulders on a colour that is the account's own.</summary>
    static Texture Portrait(Account account) => Texture.Paint(PictureSide, PictureSide, canvas =>
    {
        // The id must begin with four hex digits: "01ff" is 511, which gives hue 151.
        canvas.Clear(SKColor.FromHsl(Convert.ToInt32(account.Id[..4], 16) % 360, 55, 72));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Scale(PictureSide);
        canvas.DrawCircle(0.5f, 0.4f, 0.19f, paint);
        // Centred below the lower edge, so only the top of the circle shows, from 0.64 of the
        // height down.
        canvas.DrawCircle(0.5f, 1.02f, 0.38f, paint);
    });
}
