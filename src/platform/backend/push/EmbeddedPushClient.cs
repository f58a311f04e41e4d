namespace Snugfit.Platform;

/// <summary>Collects this device's push messages from the embedded backend, looking for new ones once a second.</summary>
sealed class EmbeddedPushClient(Runtime runtime, BackendLink link, Keychain keychain) : IPushClient
{
    const string Entry = "push";
    const double LookSeconds = 1;

    readonly HashSet<string> _topics = [];
    // Held while a look is under way. An event would make its lock at the first wait that blocks, and so allocate in a frame.
    readonly SemaphoreSlim _looking = new(1, 1);
    Action? _look;
    string _token = "";
    double _nextLook;
    volatile bool _isSubscribed;
    volatile bool _isWorthCalling;

    public Signal<string> TokenReceived { get; } = new();
    public Signal<IReadOnlyDictionary<string, string>> MessageReceived { get; } = new();

    public void Subscribe(string topic)
    {
        if (_look == null)
            Register();
        _topics.Add(topic);
        _isSubscribed = false;
        Collect().Succeeds().Forget();
    }

    void Register()
    {
        if (keychain[Entry] == null)
            keychain.Set(Entry, Secret.NewToken());
        _token = keychain[Entry]!;
        _look = Look;
        runtime.FrameEnded.Listen(null, OnFrameEnded);
        TokenReceived.Raise(_token);
    }

    // A real call allocates, and a steady frame may not: so one is made only after a look has found a reason for it.
    void OnFrameEnded()
    {
        if (runtime.Options.Lockstep)
        {
            _looking.Wait();
            _looking.Release();
        }

        if (_looking.CurrentCount == 0)
            return;

        if (_isWorthCalling)
        {
            _isWorthCalling = false;
            Collect().Succeeds().Forget();
        }
        else if (runtime.Clock.Real >= _nextLook)
        {
            _nextLook = runtime.Clock.Real + LookSeconds;
            _looking.Wait();
            link.Post(_look!);
        }
    }

    void Look()
    {
        try
        {
            _isWorthCalling = !link.Server.IsOffline && (!_isSubscribed || link.Server.Pushes.AnyFor(Secret.HashToken(_token)));
        }
        catch (Exception)
        {
            // A backend that cannot be opened has no messages; the calls that matter report it.
        }

        _looking.Release();
    }

    async Task Collect()
    {
        var (device, topics) = (Secret.HashToken(_token), _topics.ToArray());
        var (messages, unreadable) = await link.Call("backend.push.collect", server =>
        {
            foreach (var topic in topics)
                server.Pushes.Subscribe(device, topic);
            _isSubscribed = true;
            return server.Pushes.Take(device);
        });
        foreach (var id in unreadable)
            Log.Error("The push message #{0} cannot be read and is dropped.", id);
        foreach (var message in messages)
            MessageReceived.Raise(message);
    }
}
