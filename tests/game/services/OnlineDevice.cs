namespace Snugfit.Tests;

/// <summary>A run with the stand-ins and the managers that talk to them, started in the login scene's order.</summary>
public class OnlineDevice : StandInDevice
{
    public OnlineDevice(string? dataFolder = null, string? backend = null) : base(dataFolder, backend)
    {
        Backend = Scene.Add(new BackendManager());
        Social = Scene.Add(new SocialNetworkManager());
        Authen = Scene.Add(new AuthenManager());
        Cloud = Scene.Add(new CloudDocManager());
        Scene.Add(new AttributionManager());
    }

    public BackendManager Backend { get; }
    public SocialNetworkManager Social { get; }
    public AuthenManager Authen { get; }
    public CloudDocManager Cloud { get; }

    public OnlineDevice Start()
    {
        Await(Backend.Init());
        Social.Initialize();
        Authen.Init();
        Cloud.Init();
        Await(Authen.SignInCloudAnonymous());
        Step(2);
        return this;
    }

    /// <summary>Runs <c>./dev backend</c> on this device's folder, and gives its exit code and all that it printed.</summary>
    public (int Code, string Printed) Operate(params string[] arguments)
    {
        var printed = new StringWriter();
        var code = BackendCommand.Create().Parse([.. arguments, "--data-dir", Folder]).Invoke(new() { Output = printed, Error = printed });
        return (code, printed.ToString());
    }
}
