using Microsoft.Data.Sqlite;

namespace Snugfit.Platform;

/// <summary>One SQLite file, used by one thread at a time. Values reach a statement only as its parameters $1, $2 and so on.</summary>
sealed class Database : IDisposable
{
    /// <summary>SQLite's general error. The statements that open a file are fixed, so there it can only be the file's fault.</summary>
    const int Unsupported = 1;

    const int Corrupt = 11;
    const int NotADatabase = 26;

    readonly SqliteConnection _connection;

    Database(string path, string schema, bool syncToDisk)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 5 };
        _connection = new SqliteConnection(source.ToString());
        try
        {
            _connection.Open();
            Execute($"PRAGMA synchronous = {(syncToDisk ? "FULL" : "OFF")}; PRAGMA journal_mode = WAL");

            // In kilobytes. The system caches the file too, and the table of events only ever grows.
            Execute("PRAGMA cache_size = -128");
            if (Text("PRAGMA quick_check(1)") != "ok")
                throw new SqliteException("The file is damaged.", Corrupt);
            InTransaction(() => Execute(schema));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Where a damaged file was moved to make room for this one.</summary>
    public string? SetAsideAs { get; private init; }

    /// <summary>Opens or creates the file. A damaged one is never deleted: it is renamed, and an empty one takes its place.</summary>
    public static Database Open(string path, string schema, bool syncToDisk)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            return new Database(path, schema, syncToDisk);
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is Unsupported or Corrupt or NotADatabase)
        {
            var aside = SetAside(path);
            return new Database(path, schema, syncToDisk) { SetAsideAs = aside };
        }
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

    /// <summary>The first column of the first row, or null when there is no row.</summary>
    public string? Text(string sql, params ReadOnlySpan<object> values) => Rows(sql, row => row.GetString(0), values).FirstOrDefault();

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

    static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        foreach (var suffix in new[] { "-wal", "-shm", "" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: true);
        return aside;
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
