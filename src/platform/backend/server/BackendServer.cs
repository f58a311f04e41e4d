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

    /// <summary>Nothing here ever deletes an account or a document.</summary>
    const string KeptRows = "SELECT quote(id) FROM accounts UNION ALL SELECT quote(collection) || '/' || quote(id) FROM documents";

    readonly Database _database;

    public BackendServer(string path, bool syncToDisk = true)
    {
        _database = Database.Open(path, Schema, syncToDisk, keptRows: KeptRows);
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
    internal string? SetAsideAs => _database.SetAsideAs;

    /// <inheritdoc cref="Database.Damage"/>
    internal string? Damage => _database.Damage;

    /// <summary>Accounts and documents that cannot be read, and that stay in the file out of use.</summary>
    internal int UnreadableRows => Accounts.CountUnreadable() + Documents.CountUnreadable();

    internal AccountTable Accounts { get; }
    internal UserTable Users { get; }
    internal DocumentTable Documents { get; }
    internal ServerFunctions Functions { get; }

    /// <summary>Null takes the switch back to the game's built-in default.</summary>
    public void SetSwitch(string name, string? value) => Put("switches", name, value);

    public void Dispose() => _database.Dispose();

    string? Option(string name) => _database.Text("SELECT value FROM options WHERE name = $1", name);

    void Put(string table, string name, string? value) =>
        _database.Execute(
            value == null ? $"DELETE FROM {table} WHERE name = $1" : $"REPLACE INTO {table} VALUES ($1, $2)", name, value ?? "");
}
