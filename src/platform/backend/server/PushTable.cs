using System.Text.Json;

namespace Snugfit.Platform;

/// <summary>The push messages that wait for each subscribed device.</summary>
public sealed class PushTable
{
    readonly Database _database;

    internal PushTable(Database database) => _database = database;

    /// <summary>Gives the number of devices that will receive it.</summary>
    public int Send(string topic, IReadOnlyDictionary<string, string> data) =>
        _database.Execute(
            "INSERT INTO pushes (device, json) SELECT device, $1 FROM subscriptions WHERE topic = $2", Json.Write(data), topic);

    internal void Subscribe(string device, string topic) =>
        _database.Execute("INSERT OR IGNORE INTO subscriptions VALUES ($1, $2)", topic, device);

    internal bool AnyFor(string device) => _database.Any("SELECT id FROM pushes WHERE device = $1 LIMIT 1", device);

    /// <summary>
    /// Hands over the device's messages, oldest first, and forgets them. One that cannot be read is forgotten too, and only its id is
    /// handed over.
    /// </summary>
    internal (List<Dictionary<string, string>> Messages, List<long> Unreadable) Take(string device) => _database.InTransaction(() =>
    {
        var rows = _database.Rows(
            "SELECT id, json FROM pushes WHERE device = $1 ORDER BY id",
            row => (Id: row.GetInt64(0), Message: Read(row.IsDBNull(1) ? null : row.GetString(1))),
            device);
        _database.Execute("DELETE FROM pushes WHERE device = $1", device);
        return (rows.Select(row => row.Message).OfType<Dictionary<string, string>>().ToList(),
            rows.Where(row => row.Message == null).Select(row => row.Id).ToList());
    });

    static Dictionary<string, string>? Read(string? json)
    {
        try
        {
            return json == null || Json.Read<Dictionary<string, string>>(json) is not { } message || message.ContainsValue(null!)
                ? null
                : message;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
