using Snugfit.Platform;

namespace Snugfit.Desktop;

/// <summary>
/// Writes to the log why the process ends, however it ends: an exception that nothing caught, on any thread, ends the process
/// without a word otherwise. One on another thread while the game plays is handed to the frames' thread, which saves what it can
/// and shows the player the box before the process goes. A task that failed unwatched is noted too, since its fault may be why
/// something else went wrong.
/// </summary>
static class LastWords
{
    /// <summary>How long a failed thread waits for the frames' thread to come to the box, which may itself be stuck.</summary>
    static readonly TimeSpan ToReachTheBox = TimeSpan.FromSeconds(10);

    static readonly ManualResetEventSlim Showing = new(), Shown = new();
    static LogFile? _log;
    static int _isWatching;
    static volatile bool _isPlaying;
    static volatile Exception? _fault;

    /// <summary>What failed on another thread while the game played, for the frames' thread to throw.</summary>
    public static Exception? Fault => _fault;

    /// <summary>Set while the frames' thread is there to take a fault of another thread.</summary>
    public static bool IsPlaying
    {
        set => _isPlaying = value;
    }

    public static void Watch(LogFile log)
    {
        _log = log;
        if (Interlocked.Exchange(ref _isWatching, 1) == 1)
            return;
        AppDomain.CurrentDomain.UnhandledException += (_, happened) => Stop(happened.ExceptionObject as Exception);
        TaskScheduler.UnobservedTaskException += (_, happened) =>
        {
            Write(LogLevel.Warning, $"A task failed, and nothing waited for it: {happened.Exception}");
            happened.SetObserved();
        };
    }

    public static void Write(LogLevel level, string text) => _log?.Write(new LogLine(level, text));

    /// <summary>The box is about to be shown, or the process to end: a failed thread may go on to end it once the player has read it.</summary>
    public static void ShowingTheBox(bool isShown)
    {
        Showing.Set();
        if (isShown)
            Shown.Set();
    }

    static void Stop(Exception? fault)
    {
        var thread = Thread.CurrentThread.Name is { } name ? $" on the thread {name}" : "";
        Write(LogLevel.Exception, $"Snugfit had to stop, at a fault{thread}: {fault}");
        if (!_isPlaying || fault == null)
        {
            Console.Error.WriteLine($"Snugfit had to stop: {fault?.Message}");
            return;
        }

        _fault = fault;
        if (Showing.Wait(ToReachTheBox))
            Shown.Wait();
        Environment.Exit(1);
    }
}
