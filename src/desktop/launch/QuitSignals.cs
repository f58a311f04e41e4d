using System.Runtime.InteropServices;

namespace Snugfit.Desktop;

/// <summary>
/// Turns Ctrl+C, a closed terminal and a system shutdown into an orderly quit, and ends the process anyway when that has not come
/// soon: a start blocked in a call to the system never looks at the flag.
/// </summary>
sealed class QuitSignals : IDisposable
{
    /// <summary>Well past an orderly quit, which flushes the saves, and short of the moment when a system shutdown kills.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(1.5);

    readonly Func<LogFile?> _log;
    readonly PosixSignalRegistration[] _registrations;

    // A signal's number is never 0, so 0 is none.
    int _raised;
    int _closeClicked;

    /// <param name="log">The log, once there is one.</param>
    public QuitSignals(Func<LogFile?> log)
    {
        _log = log;
        _registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Raise));
    }

    /// <summary>The last that came, if any.</summary>
    public PosixSignal? Raised => Volatile.Read(ref _raised) is not 0 and var signal ? (PosixSignal)signal : null;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    /// <summary>
    /// The close button was clicked while nothing reads the window's events, as while the game is being set up: that goes on, and the
    /// process ends anyway if it has not quit soon. The player asked for it, so it ends as a quit does.
    /// </summary>
    public void CloseClicked()
    {
        if (Interlocked.Exchange(ref _closeClicked, 1) == 0)
            EndAfterGrace("the close button", exitCode: 0);
    }

    void Raise(PosixSignalContext context)
    {
        context.Cancel = true;
        if (Interlocked.Exchange(ref _raised, (int)context.Signal) == 0)
            EndAfterGrace(context.Signal.ToString(), ExitCodeOf(context.Signal));
    }

    /// <summary>
    /// A thread of its own, since the pool's may all be blocked with the start. What was saved is on the disk already, and SQLite keeps a
    /// file whole however its writer ends.
    /// </summary>
    void EndAfterGrace(string cause, int exitCode) =>
        new Thread(() =>
        {
            Thread.Sleep(Grace);
            var line = $"The game did not quit within {Grace.TotalSeconds} s of {cause}, and has been ended.";
            _log()?.Write(new LogLine(LogLevel.Warning, line));
            Console.Error.WriteLine(line);
            Environment.Exit(exitCode);
        })
        { IsBackground = true, Name = "Quit" }.Start();

    /// <summary>As the shell reports a process that a signal ended.</summary>
    static int ExitCodeOf(PosixSignal signal) => 128 + signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        _ => 15,
    };
}
