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

    public TemporaryFolder Copy()
    {
        var copy = new TemporaryFolder();
        foreach (var file in Directory.GetFiles(_folder.Path))
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
        return copy;
    }

    public void Dispose() => _folder.Dispose();
}
