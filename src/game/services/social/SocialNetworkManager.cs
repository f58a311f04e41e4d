/*
 * Wraps the run's ISocialNetwork client: Initialize starts it, LogIn obtains an access token, and
 * Query fetches the player's id, e-mail and friends as JSON. Initialize has to succeed before
 * Login, which otherwise fails at once. A login first empties what was known of the former
 * account, then starts the queries and reports success without waiting for their answers. Query
 * compares the login count before and after its wait, so answers for an earlier login are dropped.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Snugfit.Game;

/// <summary>Starts the social network's client, logs the player in, and keeps who they are there.</summary>
public sealed class SocialNetworkManager : ManualSingletonMono<SocialNetworkManager>
{
    const string FriendsQuery = "/me/friends";

    readonly string[] _lstPermissions = ["public_profile", "email", "user_friends"];
    Dictionary<string, JsonObject> _dctMyFriends = [];
    /// <summary>
    /// Held while the network's client covers the game; null while the game is shown.
    /// </summary>
    IDisposable? _timeHold;

    // Counts logins, so that a late answer about one account is not taken for the next.
    int _login;

    /// <summary>Empty from the start of a login until the network has told it; see <see cref="BasicDataQuery"/>.</summary>
    public string NetworkUserId { get; private set; } = "";

    public string Email { get; private set; } = "";

    /// <summary>Ends when the last query for the id and e-mail has been answered, or has failed.</summary>
    public Task BasicDataQuery { get; private set; } = Task.CompletedTask;

    public Signal EventOnInitialized { get; } = new();

    /// <summary>Raised with the access token.</summary>
    public Signal<string> EventOnLoggedIn { get; } = new();

    ISocialNetwork Client => Runtime.Require<ISocialNetwork>();

    public void Initialize() => Activate(InitCallback, OnHideGame).Forget();

    public bool IsLoggedIn() => Client.IsLoggedIn;

    public void Logout() => Client.LogOut();

    public void Login(Action<LoginResult>? onSuccess, Action? onFailed) => LogIn(onSuccess, onFailed).Forget();

    /// <summary>
    /// The task is kept as well as forgotten, so that others can await the answer. An answer
    /// without an id empties NetworkUserId, while one without an e-mail leaves Email as it was.
    /// </summary>
    public void GetUserBasicData(Action? success) => (BasicDataQuery = Query("/me?fields=id,email", me =>
    {
        NetworkUserId = me["id"]?.ToString() ?? "";
        Log.Info("Social network user: {0}", NetworkUserId);
        Email = me["email"]?.ToString() ?? Email;
        success?.Invoke();
    })).Forget();

    /// <summary>Gives the friends by their ids; once some are known, the network is not asked again.</summary>
    public void GetFriendsPlayingThisGame(Action<IReadOnlyDictionary<string, JsonObject>>? callback)
    {
        // An empty list does not count as known, so a player without friends causes a new query at
        // each call.
        if (_dctMyFriends.Count > 0)
        {
            callback?.Invoke(_dctMyFriends);
            return;
        }

        Query(FriendsQuery, answer =>
        {
            var friends = FriendsIn(answer);
            Log.Info("Totla friends: {0}", friends.Count);
            // A fresh dictionary, not a cleared one: earlier callbacks may still hold the old one,
            // and when two queries overlap the second answer would otherwise be logged as repeated
            // ids.
            _dctMyFriends = [];
            foreach (var friend in friends)
                AddFriend(friend);
            callback?.Invoke(_dctMyFriends);
        }).Forget();
    }

    public void GetFriend() => Query(FriendsQuery, answer =>
        Log.Info("friend: " + string.Concat(FriendsIn(answer).OfType<JsonObject>().Select(friend => friend["name"])))).Forget();

    /// <summary>The sprite's texture is the caller's to dispose of.</summary>
    public void GetProfilePicture(string id, Action<string, Sprite> callback) => LoadPicture(id, callback).Forget();

    protected override void OnPause(bool paused)
    {
        if (!paused)
            Activate(Client.ActivateApp, onGameShown: null).Forget();
    }

    /// <summary>
    /// Runs whenStarted just when this call had to initialise the client. One that is already
    /// initialised gets ActivateApp alone, so calling Initialize again does not raise
    /// EventOnInitialized again.
    /// </summary>
    async Task Activate(Action whenStarted, Action<bool>? onGameShown)
    {
        if (Client.IsInitialized)
        {
            Client.ActivateApp();
            return;
        }

        await Client.Initialize(onGameShown);
        whenStarted();
    }

    void InitCallback()
    {
        // The wait for Initialize can end without success, so the state is read again before
        // anything is announced.
        if (!Client.IsInitialized)
        {
            Log.Error("The social network's client failed to initialise");
            return;
        }

        Client.ActivateApp();
        EventOnInitialized.Raise();
    }

    void OnHideGame(bool shown)
    {
        // Releasing the former hold first keeps holds from piling up: after hidden, hidden, shown,
        // none is left.
        _timeHold?.Dispose();
        _timeHold = shown ? null : Runtime.Clock.Hold();
    }

    async Task LogIn(Action<LoginResult>? onSuccess, Action? onFailed)
    {
        // Checked before the reset below, so a login refused here leaves the former id, e-mail and
        // friends in place.
        if (!Client.IsInitialized)
        {
            Fail("The social network's client needs initialising");
            return;
        }

        // Must change before the wait, or a query still under way for the former account could
        // fill in the fields that are emptied here.
        _login++;
        (NetworkUserId, Email, _dctMyFriends) = ("", "", []);
        var result = await Client.LogIn(_lstPermissions);
        // The client's state decides, not the result alone. A missing or empty token is a failure
        // too, so EventOnLoggedIn carries a non-empty one.
        if (!Client.IsLoggedIn)
        {
            Fail("Social login failed: " + result.RawResult);
        }
        else if (result.AccessToken is not { Length: > 0 } token)
        {
            Fail("The social login gave no access token");
        }
        else
        {
            // Started ahead of the callbacks, so that whoever hears of the login finds this
            // account's query in BasicDataQuery. NetworkUserId may still be empty at that point.
            GetUserBasicData(null);
            GetFriendsPlayingThisGame(null);
            onSuccess?.Invoke(result);
            EventOnLoggedIn.Raise(token);
        }

        void Fail(string reason)
        {
            Log.Error(reason);
            onFailed?.Invoke();
        }
    }

    async Task Query(string path, Action<JsonObject> onAnswer)
    {
        var login = _login;
        var result = await Client.Get(path);
        // Asked during login 1 and answered during login 2, the result is dropped without a log,
        // and onAnswer is not called.
        if (login != _login)
            return;
        if (ParseObject(result.RawResult) is { } answer)
            onAnswer(answer);
        else
            Log.Error("{0} gave no answer: {1}", path, result.Error);
    }

    static JsonArray FriendsIn(JsonObject answer) => answer["data"] as JsonArray ?? [];

    /// <summary>
    /// Null both for text that is not JSON and for JSON that is not an object, such as [1]; Query
    /// logs either as no answer.
    /// </summary>
    static JsonObject? ParseObject(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A bad entry is logged and skipped, so the rest of the list survives. Ids are compared as
    /// text, and the first friend with an id wins.
    /// </summary>
    void AddFriend(JsonNode? entry)
    {
        if (entry is not JsonObject friend)
            Log.Error("Error! {0}, {1}", entry?.ToJsonString(), "not a record");
        else if (friend["id"] is not { } id)
            Log.Error(friend.ToJsonString());
        else if (!_dctMyFriends.TryAdd(id.ToString(), friend))
            Log.Error("Error! {0}, {1}", friend.ToJsonString(), "repeated id");
    }

    async Task LoadPicture(string id, Action<string, Sprite> callback)
    {
        const int Side = 128;
        // Does not go through Query, so a picture still arrives after a new login; the callback
        // gets the id to tell whose it is. On failure it is not called.
        var result = await Client.Get($"/{Uri.EscapeDataString(id)}/picture?type=square&height={Side}&width={Side}");
        if (result is { Error: null, Picture: { } picture })
            callback(id, new Sprite(id, picture, SKRect.Create(Side, Side), pivot: Vector2.Zero, pixelsPerUnit: 100));
        else
            Log.Error(result.Error ?? "");
    }
}
