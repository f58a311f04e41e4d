/*
 * Signs devices in as users and recognises them later by a token. Both ways of signing in end in
 * Open, which stores the token's hash beside the user's id and hands the token itself to the
 * caller. Authorise later finds the user through that hash. An account with an empty user is free,
 * and SignIn or Link gives it one.
 */
namespace Snugfit.Platform;

/// <summary>The backend's users: their sessions, and the rules for linking an account to one.</summary>
sealed class UserTable(Database database, AccountTable accounts)
{
    public Session SignInAnonymously() => Open(new BackendUser(Secret.NewId(), IsAnonymous: true));

    public Session SignIn(Credential credential) => SignIn(Redeem(credential));

    /// <summary>
    /// An account without a user gets a new id, and later sign-ins find that id again. If Open
    /// fails, the transaction undoes the link too.
    /// </summary>
    public Session SignIn(Account account) => database.InTransaction(() =>
    {
        var user = accounts.Find(account.Id)!.User is { Length: > 0 } linked ? linked : Secret.NewId();
        accounts.SetUser(account, user);
        return Open(new BackendUser(user, IsAnonymous: false));
    });

    public Session Link(Session? session, Credential credential)
    {
        // The order matters: a caller without a valid session fails before Redeem revokes a game
        // service secret. Redeem also stays outside the transaction, so a refused link does not
        // roll it back.
        var (user, account) = (Authorise(session), Redeem(credential));
        return database.InTransaction(() =>
        {
            var owner = accounts.Find(account.Id)!.User;
            if (owner == user)
                throw new ServiceException(ServiceError.AlreadyLinked, "The account is linked to this user already.");
            if (owner != "")
                throw new ServiceException(ServiceError.AccountInUse, "The account belongs to another user.");
            accounts.SetUser(account, user);
            // The token's row already names this user, so the token stays valid and no new row is
            // needed.
            return session! with { User = new BackendUser(user, IsAnonymous: false) };
        });
    }

    /// <summary>The id of the user that the session's token proves, whatever user it claims.</summary>
    public string Authorise(Session? session) =>
        UserOf(session) ?? throw new ServiceException(ServiceError.PermissionDenied, "Nobody is signed in.");

    /// <summary>
    /// Null when no row has the token's hash, as after Close.
    /// </summary>
    public string? UserOf(Session? session) =>
        database.Text("SELECT user FROM sessions WHERE hash = $1", Secret.HashToken(session?.Token ?? ""));

    public int Close(Session session) => database.Execute("DELETE FROM sessions WHERE hash = $1", Secret.HashToken(session.Token));

    Account Redeem(Credential credential)
    {
        var account = accounts.HolderOf(credential.Provider, credential.Secret);
        if (credential.Provider == AccountProvider.GameService)
            accounts.Revoke(credential.Secret);
        return account;
    }

    Session Open(BackendUser user)
    {
        var session = new Session(user, Secret.NewToken());
        database.Execute("INSERT INTO sessions VALUES ($1, $2)", Secret.HashToken(session.Token), user.Id);
        return session;
    }
}

/// <summary>A device's proof of who is signed in on it.</summary>
sealed record Session(BackendUser User, string Token);
