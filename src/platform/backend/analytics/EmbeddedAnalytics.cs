namespace Snugfit.Platform;

/// <summary>Records analytics in the embedded backend, where user properties and screens are events like the others.</summary>
sealed class EmbeddedAnalytics(BackendLink link) : IAnalytics
{
    public bool IsCollecting { get; set; }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        if (!IsCollecting)
            return;
        var recorded = RecordedEvent.Now(EventSource.Backend, name, parameters);
        link.Send("backend.analytics", server => server.Events.Add(recorded));
    }

    public void SetUserProperty(string name, string value) => LogEvent("user_property", [new(name, value)]);

    public void SetCurrentScreen(string name, string screenClass) =>
        LogEvent("screen_view", [new("name", name), new("class", screenClass)]);
}
