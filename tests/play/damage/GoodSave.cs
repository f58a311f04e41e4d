using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Snugfit.Tools.Art;

namespace Snugfit.Tests;

/// <summary>The data folder of a player with something in every record: won rooms, a furnished home and a wonder under way.</summary>
public sealed class GoodSave : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public GoodSave()
    {
        using var game = TestGame.Returning(dataFolder: _folder.Path, configure: options => options with { OneThread = true });
        PlayerDatabase.Instance.AddListResources(ZEFItemUtils.ParseStringToListItem($"1_9000;2_50;{Cottage.Sofa.Id}_2"), source: "");
        game.Tap("Settings").ConnectAccount("SocialNetwork", "robin");
        game.PressKey(Key.Back);
        game.Settle().UnlockWonders().MoveIn().OpenWonders();
        WonderId = game.ListedWonders[0].Id;
        game.TapWonder(game.ListedWonders[0]).PlayTurn();
        game.Tap("Claim").Wait(2);
    }

    public int WonderId { get; }

    /// <summary>The rows of a query's first two columns, from a file that no game has open.</summary>
    public static Dictionary<string, string> Query(string database, string sql, params string[] values)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddRange(values.Select((value, i) => new SqliteParameter($"${i + 1}", value)));
        using var reader = command.ExecuteReader();
        var rows = new Dictionary<string, string>();
        while (reader.Read())
            rows[reader.GetString(0)] = reader.GetString(1);
        return rows;
    }

    public static Dictionary<string, string> RecordsIn(string folder) =>
        Query(Path.Combine(folder, SaveStore.FileName), "SELECT key, value FROM entries WHERE shelf = 'record' ORDER BY key");

    public static void Overwrite(string folder, string key, string record) =>
        Query(Path.Combine(folder, SaveStore.FileName), "UPDATE entries SET value = $2 WHERE key = $1", key, record);

    /// <summary>The user whose session the device keeps, as the backend knows it, and whether the session claims that user.</summary>
    public static (string? User, bool IsClaimed) SignedIn(string folder)
    {
        var keychain = Json.Read<Dictionary<string, string>>(File.ReadAllText(Path.Combine(folder, "keychain.json")))!;
        if (keychain.GetValueOrDefault("backend")?.Split(' ') is not [var claimed, _, var token])
            return (null, false);
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
        var sessions = Query(Path.Combine(folder, "backend.db"), "SELECT 'user', user FROM sessions WHERE hash = $1", hash);
        return (sessions.GetValueOrDefault("user"), sessions.GetValueOrDefault("user") == claimed);
    }

    /// <summary>Puts the log of changes of a newly made backend beside the file, as if it were the file's own.</summary>
    public static void PutStrayLog(string folder)
    {
        using var other = new TemporaryFolder();
        var made = Path.Combine(other.Path, "backend.db");
        using var server = new BackendServer(made, syncToDisk: false);
        File.Copy($"{made}-wal", Path.Combine(folder, "backend.db-wal"));
    }

    /// <summary>
    /// Puts in the place of the file a folder, a pipe, a link to a device such as /dev/zero or to its own name, or (for "too large") a
    /// file of more than the game ever writes there. For "stray log beside damaged-1", the file stays, an older copy of it has been set
    /// aside as <c>.damaged-1</c>, and beside the file is another's log.
    /// </summary>
    public static void StandIn(string path, string what)
    {
        if (what == "stray log beside damaged-1")
        {
            File.Copy(path, $"{path}.damaged-1");
            PutStrayLog(Path.GetDirectoryName(path)!);
            return;
        }

        foreach (var file in new[] { "", "-wal", "-shm" }.Select(suffix => path + suffix).Where(File.Exists))
            File.Delete(file);
        if (what == "folder")
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        else if (what == "too large")
            File.WriteAllText(path, $$"""{ "Links": { "SocialPage": "{{new string('x', 3 << 20)}}" } }""");
        else if (what == "pipe")
            Assert.Equal(0, mkfifo(path, Convert.ToInt32("600", 8)));
        else
            File.CreateSymbolicLink(path, what);
    }

    /// <summary>A record without what changes by merely starting the game, perhaps as a new user of the backend.</summary>
    public static string Progress(string record)
    {
        var json = JsonNode.Parse(record)!.AsObject();
        foreach (var name in (string[])["Version", "LastLogin", "LastTime", "PacingCountDown", "CurrentTurnTime", "TotalTime", "UserId", "FormerUserId"])
            json.Remove(name);
        return json.ToJsonString();
    }

    /// <summary>
    /// Signs in to "robin" again from the settings, as a player who finds the device signed out would, having signed out first where
    /// it is not. No switch is asked, and every record stays as it stood, the wonder under way included, over a start too, which it
    /// gives.
    /// </summary>
    public static TestGame SignInAgainKeepsEverything(TestGame game, string folder)
    {
        game.Settle();
        game.Wait(2);
        var before = RecordsIn(folder).Where(record => record.Key != "OwnerModel").ToDictionary();
        game.Tap("Settings");
        if (game.CanClick("Sign out"))
            game.Tap("Sign out").Tap("OK");
        game.ConnectAccount("SocialNetwork", "robin");

        Assert.DoesNotContain("Switch account?", game.Texts);
        Assert.DoesNotContain("The account could not be connected.", game.Texts);
        var again = game.Settle().Restart();
        again.Wait(2);
        var after = RecordsIn(folder);
        Assert.Equal(before.Keys.Select(key => Progress(before[key])), before.Keys.Select(key => Progress(after.GetValueOrDefault(key, "{}"))));
        Assert.True(again.Tap("Settings").CanClick("Sign out"));
        return again;
    }

    /// <summary>Whether the text is one of the notices that tell the player of damage to the data folder, however it begins.</summary>
    public static bool IsDamageNotice(string text) =>
        text.StartsWith("Some saved data was damaged", StringComparison.Ordinal)
        || text.StartsWith("What could not be used", StringComparison.Ordinal)
        || (text.StartsWith("The file ", StringComparison.Ordinal) && text.Contains("signed out", StringComparison.Ordinal));

    public TemporaryFolder Copy()
    {
        var copy = new TemporaryFolder();
        CopyTo(copy.Path);
        return copy;
    }

    public void CopyTo(string folder)
    {
        foreach (var file in Directory.GetFiles(_folder.Path))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }

    public void Dispose() => _folder.Dispose();

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, int mode);
}
