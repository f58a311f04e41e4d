using System.Globalization;

namespace Snugfit.Platform;

/// <summary>The latest analytics events of every device.</summary>
public sealed class EventTable
{
    const int Kept = 10_000;

    readonly Database _database;

    internal EventTable(Database database) => _database = database;

    /// <summary>The last <paramref name="count"/> events, oldest first.</summary>
    public List<RecordedEvent> Latest(int count = Kept) => _database.Rows(
        "SELECT * FROM (SELECT time, source, name, parameters, id FROM events ORDER BY id DESC LIMIT $1) ORDER BY id",
        row => new RecordedEvent(row.GetDateTime(0), Enum.Parse<EventSource>(row.GetString(1)), row.GetString(2), row.GetString(3)),
        count);

    internal int Add(RecordedEvent added) => _database.InTransaction(() => _database.Execute(
        "INSERT INTO events VALUES (NULL, $1, $2, $3, $4); DELETE FROM events WHERE id <= last_insert_rowid() - $5",
        added.Utc, added.Source.ToString(), added.Name, added.Parameters, Kept));
}

/// <summary>An analytics event as the backend keeps it; its parameters read "id=100000, value=42".</summary>
public sealed record RecordedEvent(DateTime Utc, EventSource Source, string Name, string Parameters)
{
    internal static RecordedEvent Now<T>(EventSource source, string name, IEnumerable<KeyValuePair<string, T>> parameters)
    {
        var pairs = parameters.Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key}={pair.Value}"));
        return new RecordedEvent(Time.UtcNow, source, name, string.Join(", ", pairs));
    }
}

/// <summary>The service that an analytics event was sent to.</summary>
public enum EventSource { Backend, SocialNetwork }
