using System.Runtime.InteropServices;

namespace Snugfit.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a system shutdown into an orderly quit.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] _registrations;

    // A signal's number is never 0, so 0 is none.
    int _raised;

    public QuitSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            Volatile.Write(ref _raised, (int)context.Signal);
        }));

    /// <summary>The last that came, if any.</summary>
    public PosixSignal? Raised => Volatile.Read(ref _raised) is not 0 and var signal ? (PosixSignal)signal : null;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}
