using System.Diagnostics;

namespace Snugfit.Tests;

/// <summary>
/// The real program on a data folder whose records hold far more than any play writes: it still goes at a signal, and every record is
/// kept or set aside whole.
/// </summary>
public sealed class DamagedStartInWindowTests(GoodSave good) : IClassFixture<GoodSave>
{
    /// <summary>A home room of a million decos, an inventory of a million kinds, and a text of 50 MB.</summary>
    const string Bloat = """
        UPDATE entries SET value = json_set(value, '$.DecoJson',
            '{"1":[' || rtrim(replace(hex(zeroblob(1000000)), '00', '{"Info":"{\"Id\":1011001}"},'), ',') || ']}')
        WHERE key = 'HiveRoomModel0';
        WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 1000000)
        UPDATE entries SET value = json_set(value, '$.AllItems', (SELECT json_group_object(i, 1) FROM n)) WHERE key = 'InventoryModel';
        UPDATE entries SET value = json_set(value, '$.Created', hex(zeroblob(25000000))) WHERE key = 'PropertiesModel';
        """;

    /// <summary>Whatever the game is doing: an orderly quit that takes longer is cut short.</summary>
    static readonly TimeSpan Promptly = TimeSpan.FromSeconds(2);

    [WindowFact]
    public void A_signal_as_the_window_opens_or_once_the_game_plays_ends_it_promptly_and_in_good_order()
    {
        foreach (var once in (bool[])[false, true])
        {
            using var data = good.Copy();
            var saves = Path.Combine(data.Path, SaveStore.FileName);
            GoodSave.Query(saves, Bloat);
            var records = GoodSave.RecordsIn(data.Path).Keys;
            using var display = new VirtualDisplay();
            using var game = new GameProcess(ChildProgram.Game("--data-dir", data.Path), display);
            var log = Path.Combine(data.Path, "snugfit.log");
            Until(() => display.Xdotool("search --onlyvisible --name ^Snugfit$") != "", game);
            if (once)
                Until(() => File.Exists(log) && File.ReadAllText(log).Contains("drawing with"), game);

            var signalled = Stopwatch.GetTimestamp();
            Native.Signal(game.Process, Native.Terminate);
            var (exitCode, _, errors) = game.WaitForExit();

            Assert.True(Stopwatch.GetElapsedTime(signalled) < Promptly, $"It took {Stopwatch.GetElapsedTime(signalled)} to go.");

            // Cut short, it may have been setting the records aside, which SQLite does whole or not at all.
            Assert.True(exitCode is 0 or 128 + Native.Terminate, errors);
            var kept = GoodSave.Query(saves, "SELECT shelf || '/' || key, '' FROM entries").Keys;
            Assert.All(records, key => Assert.Contains(kept, row => row == $"record/{key}" || row.StartsWith($"set aside/record/{key} #")));
        }
    }

    static void Until(Func<bool> condition, GameProcess game)
    {
        for (var start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(100))
        {
            Assert.False(game.Process.HasExited, "The game ended by itself.");
            Assert.True(Stopwatch.GetElapsedTime(start) < GameProcess.Patience, "The game did not get there.");
        }
    }
}
