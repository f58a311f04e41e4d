using System.Diagnostics;
using Microsoft.Data.Sqlite;
using SkiaSharp;

namespace Snugfit.Tests;

/// <summary>Starts on a data folder with progress that cannot go on: each shows the game's own box, and exits 1 once it is read.</summary>
public sealed class RefusalInWindowTests(GoodSave good) : IClassFixture<GoodSave>, IDisposable
{
    readonly TemporaryFolder _folder = new();
    readonly List<string> _mounts = [], _immutable = [];

    [MountFact]
    public void A_full_disk_is_named_and_nothing_of_the_progress_is_touched()
    {
        var data = NewFolder();
        Mount("-t", "tmpfs", "-o", "size=3m", "tmpfs", data);
        good.CopyTo(data);
        using (var filler = File.Create(Path.Combine(data, "filler")))
            Assert.Throws<IOException>(() => Enumerable.Range(0, 1000).ToList().ForEach(_ => filler.Write(new byte[1 << 16])));

        AssertRefused(data, $"The disk of the data folder \"{data}\" is full", "refused-full-disk");
    }

    [MountFact]
    public void A_folder_that_cannot_be_written_is_named_and_nothing_of_the_progress_is_touched()
    {
        var data = NewFolder();
        good.CopyTo(data);
        Mount("--bind", data, data);
        Run("mount", "-o", "remount,bind,ro", data);

        AssertRefused(data, $"The data folder \"{data}\" cannot be written to", "refused-read-only");
    }

    [MountFact]
    public void A_save_file_that_is_a_folder_which_cannot_be_moved_is_named_and_the_rest_is_untouched()
    {
        var data = NewFolder();
        good.CopyTo(data);
        var saves = Path.Combine(data, SaveStore.FileName);
        GoodSave.StandIn(saves, "folder");
        Mount("-t", "tmpfs", "-o", "size=1m", "tmpfs", saves);

        AssertRefused(data, $"\"{SaveStore.FileName}\" in the data folder \"{data}\" is no file of Snugfit's", "refused-in-the-way");
    }

    [WindowFact]
    public void A_data_folder_that_a_newer_Snugfit_wrote_is_named_and_every_file_stays_as_it_was()
    {
        var data = NewFolder();
        good.CopyTo(data);
        GoodSave.Query(Path.Combine(data, SaveStore.FileName), "ALTER TABLE entries ADD COLUMN kept TEXT; PRAGMA user_version = 9999");

        AssertRefused(data, $"The data folder \"{data}\" was written by a newer Snugfit", "refused-newer");
    }

    [ImmutableFact]
    public void A_save_file_that_cannot_be_changed_is_named_and_nothing_of_the_progress_is_touched()
    {
        var data = NewFolder();
        good.CopyTo(data);
        var saves = Path.Combine(data, SaveStore.FileName);
        OutOfWal(saves);
        Run("chattr", "+i", saves);
        _immutable.Add(saves);

        AssertRefused(data, $"\"{SaveStore.FileName}\" in the data folder \"{data}\" cannot be written to", "refused-immutable");
    }

    /// <summary>The system's administrator could read it all the same.</summary>
    [PlainUserFact]
    public void A_save_file_that_cannot_be_read_is_named_and_nothing_of_the_progress_is_touched()
    {
        var data = NewFolder();
        good.CopyTo(data);
        PlainUser.Own(data);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(Path.Combine(data, SaveStore.FileName), UnixFileMode.None);

        AssertRefused(
            data, $"\"{SaveStore.FileName}\" in the data folder \"{data}\" cannot be read", "refused-unreadable", PlainUser.Run);
    }

    [Theory]
    [InlineData("set-up", "")]
    [InlineData("thread", " on the thread Worker")]
    public void A_fault_that_nothing_foresaw_names_the_log_and_nothing_of_the_progress_is_touched(string where, string thread)
    {
        var data = NewFolder();
        good.CopyTo(data);

        AssertRefused(
            data, $"Snugfit had to stop: {ExitTests.Fault} The details are in {data}/snugfit.log.", $"refused-fault-{where}",
            program: ChildProgram.Of(nameof(ExitTests), where, "--data-dir", data));

        Assert.Contains(
            $"Exception: Snugfit had to stop{(thread == "" ? "" : $", at a fault{thread}")}: {typeof(InvalidOperationException)}: {ExitTests.Fault}",
            File.ReadAllText(Path.Combine(data, "snugfit.log")));
    }

    public void Dispose()
    {
        foreach (var file in _immutable)
            Run("chattr", "-i", file);
        foreach (var mount in Enumerable.Reverse(_mounts))
            Run("umount", "-l", mount);
        _folder.Dispose();
    }

    string NewFolder() => Directory.CreateDirectory(Path.Combine(_folder.Path, "data")).FullName;

    /// <summary>Mounts on the last argument, until the test ends.</summary>
    void Mount(params string[] arguments)
    {
        Run("mount", arguments);
        _mounts.Add(arguments[^1]);
    }

    /// <summary>A file that is not in the log of changes of SQLite's WAL mode can be opened only to be read, in place of failing.</summary>
    static void OutOfWal(string database)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand("PRAGMA journal_mode = DELETE", connection);
        Assert.Equal("delete", command.ExecuteScalar());
    }

    /// <param name="seat">Runs the program as another user.</param>
    /// <param name="program">Another than the game.</param>
    void AssertRefused(
        string data, string line, string shot, Func<ProcessStartInfo, ProcessStartInfo>? seat = null, ProcessStartInfo? program = null)
    {
        var files = Directory.GetFiles(data).Where(file => !file.EndsWith("filler")).ToDictionary(file => file, File.ReadAllBytes);
        using var display = new VirtualDisplay();
        program ??= ChildProgram.Game("--data-dir", data);
        using var game = new GameProcess(seat?.Invoke(program) ?? program, display);
        // The game's own window may come and go first.
        var (box, place) = ("", new Dictionary<string, int>());
        for (var start = Stopwatch.GetTimestamp(); !place.ContainsKey("X"); Thread.Sleep(200))
        {
            if (game.Process.HasExited)
                Assert.Fail($"It ended without a box: {game.WaitForExit()}");
            Assert.True(Stopwatch.GetElapsedTime(start) < GameProcess.Patience, "No box came.");
            box = display.Xdotool("search --onlyvisible --name ^Snugfit$").Split('\n')[^1];
            place = display.Xdotool($"getwindowgeometry --shell {box}").Split('\n').Select(line => line.Split('='))
                .Where(pair => pair is [_, var number] && int.TryParse(number, out _)).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        }

        using (var picture = display.Capture(SKRectI.Create(place["X"], place["Y"], place["WIDTH"], place["HEIGHT"])))
        using (var png = picture.Encode(SKEncodedImageFormat.Png, 100))
        {
            var shots = Directory.CreateDirectory(Path.Combine(Repository.Artifacts, "shots")).FullName;
            File.WriteAllBytes(Path.Combine(shots, $"{shot}.png"), png.ToArray());
        }

        // Return may come before the box takes keys, so it goes again, to the box that is up then, until the box has gone.
        for (var start = Stopwatch.GetTimestamp(); !game.Process.WaitForExit(200);)
        {
            Assert.True(Stopwatch.GetElapsedTime(start) < GameProcess.Patience, "The box did not go at Return.");
            if (display.Xdotool("search --onlyvisible --name ^Snugfit$").Split('\n')[^1] is { Length: > 0 } current)
                display.Xdotool($"windowfocus --sync {current} key Return");
        }
        var (exitCode, _, errors) = game.WaitForExit();

        // The box is the one thing that the player is told, and the terminal has only its line.
        Assert.Equal(1, exitCode);
        Assert.Contains(line, Assert.Single(errors.Trim().Split('\n')));
        Assert.All(files, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }

    static void Run(string program, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        Assert.True(run.WaitForExit(GameProcess.Patience) && run.ExitCode == 0, $"{program}: {run.StandardError.ReadToEnd()}");
    }
}

/// <summary>A test of the real program on a file system that it mounts, which needs Xvfb and the system's administrator.</summary>
sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute() => Skip = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? null : "Needs Xvfb and mount.";
}

/// <summary>A test that makes a file immutable, which needs Xvfb, the system's administrator, and a file system that allows it.</summary>
sealed class ImmutableFactAttribute : FactAttribute
{
    public ImmutableFactAttribute() => Skip = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess && CanMakeImmutable()
        ? null
        : "Needs Xvfb, and chattr on a file system that takes it.";

    static bool CanMakeImmutable()
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "try");
        File.WriteAllText(file, "");
        if (!Try("+i"))
            return false;
        Try("-i");
        return true;

        bool Try(string change)
        {
            try
            {
                using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, file]) { RedirectStandardError = true })!;
                chattr.WaitForExit();
                return chattr.ExitCode == 0;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return false;
            }
        }
    }
}

/// <summary>A test of the real program as a player who is not the system's administrator, which needs Xvfb.</summary>
sealed class PlainUserFactAttribute : FactAttribute
{
    public PlainUserFactAttribute() => Skip = OperatingSystem.IsLinux() && PlainUser.CanRun ? null : "Needs Xvfb, and setpriv as root.";
}
