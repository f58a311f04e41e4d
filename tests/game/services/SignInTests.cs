namespace Snugfit.Tests;

public sealed class SignInTests : IDisposable
{
    const string Password = "correct-horse";
    const string Question = "Switch account?";
    const int AnnsCoins = 700;
    const int OwnCoins = 30;

    readonly TemporaryFolder _backend = new();
    readonly TemporaryFolder _data = new();
    TestGame _game = null!;
    int _finishes;

    static AuthenManager Authen => AuthenManager.Instance;

    public void Dispose()
    {
        _game.Dispose();
        _data.Dispose();
        _backend.Dispose();
    }

    [Fact]
    public void Connecting_a_new_account_keeps_the_user_and_writes_the_social_document_once_the_id_has_come()
    {
        Play();
        var user = Authen.CurrentUserId;
        _game.Calls.Lag(2, "social.get");

        Connect(AuthenManager.LoginType.FB);
        Assert.Equal((1, new BackendUser(user, IsAnonymous: false), OwnCoins), (_finishes, Authen.CurrentUser, Coins));
        _game.Wait(3);

        var path = $"FacebookUsers/{SocialNetworkManager.Instance.NetworkUserId}";
        var link = _game.Await(CloudDocManager.Instance.GetDocument<SocialUserCloudModel>(path))!;
        Assert.Equal((user, "ann@example.org"), (link.FirebaseId, link.FacebookEmail));
        Assert.DoesNotContain(_game.Log, line => line.Text.Contains(Password));
    }

    [Fact]
    public void Connecting_an_account_that_is_linked_already_succeeds_without_a_question()
    {
        Play();
        Connect(AuthenManager.LoginType.GPGS);
        Authen.LogoutGameServices();

        Connect(AuthenManager.LoginType.GPGS);

        Assert.Equal((2, true), (_finishes, Authen.IsGameServicesLoggedIn));
        Assert.DoesNotContain(Question, _game.Texts);
    }

    [Fact]
    public void A_link_that_fails_for_any_other_reason_logs_the_network_out_and_asks_nothing()
    {
        Play();
        var user = Authen.CurrentUser;
        _game.Calls.FailNth(1, "backend.auth.link");

        Connect(AuthenManager.LoginType.FB);
        Authen.SignInIOS(() => _finishes++);
        _game.Settle();

        Assert.Equal((2, false, user), (_finishes, Authen.IsSocialNetworkLoggedIn, Authen.CurrentUser));
        Assert.DoesNotContain(Question, _game.Texts);
        Assert.Contains("The account could not be connected.", _game.Texts);
    }

    [Theory]
    [InlineData(AuthenManager.LoginType.FB, true)]
    [InlineData(AuthenManager.LoginType.FB, false)]
    [InlineData(AuthenManager.LoginType.GPGS, true)]
    [InlineData(AuthenManager.LoginType.GPGS, false)]
    public void An_account_with_a_game_of_its_own_replaces_this_one_only_on_a_yes(AuthenManager.LoginType type, bool isSignedIn)
    {
        var ann = PlayAsAnnElsewhere(type);
        Play(isSignedIn);
        var user = Authen.CurrentUser;

        Connect(type);
        Answer("No");
        Assert.Equal((1, user, OwnCoins), (_finishes, Authen.CurrentUser, Coins));
        Assert.False(Authen.IsSocialNetworkLoggedIn || Authen.IsGameServicesLoggedIn);

        Connect(type);
        Answer("Yes");
        Assert.Equal((2, ann, AnnsCoins), (_finishes, Authen.CurrentUserId, Coins));
    }

    [Fact]
    public void With_nobody_signed_in_a_new_account_takes_the_local_progress_with_it()
    {
        Play(isSignedIn: false);

        Connect(AuthenManager.LoginType.FB);
        _game.Wait(1);

        var document = _game.Await(CloudSaveLoader.Instance.LoadModel<PropertiesCloudModel>(DataModelType.Properties));
        Assert.Equal((1, OwnCoins, OwnCoins), (_finishes, Coins, document.Coin));
    }

    [Theory]
    [InlineData(AuthenManager.LoginType.FB, "backend.auth.signin")]
    [InlineData(AuthenManager.LoginType.FB, "backend.documents.get")]
    [InlineData(AuthenManager.LoginType.GPGS, "gameservice.code")]
    public void A_switch_that_fails_leaves_nobody_signed_in_and_the_progress_as_it_was(AuthenManager.LoginType type, string call)
    {
        PlayAsAnnElsewhere(type);
        Play();
        Connect(type);
        _game.Calls.FailNth(1, call);

        Answer("Yes");

        Assert.Equal((1, "", OwnCoins), (_finishes, Authen.CurrentUserId, Coins));
        Assert.False(Authen.IsSocialNetworkLoggedIn || Authen.IsGameServicesLoggedIn);
        _game = _game.Restart();
        Assert.Equal(OwnCoins, Coins);
    }

    [Fact]
    public void The_sheet_stays_up_after_a_wrong_password_and_closing_it_ends_the_sign_in()
    {
        PlayAsAnnElsewhere(AuthenManager.LoginType.FB);
        Play();

        FillInSheet(AuthenManager.LoginType.FB, "wrong");
        _game.Wait(10);
        Assert.Equal("That is the wrong password for this account.", _game.Text("Problem"));
        _game.Click("Close");
        _game.Settle();

        Assert.Equal((1, false), (_finishes, Authen.IsSocialNetworkLoggedIn));
        Assert.True(Time.Delta > 0);
    }

    [Fact]
    public void The_player_hears_once_that_saving_fails()
    {
        const string Warning = "Your progress could not be saved.";
        Play();
        _game.Calls.Fail("save.commit");

        var heard = Enumerable.Range(0, 2).Select(_ =>
        {
            _game.Wait(5);
            PlayerDatabase.Instance.Properties.AddCoin(1, nameof(ResourceSource.Cheat));
            _game.Wait(0.5f);
            return _game.Texts.Contains(Warning);
        });

        Assert.Equal([true, false], heard.ToArray());
    }

    [Fact]
    public void The_player_hears_once_that_the_backup_stops_and_once_that_it_works_again_but_nothing_of_a_backend_out_of_reach()
    {
        const string Stops = "Your progress cannot be backed up to the cloud for now. The game keeps trying.";
        const string Works = "Your progress is backed up to the cloud again.";
        Play();

        Action[] changes =
        [
            () => _game.Server.IsOffline = true, () => _game.Server.IsOffline = false, () => _game.Calls.Fail("backend.documents.set"),
            () => { }, _game.Calls.Reset, () => { },
        ];
        var heard = changes.Select(change =>
        {
            change();
            PlayerDatabase.Instance.Properties.AddCoin(1, nameof(ResourceSource.Cheat));
            _game.Wait(1);
            var texts = (_game.Texts.Contains(Stops), _game.Texts.Contains(Works));
            _game.Wait(7);
            return texts;
        });

        Assert.Equal([(false, false), (false, false), (true, false), (false, false), (false, true), (false, false)], heard.ToArray());
    }

    void Play(bool isSignedIn = true, string? folder = null, int coins = OwnCoins)
    {
        folder ??= _data.Path;
        StandInDevice.ShareBackend(folder, _backend.Path);
        _game = TestGame.Launch(dataFolder: folder);

        // A switch ends in the menu, and what stands there is of no interest here.
        _game.Runtime.Scenes.Register(nameof(ZEFDefine.SceneName.scene_menu), scene => scene.Add(new EmptyScene()));
        if (!isSignedIn)
            _game.Calls.Fail("backend.auth.anonymous");
        _game.SkipTutorial().Settle();
        PlayerDatabase.Instance.Properties.AddCoin(coins - Coins, nameof(ResourceSource.Cheat));
        _game.Step(10);
        _finishes = 0;
    }

    string PlayAsAnnElsewhere(AuthenManager.LoginType type)
    {
        using var folder = new TemporaryFolder();
        Play(folder: folder.Path, coins: AnnsCoins);
        using (_game)
        {
            Connect(type);
            return Authen.CurrentUserId;
        }
    }

    void Connect(AuthenManager.LoginType type)
    {
        FillInSheet(type, Password);
        _game.Settle();
    }

    /// <summary>Begins as the settings' account panel does, behind the input blocker.</summary>
    void FillInSheet(AuthenManager.LoginType type, string password)
    {
        UIInputBlockingPanel.Instance.Show(showLoadingIcon: true);
        Action<Action> signIn = type == AuthenManager.LoginType.FB ? Authen.SignInSocialNetwork : Authen.SignInGameServices;
        signIn(() =>
        {
            _finishes++;
            UIInputBlockingPanel.Instance.Hide();
        });
        _game.Wait(0.5f);
        _game.Type("ann@example.org");
        _game.PressKey(Key.Tab);
        _game.Type(password);
        _game.Click("Sign in");
    }

    void Answer(string button)
    {
        Assert.Contains(Question, _game.Texts);
        _game.Click(button);
        _game.Settle();
    }

    sealed class EmptyScene : Component
    {
        protected override void OnStart() => PomeliSceneManager.Instance.Finish();
    }
}
