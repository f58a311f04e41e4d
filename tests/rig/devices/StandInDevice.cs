namespace Snugfit.Tests;

/// <summary>A run with the stand-ins and nothing of the game, whose player fills in the sign-in sheet with <see cref="Types"/>.</summary>
public class StandInDevice : TestHost, ISignInSheet
{
    /// <param name="backend">The folder of a backend shared with other devices.</param>
    public StandInDevice(string? dataFolder = null, string? backend = null) : base(dataFolder: dataFolder)
    {
        if (backend != null)
            ShareBackend(DataFolder, backend);
        Runtime.Provide(StandInOptions.Quick);
        // Passed as a function, so a test can still replace Wonders after construction.
        StandIns.Install(Runtime, () => Wonders);
        Runtime.Provide<ISignInSheet>(this);
    }

    public int[] Wonders { get; set; } = [];
    public (string Name, string Password) Types { get; set; }
    public SignInAnswer? LastAnswer { get; private set; }

    public ISaveStore Saves => Runtime.Require<ISaveStore>();
    public IAuth Auth => Runtime.Require<IAuth>();
    public IDocumentStore Documents => Runtime.Require<IDocumentStore>();
    public ISocialNetwork Network => Runtime.Require<ISocialNetwork>();

    public static void ShareBackend(string dataFolder, string backendFolder)
    {
        var settings = new { Backend = new { Database = Path.Combine(backendFolder, "backend.db") } };
        File.WriteAllText(Path.Combine(dataFolder, Settings.FileName), Json.Write(settings));
    }

    /// <summary>
    /// Types is set before LogIn, which may show the sheet. A login that yields no token gives a
    /// credential with an empty one.
    /// </summary>
    public Credential LogInToNetwork(string name, string password = "open sesame")
    {
        Types = (name, password);
        return Credential.FromSocialToken(Await(Network.LogIn([])).AccessToken ?? "");
    }

    /// <summary>
    /// Fails the test if the call succeeds or throws anything but exactly a ServiceException.
    /// </summary>
    public ServiceError ErrorOf(Task call) => Assert.Throws<ServiceException>(() => Await(call)).Error;

    /// <summary>
    /// Submits once; a refusal is only recorded, not tried again.
    /// </summary>
    async Task ISignInSheet.Show(AccountProvider provider, Func<string, string, Task<SignInAnswer>> submit) =>
        LastAnswer = await submit(Types.Name, Types.Password);
}
