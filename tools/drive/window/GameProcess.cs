using System.Diagnostics;

namespace Snugfit.Tools;

/// <summary>The real program in a process of its own, on the dummy sound device and cut off from the developer's desktop.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Only a failing test ever waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Task<string> _output;
    readonly Task<string> _errors;

    public GameProcess(ProcessStartInfo program, VirtualDisplay? display = null, params (string Name, string Value)[] environment)
    {
        program.RedirectStandardError = true;
        program.Environment["DISPLAY"] = display?.Name;
        program.Environment["WAYLAND_DISPLAY"] = "none";
        program.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
            program.Environment[name] = value;
        Process = Process.Start(program)!;
        (_output, _errors) = (ReadAll(Process.StandardOutput), ReadAll(Process.StandardError));
    }

    public Process Process { get; }

    public (int ExitCode, string Output, string Errors) WaitForExit() => Process.WaitForExit(Patience)
        ? (Process.ExitCode, _output.Result, _errors.Result)
        : throw new TimeoutException("The program is still running.");

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    // On a thread of its own, since the tests that run beside this one may be blocking all of the pool's.
    static Task<string> ReadAll(StreamReader stream) =>
        Task.Factory.StartNew(stream.ReadToEnd, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
