using System.Security.Cryptography;
using System.Text;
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

    public TemporaryFolder Copy()
    {
        var copy = new TemporaryFolder();
        foreach (var file in Directory.GetFiles(_folder.Path))
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
        return copy;
    }

    public void Dispose() => _folder.Dispose();
}
