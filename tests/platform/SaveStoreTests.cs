using System.Diagnostics;

namespace Snugfit.Tests;

public sealed class SaveStoreTests : IDisposable
{
    readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void What_is_saved_in_the_last_frame_is_there_at_the_next_start()
    {
        using (var device = new StandInDevice(_data.Path))
        {
            device.Await(Task.WhenAll(device.Saves.Save("gone", "1"), device.Saves.Save("kept", "1")));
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

        var purchase = Task.WhenAll(device.Saves.Save("coins", "paid"), device.Saves.Save("sofa", "bought"));
        Assert.Equal(ServiceError.Unavailable, device.ErrorOf(purchase));
        Assert.Empty(KeysOnDisk());

        device.Await(device.Saves.Save("energy", "full"));
        Assert.Equal(["coins", "energy", "sofa"], KeysOnDisk());
    }

    [Fact]
    public void A_late_success_does_not_hide_the_failure_of_a_later_commit()
    {
        using (var device = new StandInDevice(_data.Path))
        {
            device.Calls.Lag(1, "save.commit", nth: 1);
            device.Calls.FailNth(2, "save.commit");
            var slow = device.Saves.Save("coins", "1");
            device.Step();
            device.ErrorOf(device.Saves.Save("coins", "2"));
            Assert.False(slow.IsCompleted);
            device.Await(slow);
        }

        using var restarted = new StandInDevice(_data.Path);
        Assert.Equal("2", restarted.Await(restarted.Saves.Load("coins")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_file_is_set_aside_and_saving_goes_on(int damageFrom)
    {
        using (var device = new StandInDevice(_data.Path))
            _ = device.Saves.Save("coins", "1");
        var file = Path.Combine(_data.Path, SaveStore.FileName);
        var bytes = File.ReadAllBytes(file);
        bytes.AsSpan(damageFrom, 200).Fill(0x5A);
        File.WriteAllBytes(file, bytes);

        using var restarted = new StandInDevice(_data.Path);
        restarted.Await(restarted.Saves.Save("gems", "1"));

        Assert.Equal(bytes, File.ReadAllBytes(file + ".damaged-1"));
        Assert.Contains("set aside", Assert.Single(restarted.Logged(LogLevel.Error)));
        Assert.Equal(["gems"], KeysOnDisk());
    }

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

    [Fact]
    public void A_process_killed_while_it_saves_restarts_with_a_state_that_it_really_had()
    {
        var random = new Random(5);
        for (var round = 0; round < 8; round++)
        {
            var confirmed = KillSaverAfter(random.Next(1, 20), milliseconds: random.Next(1, 30));

            using var device = new StandInDevice(_data.Path);
            var purchases = int.Parse(device.Await(device.Saves.Load(Shopper.Purchases))!);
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
            var confirmed = Enumerable.Range(0, commits).Select(_ => int.Parse(saver.StandardOutput.ReadLine()!)).Max();
            Thread.Sleep(milliseconds);
            return confirmed;
        }
        finally
        {
            saver.Kill();
            saver.WaitForExit();
        }
    }

    string[] KeysOnDisk()
    {
        using var witness = new StandInDevice(_data.Path);
        return witness.Await(witness.Saves.ListKeys());
    }
}
