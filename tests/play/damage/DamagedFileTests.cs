/*
 * Puts a folder, a pipe, an endless device or a link in the place of a data file and starts the
 * game on it. Each case copies the good save, notes its records, puts the obstacle in place and
 * launches twice: the first start must tell the player, the second must be silent. Then it looks
 * for what was set aside, compares the records and signs in again in a further launch.
 */
namespace Snugfit.Tests;

/// <summary>What stands where a file of the data folder belongs, as another program or a careless hand leaves it.</summary>
public class DamagedFileTests(GoodSave good) : IClassFixture<GoodSave>
{
    /// <summary>
    /// Shared by the general notice and by the cases that name a log file of the save.
    /// </summary>
    const string GoesOnFrom = "The game goes on from what could be read.";
    const string GoesOn = $"Some saved data was damaged and has been set aside. {GoesOnFrom}";
    const string Unusable = "What could not be used has been set aside: ";
    /// <summary>
    /// Holds the name save.db as plain text, while the cases take it from SaveStore.FileName. If
    /// that constant changes, this notice must be changed by hand.
    /// </summary>
    const string FromCopy =
        "What could not be used has been set aside: save.db. Your progress came back from this computer's own copy, made a moment ago.";
    const string SignedOutByBackend = "The file backend.db could not be used, so this computer was signed out. Your progress on it is kept; if you had connected an account, sign in to it again.";
    const string SignedOutByKeychain = "The file keychain.json could not be used, so this computer was signed out. Your progress on it is kept; if you had connected an account, sign in to it again.";

    /// <summary>Far longer than the two starts take: a start that waits on a pipe fails the test rather than hangs it.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// The file, what takes its place (a folder, a pipe, or what a link leads to), what the player hears of it, and the name that
    /// what was in the way has after.
    /// </summary>
    public static TheoryData<string, string, string, string> Cases => new()
    {
        { SaveStore.FileName, "folder", FromCopy, $"{SaveStore.FileName}.damaged-1" },
        { SaveStore.FileName, "/dev/zero", FromCopy, $"{SaveStore.FileName}.damaged-1" },
        { SaveStore.FileName, "/dev/urandom", FromCopy, $"{SaveStore.FileName}.damaged-1" },
        { SaveStore.FileName, "pipe", FromCopy, $"{SaveStore.FileName}.damaged-1" },
        { SaveStore.FileName, SaveStore.FileName, FromCopy, $"{SaveStore.FileName}.damaged-1" },
        { $"{SaveStore.FileName}-wal", "pipe", $"{Unusable}save.db-wal. {GoesOnFrom}", $"{SaveStore.FileName}.damaged-1-wal" },
        { $"{SaveStore.FileName}-shm", "pipe", $"{Unusable}save.db-shm. {GoesOnFrom}", $"{SaveStore.FileName}.damaged-1-shm" },
        { "backend.db", "folder", SignedOutByBackend, "backend.db.damaged-1" },
        { "backend.db", "pipe", SignedOutByBackend, "backend.db.damaged-1" },
        { "backend.db-wal", "pipe", GoesOn, "backend.db.damaged-1-wal" },
        { "backend.db", "stray log beside damaged-1", GoesOn, "backend.db.damaged-2-wal" },
        { "keychain.json", "folder", SignedOutByKeychain, "keychain.json.damaged-1" },
        { "keychain.json", "/dev/zero", SignedOutByKeychain, "keychain.json.damaged-1" },
        { "keychain.json", "pipe", SignedOutByKeychain, "keychain.json.damaged-1" },
        { "keychain.json", "keychain.json", SignedOutByKeychain, "keychain.json.damaged-1" },
        { Settings.FileName, "/dev/urandom", GoesOn, $"{Settings.FileName}.damaged-1" },
        { Settings.FileName, "too large", GoesOn, $"{Settings.FileName}.damaged-1" },
        { Settings.FileName, "pipe", GoesOn, $"{Settings.FileName}.damaged-1" },
        { "attribution.log", "pipe", GoesOn, "attribution.log.damaged-1" },
    };

    [Theory, MemberData(nameof(Cases))]
    public async Task The_game_starts_twice_to_a_usable_menu_keeps_every_sound_record_and_sets_aside_what_is_in_the_way(
        string file, string standIn, string notice, string aside)
    {
        using var data = good.Copy();
        // Must be read before the obstacle is in place, since afterwards the save file may be a
        // folder or a pipe.
        var before = GoodSave.RecordsIn(data.Path);
        var path = Path.Combine(data.Path, file);
        GoodSave.StandIn(path, standIn);

        // Reading a pipe that nobody writes to can block a thread for good. The launches therefore
        // run on another thread, and WaitAsync gives up after the two minutes. ToArray belongs
        // inside the task: without it the lazy Select would start the games later, outside the
        // time limit.
        var heard = await Task.Run(() => Enumerable.Range(0, 2).Select(_ =>
        {
            using var game = TestGame.Launch(dataFolder: data.Path);
            string? told = null;
            // All 600 frames are played even after a notice was seen, and only the first notice is
            // kept. A start without one gives null.
            for (var frame = 0; frame < 600; frame++)
            {
                game.Step();
                told ??= game.Texts.FirstOrDefault(GoodSave.IsDamageNotice);
            }

            // Going to the home and to the shop shows that the menu still works, not just that it
            // was drawn.
            game.Settle().VisitHome().OpenTab(UISceneMenu.MenuTab.Shop);
            Assert.True(SceneChange.IsIn(ZEFDefine.SceneName.scene_menu));
            return told;
        }).ToArray()).WaitAsync(Patience);

        // The null is the second start: the notice must not be repeated once the obstacle is out
        // of the way.
        Assert.Equal(new[] { notice, null }, heard);
        // What was set aside may be a folder, for which File.Exists would give false.
        Assert.True(DataFile.Exists(Path.Combine(data.Path, aside)));

        var after = GoodSave.RecordsIn(data.Path);
        var kept = before.Keys;
        // Both lists follow the keys from before the damage, so records that were added since are
        // ignored. A record that is gone counts as "{}" and shows up as a difference instead of a
        // missing key.
        Assert.Equal(kept.Select(key => GoodSave.Progress(before[key])), kept.Select(key => GoodSave.Progress(after.GetValueOrDefault(key, "{}"))));

        await Task.Run(() =>
        {
            // This third launch works on the folder as the first two left it, and has the same
            // time limit.
            using var game = TestGame.Launch(dataFolder: data.Path).Settle();
            using var again = GoodSave.SignInAgainKeepsEverything(game, data.Path);
        }).WaitAsync(Patience);
    }
}
