namespace Snugfit.Game;

/// <summary>The player's identity on the backend: anonymous at first, and then tied to the accounts that they connect.</summary>
public sealed partial class AuthenManager : ManualSingletonMono<AuthenManager>
{
    /// <summary>The kind of account behind a credential: none, the social network, the game service, or the iOS provider.</summary>
    public enum LoginType { Anomynous, FB, GPGS, Apple }

    /// <summary>Raised after every change of the sign-in state, even one that keeps the user.</summary>
    public Signal OnStateChanged { get; } = new();

    public BackendUser? CurrentUser => Auth.CurrentUser;

    /// <summary>Empty when nobody is signed in.</summary>
    public string CurrentUserId => CurrentUser?.Id ?? "";

    public bool IsSocialNetworkLoggedIn => SocialNetwork.IsLoggedIn;
    public bool IsGameServicesLoggedIn => GameService.IsAuthenticated;

    IAuth Auth => Runtime.Require<IAuth>();
    ISocialNetwork SocialNetwork => Runtime.Require<ISocialNetwork>();
    IGameService GameService => Runtime.Require<IGameService>();

    public void Init()
    {
        GameService.Activate(
            new GameServiceOptions(RequestIdToken: true, RequestServerAuthCode: true, ForceRefresh: false, DebugLog: true));
        Auth.StateChanged.Listen(this, OnAuthStateChanged);
    }

    /// <summary>Never fails; offline, nobody is signed in afterwards.</summary>
    public async Task SignInCloudAnonymous()
    {
        try
        {
            if (CurrentUser == null)
                await Auth.SignInAnonymously();
        }
        catch (Exception failure)
        {
            Log.Error("{0}", failure);
        }
    }

    /// <summary>Signs out of the backend, and out of the other network too, whose account belongs to the user being left.</summary>
    public void SignOutToSwitchAccount(LoginType type)
    {
        if (CurrentUser is { IsAnonymous: true })
            Log.Info("Cur user is Anonymous, do nothing");
        else if (type is LoginType.GPGS or LoginType.Apple)
            LogoutSocialNetwork();
        else if (type == LoginType.FB)
            LogoutGameServices();
        else if (type == LoginType.Anomynous)
            Log.Error("Error!!! login from Anonymous to Anonymous");
        else
            Log.Error("Other type {0}", type);
        LogoutCloud();
    }

    public void Logout(LoginType type)
    {
        if (type == LoginType.GPGS)
            GameService.SignOut();
        else if (type == LoginType.FB)
            SocialNetwork.LogOut();
        else
            Log.Error("Can't logout with type: {0}", type);
    }

    public void LogoutGameServices()
    {
        if (IsGameServicesLoggedIn)
            GameService.SignOut();
    }

    public void LogoutSocialNetwork()
    {
        if (IsSocialNetworkLoggedIn)
            SocialNetworkManager.Instance.Logout();
    }

    public void LogoutCloud()
    {
        if (CurrentUser != null)
            SignOutCloud();
    }

    public void SignOutCloud() => Auth.SignOut();

    public void LogoutAllAuthen()
    {
        LogoutGameServices();
        LogoutSocialNetwork();
        LogoutCloud();
    }

    void OnAuthStateChanged()
    {
        Log.Info("Change auth: {0}", CurrentUserId);
        OnStateChanged.Raise();
    }
}
