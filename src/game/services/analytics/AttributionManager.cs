/*
 * Starts the tracker with the settings' token when the component wakes, and passes on the event
 * names that AnalyticsManager.Track sends while an instance exists.
 */
namespace Snugfit.Game;

/// <summary>Starts the install-attribution tracker and hands it events.</summary>
public sealed class AttributionManager : ManualSingletonMono<AttributionManager>
{
    public void TrackEvent(string eventName) => Runtime.Require<IAttribution>().Track(eventName);

    protected override void OnWake()
    {
        base.OnWake();
        Runtime.Require<IAttribution>().Start(Settings.Current.Keys.TrackerToken, environment: "production", logLevel: "error");
    }
}
