using Microsoft.Data.Sqlite;

namespace Snugfit.Platform;

/// <summary>One SQLite file, used by one thread at a time. Values reach a statement only as its parameters $1, $2 and so on.</summary>
sealed class Database : IDisposable
{
    /// <summary>SQLite's general error. The statements that open a file are fixed, so there it can only be the file's fault.</summary>
    const int Unsupported = 1;

    /// <summary>The file opened, but only to be read.</summary>
    const int ReadOnly = 8;
    const int IoError = 10;
    const int Corrupt = 11;
    const int Full = 13;
    const int CannotOpen = 14;
    const int Mismatch = 20;
    const int NotADatabase = 26;

    readonly SqliteConnection _connection;

    /// <param name="syncToDisk">Null to open the file only to read it, as it is.</param>
    Database(string path, string schema, bool? syncToDisk, Action<Database>? check)
    {
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = 5,
            Mode = syncToDisk == null ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
        };
        _connection = new SqliteConnection(source.ToString());
        try
        {
            _connection.Open();
            if (syncToDisk is { } sync)
                Execute($"PRAGMA synchronous = {(sync ? "FULL" : "OFF")}; PRAGMA journal_mode = WAL");

            // In kilobytes. The system caches the file too, and the table of events only ever grows.
            Execute("PRAGMA cache_size = -128");
            if (!IsSound())
                throw new SqliteException("The file is damaged.", Corrupt);
            if (syncToDisk != null)
            {
                // A file that opened only to be read says so at its first write, which could be long after, so one is made and undone.
                using (_connection.BeginTransaction())
                    Execute("CREATE TABLE written (x)");
                InTransaction(() => Execute(schema));
            }
            CheckShape(schema);
            check?.Invoke(this);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    Database(SqliteConnection connection) => _connection = connection;

    /// <summary>Where a damaged file, or a companion of it, was moved to make room for this one.</summary>
    public string? SetAsideAs { get; private init; }

    /// <summary>The file itself was set aside and this one is new; otherwise only what stood beside it was, if anything.</summary>
    public bool IsStartedAnew { get; private init; }

    /// <summary>What was wrong with the file that was set aside.</summary>
    public string? Damage { get; private init; }

    /// <summary>
    /// Opens or creates the file. A damaged one is never deleted: it is renamed, and an empty one takes its place. A file is damaged
    /// when SQLite says so, when a table of the schema has another shape, or when what stands at the path is no plain file.
    /// </summary>
    /// <exception cref="DataFolderException">The folder cannot take the file.</exception>
    /// <param name="check">Reads the file, setting aside what cannot be read; it runs again on the empty file.</param>
    /// <param name="keptRows">Lists the keys, as text, of the rows that nothing deletes: a log beside the file that would take one
    /// away is another file's, and is set aside before SQLite applies it.</param>
    public static Database Open(string path, string schema, bool syncToDisk, Action<Database>? check = null, string? keptRows = null)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var (aside, damage, isWhole) = SetAsideWhatWouldHang(path);
            if (aside == null && keptRows != null)
                (aside, damage) = StrayLog.SetAside(path, keptRows);
            try
            {
                return new Database(path, schema, syncToDisk, check) { SetAsideAs = aside, Damage = damage, IsStartedAnew = isWhole };
            }
            catch (Exception failure) when (IsDamage(failure) || DataFile.IsInTheWay(path))
            {
                aside = DataFile.SetAside(path, DataFile.Companions);
                return new Database(path, schema, syncToDisk, check) { SetAsideAs = aside, Damage = failure.Message, IsStartedAnew = true };
            }
        }
        catch (Exception failure) when (failure is SqliteException { SqliteErrorCode: ReadOnly or IoError or Full or CannotOpen }
            or UnauthorizedAccessException or (IOException and not DataFolderException))
        {
            throw DataFolderException.Of(failure, Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileName(path));
        }
    }

    /// <summary>
    /// Opens a file only to read it: it is checked as <see cref="Open"/> checks one, and nothing of it changes, even when it is damaged.
    /// </summary>
    /// <exception cref="SqliteException">It is damaged, has another shape, or cannot be read.</exception>
    public static Database OpenToRead(string path, string schema, Action<Database>? check = null) => new(path, schema, null, check);

    /// <summary>Whether SQLite finds the file sound, short of checking every index against its table.</summary>
    public bool IsSound() => Text("PRAGMA quick_check(1)") == "ok";

    /// <summary>
    /// Copies the file as it stands now to a new one at the path, which keeps no journal beside it, and then lets the work change the copy.
    /// </summary>
    public void CopyTo(string path, Action<Database> work)
    {
        using var copy = new Database(new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()));
        copy._connection.Open();
        copy.Execute($"PRAGMA synchronous = {Text("PRAGMA synchronous")}");
        _connection.BackupDatabase(copy._connection);
        copy.Execute("PRAGMA journal_mode = DELETE");
        work(copy);
    }

    /// <summary>Gives the number of rows changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object> values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row, or null when there is no row or the column holds NULL.</summary>
    public string? Text(string sql, params ReadOnlySpan<object> values) =>
        Rows(sql, row => row.IsDBNull(0) ? null : row.GetString(0), values).FirstOrDefault();

    public bool Any(string sql, params ReadOnlySpan<object> values) => Text(sql, values) != null;

    /// <summary>All that the work writes is kept, or none of it.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        using var transaction = _connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    public void Dispose() => _connection.Dispose();

    // Only SQLite speaks for the file: a row that the check cannot read is the check's to set aside, and any other exception is a fault
    // of the game's, which must not cost the player the file.
    static bool IsDamage(Exception failure) => failure is SqliteException { SqliteErrorCode: Unsupported or Corrupt or Mismatch or NotADatabase };

    /// <summary>Columns by name, type, NOT NULL and place in the primary key, of every table.</summary>
    static Dictionary<string, string> Shapes(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = """
            SELECT m.name, c.name || ' ' || c.type || ' ' || c."notnull" || ' ' || c.pk
            FROM sqlite_schema AS m JOIN pragma_table_info(m.name) AS c WHERE m.type = 'table' ORDER BY m.name, c.cid
            """;
        using var reader = command.ExecuteReader();
        var shapes = new Dictionary<string, string>();
        while (reader.Read())
            shapes[reader.GetString(0)] = $"{shapes.GetValueOrDefault(reader.GetString(0))}({reader.GetString(1)})";
        return shapes;
    }

    /// <summary>An old table of the same name is kept by the schema's CREATE TABLE IF NOT EXISTS, whatever its columns.</summary>
    void CheckShape(string schema)
    {
        using var model = new SqliteConnection("Data Source=:memory:");
        model.Open();
        using (var create = model.CreateCommand())
        {
            create.CommandText = schema;
            create.ExecuteNonQuery();
        }

        var found = Shapes(_connection);
        foreach (var (table, shape) in Shapes(model))
        {
            if (found.GetValueOrDefault(table) != shape)
                throw new SqliteException($"The table {table} has another shape: {found.GetValueOrDefault(table)}.", Unsupported);
        }
    }

    /// <summary>
    /// SQLite opens a pipe or a device as it does a file, and then waits for ever on its first read, so what is no plain file is moved
    /// before it looks: the file with everything beside it, or only a companion, which holds nothing that a plain file beside it needs.
    /// </summary>
    static (string? Aside, string? Damage, bool IsWhole) SetAsideWhatWouldHang(string path)
    {
        if (DataFile.IsInTheWay(path))
            return (DataFile.SetAside(path, DataFile.Companions), $"{Path.GetFileName(path)} is not a plain file", true);
        var inTheWay = DataFile.Companions.Where(suffix => DataFile.IsInTheWay(path + suffix)).ToArray();
        if (inTheWay.Length == 0)
            return (null, null, false);
        var aside = DataFile.SetAside(path, inTheWay, withFile: false);
        return (aside + inTheWay[0], $"{Path.GetFileName(path + inTheWay[0])} is not a plain file", false);
    }

    SqliteCommand Command(string sql, ReadOnlySpan<object> values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
