namespace Snugfit.Platform;

/// <summary>A tracker that only adds a line to a log in the data folder.</summary>
sealed class AttributionLog : IAttribution
{
    const string FileName = "attribution.log";

    readonly ServiceCalls _calls;
    readonly string _path;
    string? _environment;

    public AttributionLog(ServiceCalls calls, string folder)
    {
        (_calls, _path) = (calls, Path.Combine(folder, FileName));

        // Opening a pipe to write to it waits for a reader.
        if (DataFile.IsInTheWay(_path))
            Runtime.Current.Get<DamageFound>().Report("{0} is not a plain file: it {1}.", FileName, DataFile.TrySetAside(_path));
    }

    public void Start(string appToken, string environment, string logLevel) => _environment = environment;

    public void Track(string eventToken)
    {
        if (_environment != null)
            _calls.Make("attribution.track", () => Task.FromResult(Append($"{Time.UtcNow:u} {_environment} {eventToken}")))
                .Succeeds().Forget();
    }

    bool Append(string line)
    {
        // A pipe that could not be moved at the start stays unopened.
        if (DataFile.IsInTheWay(_path))
            return false;
        try
        {
            File.AppendAllLines(_path, [line]);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error("{0} cannot be written: {1}", FileName, failure.Message);
            return false;
        }
    }
}
