/*
 * Spoils a copy of a good save in one named way, launches the game on it and checks that the
 * notice, the saved progress and a later sign-in come out right. Damage holds the ways by name,
 * and Cases pairs most of those names with the sentence that the player must read. Both tests end
 * in the private Play, which reads the records, damages the copy, launches twice and signs in at a
 * third launch. Where the tests run with full privileges, the unreadable keychain goes through
 * AsAnotherUser instead, whose child process comes back in through the public Play.
 */
using System.Diagnostics;

namespace Snugfit.Tests;

/// <summary>
/// Damage that signs this device out of the account whose the saves are, or that takes the record of whose they are: the saves are
/// still that account's, and signing in to it again is no switch.
/// </summary>
public class SignedOutTests(GoodSave good) : IClassFixture<GoodSave>
{
    const string Keychain = "keychain.json";
    const string Backend = "backend.db";
    const string Unreadable = "keychain that the player cannot read";
    const string GoesOn = "Some saved data was damaged and has been set aside. The game goes on from what could be read.";

    static readonly Dictionary<string, Action<string>> Damage = new()
    {
        ["keychain of a list"] = data => Write(data, Keychain, "[1,2,3]"),
        ["keychain whose sign-in is a number"] = data => Write(data, Keychain, """{"backend":5}"""),
        ["keychain whose sign-in is one word"] = data => Write(data, Keychain, """{"backend":"onlyoneword"}"""),
        [Unreadable] = data => Run("chmod", "000", Path.Combine(data, Keychain)),
        ["backend of no bytes"] = data =>
        {
            // SQLite keeps recent writes beside the database in these two files, so they go with
            // the content of the main file. File.Delete passes over one that is not there.
            foreach (var log in new[] { "-wal", "-shm" }.Select(suffix => Path.Combine(data, Backend + suffix)))
                File.Delete(log);
            Write(data, Backend, "");
        },
        ["NULL key of the record of whose the saves are"] = data => GoodSave.Query(
            Path.Combine(data, SaveStore.FileName), "UPDATE entries SET key = NULL WHERE key = 'OwnerModel'"),
    };

    /// <summary>The damage, and what the player hears of it.</summary>
    public static TheoryData<string, string> Cases => new()
    {
        { "keychain of a list", SignedOut(Keychain) },
        { "keychain whose sign-in is a number", SignedOut(Keychain) },
        { "keychain whose sign-in is one word", SignedOut(Keychain) },
        { "backend of no bytes", SignedOut(Backend) },
        { "NULL key of the record of whose the saves are", GoesOn },
    };

    /// <summary>
    /// Each name in Cases must be a key of Damage, because Play looks it up there. Unreadable is
    /// left to the test below, as it needs a user whom file permissions bind.
    /// </summary>
    [Theory, MemberData(nameof(Cases))]
    public void The_player_hears_once_every_record_is_kept_and_signing_in_again_to_the_same_account_keeps_them_too(
        string damage, string notice)
    {
        using var data = good.Copy();
        Play(data.Path, damage, notice);
    }

    [PlayerFact]
    public void A_keychain_that_the_player_cannot_read_is_told_and_signing_in_again_keeps_every_record()
    {
        using var data = good.Copy();
        // Mode 000 does not stop a privileged process from reading the keychain, so in this
        // process there would be no damage to tell of.
        if (Environment.IsPrivilegedProcess)
            AsAnotherUser(data.Path, Unreadable, SignedOut(Keychain));
        else
            Play(data.Path, Unreadable, SignedOut(Keychain));
    }

    /// <summary>Runs in a process of its own where the tests run as the system's administrator, who reads any file.</summary>
    public static int Play(string[] arguments)
    {
        // The order is that in which AsAnotherUser passes them: data folder, name of the damage,
        // notice. A failed assertion throws, so 0 is returned only when all checks have passed.
        Play(arguments[0], arguments[1], arguments[2]);
        return 0;
    }

    static void Play(string data, string damage, string notice)
    {
        // Read before the damage, as this is what the records are measured against afterwards.
        var before = GoodSave.RecordsIn(data);
        Damage[damage](data);

        // Select is lazy: the two launches run at ToArray below, one after the other, and each
        // game is disposed before the next starts. Enumerating heard a second time would launch
        // the game twice more.
        var heard = Enumerable.Range(0, 2).Select(_ =>
        {
            using var game = TestGame.Launch(dataFolder: data);
            var isHeard = false;
            // The text is looked for after every frame and remembered, since a notice may be gone
            // again by the last one.
            for (var frame = 0; frame < 600; frame++)
            {
                game.Step();
                isHeard |= game.Texts.Contains(notice);
            }

            game.Settle().VisitHome().OpenTab(UISceneMenu.MenuTab.Shop);
            Assert.True(SceneChange.IsIn(ZEFDefine.SceneName.scene_menu));
            return isHeard;
        });
        // The first launch tells of the damage and the second keeps quiet about it.
        Assert.Equal([true, false], heard.ToArray());

        var after = GoodSave.RecordsIn(data);
        // The record of the owner is left out, because one of the damages takes away its very key.
        var kept = before.Keys.Where(key => key != "OwnerModel").ToArray();
        // Guards the comparison below, which would also pass if there were no records to compare.
        Assert.Contains(kept, key => key.StartsWith(nameof(WonderRoomModel)));
        // A record that is gone is compared as an empty object, so that its loss is judged by the
        // assertion and does not end in a failed lookup.
        Assert.Equal(kept.Select(key => GoodSave.Progress(before[key])), kept.Select(key => GoodSave.Progress(after.GetValueOrDefault(key, "{}"))));

        using var game = TestGame.Launch(dataFolder: data).Settle();
        using var again = GoodSave.SignInAgainKeepsEverything(game, data);
    }

    static void AsAnotherUser(string data, string damage, string notice)
    {
        const string Nobody = "65534";
        // Only its owner or a privileged user may chmod a file, so the copy has to belong to the
        // user who will damage and play it.
        Run("chown", "-R", $"{Nobody}:{Nobody}", data);
        var child = ChildProgram.Of(nameof(SignedOutTests), data, damage, notice);
        var start = new ProcessStartInfo("setpriv", ["--reuid", Nobody, "--regid", Nobody, "--clear-groups", child.FileName, .. child.ArgumentList])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The folder just handed over serves as home too, since the inherited one belongs to
        // another user.
        start.Environment["HOME"] = data;
        using var run = Process.Start(start)!;
        // Both streams are read at the same time. Read in turn, a child that fills the pipe of the
        // other stream would wait for ever, and so would this test.
        var (output, errors) = (run.StandardOutput.ReadToEndAsync(), run.StandardError.ReadToEnd());
        Assert.True(run.WaitForExit(TimeSpan.FromMinutes(3)) && run.ExitCode == 0, $"{output.Result}\n{errors}");
    }

    static string SignedOut(string file) =>
        $"The file {file} could not be used, so this computer was signed out. Your progress on it is kept; if you had connected an account, sign in to it again.";

    static void Write(string data, string file, string text) => File.WriteAllText(Path.Combine(data, file), text);

    /// <summary>
    /// A program that ends with another code than 0 fails the test here, so Play does not go on
    /// with a save that was left undamaged.
    /// </summary>
    static void Run(string program, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        Assert.True(run.WaitForExit(TimeSpan.FromMinutes(1)) && run.ExitCode == 0, $"{program}: {run.StandardError.ReadToEnd()}");
    }
}

/// <summary>A test of a file that its player cannot read, which the system's administrator can: as them, it plays as nobody.</summary>
sealed class PlayerFactAttribute : FactAttribute
{
    /// <summary>
    /// A null Skip lets the test run. An ordinary user on Linux needs no setpriv, as the test then
    /// plays in its own process; a privileged one without /usr/bin/setpriv skips.
    /// </summary>
    public PlayerFactAttribute() => Skip = !OperatingSystem.IsLinux() ? "Needs chmod."
        : !Environment.IsPrivilegedProcess || File.Exists("/usr/bin/setpriv") ? null
        : "Needs setpriv.";
}
