namespace Snugfit.Game;

/// <summary>The account panel of the settings: the player's id, and a button to connect or sign out of each network.</summary>
public sealed partial class UISettingSocial : Widget
{
    public required Label UserId { get; init; }
    public required AccountButton BtnSocialNetwork { get; init; }

    /// <summary>The game service's button.</summary>
    public required AccountButton BtnSocialConnect { get; init; }

    /// <summary>One of a group with the iOS provider's row, which is never shown.</summary>
    public required VQToggle GameServicesRow { get; init; }

    static AuthenManager Authen => AuthenManager.Instance;

    public void RefreshAuthenStatus()
    {
        UserId.Text = Authen.CurrentUserId;
        SetupSocialAuthenStatus();
        SetupSocialNetworkStatus();
    }

    public void SetupSocialAuthenStatus() => BtnSocialConnect.Show(Authen.IsGameServicesLoggedIn);

    public void SetupSocialNetworkStatus() => BtnSocialNetwork.Show(Authen.IsSocialNetworkLoggedIn);

    public void OnAuthenStateChange() => RefreshAuthenStatus();

    public void OnCopyCloudIdClick()
    {
        Runtime.Options.Shell.Clipboard = UserId.Text;
        UIManager.ShowAlertMessage(LocalizationManager.GetString("lblCopySuccess", LocalizationCategory.SettingPopup));
    }

    public void OnSocialNetworkClick()
    {
        if (Authen.IsSocialNetworkLoggedIn)
            AskToSignOut(Authen.LogoutSocialNetwork);
        else
            Connect(Authen.SignInSocialNetwork);
    }

    public void OnSocialClick() => SignInGameServices();

    public void SignInGameServices()
    {
        if (Authen.IsGameServicesLoggedIn)
            AskToSignOut(Authen.LogoutGameServices);
        else
            Connect(Authen.SignInGameServices);
    }

    public void SignInIOSGameServices() => Connect(onFinish => Authen.SignInIOS(() =>
    {
        onFinish();
        if (Authen.HasLastSignInSucceeded)
            ShowSuccess();
    }));

    protected override void OnStart()
    {
        GameServicesRow.Show();
        RefreshAuthenStatus();
        Authen.OnStateChanged.Listen(this, OnAuthenStateChange);
    }

    static void ShowSuccess() => UIManager.ShowAlertMessage(LocalizationManager.GetString("Success"));

    void Connect(Action<Action> signIn)
    {
        UIInputBlockingPanel.Instance.Show(showLoadingIcon: true);
        signIn(() =>
        {
            UIInputBlockingPanel.Instance.Hide();

            // A switch of accounts reloads the menu, and the popup goes with it.
            if (IsAlive)
                RefreshAuthenStatus();
        });
    }

    // Only the network's client signs out: the player's id and progress stay.
    void AskToSignOut(Action signOut)
    {
        var question = LocalizationManager.GetString("lblAskSignOut", LocalizationCategory.SettingPopup);
        UIManager.Confirm(question, () =>
        {
            signOut();
            RefreshAuthenStatus();
            ShowSuccess();
        });
    }
}
