namespace Snugfit.Platform;

/// <summary>The functions of the embedded backend, which tells the time by the run's clock.</summary>
sealed class EmbeddedFunctions(BackendLink link, EmbeddedAuth auth, Func<IEnumerable<int>>? wonderIds) : ICloudFunctions
{
    public Task<object?> Call(string name, string argument)
    {
        var (session, utc, wonders) = (auth.Session, Time.UtcNow, wonderIds?.Invoke().ToArray() ?? []);
        return link.Call<object?>(
            $"backend.functions.{name}",
            server => server.Functions.Call(name, argument, server.Users.UserOf(session), utc, server.WonderSchedule, wonders));
    }
}
