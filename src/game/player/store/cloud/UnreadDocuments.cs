using System.Text.Json.Nodes;

namespace Snugfit.Game;

/// <summary>
/// The cloud documents that may hold newer data than this device has seen, because a read failed. One failure casts doubt on its whole
/// collection: the home's rooms are only ever read by way of the home's own document.
/// </summary>
sealed class UnreadDocuments
{
    readonly HashSet<string> _collections = [];
    readonly HashSet<string> _cleared = [];
    readonly Dictionary<string, Task> _lastWrites = [];

    public void Add(string path)
    {
        var collection = CollectionOf(path);
        _collections.Add(collection);
        _cleared.RemoveWhere(cleared => CollectionOf(cleared) == collection);
    }

    public bool Contains(string path) => _collections.Count > 0 && _collections.Contains(CollectionOf(path)) && !_cleared.Contains(path);

    /// <summary>
    /// Reads the document afresh and writes it unless its version is the higher one. Writes to one path keep their order.
    /// </summary>
    public async Task<bool> WriteUnlessOlder(IDocumentStore store, string path, string json, Func<object, Task> send)
    {
        var turn = new TaskCompletionSource();
        var previous = _lastWrites.GetValueOrDefault(path, Task.CompletedTask);
        _lastWrites[path] = turn.Task;
        try
        {
            await previous;
            if (await store.Get(path) is { } current && VersionOf(current.Text) > VersionOf(json))
            {
                Log.Warning("{0} is newer in the cloud and is left as it is", path);
                return false;
            }

            await send(json);
            if (_lastWrites[path] == turn.Task)
                _cleared.Add(path);
            return true;
        }
        finally
        {
            turn.SetResult();
        }
    }

    static string CollectionOf(string path) => path[..(path.LastIndexOf('/') + 1)];

    static long VersionOf(string json) =>
        JsonNode.Parse(json)?[nameof(CloudBaseModel.Version)] is JsonValue value && value.TryGetValue(out long version) ? version : 0;
}
