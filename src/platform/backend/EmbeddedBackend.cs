namespace Snugfit.Platform;

/// <summary>The client of the embedded backend as a whole.</summary>
sealed class EmbeddedBackend(BackendLink link, EmbeddedAuth auth, string appName) : IBackend
{
    public string AppName => appName;

    public async Task<DependencyStatus> CheckDependencies()
    {
        var session = auth.Session;
        var start = link.Call(
            "backend.start",
            server => (server.Users.UserOf(session), server.SetAsideAs, server.Damage, server.UnreadableRows),
            worksOffline: true);
        if (!await start.Succeeds())
            return DependencyStatus.Unavailable;

        var (knownUser, aside, damage, unreadable) = await start;
        if (aside != null)
            Runtime.Current.Get<DamageFound>().Report("The backend's file was damaged ({0}) and has been set aside as {1}.", damage, aside);

        // They stay where they are, so the player would hear of them at every start; they cost the saves on this device nothing.
        if (unreadable > 0)
            Log.Error("{0} accounts and documents of the backend's file cannot be read, and are left out of use.", unreadable);

        // A backend that was replaced would refuse this device for ever; signed out, it starts anew and uploads its saves.
        if (knownUser == null && session != null && session == auth.Session)
        {
            var found = Runtime.Current.Get<DamageFound>();
            found.Report("The backend does not know the sign-in of {0}, and this device is signed out.", session.User.Id);
            found.NoteSignedOut(link.FileName);
            auth.SignOut();
        }

        // The token proves who is signed in; a keychain that names somebody else must not lead the game to their documents or none.
        if (knownUser != null && session == auth.Session && knownUser != session!.User.Id)
        {
            Runtime.Current.Get<DamageFound>()
                .Report("The session claimed another user than its token proves, {0}, and now names that one.", knownUser);
            auth.Confirm(knownUser);
        }
        return DependencyStatus.Available;
    }

    public Task<bool> IsReachable() => link.Call("backend.probe", _ => true).Succeeds();
}
