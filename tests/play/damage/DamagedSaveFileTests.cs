/*
 * Spoils the save file in a copy of a good data folder, launches the game on it, and checks which
 * records come back and what the player reads. Cuts and bit flips share AssertOutlived, which
 * takes the damage as a function from sound bytes to spoilt ones; the later-game and notice tests
 * prepare their folders themselves. The fixture is built once for the class, so each test alters
 * its own copy of it, and does so before the launch, while no game has the file open.
 */
using Microsoft.Data.Sqlite;

namespace Snugfit.Tests;

/// <summary>
/// The save file as a whole cut short or spoilt on a page, as a failing disk leaves it, or written by a later game. The copy beside it
/// outlives the first two, with the wonder under way and the preferences, which the cloud does not keep.
/// </summary>
public class DamagedSaveFileTests(GoodSave good) : IClassFixture<GoodSave>
{
    /// <summary>
    /// The cuts and flips named after pages are true to their names only while the database uses
    /// this page size; nothing here reads it from the file.
    /// </summary>
    const int Page = 4096;
    const int Flips = 20;
    /// <summary>
    /// The full stop after save.db belongs to the check: it means no other file was set aside. The
    /// case that loses the copy too spells out its own list.
    /// </summary>
    const string SaveFileAside = "What could not be used has been set aside: save.db.";

    /// <summary>Where the file is cut, from its length.</summary>
    static readonly Dictionary<string, Func<long, long>> Cuts = new()
    {
        ["to nothing"] = _ => 0,
        ["inside the header"] = _ => 40,
        ["after the header"] = _ => 100,
        ["after the first page"] = _ => Page,
        ["inside the second page"] = _ => Page + 1000,
        ["at a third"] = length => length / 3,
        ["at half its pages"] = length => length / Page / 2 * Page,
        ["by two pages"] = length => length - 2 * Page,
        ["by its last page"] = length => length - Page,
        ["by one byte"] = length => length - 1,
    };

    public static TheoryData<string> CutNames => new(Cuts.Keys);

    public static TheoryData<int> FlipSeeds => new(Enumerable.Range(0, Flips));

    [Theory, MemberData(nameof(CutNames))]
    public void A_save_file_cut_short_comes_back_whole_from_its_copy(string cut)
    {
        // With a file of 11 pages, 45056 bytes, "at half its pages" gives 11 / 2 = 5 whole pages,
        // so 20480 bytes are kept.
        AssertOutlived(bytes => bytes[..(int)Cuts[cut](bytes.Length)]);
    }

    [Theory, MemberData(nameof(FlipSeeds))]
    public void A_save_file_with_a_bit_flipped_on_a_page_comes_back_whole_from_its_copy(int seed)
    {
        // The seed fixes the order of pages, offsets and bits tried for a file of a given length,
        // so a failing case can be run again.
        AssertOutlived(bytes => FlippedUntilDamaged(bytes, new Random(seed)));
    }

    [Fact]
    public void A_save_file_of_a_later_game_is_refused_in_its_words_and_every_file_stays_as_it_was()
    {
        using var data = good.Copy();
        GoodSave.Query(Path.Combine(data.Path, SaveStore.FileName), "ALTER TABLE entries ADD COLUMN kept TEXT; PRAGMA user_version = 9999");
        // Read after the edit above, so the baseline holds the later game's file and only what the
        // launch does can differ from it.
        var files = Directory.GetFiles(data.Path).ToDictionary(file => file, File.ReadAllBytes);

        var refusal = Assert.Throws<DataFolderException>(() => TestGame.Launch(dataFolder: data.Path).Dispose());

        Assert.Equal(FolderTrouble.Newer, refusal.Trouble);
        Assert.Equal(Path.GetFullPath(data.Path), refusal.Folder);
        Assert.StartsWith("A newer Snugfit wrote this data folder", GameApp.Refusal(Repository.Content, "en", refusal).Text);
        // Names are compared first, as the byte check below goes through the old files only and
        // would miss one that the launch added.
        Assert.Equal(files.Keys.Order(), Directory.GetFiles(data.Path).Order());
        Assert.All(files, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }

    /// <summary>What else is so when the save file is cut short, and the player's words for it all.</summary>
    public static TheoryData<string, int, string> Notices => new()
    {
        { "a copy of two hours before", 2, $"{SaveFileAside} Your progress came back from this computer's own copy, made 2 hours ago." },
        {
            "a newer cloud copy", 0,
            $"{SaveFileAside} Your progress came back from the cloud and from this computer's own copy, made a moment ago."
        },
        {
            "a damaged copy", 0,
            "What could not be used has been set aside: save.db, save.copy.db. Your progress came back from the cloud. The wonders under way "
                + "and your preferences, which the cloud does not keep, started fresh."
        },
        { "no copy and no account", 0, $"{SaveFileAside} Your progress started fresh." },
    };

    [Theory, MemberData(nameof(Notices))]
    public void The_notice_says_which_file_could_not_be_used_what_came_back_from_where_and_what_started_fresh(
        string damage, int hoursLater, string notice)
    {
        using var data = good.Copy();
        var (saves, copy) = (Path.Combine(data.Path, SaveStore.FileName), Path.Combine(data.Path, SaveStore.CopyName));
        // Forty bytes end inside SQLite's header of 100, so nothing in the file can be read as a
        // database.
        File.WriteAllBytes(saves, File.ReadAllBytes(saves)[..40]);
        // The raised version puts the cloud's Energy record ahead of the one in the local copy, so
        // the notice has to name both sources.
        if (damage == "a newer cloud copy")
            GoodSave.Query(Path.Combine(data.Path, "backend.db"), "UPDATE documents SET json = json_set(json, '$.Version', 999) WHERE id = 'Energy'");
        if (damage == "a damaged copy")
            File.WriteAllBytes(copy, File.ReadAllBytes(copy)[..5000]);
        // Without the keychain the device has no session, so the cloud cannot stand in for the
        // deleted copy.
        if (damage == "no copy and no account")
            Array.ForEach([copy, Path.Combine(data.Path, "keychain.json")], File.Delete);

        // The clock is moved on rather than the copy made older: 2 hours give "made 2 hours ago",
        // and 0 give "made a moment ago".
        using var game = TestGame.Launch(dataFolder: data.Path, configure: options => options with
        {
            UtcStart = TestHost.DefaultStart.AddHours(hoursLater),
        });
        string? told = null;
        // Stops at the first notice; if none shows within 600 frames, told stays null and the
        // comparison below fails.
        for (var frame = 0; frame < 600 && told == null; frame++)
        {
            game.Step();
            told = game.Texts.FirstOrDefault(text => text.StartsWith("What could not be used", StringComparison.Ordinal));
        }

        Assert.Equal(notice, told);
    }

    /// <summary>Flips one bit of a random page at a time, on a fresh copy each time, until SQLite finds the file damaged.</summary>
    static byte[] FlippedUntilDamaged(byte[] sound, Random random)
    {
        using var folder = new TemporaryFolder();
        var trial = Path.Combine(folder.Path, "trial.db");
        while (true)
        {
            // Starting from the sound bytes each time keeps the damage to a single bit. A flip in
            // unused space or inside a text can pass the check, hence the loop.
            var bytes = sound.ToArray();
            // Page 3 and offset 100, for example, give byte 3 * 4096 + 100 = 12388.
            var at = random.Next(bytes.Length / Page) * Page + random.Next(Page);
            bytes[at] ^= (byte)(1 << random.Next(8));
            File.WriteAllBytes(trial, bytes);
            if (!IsSound(trial))
                return bytes;
        }
    }

    static bool IsSound(string path)
    {
        try
        {
            // Without pooling the file is let go on return, so the next trial can overwrite it;
            // read-only keeps the check from changing it.
            using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=false");
            connection.Open();
            using var check = new SqliteCommand("PRAGMA quick_check(1)", connection);
            return check.ExecuteScalar() as string == "ok";
        }
        catch (SqliteException)
        {
            // Damage to the header or the schema makes SQLite throw before quick_check can report
            // anything, and counts as unsound too.
            return false;
        }
    }

    /// <summary>
    /// After the damage, two starts reach the menu, the player hears of it once, and every record is as the game last left it.
    /// </summary>
    void AssertOutlived(Func<byte[], byte[]> spoil)
    {
        using var data = good.Copy();
        var before = GoodSave.RecordsIn(data.Path);
        var path = Path.Combine(data.Path, SaveStore.FileName);
        File.WriteAllBytes(path, spoil(File.ReadAllBytes(path)));

        // ToArray runs both starts here, one after the other, each game disposed before the next
        // opens the folder. The records are read only after that.
        var heard = Enumerable.Range(0, 2).Select(_ =>
        {
            using var game = TestGame.Launch(dataFolder: data.Path);
            string? told = null;
            for (var frame = 0; frame < 600; frame++)
            {
                game.Step();
                told ??= game.Texts.FirstOrDefault(GoodSave.IsDamageNotice);
            }

            game.Settle();
            Assert.True(SceneChange.IsIn(ZEFDefine.SceneName.scene_menu));
            return told;
        }).ToArray();

        Assert.NotNull(heard[0]);
        Assert.Null(heard[1]);
        var after = GoodSave.RecordsIn(data.Path);
        // A lost record is compared as "{}" and so shows up as a difference instead of an
        // exception.
        Assert.Equal(before.Keys.Select(key => GoodSave.Progress(before[key])), before.Keys.Select(key => GoodSave.Progress(after.GetValueOrDefault(key, "{}"))));

        using var game = TestGame.Launch(dataFolder: data.Path).Settle();
        using var again = GoodSave.SignInAgainKeepsEverything(game, data.Path);
    }
}
