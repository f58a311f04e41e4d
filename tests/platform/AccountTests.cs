using System.Text;

namespace Snugfit.Tests;

public sealed class AccountTests : IDisposable
{
    readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void One_user_cannot_reach_the_documents_of_another()
    {
        using var device = new StandInDevice();
        device.Await(device.Auth.SignIn(device.LogInToNetwork("ann")));
        var ann = device.Auth.CurrentUser!.Id;
        var annsSocialId = Json.Read<Dictionary<string, string>>(device.Await(device.Network.Get("/me")).RawResult)!["id"];
        string[] anns = [$"Users/{ann}", $"Users/{ann}/Energy/Energy", $"FacebookUsers/{annsSocialId}"];
        foreach (var path in anns)
            device.Await(device.Documents.Set(path, """{"Version":1}""", SetOptions.Overwrite));

        device.Auth.SignOut();
        AssertOutOfReach(device, anns);
        device.Await(device.Auth.SignIn(device.LogInToNetwork("bob")));
        AssertOutOfReach(device, anns);

        Assert.All([$"Users/{ann}/Energy", "Users", "FacebookUsers"], path =>
            Assert.Equal(ServiceError.PermissionDenied, device.ErrorOf(device.Documents.GetAll(path))));
        Assert.Equal(ServiceError.InvalidArgument, device.ErrorOf(device.Documents.Get($"Users/{device.Auth.CurrentUser!.Id}/../{ann}")));
    }

    [Fact]
    public void Claiming_another_id_in_the_keychain_opens_nothing()
    {
        using var victim = new StandInDevice(backend: _data.Path);
        victim.Await(victim.Auth.SignInAnonymously());
        using var folder = new TemporaryFolder();
        string ownId;
        using (var thief = new StandInDevice(folder.Path, _data.Path))
        {
            thief.Await(thief.Auth.SignInAnonymously());
            ownId = thief.Auth.CurrentUser!.Id;
        }

        var keychain = Path.Combine(folder.Path, "keychain.json");
        File.WriteAllText(keychain, File.ReadAllText(keychain).Replace(ownId, victim.Auth.CurrentUser!.Id));

        using var restarted = new StandInDevice(folder.Path, _data.Path);
        AssertOutOfReach(restarted, [$"Users/{restarted.Auth.CurrentUser!.Id}/Energy/Energy"]);
    }

    [Fact]
    public void No_file_holds_a_password_and_only_the_owner_can_read_the_tokens()
    {
        const string Password = "correct-horse-battery";
        string token;
        using (var device = new StandInDevice(_data.Path))
        {
            device.Await(device.Auth.CreateUserWithEmail("dev@example.org", Password));
            device.Await(device.Auth.Link(device.LogInToNetwork("ann", Password)));
            token = device.Await(device.Network.LogIn([])).AccessToken!;
            var refusal =
                Assert.Throws<ServiceException>(() => device.Await(device.Auth.SignInWithEmail("dev@example.org", Password + "!")));
            Assert.DoesNotContain(Password, refusal.ToString());
        }

        var files = Directory.GetFiles(_data.Path).ToDictionary(file => file, file => Encoding.Latin1.GetString(File.ReadAllBytes(file)));
        Assert.Contains(files, file => file.Value.Contains("dev@example.org"));
        Assert.DoesNotContain(files, file => file.Value.Contains(Password));
        var keychain = Assert.Single(files, file => file.Value.Contains(token)).Key;
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keychain));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_log_of_changes_beside_the_backend_is_applied_when_it_is_its_own_and_set_aside_when_it_would_lose_an_account(bool isStray)
    {
        const string Password = "correct-horse-battery";
        using var copies = new TemporaryFolder();
        var copy = Directory.CreateDirectory(Path.Combine(copies.Path, "what #1? 100%"));
        var (backend, copied) = (Path.Combine(_data.Path, "backend.db"), Path.Combine(copy.FullName, "backend.db"));
        using (var device = new StandInDevice(_data.Path))
        {
            device.Await(device.Auth.CreateUserWithEmail("dev@example.org", Password));

            // As the game leaves them when it is killed.
            if (!isStray)
                Array.ForEach(["", "-wal"], suffix => File.Copy(backend + suffix, copied + suffix));
        }

        if (isStray)
        {
            File.Copy(backend, copied);
            GoodSave.PutStrayLog(copy.FullName);
        }

        using var restarted = new StandInDevice(copy.FullName);
        restarted.Await(restarted.Auth.SignInWithEmail("dev@example.org", Password));
        Assert.Equal(isStray, File.Exists($"{copied}.damaged-1-wal"));
    }

    [Theory]
    [InlineData(" ANN ", "open sesame", false, SignInAnswer.Accepted)]
    [InlineData("ann", "Open sesame", false, SignInAnswer.WrongPassword)]
    [InlineData("ann", "", false, SignInAnswer.Incomplete)]
    [InlineData(" ", "open sesame", false, SignInAnswer.Incomplete)]
    [InlineData("ann", "open sesame", true, SignInAnswer.Unreachable)]
    public void A_known_name_needs_its_password(string name, string password, bool isOffline, SignInAnswer answer)
    {
        using var device = new StandInDevice();
        device.Await(device.Auth.SignIn(device.LogInToNetwork("ann")));
        device.Network.LogOut();
        device.Server.IsOffline = isOffline;

        var credential = device.LogInToNetwork(name, password);

        Assert.Equal(answer, device.LastAnswer);
        Assert.Equal(answer == SignInAnswer.Accepted, device.Network.IsLoggedIn);
        if (answer == SignInAnswer.Accepted)
            Assert.Equal(ServiceError.AlreadyLinked, device.ErrorOf(device.Auth.Link(credential)));
    }

    [Fact]
    public void Credentials_that_are_empty_made_up_spent_or_for_another_provider_are_refused()
    {
        using var device = new StandInDevice { Types = ("ann", "open sesame") };
        var service = device.Runtime.Require<IGameService>();
        service.Activate(new GameServiceOptions(true, true, false, false));
        device.Await(service.Authenticate());
        var spent = Credential.FromGameServiceCode(service.ServerAuthCode);
        device.Await(device.Auth.SignIn(spent));
        var loggedOut = device.LogInToNetwork("ann");
        device.Network.LogOut();
        var misused = Credential.FromSocialToken(device.Await(service.GetAnotherServerAuthCode()));

        Assert.All(
            [spent, loggedOut, misused, Credential.FromSocialToken(""), Credential.FromSocialToken("ann"), Credential.FromIdToken("", "")],
            credential => Assert.Equal(ServiceError.InvalidCredential, device.ErrorOf(device.Auth.SignIn(credential))));
    }

    [Theory]
    [InlineData("save.db", true)]
    [InlineData("backend.db", false)]
    public void A_device_stays_signed_in_unless_the_backend_has_forgotten_it(string lostFile, bool staysSignedIn)
    {
        BackendUser? user;
        using (var device = new StandInDevice(_data.Path))
        {
            device.Await(device.Auth.SignInAnonymously());
            device.Await(device.Auth.Link(device.LogInToNetwork("ann")));
            user = device.Auth.CurrentUser;
        }

        File.WriteAllText(Path.Combine(_data.Path, lostFile), new string('?', 5000));

        using var restarted = new StandInDevice(_data.Path);
        Assert.Equal(DependencyStatus.Available, restarted.Await(restarted.Runtime.Require<IBackend>().CheckDependencies()));
        Assert.Equal(staysSignedIn ? user : null, restarted.Auth.CurrentUser);
    }

    static void AssertOutOfReach(StandInDevice device, string[] paths) => Assert.All(
        paths.SelectMany(path => new[]
        {
            device.Documents.Get(path),
            device.Documents.Set(path, "{}", SetOptions.Overwrite),
            device.Documents.Update(path, "{}"),
        }),
        call => Assert.Equal(ServiceError.PermissionDenied, device.ErrorOf(call)));
}
