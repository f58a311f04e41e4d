/*
 * Gives the game a data folder on an 8 MB tmpfs, fills it up during play, and gathers the texts
 * shown while coins keep changing the progress. The mount comes before the launch, so that the
 * game's files land on it, and is undone before the temporary folder is deleted.
 */
using System.Diagnostics;

namespace Snugfit.Tests;

/// <summary>A disk that fills up while the game plays, on a small file system of its own.</summary>
public sealed class FullDiskTests : IDisposable
{
    const string Full = "The disk is full, so your progress cannot be saved. Make some room on it, and the game saves again.";

    readonly TemporaryFolder _folder = new();
    /// <summary>
    /// Set only once the mount has succeeded, so Dispose never unmounts what was not mounted.
    /// </summary>
    string? _mount;

    [MountFact]
    public void The_player_hears_that_the_disk_is_full_and_not_that_saving_or_the_backup_failed()
    {
        var data = Directory.CreateDirectory(Path.Combine(_folder.Path, "data")).FullName;
        Run("mount", "-t", "tmpfs", "-o", "size=8m", "tmpfs", data);
        _mount = data;
        using var game = TestGame.Returning(dataFolder: data);
        game.Tap("Settings").ConnectAccount("SocialNetwork", "robin");
        game.PressKey(Key.Back);
        game.Settle();

        // Up to 1000 blocks of 64 KB, about 62 MB, cannot fit, so a write must fail. The filler
        // stays on the disk after it is closed.
        using (var filler = File.Create(Path.Combine(data, "filler")))
            Assert.Throws<IOException>(() => Enumerable.Range(0, 1000).ToList().ForEach(_ => filler.Write(new byte[1 << 16])));
        var heard = new HashSet<string>();
        for (var frame = 0; frame < 300; frame++)
        {
            // Ten coins over the 300 frames, at 0, 30 and so on to 270, give the game something
            // new to save.
            if (frame % 30 == 0)
                Purse.AddCoin(1, nameof(ResourceSource.Cheat));
            game.Step();
            heard.UnionWith(game.Texts);
        }

        Assert.Contains(Full, heard);
        Assert.DoesNotContain("Your progress could not be saved.", heard);
        Assert.DoesNotContain("Your progress cannot be backed up to the cloud for now. The game keeps trying.", heard);
    }

    public void Dispose()
    {
        // The lazy unmount detaches the folder even if something still holds a file there.
        if (_mount != null)
            Run("umount", "-l", _mount);
        _folder.Dispose();
    }

    static void Run(string program, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        Assert.True(run.WaitForExit(TimeSpan.FromMinutes(1)) && run.ExitCode == 0, $"{program}: {run.StandardError.ReadToEnd()}");
    }
}
