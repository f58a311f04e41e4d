using Microsoft.Data.Sqlite;

namespace Snugfit.Platform;

/// <summary>A device's line to the <see cref="BackendServer"/>: calls travel down it in order, off the main thread.</summary>
sealed class BackendLink(ServiceCalls calls, string path, bool syncToDisk) : IDisposable
{
    readonly SerialThread _thread = new("Backend");
    BackendServer? _server;

    /// <summary>The name of the backend's file, for the player.</summary>
    public string FileName => Path.GetFileName(path);

    /// <summary>Only for jobs on the link's own thread.</summary>
    public BackendServer Server => _server ??= new BackendServer(path, syncToDisk);

    /// <summary>
    /// Fails with a <see cref="ServiceException"/> while the backend is offline, unless the call is one that needs no network.
    /// </summary>
    public Task<T> Call<T>(string name, Func<BackendServer, T> work, bool worksOffline = false) => calls.Make(name, () => _thread.Run(() =>
    {
        try
        {
            return worksOffline || !Server.IsOffline
                ? work(Server)
                : throw new ServiceException(ServiceError.Unavailable, "The backend is offline.");
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new ServiceException(ServiceError.Unavailable, failure.Message, failure);
        }
    }));

    /// <summary>Makes a call that nobody waits for, and whose failure nobody needs to hear of.</summary>
    public void Send<T>(string name, Func<BackendServer, T> work) => Call(name, work).Succeeds().Forget();

    /// <inheritdoc cref="SerialThread.Post"/>
    public void Post(Action job) => _thread.Post(job);

    public void Dispose()
    {
        _thread.Dispose();
        _server?.Dispose();
    }
}
