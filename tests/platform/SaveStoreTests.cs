/*
 * Runs the save store against real files: the tests open a StandInDevice on a temporary folder,
 * save through it, and look at what lies on the disk or at what a second device on the same folder
 * loads. Trouble comes from scripted "save.commit" calls, from bytes overwritten in the save file
 * or its copy, or from killing a child process. Saves are tasks: a test awaits them through the
 * device, or drops them and leaves it to the device's disposal to finish them. Most read-backs
 * therefore come after a using block has ended, and moving them inside would test something else.
 */
using System.Diagnostics;

namespace Snugfit.Tests;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so a theory's cases do not share a folder
    /// either.
    /// </summary>
    readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void What_is_saved_in_the_last_frame_is_there_at_the_next_start()
    {
        using (var device = new StandInDevice(_data.Path))
        {
            device.Await(Task.WhenAll(device.Saves.Save("gone", "1"), device.Saves.Save("kept", "1")));
            // Nothing after this awaits the tasks or steps a frame, so the changes must reach the
            // disk by the end of the disposal.
            _ = device.Saves.Save("kept", "2");
            _ = device.Saves.Delete("gone");
            Preferences.SetInt("kept", 7);
        }

        using var restarted = new StandInDevice(_data.Path);
        Assert.Equal(["kept"], restarted.Await(restarted.Saves.ListKeys()));
        Assert.Equal("2", restarted.Await(restarted.Saves.Load("kept")));
        Assert.Equal(7, Preferences.GetInt("kept"));
    }

    [Fact]
    public void A_frame_whose_commit_failed_reaches_the_disk_with_the_next_one()
    {
        using var device = new StandInDevice(_data.Path);
        device.Calls.FailNth(1, "save.commit");

        // Both saves are asked for before a frame passes, so they share one commit and its failure
        // has to keep both off the disk.
        var purchase = Task.WhenAll(device.Saves.Save("coins", "paid"), device.Saves.Save("sofa", "bought"));
        Assert.Equal(ServiceError.Unavailable, device.ErrorOf(purchase));
        Assert.Empty(KeysOnDisk());

        // Saving a third key must carry the failed pair along: all three keys are then on the
        // disk, though neither "coins" nor "sofa" is saved again.
        device.Await(device.Saves.Save("energy", "full"));
        Assert.Equal(["coins", "energy", "sofa"], KeysOnDisk());
    }

    [Fact]
    public void A_late_success_does_not_hide_the_failure_of_a_later_commit()
    {
        using (var device = new StandInDevice(_data.Path))
        {
            // The first commit is slow and the second fails, so the success for "1" arrives after
            // the failure for "2". If that success counted for the newer value too, "2" would be
            // forgotten and the restart would load "1".
            device.Calls.Lag(1, "save.commit", nth: 1);
            device.Calls.FailNth(2, "save.commit");
            var slow = device.Saves.Save("coins", "1");
            // A frame between the two saves puts them into separate commits.
            device.Step();
            device.ErrorOf(device.Saves.Save("coins", "2"));
            // Proves the order that the test depends on: the failure is known while the first
            // commit is still under way.
            Assert.False(slow.IsCompleted);
            device.Await(slow);
        }

        using var restarted = new StandInDevice(_data.Path);
        Assert.Equal("2", restarted.Await(restarted.Saves.Load("coins")));
    }

    /// <summary>
    /// From 0 the damage covers the header of the file; from 4096 the header stays intact and the
    /// damage has to be noticed further in.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_file_is_set_aside_with_what_its_copy_held_back_and_saving_goes_on(int damageFrom)
    {
        using (var device = new StandInDevice(_data.Path))
            _ = device.Saves.Save("coins", "1");
        var file = Path.Combine(_data.Path, SaveStore.FileName);
        var bytes = File.ReadAllBytes(file);
        bytes.AsSpan(damageFrom, 200).Fill(0x5A);
        File.WriteAllBytes(file, bytes);

        using var restarted = new StandInDevice(_data.Path);
        restarted.Await(restarted.Saves.Save("gems", "1"));

        // The damaged bytes are kept unchanged under the new name. Below, "coins" can come only
        // from the copy made when the first device closed, and "gems" from saving after the
        // recovery.
        Assert.Equal(bytes, File.ReadAllBytes(file + ".damaged-1"));
        Assert.Contains("set aside", Assert.Single(restarted.Logged(LogLevel.Error)));
        Assert.Equal(["coins", "gems"], KeysOnDisk());
    }

    [Fact]
    public void The_copy_follows_the_saves_at_most_every_few_minutes_and_at_quit_and_the_start_of_a_run_leaves_the_last_one_alone()
    {
        using (var device = new StandInDevice(_data.Path))
        {
            device.Await(device.Saves.Save("coins", "1"));
            device.Step(10);
            Assert.False(File.Exists(CopyPath));
            // The interval has now passed, so the next save is followed by a copy, which holds
            // "2".
            device.Wait((float)SaveStore.CopySeconds, frameSeconds: 1);
            device.Await(device.Saves.Save("coins", "2"));
            device.Await(Copying(device));
            Assert.Equal("2", CopiedCoins());

            // Ten seconds short of the interval, "3" is saved but not copied; the ten seconds
            // waited below make the next copy due, and it holds "4".
            device.Wait((float)SaveStore.CopySeconds - 10, frameSeconds: 1);
            device.Await(device.Saves.Save("coins", "3"));
            device.Step(10);
            Assert.Equal("2", CopiedCoins());
            device.Wait(10, frameSeconds: 1);
            device.Await(device.Saves.Save("coins", "4"));
            device.Await(Copying(device));
            Assert.Equal("4", CopiedCoins());
            // Far too early for a copy by the interval, so finding "5" afterwards shows that
            // quitting makes one regardless.
            _ = device.Saves.Save("coins", "5");
        }

        Assert.Equal("5", CopiedCoins());
        using (var restarted = new StandInDevice(_data.Path))
        {
            // Saving "6" early in a new run must leave the copy at "5", so that the state at the
            // end of the last run can still be loaded from it.
            restarted.Await(restarted.Saves.Save("coins", "6"));
            restarted.Step(10);
            Assert.Equal("5", CopiedCoins());
            Assert.Equal("5", restarted.Await(restarted.Saves.LoadFromCopy("coins"))?.Text);
        }
    }

    [Fact]
    public void A_file_that_turns_out_damaged_is_not_copied_over_its_last_copy()
    {
        var file = Path.Combine(_data.Path, SaveStore.FileName);
        using (var device = new StandInDevice(_data.Path))
        {
            // More than SQLite keeps in memory, so that a check reads the disk.
            for (var i = 0; i < 40; i++)
                _ = device.Saves.Save($"room {i}", new string('x', 20_000));
        }

        var copy = File.ReadAllBytes(CopyPath);
        using (var device = new StandInDevice(_data.Path))
        {
            // The device already has the file open, hence FileShare.ReadWrite; the damage is done
            // behind its back, after a sound start.
            using (var disk = new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
            {
                disk.Position = disk.Length / 2;
                disk.Write(new byte[16 << 10]);
            }

            device.Wait((float)SaveStore.CopySeconds, frameSeconds: 1);
            device.Await(device.Saves.Save("coins", "1"));
            device.Await(Copying(device));
            Assert.Contains("its last copy is kept", Assert.Single(device.Logged(LogLevel.Error)));
        }

        // Compared after the device has closed, so the copy made at quit must have been withheld
        // as well.
        Assert.Equal(copy, File.ReadAllBytes(CopyPath));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("folder")]
    public void A_copy_that_cannot_be_used_is_set_aside_too_and_the_file_starts_anew(string damage)
    {
        using (var device = new StandInDevice(_data.Path))
            _ = device.Saves.Save("coins", "1");
        var file = Path.Combine(_data.Path, SaveStore.FileName);
        // The file is spoiled in both cases, which forces the store to turn to the copy, itself
        // spoiled below.
        File.WriteAllBytes(file, new byte[200]);
        if (damage == "folder")
            GoodSave.StandIn(CopyPath, "folder");
        else
            File.WriteAllBytes(CopyPath, File.ReadAllBytes(CopyPath)[..5000]);

        using (var restarted = new StandInDevice(_data.Path))
        {
            restarted.Await(restarted.Saves.Save("gems", "1"));
            Assert.Equal([SaveStore.FileName, SaveStore.CopyName], restarted.Runtime.Get<DamageFound>().Unusable);
            Assert.True(restarted.Runtime.Get<DamageFound>().IsLocalLost);
        }

        // File.Exists would give false for a directory.
        Assert.True(DataFile.Exists($"{CopyPath}.damaged-1"));
        Assert.Equal(["gems"], KeysOnDisk());
    }

    /// <summary>
    /// A number is free only if neither the file nor a log of that number exists. With
    /// ".damaged-1-wal" alone, 1 is taken and the file becomes ".damaged-2"; SQLite would otherwise
    /// take the old log for part of the newly named file.
    /// </summary>
    [Theory]
    [InlineData(2, ".damaged-1")]
    [InlineData(2, ".damaged-1-wal")]
    [InlineData(3, ".damaged-1-shm", ".damaged-2-journal")]
    public void A_damaged_file_is_set_aside_where_neither_it_nor_a_log_beside_it_meets_an_older_one(int number, params string[] older)
    {
        var file = Path.Combine(_data.Path, SaveStore.FileName);
        File.WriteAllText(file, "not a save file, but longer than the header that SQLite looks for at its start");
        foreach (var name in older)
            File.WriteAllText(file + name, name);

        new StandInDevice(_data.Path).Dispose();

        Assert.Equal("not a save file", File.ReadAllText($"{file}.damaged-{number}")[..15]);
        Assert.All(older, name => Assert.Equal(name, File.ReadAllText(file + name)));
        Assert.DoesNotContain(DataFile.Companions, suffix => File.Exists($"{file}.damaged-{number}{suffix}"));
    }

    [Theory]
    [InlineData(SaveStore.FileName)]
    [InlineData(SaveStore.CopyName)]
    public void A_file_that_a_later_game_wrote_is_refused_and_nothing_is_touched(string later)
    {
        using (var device = new StandInDevice(_data.Path))
            _ = device.Saves.Save("coins", "1");
        // Raising the version in just one of the two files has to be enough for a refusal. The
        // snapshot is taken after this, so it includes the change.
        GoodSave.Query(Path.Combine(_data.Path, later), "PRAGMA user_version = 2");
        var files = Directory.GetFiles(_data.Path).ToDictionary(file => file, File.ReadAllBytes);

        var refusal = Assert.Throws<DataFolderException>(() => new StandInDevice(_data.Path).Dispose());

        Assert.Equal(FolderTrouble.Newer, refusal.Trouble);
        Assert.Equal(files.Keys.Order(), Directory.GetFiles(_data.Path).Order());
        Assert.All(files, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }

    [Fact]
    public void A_process_killed_while_it_saves_restarts_with_a_state_that_it_really_had()
    {
        // The fixed seed repeats the commit counts (1 to 19) and delays (1 to 29 ms), though not
        // the exact point of the kill. The rounds share one folder, so the purchases count on from
        // round to round.
        var random = new Random(5);
        for (var round = 0; round < 8; round++)
        {
            var confirmed = KillSaverAfter(random.Next(1, 20), milliseconds: random.Next(1, 30));

            using var device = new StandInDevice(_data.Path);
            var purchases = int.Parse(device.Await(device.Saves.Load(Shopper.Purchases))!);
            // More purchases than confirmed are fine, since a commit may land before its report is
            // read; fewer would mean that a confirmed one was lost. The ledgers must all match the
            // same number, or a purchase was stored in part.
            Assert.InRange(purchases, confirmed, int.MaxValue);
            foreach (var key in Shopper.Ledgers)
                Assert.Equal(Shopper.Ledger(purchases), device.Await(device.Saves.Load(key)));
            Assert.Empty(device.Log);
        }
    }

    /// <summary>Gives the last purchase that the process had been told was on the disk.</summary>
    int KillSaverAfter(int commits, int milliseconds)
    {
        using var saver = Process.Start(ChildProgram.Of(nameof(Shopper), _data.Path))!;
        try
        {
            // ReadLine blocks until a purchase is reported. Max is taken because the reports are
            // written by separate tasks and need not arrive in order.
            var confirmed = Enumerable.Range(0, commits).Select(_ => int.Parse(saver.StandardOutput.ReadLine()!)).Max();
            Thread.Sleep(milliseconds);
            return confirmed;
        }
        finally
        {
            saver.Kill();
            // Kill does not wait for the end of the process, and the next device needs the folder
            // to itself.
            saver.WaitForExit();
        }
    }

    static Task Copying(StandInDevice device) => ((SaveStore)device.Saves).Copying;

    string CopyPath => Path.Combine(_data.Path, SaveStore.CopyName);

    /// <summary>
    /// Reads the copy by SQL, without starting a store on the folder; null if it has no such entry.
    /// </summary>
    string? CopiedCoins() => GoodSave.Query(CopyPath, "SELECT key, value FROM entries WHERE key = 'coins'").GetValueOrDefault("coins");

    string[] KeysOnDisk()
    {
        // A second device sees what is on the disk, not what the tested one still holds in memory.
        using var witness = new StandInDevice(_data.Path);
        return witness.Await(witness.Saves.ListKeys());
    }
}
