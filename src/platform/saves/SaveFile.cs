using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using System.Text.Unicode;
using Microsoft.Data.Sqlite;

namespace Snugfit.Platform;

/// <summary>The tables of <c>save.db</c>.</summary>
sealed class SaveFile : IDisposable
{
    /// <summary>The form of the file that this game writes. A file of a higher one is a later game's, which this one leaves alone.</summary>
    public const int Version = 1;

    static readonly string Schema = $"""
        CREATE TABLE IF NOT EXISTS entries (shelf TEXT, key TEXT, value TEXT NOT NULL, PRIMARY KEY (shelf, key));
        PRAGMA user_version = {Version};
        """;

    /// <summary>SQLite's first 16 bytes, and where it keeps the version that the program which writes the file gives it.</summary>
    static readonly byte[] Magic = "SQLite format 3\0"u8.ToArray();

    const int VersionAt = 60;

    /// <summary>
    /// The longest value that a save writes, with room to spare: the largest record is a room of the home at its most decos, which
    /// takes less than half of it. A longer one is set aside unread.
    /// </summary>
    public const int MostValueBytes = 4 << 20;

    /// <summary>The longest shelf or key, far beyond the names of records and preferences.</summary>
    const int MostNameBytes = 256;

    static readonly SaveKey MadeAtKey = new(SaveKey.Copy, "made at");

    readonly Database _database;

    /// <param name="setAsideAt">Tells apart the rows that this opening sets aside from those of another.</param>
    public SaveFile(string path, bool syncToDisk, string setAsideAt)
    {
        var isNew = !File.Exists(path);
        _database = Database.Open(path, Schema, syncToDisk, database => Entries = ReadAll(database, setAsideAt));
        IsEmptied = !isNew && !IsStartedAnew && Entries.Count == 0;
    }

    /// <summary>A copy that the game made, opened only to read it.</summary>
    SaveFile(string path) => _database = Database.OpenToRead(path, Schema, database =>
        Entries = Rows(database).Where(row => !IsUnreadable(row)).ToDictionary(Key, row => row.Value!));

    /// <inheritdoc cref="Database.SetAsideAs"/>
    public string? SetAsideAs => _database.SetAsideAs;

    /// <inheritdoc cref="Database.IsStartedAnew"/>
    public bool IsStartedAnew => _database.IsStartedAnew;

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

    /// <summary>
    /// Whether a later game wrote the file at the path, by the version in its first page, which is read without opening it in SQLite, so
    /// that nothing of it changes. A file that is no save file of SQLite's is damaged, and is no later game's.
    /// </summary>
    public static bool IsNewer(string path)
    {
        if (DataFile.IsInTheWay(path) || !File.Exists(path))
            return false;
        var header = new byte[VersionAt + 4];
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
                return false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The opening that follows names the file that cannot be read.
            return false;
        }

        return header.AsSpan().StartsWith(Magic) && BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(VersionAt)) > Version;
    }

    /// <summary>The records and preferences of a copy that <see cref="CopyTo"/> made, and when; its unreadable rows are left out.</summary>
    /// <exception cref="SqliteException">The copy is damaged or cannot be read.</exception>
    public static (Dictionary<SaveKey, string> Entries, DateTime? MadeAt) ReadCopy(string path)
    {
        using var copy = new SaveFile(path);
        var madeAt = DateTime.TryParseExact(
            copy.Entries.GetValueOrDefault(MadeAtKey), "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var at)
            ? at
            : (DateTime?)null;
        return (copy.Entries.Where(entry => entry.Key.Shelf is SaveKey.Records or SaveKey.Preferences).ToDictionary(), madeAt);
    }

    /// <summary>Whether SQLite finds the file sound, so that a copy of it may take the place of the last one.</summary>
    public bool IsSound() => _database.IsSound();

    /// <summary>
    /// Copies the file as it stands to the path, marked with the time, by way of a new file that then takes the place of what is there.
    /// </summary>
    public void CopyTo(string path, DateTime madeAt)
    {
        var next = $"{path}.new";
        foreach (var stale in new[] { next, $"{next}-journal" }.Where(File.Exists))
            File.Delete(stale);
        _database.CopyTo(next, copy => copy.Execute("REPLACE INTO entries VALUES ($1, $2, $3)", MadeAtKey.Shelf, MadeAtKey.Name, $"{madeAt:O}"));

        // A journal left beside the last copy would be played into this one.
        foreach (var stale in new[] { "-journal", "-wal", "-shm" }.Select(suffix => path + suffix).Where(File.Exists))
            File.Delete(stale);
        File.Move(next, path, overwrite: true);
    }

    // A NULL shelf or key can stand in the table, since SQLite lets a primary key of a table with row ids hold NULLs. A save writes only
    // text, so a name of bytes, or of text that is no UTF-8 and would read as the twin of another, is set aside too. What is overlong
    // is moved by SQLite alone, without being read; what was set aside before is not read at all.
    Dictionary<SaveKey, string> ReadAll(Database database, string setAsideAt)
    {
        SetAsideRows.Clear();
        SetAsideRecords.Clear();
        var rows = Rows(database);
        var unreadable = rows.Where(IsUnreadable).ToList();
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
        return rows.Except(unreadable).ToDictionary(Key, row => row.Value!);
    }

    static List<Row> Rows(Database database) =>
        database.Rows(
            """
            SELECT rowid, substr(CAST(shelf AS BLOB), 1, $2), substr(CAST(key AS BLOB), 1, $2),
                coalesce(typeof(shelf) = 'text' AND length(CAST(shelf AS BLOB)) <= $2, 0),
                coalesce(typeof(key) = 'text' AND length(CAST(key AS BLOB)) <= $2, 0),
                CASE WHEN length(CAST(value AS BLOB)) <= $1 THEN value END
            FROM entries WHERE shelf IS NOT $3
            """,
            row => new Row(row.GetInt64(0), Bytes(row, 1), Bytes(row, 2), row.GetBoolean(3), row.GetBoolean(4), Text(row, 5)),
            MostValueBytes,
            MostNameBytes,
            SaveKey.SetAside);

    static bool IsUnreadable(Row row) => !IsName(row.IsShelfText, row.Shelf) || !IsName(row.IsKeyText, row.Key) || row.Value == null;

    static bool IsName(bool isText, byte[]? name) => isText && Utf8.IsValid(name);

    static SaveKey Key(Row row) => new(Name(row.Shelf), Name(row.Key));

    static byte[]? Bytes(SqliteDataReader row, int column) => row.IsDBNull(column) ? null : row.GetFieldValue<byte[]>(column);

    static string Name(byte[]? text) => text == null ? "NULL" : Encoding.UTF8.GetString(text);

    static string? Text(SqliteDataReader row, int column) => row.IsDBNull(column) ? null : row.GetString(column);

    /// <summary>A row as it stands, before it is known to be readable.</summary>
    sealed record Row(long Id, byte[]? Shelf, byte[]? Key, bool IsShelfText, bool IsKeyText, string? Value);
}

/// <summary>Where an entry lives in the save file.</summary>
readonly record struct SaveKey(string Shelf, string Name)
{
    public const string Records = "record";
    public const string Preferences = "preference";
    public const string SetAside = "set aside";

    /// <summary>What a copy of the file tells of itself.</summary>
    public const string Copy = "copy";
}
