namespace Snugfit.Game;

/// <summary>The developer login scene, which signs in to the backend with the e-mail account of the settings.</summary>
public sealed partial class CloudAuthenTool : ManualSingletonMono<CloudAuthenTool>, IBackKeyHandler
{
    public const string SceneName = "scene_developer_login";

    readonly ActOnce _leave = new();

    public required Settings.DeveloperSettings Account { get; init; }
    public required TextInput InputUserId { get; init; }
    public required UIButton BtnLogin { get; init; }

    /// <summary>Says who is signed in.</summary>
    public required Label Status { get; init; }

    public void OnLoginClick()
    {
        if (InputUserId.Text == "")
        {
            UIManager.ShowMessage("", "User Id Invalid");
            return;
        }

        BtnLogin.Interactable = false;
        BtnLogin.Node.GetOrAdd<CanvasGroup>().Alpha = 0.5f;
        Log.Error("need set cloud id to somewhere");
    }

    /// <summary>Goes back to the scene that the tool was opened from, such as a tutorial room, which begins its lesson again.</summary>
    public void OnBackClick()
    {
        if (!_leave.TryAct())
            return;
        if (PomeliSceneManager.Instance.PrevScene is "" or nameof(ZEFDefine.SceneName.scene_login))
            SceneChange.ToMenu();
        else
            PomeliSceneManager.Instance.Back();
    }

    public bool HandleBackKey()
    {
        OnBackClick();
        return true;
    }

    protected override void OnStart() => StartUp().Forget();

    static async Task<bool> Succeeds(Task signIn)
    {
        try
        {
            await signIn;
            return true;
        }
        catch (ServiceException failure)
        {
            Log.Error(failure.Message);
            return false;
        }
    }

    async Task StartUp()
    {
        VQUtils.InitSystemCulture();
        LocalizationManager.Store.SetLanguage("en");
        await BackendManager.Instance.Init();
        var isSignedIn = await Authenticate();
        Log.Info("need init something");

        // A second load would add every row again.
        if (ConfigManager.ConfigRoom.Records.Count == 0)
            await ConfigManager.Init();

        Status.Text = AuthenManager.Instance.CurrentUser is { } user
            ? LocalizationManager.GetString(user.IsAnonymous ? "Developer/txtGuest" : "Developer/txtUser", args: user.Id)
            : LocalizationManager.GetString("Developer/txtNobody");
        PomeliSceneManager.Instance.Finish();
        if (!isSignedIn)
            UIManager.ShowMessage("", LocalizationManager.GetString("Developer/txtAuthFailed"));
    }

    async Task<bool> Authenticate()
    {
        // A guest who is signed out can never sign in again, so that is not done for an attempt that cannot succeed.
        if (string.IsNullOrWhiteSpace(Account.Email) || Account.Password == "")
        {
            Log.Error("{0} names no developer account.", Settings.FileName);
            return false;
        }

        var auth = Runtime.Require<IAuth>();
        if (auth.CurrentUser != null)
            auth.SignOut();
        return await Succeeds(auth.SignInWithEmail(Account.Email, Account.Password))
            || await Succeeds(auth.CreateUserWithEmail(Account.Email, Account.Password));
    }
}
