using Snugfit.Platform;

namespace Snugfit.Desktop;

/// <summary>
/// Writes to the log why the process ends, however it ends: an exception that nothing caught, on any thread, ends the process
/// without a word otherwise. A task that failed unwatched is noted too, since its fault may be why something else went wrong.
/// </summary>
static class LastWords
{
    static LogFile? _log;
    static int _isWatching;

    public static void Watch(LogFile log)
    {
        _log = log;
        if (Interlocked.Exchange(ref _isWatching, 1) == 1)
            return;
        AppDomain.CurrentDomain.UnhandledException += (_, happened) =>
        {
            var thread = Thread.CurrentThread.Name is { } name ? $" on the thread {name}" : "";
            Write(LogLevel.Exception, $"Snugfit had to stop, at a fault{thread}: {happened.ExceptionObject}");
            Console.Error.WriteLine($"Snugfit had to stop. The details are in {_log?.Path}.");
        };
        TaskScheduler.UnobservedTaskException += (_, happened) =>
        {
            Write(LogLevel.Warning, $"A task failed, and nothing waited for it: {happened.Exception}");
            happened.SetObserved();
        };
    }

    public static void Write(LogLevel level, string text) => _log?.Write(new LogLine(level, text));
}
