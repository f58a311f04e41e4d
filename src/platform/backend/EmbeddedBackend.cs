namespace Snugfit.Platform;

/// <summary>The client of the embedded backend as a whole.</summary>
sealed class EmbeddedBackend(BackendLink link, EmbeddedAuth auth, string appName) : IBackend
{
    public string AppName => appName;

    public async Task<DependencyStatus> CheckDependencies()
    {
        var session = auth.Session;
        var isKnown = link.Call("backend.start", server => server.Users.UserOf(session) != null, worksOffline: true);
        if (!await isKnown.Succeeds())
            return DependencyStatus.Unavailable;

        // A backend that was replaced would refuse this device for ever; signed out, it starts anew and uploads its saves.
        if (!await isKnown && session == auth.Session)
            auth.SignOut();
        return DependencyStatus.Available;
    }

    public Task<bool> IsReachable() => link.Call("backend.probe", _ => true).Succeeds();
}
