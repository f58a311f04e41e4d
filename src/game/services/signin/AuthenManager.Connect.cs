/*
 * Takes a credential from a social network, game service or Apple sign-in to one of three routes:
 * rejoin the account that owns this device's saves, sign in with no current user, or link to the
 * current user. Each route returns an Outcome instead of throwing. NeedsSwitch leads to a
 * question, and an accepted switch signs out, signs in again and pulls the cloud's progress over
 * the local one. The other outcomes go to Finish, which records the result, unblocks input and
 * calls the caller back.
 */
namespace Snugfit.Game;

// Connecting an account: it joins the current user if it can, and replaces this device's progress only once the player has agreed.
public sealed partial class AuthenManager
{
    const float SwitchPauseSeconds = 1;

    /// <summary>Whether the last credential that was offered to the backend ended up connected.</summary>
    public bool HasLastSignInSucceeded { get; private set; }

    public void SignInSocialNetwork(Action? onFinish) => SocialNetworkManager.Instance.Login(
        result => SignInCloud(Credential.FromSocialToken(result.AccessToken!), LoginType.FB, () =>
        {
            // The caller is told first, because saving the social user waits for a query that may
            // still be running.
            onFinish?.Invoke();
            SaveSocialUserOnceKnown().Forget();
        }).Forget(),
        () =>
        {
            Log.Error("The social login failed");
            SocialNetworkManager.Instance.Logout();
            onFinish?.Invoke();
        });

    public void SignInGameServices(Action? onFinish) => AuthenticateGameServices(onFinish).Forget();

    /// <summary>No id token is obtained yet, so the backend refuses the credential.</summary>
    public void SignInIOS(Action? onFinish)
    {
        Log.Error("need sign in apple here");
        SignInCloud(Credential.FromIdToken(idToken: "", nonce: ""), LoginType.Apple, onFinish).Forget();
    }

    /// <summary>
    /// Never fails. The task ends when the player is asked to switch, if it comes to that; <paramref name="onFinish"/> comes last.
    /// </summary>
    public async Task SignInCloud(Credential credential, LoginType type, Action? onFinish)
    {
        Log.Error(type.ToString());
        // Ownership of the saves is checked before anything else, so such an account is rejoined
        // even when another user is signed in. Only one of the three routes is started.
        var connect = await HoldsTheSaves(credential) ? Rejoin(credential)
            : CurrentUser == null ? ConnectWithoutUser(credential)
            : Link(credential);
        switch (await connect)
        {
            case Outcome.NeedsSwitch:
                // HasLastSignInSucceeded keeps its earlier value until the player's answer leads
                // to Finish.
                AskToSwitch(credential, type, onFinish);
                break;
            case var outcome:
                Finish(outcome, type, onFinish);
                break;
        }
    }

    public Task DelaySignInCloudAgain(Credential credential, LoginType type, Action? onFinish) =>
        SwitchAccount(() => Task.FromResult(credential), type, onFinish);

    /// <summary>The code that was offered for linking is used up, so the switch needs another.</summary>
    public Task RefreshGameServicesToSignInCloud(LoginType type, Action? onFinish) =>
        SwitchAccount(async () => Credential.FromGameServiceCode(await GameService.GetAnotherServerAuthCode()), type, onFinish);

    static void BlockInput(bool blocked)
    {
        if (!UIInputBlockingPanel.IsInstanceValid())
            return;
        UIInputBlockingPanel.Instance.Hide();
        if (blocked)
            UIInputBlockingPanel.Instance.Show(showLoadingIcon: true);
    }

    static async Task SaveSocialUserOnceKnown()
    {
        await SocialNetworkManager.Instance.BasicDataQuery;
        CloudSaveLoader.Instance.SaveFacebookUserData();
    }

    async Task AuthenticateGameServices(Action? onFinish)
    {
        var (success, message) = await GameService.Authenticate();
        if (success)
        {
            await SignInCloud(Credential.FromGameServiceCode(GameService.ServerAuthCode), LoginType.GPGS, onFinish);
            return;
        }

        // No credential reached the backend, so Finish is skipped and HasLastSignInSucceeded stays
        // as it was.
        Log.Error("The game service's sign-in failed: {0}", message);
        onFinish?.Invoke();
    }

    async Task<Outcome> Link(Credential credential)
    {
        Log.Info("try link credential");
        try
        {
            await Auth.Link(credential);
            return Outcome.Connected;
        }
        catch (ServiceException failure) when (failure.Error == ServiceError.AlreadyLinked)
        {
            // The account is already joined to this user, which is the state that was wanted.
            return Outcome.Connected;
        }
        catch (Exception failure)
        {
            Log.Error("Link account failed: {0}", failure.Message);
            // An account that belongs to another user can't be linked, only switched to. Any other
            // failure ends the attempt with the current user still signed in.
            return failure is ServiceException { Error: ServiceError.AccountInUse } ? Outcome.NeedsSwitch : Outcome.Failed;
        }
    }

    // Signing in to the account that the saves belong to is no switch, even from another user, as after damage signed the device out.
    async Task<bool> HoldsTheSaves(Credential credential)
    {
        try
        {
            var user = await Auth.UserOf(credential);
            // The current user's own account doesn't count as a rejoin. It goes on to Link, where
            // AlreadyLinked is taken as connected.
            return user != CurrentUserId && SaveGate.Current.Owner.IsHeldBy(user);
        }
        catch (ServiceException failure)
        {
            Log.Error("Whose the account is cannot be told: {0}", failure.Message);
            // Not knowing the owner counts as no, so the attempt goes on by linking or by signing
            // in without a user.
            return false;
        }
    }

    async Task<Outcome> Rejoin(Credential credential)
    {
        BlockInput(true);
        try
        {
            // The old user leaves before the owner signs in, and the saves are kept only after
            // that, for whoever is then signed in.
            LogoutCloud();
            await Auth.SignIn(credential);
            await PlayerDatabase.Instance.KeepSavesForSignedIn();
            return Outcome.Connected;
        }
        catch (Exception failure)
        {
            return Abandon(failure);
        }
    }

    // With nobody signed in, this device holds the only copy of its progress.
    async Task<Outcome> ConnectWithoutUser(Credential credential)
    {
        BlockInput(true);
        try
        {
            // Documents mean that the account has progress of its own. The check comes before
            // signing in, so nothing has changed yet if the player then refuses. An account
            // without documents receives this device's progress.
            if (await Auth.HasDocuments(credential))
                return Outcome.NeedsSwitch;
            await Auth.SignIn(credential);
            await PlayerDatabase.Instance.PushAllLocalToCloud();
            return Outcome.Connected;
        }
        catch (Exception failure)
        {
            return Abandon(failure);
        }
    }

    void AskToSwitch(Credential credential, LoginType type, Action? onFinish)
    {
        // ConnectWithoutUser may have left input blocked, and the player must be able to answer.
        BlockInput(false);
        var (title, message) = (LocalizationManager.GetString("txtAskSwitchAccTitle"), LocalizationManager.GetString("txtAskSwitchAccMsg"));
        UIManager.ShowMessage(title, message, UIMessageBox.MessageBoxType.Yes_No, answer =>
        {
            // The credential is used again for FB, while GPGS fetches a new code. A refusal goes
            // through Finish, which logs out of that sign-in type but shows no alert.
            if (answer != UIMessageBox.MessageBoxAction.Accept)
                Finish(Outcome.Refused, type, onFinish);
            else if (type == LoginType.FB)
                DelaySignInCloudAgain(credential, type, onFinish).Forget();
            else if (type == LoginType.GPGS)
                RefreshGameServicesToSignInCloud(type, onFinish).Forget();
            else if (type == LoginType.Apple)
                Log.Error("Switching to the iOS account is not done");
            else
                Log.Error("other type: {0}", type);
            return true;
        });
    }

    /// <summary>
    /// The credential comes as a function so that it is requested after the sign-out and inside the
    /// try, where a failure to get it becomes a failed outcome.
    /// </summary>
    async Task SwitchAccount(Func<Task<Credential>> getCredential, LoginType type, Action? onFinish)
    {
        BlockInput(true);
        SignOutToSwitchAccount(type);
        await Delay(Wait.RealSeconds(SwitchPauseSeconds));

        var outcome = Outcome.Connected;
        try
        {
            await Auth.SignIn(await getCredential());
            // Must follow the sign-in, as it fetches the progress of the user who is then signed
            // in.
            await PlayerDatabase.Instance.PullAllCloudToLocal();
        }
        catch (Exception failure)
        {
            outcome = Abandon(failure);
        }

        Finish(outcome, type, onFinish);
    }

    // Left signed in, the account's user would stand beside saves that are not theirs.
    Outcome Abandon(Exception failure)
    {
        Log.Error("{0}", failure);
        LogoutCloud();
        return Outcome.Failed;
    }

    void Finish(Outcome outcome, LoginType type, Action? onFinish)
    {
        // Set before onFinish runs, so that the callback can read the result. Input is unblocked
        // before it too.
        HasLastSignInSucceeded = outcome == Outcome.Connected;
        if (!HasLastSignInSucceeded)
            Logout(type);
        BlockInput(false);
        Guard.Run(onFinish);
        // A refusal was the player's own choice, so only a real failure is announced.
        if (outcome != Outcome.Failed)
            return;
        Log.Error("Signing in with {0} failed", type);
        UIManager.ShowAlertMessage(LocalizationManager.GetString("txtConnectFailed"), AlertType.Error);
    }

    /// <summary>
    /// Finish never receives NeedsSwitch. Connected keeps the sign-in, while Refused and Failed
    /// both log out of it.
    /// </summary>
    enum Outcome { Connected, NeedsSwitch, Refused, Failed }
}
