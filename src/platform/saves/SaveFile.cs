namespace Snugfit.Platform;

/// <summary>The tables of <c>save.db</c>.</summary>
sealed class SaveFile(string path, bool syncToDisk) : IDisposable
{
    const string Schema = "CREATE TABLE IF NOT EXISTS entries (shelf TEXT, key TEXT, value TEXT NOT NULL, PRIMARY KEY (shelf, key))";

    readonly Database _database = Database.Open(path, Schema, syncToDisk);

    public string? SetAsideAs => _database.SetAsideAs;

    public Dictionary<SaveKey, string> ReadAll() =>
        _database.Rows("SELECT shelf, key, value FROM entries", row => (new SaveKey(row.GetString(0), row.GetString(1)), row.GetString(2)))
            .ToDictionary();

    /// <summary>Writes all the changes in one transaction; a null value deletes.</summary>
    public int Write(KeyValuePair<SaveKey, string?>[] changes) => _database.InTransaction(() => changes.Sum(change => change.Value == null
        ? _database.Execute("DELETE FROM entries WHERE shelf = $1 AND key = $2", change.Key.Shelf, change.Key.Name)
        : _database.Execute("REPLACE INTO entries VALUES ($1, $2, $3)", change.Key.Shelf, change.Key.Name, change.Value)));

    public void Dispose() => _database.Dispose();
}

/// <summary>Where an entry lives in the save file.</summary>
readonly record struct SaveKey(string Shelf, string Name)
{
    public const string Records = "record";
    public const string Preferences = "preference";
    public const string SetAside = "set aside";
}
