namespace Snugfit.Platform;

/// <summary>
/// Who is signed in to the backend on this device; it lasts from run to run. Calls fail with a <see cref="ServiceException"/>.
/// </summary>
public interface IAuth
{
    BackendUser? CurrentUser { get; }

    /// <summary>Raised after every sign-in, link and sign-out.</summary>
    Signal StateChanged { get; }

    Task SignInAnonymously();

    /// <summary>Signs in as the account's user, who is created when the account has none.</summary>
    Task SignIn(Credential credential);

    /// <summary>
    /// Makes the account the current user's; see <see cref="ServiceError.AccountInUse"/> and <see cref="ServiceError.AlreadyLinked"/>.
    /// </summary>
    Task Link(Credential credential);

    /// <summary>Whether the account has a user with documents. It signs nobody in and does not use the credential up.</summary>
    Task<bool> HasDocuments(Credential credential);

    /// <summary>The account's user, or empty when it has none yet. It signs nobody in and does not use the credential up.</summary>
    Task<string> UserOf(Credential credential);

    Task SignInWithEmail(string email, string password);

    /// <summary>Creates the account and signs in as its user.</summary>
    Task CreateUserWithEmail(string email, string password);

    void SignOut();
}

/// <summary>A user of the backend; anonymous until an account is linked.</summary>
public sealed record BackendUser(string Id, bool IsAnonymous);
