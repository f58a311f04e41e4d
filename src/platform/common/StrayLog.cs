using Microsoft.Data.Sqlite;

namespace Snugfit.Platform;

/// <summary>
/// A log of changes beside a SQLite file that is not the file's own: one that would take away rows that nothing ever deletes, as the
/// log of another file copied in beside it does. SQLite would apply it when it opens the file.
/// </summary>
static class StrayLog
{
    /// <summary>What SQLite applies from beside the file when it opens it: the log of a file in WAL mode, and a rollback journal.</summary>
    static readonly string[] Logs = ["-wal", "-journal"];

    /// <summary>Moves a stray log aside, with the rest of the file's companions, before SQLite applies it.</summary>
    /// <param name="keptRows">The keys, as text, of every row that nothing deletes.</param>
    /// <returns>Where the log went, and why, or nulls when there is none.</returns>
    public static (string? Aside, string? Damage) SetAside(string path, string keptRows)
    {
        if (Logs.FirstOrDefault(log => File.Exists(path + log)) is not { } log || !LosesRows(path, keptRows))
            return (null, null);
        var aside = DataFile.SetAside(path, DataFile.Companions, withFile: false);
        return (aside + log, $"{Path.GetFileName(path + log)} would take away what is never deleted");
    }

    static bool LosesRows(string path, string keptRows)
    {
        if (!File.Exists(path))
            return true;

        // Immutable, SQLite reads the file alone and leaves what is beside it untouched. A file that cannot be read is judged when it is
        // opened; one that changes under the reads is being written by a connection that is open, and whose log is its own.
        if (Keys(path, keptRows, "immutable=1") is not { } alone)
            return false;
        var applied = Keys(path, keptRows, "mode=ro");
        return (applied == null || !alone.IsSubsetOf(applied)) && Keys(path, keptRows, "immutable=1")?.SetEquals(alone) == true;
    }

    /// <summary>The rows that are kept, or null when they cannot be read.</summary>
    static HashSet<string>? Keys(string path, string keptRows, string query)
    {
        var uri = $"{new Uri(Path.GetFullPath(path)).AbsoluteUri}?{query}";
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = uri, Pooling = false }.ToString());
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = keptRows;
            using var reader = command.ExecuteReader();
            var keys = new HashSet<string>();
            while (reader.Read())
                keys.Add(reader.GetString(0));
            return keys;
        }
        catch (SqliteException)
        {
            return null;
        }
    }
}
