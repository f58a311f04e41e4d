namespace Snugfit.Platform;

/// <summary>The install-attribution tracker.</summary>
public interface IAttribution
{
    void Start(string appToken, string environment, string logLevel);

    /// <summary>Nobody waits for it. An event before <see cref="Start"/> is dropped.</summary>
    void Track(string eventToken);
}
