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
}
