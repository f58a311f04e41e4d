namespace Snugfit.Tools;

// Reaches behind the outside services, to make them fail and to see what they were sent.
public partial class TestHost
{
    public string DataFolder => Runtime.Options.DataFolder;

    public ServiceCalls Calls => Runtime.Get<ServiceCalls>();

    /// <summary>The backend as its operator sees it.</summary>
    public BackendServer Server =>
        field ??= Runtime.Provide(new BackendServer(Settings.Current.Backend.DatabasePath(DataFolder), syncToDisk: false));

    /// <summary>What the backend's analytics have recorded, oldest first.</summary>
    public IEnumerable<RecordedEvent> BackendEvents => Server.Events.Latest().Where(one => one.Source == EventSource.Backend);

    /// <summary>The parameters of each analytics event of that name.</summary>
    public List<string> Events(AnalyticEventID id) => [.. BackendEvents.Where(one => one.Name == $"{id}").Select(one => one.Parameters)];

    /// <summary>Runs <c>./dev backend</c> on this run's folder, and gives its exit code and all that it printed.</summary>
    public (int Code, string Printed) Operate(params string[] arguments)
    {
        var printed = new StringWriter();
        var line = BackendCommand.Create().Parse([.. arguments, "--data-dir", DataFolder]);
        return (line.Invoke(new() { Output = printed, Error = printed }), printed.ToString());
    }
}
