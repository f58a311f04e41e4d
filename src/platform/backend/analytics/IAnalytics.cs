namespace Snugfit.Platform;

/// <summary>The backend's analytics. Nobody waits for it: what cannot be delivered is dropped.</summary>
public interface IAnalytics
{
    bool IsCollecting { get; set; }

    /// <summary>Values are texts or numbers; a name may repeat.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserProperty(string name, string value);

    void SetCurrentScreen(string name, string screenClass);
}
