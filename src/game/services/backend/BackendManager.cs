namespace Snugfit.Game;

/// <summary>Starts the backend's client once a run, and keeps its remote switches and what it has pushed.</summary>
public sealed partial class BackendManager : ManualSingletonMono<BackendManager>
{
    /// <summary>Whether the client has started; once true, it stays so for the run.</summary>
    public static bool IsAvalable => Runtime.Current.Get<RunState>().HasStarted;

    /// <summary>Raised at the end of every <see cref="Init"/>, whatever its outcome.</summary>
    public Signal OnInitializeComplete { get; } = new();

    /// <summary>Never fails: without a backend the game runs on with its defaults, no pushes and no analytics.</summary>
    public async Task Init()
    {
        GiftData = "";
        try
        {
            if (!IsAvalable)
                await StartClient(Runtime.Require<IBackend>());
        }
        catch (Exception failure)
        {
            Log.Error("{0}", failure);
        }

        OnInitializeComplete.Raise();
    }

    async Task StartClient(IBackend backend)
    {
        var status = await backend.CheckDependencies();
        if (status != DependencyStatus.Available)
        {
            Log.Error("The backend's client cannot start: {0}", status);
            return;
        }

        // Another start may have overtaken this one, and a second listener would pay each gift twice.
        if (IsAvalable)
            return;

        Log.Info("The backend's client has started for {0}", backend.AppName);
        Runtime.Require<IAnalytics>().IsCollecting = true;
        var push = Runtime.Require<IPushClient>();
        push.TokenReceived.Listen(this, OnPushTokenReceived);
        push.MessageReceived.Listen(this, OnPushMessageReceived);
        push.Subscribe(Settings.Current.Backend.PushTopic);
        InitRemoteConfig();
        Runtime.Get<RunState>().HasStarted = true;
    }

    sealed class RunState
    {
        public bool HasStarted { get; set; }
    }
}
