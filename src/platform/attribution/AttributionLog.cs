namespace Snugfit.Platform;

/// <summary>A tracker that only adds a line to a log in the data folder.</summary>
sealed class AttributionLog(ServiceCalls calls, string folder) : IAttribution
{
    const string FileName = "attribution.log";

    string? _environment;

    public void Start(string appToken, string environment, string logLevel) => _environment = environment;

    public void Track(string eventToken)
    {
        if (_environment != null)
            calls.Make("attribution.track", () => Task.FromResult(Append($"{Time.UtcNow:u} {_environment} {eventToken}")))
                .Succeeds().Forget();
    }

    bool Append(string line)
    {
        try
        {
            File.AppendAllLines(Path.Combine(folder, FileName), [line]);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error("{0} cannot be written: {1}", FileName, failure.Message);
            return false;
        }
    }
}
