/*
 * Holds the device's one session, in memory and in the keychain, and runs each sign-in as a call
 * on the backend link. A sign-in, link, confirmation or sign-out ends in Become, which stores the
 * session, writes the keychain entry and raises the signal, so the three stay in step. A call that
 * fails throws before Become, leaving the earlier session as it was.
 */
namespace Snugfit.Platform;

/// <summary>Sign-in on the embedded backend, remembered in the device's keychain.</summary>
sealed class EmbeddedAuth(BackendLink link, Keychain keychain, int passwordRounds) : IAuth
{
    const string Entry = "backend";

    public Session? Session { get; private set; } = Remembered(keychain[Entry]);

    public BackendUser? CurrentUser => Session?.User;
    public Signal StateChanged { get; } = new();

    public Task SignInAnonymously() => Open("backend.auth.anonymous", server => server.Users.SignInAnonymously());

    public Task SignIn(Credential credential) => Open("backend.auth.signin", server => server.Users.SignIn(credential));

    public Task SignInWithEmail(string email, string password) =>
        Open("backend.auth.email", server => server.Users.SignIn(server.Accounts.Verify(AccountProvider.Email, email, password)));

    public Task CreateUserWithEmail(string email, string password) => Open(
        "backend.auth.create",
        server => server.Users.SignIn(server.Accounts.Create(AccountProvider.Email, email, password, passwordRounds)));

    public async Task Link(Credential credential)
    {
        var session = Session;
        var linked = await link.Call("backend.auth.link", server => server.Users.Link(session, credential));
        // The player may have signed out or changed user during the call; the result then belongs
        // to a session that is no longer current, and is dropped.
        if (session == Session)
            Become(linked);
    }

    /// <summary>
    /// An account linked to no user has an empty one, and answers false without a search of the
    /// documents.
    /// </summary>
    public Task<bool> HasDocuments(Credential credential) => link.Call("backend.auth.peek", server =>
        server.Accounts.HolderOf(credential.Provider, credential.Secret).User is { Length: > 0 } user && server.Documents.AnyOf(user));

    public Task<string> UserOf(Credential credential) =>
        link.Call("backend.auth.peek", server => server.Accounts.HolderOf(credential.Provider, credential.Secret).User);

    public void SignOut()
    {
        if (Session is not { } session)
            return;
        // The session is captured before it is cleared, and nobody waits for the call: the device
        // is signed out even when the backend is offline.
        link.Send("backend.auth.signout", server => server.Users.Close(session));
        Become(null);
    }

    /// <summary>Names the user that the backend knows the session's token by.</summary>
    public void Confirm(string user)
    {
        if (Session is { } session)
            Become(session with { User = session.User with { Id = user } });
    }

    /// <summary>The sign-in that the keychain keeps: the user's id, whether they are anonymous, and the token.</summary>
    static Session? Remembered(string? entry)
    {
        // "abc True xyz" gives user abc, anonymous, with token xyz. Any other number of parts
        // counts as damage, so neither id nor token may contain a space.
        if (entry?.Split(' ') is [var id, var isAnonymous, var token])
            return new Session(new BackendUser(id, isAnonymous == bool.TrueString), token);
        if (entry == null)
            return null;
        var damage = Runtime.Current.Get<DamageFound>();
        damage.Report("The sign-in that the keychain keeps cannot be read, and this device is signed out.");
        damage.NoteSignedOut(Keychain.FileName);
        return null;
    }

    async Task Open(string name, Func<BackendServer, Session> signIn) => Become(await link.Call(name, signIn));

    void Become(Session? session)
    {
        Session = session;
        keychain.Set(Entry, session == null ? null : $"{session.User.Id} {session.User.IsAnonymous} {session.Token}");
        StateChanged.Raise();
    }
}
