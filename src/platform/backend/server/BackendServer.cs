using Microsoft.Data.Sqlite;

namespace Snugfit.Platform;

/// <summary>
/// The server's side of the embedded backend, on <c>backend.db</c>. Each device opens it for itself, and so do the developer commands
/// and tests that play its operator. One thread at a time may use an instance.
/// </summary>
public sealed class BackendServer : IDisposable
{
    const string Schema = """
        CREATE TABLE IF NOT EXISTS options (name TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS switches (name TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, provider TEXT, name TEXT, password TEXT, user TEXT) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS grants (hash TEXT PRIMARY KEY, account TEXT) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS sessions (hash TEXT PRIMARY KEY, user TEXT) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS documents (collection TEXT, id TEXT, json TEXT, PRIMARY KEY (collection, id));
        CREATE TABLE IF NOT EXISTS gifts (user TEXT, friend TEXT, day INTEGER, PRIMARY KEY (user, friend, day)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS subscriptions (topic TEXT, device TEXT, PRIMARY KEY (topic, device)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS pushes (id INTEGER PRIMARY KEY, device TEXT, json TEXT);
        CREATE TABLE IF NOT EXISTS events (id INTEGER PRIMARY KEY, time TEXT, source TEXT, name TEXT, parameters TEXT);
        """;

    /// <summary>What SQLite applies from beside the file when it opens it: the log of a file in WAL mode, and a rollback journal.</summary>
    static readonly string[] Logs = ["-wal", "-journal"];

    readonly Database _database;

    public BackendServer(string path, bool syncToDisk = true)
    {
        var strayLog = SetAsideStrayLog(path);
        _database = Database.Open(path, Schema, syncToDisk);
        (SetAsideAs, Damage) = _database.SetAsideAs != null ? (_database.SetAsideAs, _database.Damage) : strayLog;
        Accounts = new AccountTable(_database);
        Users = new UserTable(_database, Accounts);
        Documents = new DocumentTable(_database, Accounts);
        Functions = new ServerFunctions(_database);
        Pushes = new PushTable(_database);
        Events = new EventTable(_database);
    }

    public PushTable Pushes { get; }
    public EventTable Events { get; }

    /// <summary>While it is, every device finds the backend and the networks out of reach.</summary>
    public bool IsOffline
    {
        get => Option("offline") != null;
        set => Put("options", "offline", value ? "yes" : null);
    }

    public WonderSchedule WonderSchedule
    {
        get => Option("wonders") is { } json ? Json.Read<WonderSchedule>(json)! : WonderSchedule.Weekly;
        set => Put("options", "wonders", Json.Write(value));
    }

    public Dictionary<string, string> Switches =>
        _database.Rows("SELECT name, value FROM switches", row => (row.GetString(0), row.GetString(1))).ToDictionary();

    /// <summary>Where a damaged file, or a log of changes that was not the file's own, was moved.</summary>
    internal string? SetAsideAs { get; }

    /// <inheritdoc cref="Database.Damage"/>
    internal string? Damage { get; }

    /// <summary>Accounts and documents that cannot be read, and that stay in the file out of use.</summary>
    internal int UnreadableRows => Accounts.CountUnreadable() + Documents.CountUnreadable();

    internal AccountTable Accounts { get; }
    internal UserTable Users { get; }
    internal DocumentTable Documents { get; }
    internal ServerFunctions Functions { get; }

    /// <summary>Null takes the switch back to the game's built-in default.</summary>
    public void SetSwitch(string name, string? value) => Put("switches", name, value);

    public void Dispose() => _database.Dispose();

    /// <summary>
    /// Nothing here ever deletes an account or a document, so a log of changes beside the file that would take one away belongs to
    /// another file. It is moved aside, with the index beside it, before SQLite applies it.
    /// </summary>
    static (string? Aside, string? Damage) SetAsideStrayLog(string path)
    {
        if (Logs.FirstOrDefault(log => File.Exists(path + log)) is not { } log || !LosesRows(path))
            return (null, null);
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !Logs.Append("-shm").Any(suffix => File.Exists(name + suffix)));
        foreach (var suffix in Logs.Append("-shm").Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
        return (aside + log, $"{Path.GetFileName(path + log)} would take away accounts or documents");
    }

    static bool LosesRows(string path)
    {
        if (!File.Exists(path))
            return true;

        // Immutable, SQLite reads the file alone and leaves what is beside it untouched. A file that cannot be read is judged when it is
        // opened; one that changes under the reads is being written by a connection that is open, and whose log is its own.
        if (Keys(path, "immutable=1") is not { } alone)
            return false;
        var applied = Keys(path, "mode=ro");
        return (applied == null || !alone.IsSubsetOf(applied)) && Keys(path, "immutable=1")?.SetEquals(alone) == true;
    }

    /// <summary>The accounts and documents, or null when they cannot be read.</summary>
    static HashSet<string>? Keys(string path, string query)
    {
        var uri = $"{new Uri(Path.GetFullPath(path)).AbsoluteUri}?{query}";
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = uri, Pooling = false }.ToString());
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT quote(id) FROM accounts UNION ALL SELECT quote(collection) || '/' || quote(id) FROM documents";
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

    string? Option(string name) => _database.Text("SELECT value FROM options WHERE name = $1", name);

    void Put(string table, string name, string? value) =>
        _database.Execute(
            value == null ? $"DELETE FROM {table} WHERE name = $1" : $"REPLACE INTO {table} VALUES ($1, $2)", name, value ?? "");
}
