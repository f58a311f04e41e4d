using System.Diagnostics;
using Snugfit.Desktop;

namespace Snugfit.Tests;

public sealed class LaunchTests : IDisposable
{
    const string Waiting = "The start waits on the pipe.";

    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--version", 0, "1.0.0")]
    [InlineData("--fullscreen", 1, "Usage:")]
    [InlineData("--window=big", 1, "such as 540x960")]
    [InlineData("--window=0x960", 1, "such as 540x960")]
    public void The_command_line_is_answered_without_a_window(string option, int expectedCode, string expectedText)
    {
        using var game = new GameProcess(ChildProgram.Game(option));

        var (exitCode, output, errors) = game.WaitForExit();

        Assert.Equal(expectedCode, exitCode);
        Assert.Contains(expectedText, output + errors);
    }

    [WindowFact]
    public void Without_a_display_one_line_says_what_to_do_and_the_usual_data_folder_keeps_its_device_id()
    {
        string DeviceId() => File.ReadAllText(Path.Combine(_folder.Path, "snugfit", "device-id"));

        Assert.Contains("set DISPLAY", Refusal());
        var first = DeviceId();
        Refusal();

        Assert.Equal(first, DeviceId());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named()
    {
        var file = Path.Combine(_folder.Path, "a file");
        File.WriteAllText(file, "");

        Assert.Contains($"\"{file}/saves\" cannot be written", Refusal("--data-dir", $"{file}/saves"));
    }

    [Theory]
    [InlineData("lock", "folder")]
    [InlineData("device-id", "folder")]
    [InlineData("device-id", "/dev/urandom")]
    [InlineData("device-id", "too large")]
    [InlineData("snugfit.log", "folder")]
    [InlineData("lock", "pipe")]
    [InlineData("lock", "lock")]
    [InlineData("device-id", "pipe")]
    [InlineData("snugfit.log", "pipe")]
    public void What_stands_where_a_file_of_the_folder_belongs_is_set_aside_and_the_start_goes_on(string file, string standIn)
    {
        var path = Path.Combine(_folder.Path, file);
        GoodSave.StandIn(path, standIn);

        Assert.Contains("set DISPLAY", Refusal("--data-dir", _folder.Path));

        Assert.True(DataFile.Exists($"{path}.damaged-1"));
        Assert.Matches("^[0-9a-f]{32}$", File.ReadAllText(Path.Combine(_folder.Path, "device-id")));
        Assert.Contains($"set aside as {path}.damaged-1", File.ReadAllText(Path.Combine(_folder.Path, "snugfit.log")));
    }

    [Fact]
    public void A_signal_ends_a_start_that_waits_on_a_pipe_within_two_seconds_and_the_log_says_so()
    {
        var (pipe, log) = (Path.Combine(_folder.Path, "pipe"), Path.Combine(_folder.Path, "snugfit.log"));
        GoodSave.StandIn(pipe, "pipe");
        using var game = new GameProcess(ChildProgram.Of(nameof(StartWaitingOn), pipe, "--data-dir", _folder.Path));
        for (var start = Stopwatch.GetTimestamp(); !(File.Exists(log) && File.ReadAllText(log).Contains(Waiting)); Thread.Sleep(50))
        {
            Assert.False(game.Process.HasExited, "The start ended by itself.");
            Assert.True(Stopwatch.GetElapsedTime(start) < GameProcess.Patience, "The start did not get to the pipe.");
        }

        var signalled = Stopwatch.GetTimestamp();
        Native.Signal(game.Process, Native.Terminate);
        var (exitCode, _, _) = game.WaitForExit();

        Assert.True(Stopwatch.GetElapsedTime(signalled) < TimeSpan.FromSeconds(2), $"It took {Stopwatch.GetElapsedTime(signalled)} to go.");
        Assert.Equal(128 + Native.Terminate, exitCode);
        Assert.Contains("did not quit within", File.ReadAllText(log));
    }

    /// <summary>The real program, whose start reads from a pipe that nobody writes to.</summary>
    public static int StartWaitingOn(string pipe, string[] options) => Launcher.Run(options, _ =>
    {
        Log.Info(Waiting);
        File.ReadAllText(pipe);
    });

    string Refusal(params string[] arguments)
    {
        using var game = new GameProcess(ChildProgram.Game(arguments), display: null, ("XDG_DATA_HOME", _folder.Path));
        var (exitCode, output, errors) = game.WaitForExit();
        Assert.Equal(1, exitCode);
        return Assert.Single((output + errors).Trim().Split('\n'));
    }
}
