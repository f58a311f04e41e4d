/*
 * Builds the local services and provides each to the runtime under its interface. The save store
 * comes first and also serves as the preference store. Then come the keychain, the backend link
 * and the sign-in, which are built once and passed to the services that need them, so that these
 * share one database and one signed-in user.
 */
namespace Snugfit.Platform;

/// <summary>Gives a run our own stand-in for every outside service.</summary>
public static class StandIns
{
    /// <summary>Afterwards <c>runtime.Require&lt;ISaveStore&gt;()</c> and the like answer, and preferences last from run to run.</summary>
    /// <param name="wonderIds">The wonders that the backend's schedule rotates through; asked at each call.</param>
    public static void Install(Runtime runtime, Func<IEnumerable<int>>? wonderIds = null)
    {
        using var scope = runtime.Enter();
        var saves = new SaveStore(runtime);
        runtime.Provide<ISaveStore>(saves);
        runtime.PreferenceStore = saves;

        // The options are read once, here; the disk syncing and password rounds chosen now stay
        // with the services built below.
        var (settings, options, calls) = (Settings.Current, runtime.Get<StandInOptions>(), runtime.Get<ServiceCalls>());
        var folder = runtime.Options.DataFolder;
        var keychain = new Keychain(folder, options.SyncToDisk);
        var link = runtime.Provide(new BackendLink(calls, settings.Backend.DatabasePath(folder), options.SyncToDisk));
        // Made before it is provided because the backend, the document store and the functions
        // take this same instance.
        var auth = new EmbeddedAuth(link, keychain, options.PasswordRounds);

        runtime.Provide<IBackend>(new EmbeddedBackend(link, auth, settings.Backend.AppName));
        runtime.Provide<IAuth>(auth);
        runtime.Provide<IDocumentStore>(new EmbeddedDocumentStore(link, auth));
        runtime.Provide<ICloudFunctions>(new EmbeddedFunctions(link, auth, wonderIds));
        runtime.Provide<IRemoteConfig>(new EmbeddedRemoteConfig(link));
        runtime.Provide<IPushClient>(new EmbeddedPushClient(runtime, link, keychain));
        runtime.Provide<IAnalytics>(new EmbeddedAnalytics(link));
        runtime.Provide<ISocialNetwork>(
            new LocalSocialNetwork(calls, link, Login(AccountProvider.SocialNetwork), settings.Keys.SocialAppId));
        runtime.Provide<IGameService>(new LocalGameService(Login(AccountProvider.GameService)));
        runtime.Provide<IAttribution>(new AttributionLog(calls, folder));
        runtime.Provide<IBugReporter>(new BugReportFolder(runtime, calls));
        runtime.Provide<IAdMediation>(new ShowcaseMediation(runtime, settings.AdPlacements));
        runtime.Provide<INotificationCenter>(new NotificationCenter(runtime));

        // Both networks' logins share the link and the keychain, but each keeps its token under
        // its provider's name, so logging out of one leaves the other.
        LocalLogin Login(AccountProvider provider) => new(provider, link, keychain, options.PasswordRounds);
    }
}
