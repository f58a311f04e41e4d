using Microsoft.Data.Sqlite;

namespace Snugfit.Platform;

/// <summary>The tables of <c>save.db</c>.</summary>
sealed class SaveFile : IDisposable
{
    const string Schema = "CREATE TABLE IF NOT EXISTS entries (shelf TEXT, key TEXT, value TEXT NOT NULL, PRIMARY KEY (shelf, key))";

    readonly Database _database;

    /// <param name="setAsideAt">Tells apart the rows that this opening sets aside from those of another.</param>
    public SaveFile(string path, bool syncToDisk, string setAsideAt)
    {
        var isNew = !File.Exists(path);
        _database = Database.Open(path, Schema, syncToDisk, database => Entries = ReadAll(database, setAsideAt));
        IsEmptied = !isNew && SetAsideAs == null && Entries.Count == 0;
    }

    /// <inheritdoc cref="Database.SetAsideAs"/>
    public string? SetAsideAs => _database.SetAsideAs;

    /// <inheritdoc cref="Database.Damage"/>
    public string? Damage => _database.Damage;

    /// <summary>Everything that the file held when it was opened, but the rows that it had to set aside.</summary>
    public Dictionary<SaveKey, string> Entries { get; private set; } = [];

    /// <summary>The rows that no save could have written, which the opening moved to the shelf of what is set aside.</summary>
    public List<string> SetAsideRows { get; } = [];

    /// <summary>The file was there but held nothing, which no run that has saved leaves behind.</summary>
    public bool IsEmptied { get; }

    /// <summary>Writes all the changes in one transaction; a null value deletes.</summary>
    public int Write(KeyValuePair<SaveKey, string?>[] changes) => _database.InTransaction(() => changes.Sum(change => change.Value == null
        ? _database.Execute("DELETE FROM entries WHERE shelf = $1 AND key = $2", change.Key.Shelf, change.Key.Name)
        : _database.Execute("REPLACE INTO entries VALUES ($1, $2, $3)", change.Key.Shelf, change.Key.Name, change.Value)));

    public void Dispose() => _database.Dispose();

    // A NULL shelf or key can stand in the table, since SQLite lets a primary key of a table with row ids hold NULLs.
    Dictionary<SaveKey, string> ReadAll(Database database, string setAsideAt)
    {
        SetAsideRows.Clear();
        var rows = database.Rows(
            "SELECT rowid, shelf, key, value FROM entries",
            row => (Id: row.GetInt64(0), Shelf: Text(row, 1), Key: Text(row, 2), Value: Text(row, 3)));
        var unreadable = rows.Where(row => row.Shelf == null || row.Key == null || row.Value == null).ToList();
        database.InTransaction(() =>
        {
            foreach (var row in unreadable)
            {
                var name = $"{row.Shelf ?? "NULL"}/{row.Key ?? "NULL"} #{row.Id} {setAsideAt}";
                database.Execute("REPLACE INTO entries VALUES ($1, $2, $3)", SaveKey.SetAside, name, row.Value ?? "");
                database.Execute("DELETE FROM entries WHERE rowid = $1", row.Id);
                SetAsideRows.Add(name);
            }

            return unreadable.Count;
        });
        return rows.Except(unreadable).ToDictionary(row => new SaveKey(row.Shelf!, row.Key!), row => row.Value!);
    }

    static string? Text(SqliteDataReader row, int column) => row.IsDBNull(column) ? null : row.GetString(column);
}

/// <summary>Where an entry lives in the save file.</summary>
readonly record struct SaveKey(string Shelf, string Name)
{
    public const string Records = "record";
    public const string Preferences = "preference";
    public const string SetAside = "set aside";
}
