namespace Snugfit.Platform;

/// <summary>The process's one HTTP client, with bounds on how long and how large a reply may be.</summary>
public static class Http
{
    public static HttpClient Client { get; } = new() { Timeout = TimeSpan.FromSeconds(30), MaxResponseContentBufferSize = 32 << 20 };
}
