using System.Text;
using System.Text.Unicode;
using Microsoft.Data.Sqlite;

namespace Snugfit.Platform;

/// <summary>The tables of <c>save.db</c>.</summary>
sealed class SaveFile : IDisposable
{
    const string Schema = "CREATE TABLE IF NOT EXISTS entries (shelf TEXT, key TEXT, value TEXT NOT NULL, PRIMARY KEY (shelf, key))";

    /// <summary>
    /// The longest value that a save writes, with room to spare: the largest record is a room of the home at its most decos, which
    /// takes less than half of it. A longer one is set aside unread.
    /// </summary>
    public const int MostValueBytes = 4 << 20;

    /// <summary>The longest shelf or key, far beyond the names of records and preferences.</summary>
    const int MostNameBytes = 256;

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

    /// <summary>
    /// The keys of the records among <see cref="SetAsideRows"/>, null where the key itself could not be read. A row whose shelf could
    /// not be read counts, since it may have been a record.
    /// </summary>
    public List<string?> SetAsideRecords { get; } = [];

    /// <summary>The file was there but held nothing, which no run that has saved leaves behind.</summary>
    public bool IsEmptied { get; }

    /// <summary>Writes all the changes in one transaction; a null value deletes.</summary>
    public int Write(KeyValuePair<SaveKey, string?>[] changes) => _database.InTransaction(() => changes.Sum(change => change.Value == null
        ? _database.Execute("DELETE FROM entries WHERE shelf = $1 AND key = $2", change.Key.Shelf, change.Key.Name)
        : _database.Execute("REPLACE INTO entries VALUES ($1, $2, $3)", change.Key.Shelf, change.Key.Name, change.Value)));

    public void Dispose() => _database.Dispose();

    // A NULL shelf or key can stand in the table, since SQLite lets a primary key of a table with row ids hold NULLs. A save writes only
    // text, so a name of bytes, or of text that is no UTF-8 and would read as the twin of another, is set aside too. What is overlong
    // is moved by SQLite alone, without being read; what was set aside before is not read at all.
    Dictionary<SaveKey, string> ReadAll(Database database, string setAsideAt)
    {
        SetAsideRows.Clear();
        SetAsideRecords.Clear();
        var rows = database.Rows(
            """
            SELECT rowid, substr(CAST(shelf AS BLOB), 1, $2), substr(CAST(key AS BLOB), 1, $2),
                coalesce(typeof(shelf) = 'text' AND length(CAST(shelf AS BLOB)) <= $2, 0),
                coalesce(typeof(key) = 'text' AND length(CAST(key AS BLOB)) <= $2, 0),
                CASE WHEN length(CAST(value AS BLOB)) <= $1 THEN value END
            FROM entries WHERE shelf IS NOT $3
            """,
            row => (Id: row.GetInt64(0), Shelf: Bytes(row, 1), Key: Bytes(row, 2), IsShelfText: row.GetBoolean(3),
                IsKeyText: row.GetBoolean(4), Value: Text(row, 5)),
            MostValueBytes,
            MostNameBytes,
            SaveKey.SetAside);
        var unreadable = rows.Where(row => !IsName(row.IsShelfText, row.Shelf) || !IsName(row.IsKeyText, row.Key) || row.Value == null)
            .ToList();
        database.InTransaction(() =>
        {
            foreach (var row in unreadable)
            {
                var name = $"{Name(row.Shelf)}/{Name(row.Key)} #{row.Id} {setAsideAt}";
                const string Move = "UPDATE OR REPLACE entries SET shelf = $1, key = $2, value = coalesce(value, '') WHERE rowid = $3";
                database.Execute(Move, SaveKey.SetAside, name, row.Id);
                SetAsideRows.Add(name);
                if (!IsName(row.IsShelfText, row.Shelf) || Name(row.Shelf) == SaveKey.Records)
                    SetAsideRecords.Add(IsName(row.IsKeyText, row.Key) ? Name(row.Key) : null);
            }

            return unreadable.Count;
        });
        return rows.Except(unreadable).ToDictionary(row => new SaveKey(Name(row.Shelf), Name(row.Key)), row => row.Value!);
    }

    static bool IsName(bool isText, byte[]? name) => isText && Utf8.IsValid(name);

    static byte[]? Bytes(SqliteDataReader row, int column) => row.IsDBNull(column) ? null : row.GetFieldValue<byte[]>(column);

    static string Name(byte[]? text) => text == null ? "NULL" : Encoding.UTF8.GetString(text);

    static string? Text(SqliteDataReader row, int column) => row.IsDBNull(column) ? null : row.GetString(column);
}

/// <summary>Where an entry lives in the save file.</summary>
readonly record struct SaveKey(string Shelf, string Name)
{
    public const string Records = "record";
    public const string Preferences = "preference";
    public const string SetAside = "set aside";
}
