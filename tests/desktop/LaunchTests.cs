/*
 * Starts the game, or a program of the tests, as a child process and checks its exit code, its
 * terminal output and what it leaves in the data folder. The cases are command lines that need no
 * window, starts that are refused, and starts that hang until a signal or the close button ends
 * them. Refusal runs a start that must fail and returns its one line; StartWaitingOn is the
 * child's side of a start that hangs. xUnit makes a new instance for each case, so each has an
 * empty folder of its own.
 */
using System.Diagnostics;
using Snugfit.Desktop;

namespace Snugfit.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// The child logs this and the test looks for it, so both sides must use the same constant.
    /// </summary>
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

        // This start has to come first, as it is what creates the device id that is read next. The
        // second start must then find that file and leave it alone.
        Assert.Contains("set DISPLAY", Refusal());
        var first = DeviceId();
        Refusal();

        Assert.Equal(first, DeviceId());
    }

    /// <summary>
    /// A display library that finds no display of its kind prints a line of its own, unless the game keeps from asking it. Where it
    /// finds no runtime folder it says so even as the plain user of a desktop, and a container's root shell has none.
    /// </summary>
    [WindowFact]
    public void Where_no_display_answers_the_games_own_line_is_all_that_the_terminal_shows()
    {
        (string, string)[] none = [], absent = [("DISPLAY", ":9999"), ("WAYLAND_DISPLAY", "wayland-9999")];
        // Each seat gives 2 × 2 = 4 runs. ToList starts them all before the first is waited for,
        // so they run side by side and the loop below only collects the results.
        var runs = (
            from asPlainUser in PlainUser.Seats
            from runtimeFolder in (string?[])[null, _folder.Path]
            from displays in new[] { none, absent }
            select ($"as a plain user {asPlainUser}, with a runtime folder {runtimeFolder != null}, naming {displays.Length} displays",
                Start(asPlainUser, [.. displays, ("XDG_RUNTIME_DIR", runtimeFolder!)]))).ToList();

        foreach (var (seat, game) in runs)
        {
            using (game)
            {
                var (exitCode, output, errors) = game.WaitForExit();
                // The whole output is compared, not searched, so that a single extra line from a
                // library fails the run.
                Assert.True(
                    exitCode == 1 && (output + errors).Trim() == "Snugfit found no display to open its window on. Start it from a desktop, or set DISPLAY.",
                    $"{seat}: {output}{errors}");
            }
        }

        GameProcess Start(bool asPlainUser, (string, string)[] environment)
        {
            // The runs overlap in time, so each needs a data folder of its own. It is handed to
            // the plain user before the program starts, since that program has to write there.
            var data = Directory.CreateDirectory(Path.Combine(_folder.Path, Guid.NewGuid().ToString("N"))).FullName;
            PlainUser.Own(data);
            var program = ChildProgram.Game("--data-dir", data);
            return new GameProcess(asPlainUser ? PlainUser.Run(program) : program, display: null, environment);
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named()
    {
        // No folder can be made beneath a plain file, whoever asks, so this holds for root too,
        // whom permissions would not stop.
        var file = Path.Combine(_folder.Path, "a file");
        File.WriteAllText(file, "");

        Assert.Contains($"\"{file}/saves\" cannot be written", Refusal("--data-dir", $"{file}/saves"));
    }

    [Fact]
    public void A_data_folder_that_links_round_to_itself_is_named_as_in_the_way()
    {
        // The link's target is relative to the link's own folder, so it leads back to itself and
        // can never be resolved.
        var loop = Path.Combine(_folder.Path, "saves");
        File.CreateSymbolicLink(loop, "saves");

        Assert.Contains($"\"saves\" in the data folder \"{_folder.Path}\" is no file of Snugfit's", Refusal("--data-dir", loop));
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
        // Holds in every case, whichever file was replaced: the start leaves a device id of 32
        // lowercase hexadecimal digits.
        Assert.Matches("^[0-9a-f]{32}$", File.ReadAllText(Path.Combine(_folder.Path, "device-id")));
        Assert.Contains($"set aside as {path}.damaged-1", File.ReadAllText(Path.Combine(_folder.Path, "snugfit.log")));
    }

    [Fact]
    public void A_signal_ends_a_start_that_waits_on_a_pipe_within_two_seconds_and_the_log_says_so()
    {
        var (pipe, log) = (Path.Combine(_folder.Path, "pipe"), Path.Combine(_folder.Path, "snugfit.log"));
        GoodSave.StandIn(pipe, "pipe");
        using var game = new GameProcess(ChildProgram.Of(nameof(StartWaitingOn), pipe, "--data-dir", _folder.Path));
        // Signalling before the line is logged could catch the start ahead of the pipe and prove
        // nothing about a blocked one. The log is absent until the child creates it, hence the
        // check that it exists.
        for (var start = Stopwatch.GetTimestamp(); !(File.Exists(log) && File.ReadAllText(log).Contains(Waiting)); Thread.Sleep(50))
        {
            Assert.False(game.Process.HasExited, "The start ended by itself.");
            Assert.True(Stopwatch.GetElapsedTime(start) < GameProcess.Patience, "The start did not get to the pipe.");
        }

        var signalled = Stopwatch.GetTimestamp();
        Native.Signal(game.Process, Native.Terminate);
        var (exitCode, _, _) = game.WaitForExit();

        Assert.True(Stopwatch.GetElapsedTime(signalled) < TimeSpan.FromSeconds(2), $"It took {Stopwatch.GetElapsedTime(signalled)} to go.");
        // The shell's convention for a death by signal: 128 + 15 = 143 for SIGTERM. An orderly
        // quit would give 0.
        Assert.Equal(128 + Native.Terminate, exitCode);
        Assert.Contains("did not quit within", File.ReadAllText(log));
    }

    [WindowFact]
    public void The_close_button_ends_a_start_that_waits_on_a_pipe_within_two_seconds_and_the_log_says_so()
    {
        var pipe = Path.Combine(_folder.Path, "pipe");
        GoodSave.StandIn(pipe, "pipe");
        using var game = new WindowedGame(ChildProgram.Of(nameof(StartWaitingOn), pipe));
        game.UntilLogged(Waiting);

        var clicked = Stopwatch.GetTimestamp();
        var exitCode = game.Close();

        Assert.True(Stopwatch.GetElapsedTime(clicked) < TimeSpan.FromSeconds(2), $"It took {Stopwatch.GetElapsedTime(clicked)} to go.");
        // Unlike the signal, the close button yields 0 even when the quit is cut short.
        Assert.Equal(0, exitCode);
        Assert.Contains("did not quit within 1.5 s of the close button", game.Log);
    }

    /// <summary>The real program, whose start reads from a pipe that nobody writes to.</summary>
    public static int StartWaitingOn(string pipe, string[] options) => Launcher.Run(options, _ =>
    {
        Log.Info(Waiting);
        // Opening a named pipe for reading blocks until something opens it for writing, so the
        // set-up stays here until the process is ended.
        File.ReadAllText(pipe);
    });

    /// <summary>
    /// Without a --data-dir among the arguments, the data lands in the test's own folder by way of
    /// XDG_DATA_HOME.
    /// </summary>
    string Refusal(params string[] arguments)
    {
        using var game = new GameProcess(ChildProgram.Game(arguments), display: null, ("XDG_DATA_HOME", _folder.Path));
        var (exitCode, output, errors) = game.WaitForExit();
        Assert.Equal(1, exitCode);
        // Output and errors are joined and trimmed first, so the line may come on either stream,
        // but a second line on any of them fails the test.
        return Assert.Single((output + errors).Trim().Split('\n'));
    }
}
