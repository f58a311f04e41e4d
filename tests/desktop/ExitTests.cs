namespace Snugfit.Tests;

/// <summary>
/// However the program ends, its log says why first, so that a window which went by itself can be explained. A fault says so too,
/// where the box that it shows is tested.
/// </summary>
public class ExitTests
{
    [WindowFact]
    public void Every_way_of_ending_writes_its_line_to_the_log()
    {
        using (var closed = new WindowedGame(ChildProgram.Of(nameof(DemoScene))))
        {
            Assert.Equal(0, closed.Close());
            Assert.Contains("Info: Snugfit closes, as the player asked.", closed.Log);
            Assert.EndsWith("Info: Snugfit has closed.\n", closed.Log);
        }

        using (var signalled = new WindowedGame(ChildProgram.Of(nameof(DemoScene))))
        {
            Native.Signal(signalled.Program.Process, Native.Terminate);
            Assert.Equal(0, signalled.Program.WaitForExit().ExitCode);
            Assert.Contains("Info: Snugfit closes at SIGTERM.", signalled.Log);
        }

        using var data = new TemporaryFolder();
        var log = Path.Combine(data.Path, "snugfit.log");
        using (var refused = new GameProcess(ChildProgram.Of(nameof(DemoScene), "--data-dir", data.Path)))
        {
            Assert.Equal(1, refused.WaitForExit().ExitCode);
            Assert.Contains("Error: Snugfit could not start: Snugfit found no display", File.ReadAllText(log));
        }
    }

    public const string Fault = "Nothing catches this.";

    /// <summary>Starts the demo, and fails as the run is set up, or on a thread of its own once the game plays.</summary>
    public static Action<Runtime> Failing(string where) => runtime =>
    {
        DemoScene.Start(runtime);
        if (where == "set-up")
            throw new InvalidOperationException(Fault);
        var log = Path.Combine(runtime.Options.DataFolder, "snugfit.log");
        new Thread(() =>
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains("drawing with"))
                Thread.Sleep(50);
            throw new InvalidOperationException(Fault);
        })
        { Name = "Worker", IsBackground = true }.Start();
    };
}
