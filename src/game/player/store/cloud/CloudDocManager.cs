using System.Text.Json;

namespace Snugfit.Game;

/// <summary>The signed-in player's documents on the backend. Nothing here throws: a failure is a log line and null or false.</summary>
public sealed partial class CloudDocManager : ManualSingletonMono<CloudDocManager>
{
    const string DisabledWarning = "The cloud document store is disabled";

    readonly UnreadDocuments _unread = new();
    string _lastCloudId = "";

    public bool CanUse { get; init; } = true;

    /// <summary>The signed-in user's id; empty when there is none, and so are the two paths.</summary>
    public string CloudId => AuthenManager.IsInstanceValid() ? AuthenManager.Instance.CurrentUserId : "";

    public string UserCollectionPath => CloudId == "" ? "" : "Users";
    public string UserDocumentPath => CloudId == "" ? "" : $"{UserCollectionPath}/{CloudId}";

    IDocumentStore Store => Runtime.Require<IDocumentStore>();

    public void Init()
    {
        _lastCloudId = CloudId;
        AuthenManager.Instance.OnStateChanged.Listen(this, OnAuthenStateChanged);
    }

    /// <summary>Null when the document is absent or the read failed; <see cref="ReadDocument"/> tells the two apart.</summary>
    public async Task<DocumentSnapshot?> GetDocument(string path) => (await ReadDocument(path)).Document;

    /// <inheritdoc cref="GetDocument"/>
    public async Task<T?> GetDocument<T>(string path) where T : class => (await ReadDocument<T>(path)).Document;

    public Task<DocumentRead<DocumentSnapshot>> ReadDocument(string path) => Read(path, snapshot => snapshot);

    /// <summary>A document whose fields do not fit a <typeparamref name="T"/> counts as a failed read.</summary>
    public Task<DocumentRead<T>> ReadDocument<T>(string path) where T : class => Read(path, snapshot => snapshot.ConvertTo<T>());

    public async Task<List<DocumentSnapshot>?> GetAllDocumentsInCollection(string collectionPath, string versionKey)
    {
        if (!IsUsable())
            return null;
        if (string.IsNullOrEmpty(collectionPath) || string.IsNullOrEmpty(versionKey))
        {
            Log.Error("collectionPath or versionkey is null {0} / {1}", collectionPath, versionKey);
            return null;
        }

        try
        {
            return await Store.GetAll(collectionPath);
        }
        catch (Exception failure)
        {
            Log.Error("Get documents Error {0} \n {1}", failure.Message, collectionPath);
            return null;
        }
    }

    /// <summary>
    /// Writes a record, which must not change afterwards: it is turned into JSON on the backend's side. After a failed read it goes
    /// through only once a fresh read shows no higher version there.
    /// </summary>
    public async Task<bool> SetDocument(string path, object data, SetOptions setOption)
    {
        if (!IsUsable())
            return false;
        if (CloudId != "")
            return HasPath(path) && await Write(path, data, document => Store.Set(path, document, setOption));
        Log.Error("cloudId is null");
        return false;
    }

    public Task<bool> SetDocument(string path, Dictionary<string, object> dctData, SetOptions setOption) =>
        WriteMap("Set document {0}", path, dctData, json => Store.Set(path, json, setOption));

    /// <summary>Replaces the named fields of a document that exists; <paramref name="setOption"/> is not used.</summary>
    public Task<bool> UpdateDocument(string path, Dictionary<string, object> dctUpdateData, SetOptions setOption) =>
        WriteMap("update document {0}", path, dctUpdateData, json => Store.Update(path, json));

    static bool HasPath(string path)
    {
        if (string.IsNullOrEmpty(path))
            Log.Error("document path is null");
        return !string.IsNullOrEmpty(path);
    }

    void OnAuthenStateChanged()
    {
        if (CloudId == _lastCloudId)
            return;
        _lastCloudId = CloudId;
        Log.Error(CloudId);
        if (CloudSaveLoader.IsInstanceValid())
            CloudSaveLoader.Instance.OnCloudIdChange();
    }

    async Task<DocumentRead<T>> Read<T>(string path, Func<DocumentSnapshot, T> convert) where T : class
    {
        if (!IsUsable())
            return DocumentRead<T>.Failure;
        DocumentSnapshot? snapshot;
        try
        {
            snapshot = await Store.Get(path);
        }
        catch (Exception failure)
        {
            Log.Error("Get document Error {0}", failure.Message);
            _unread.Add(path ?? "");
            return DocumentRead<T>.Failure;
        }

        // What it holds is known, and no use: the next write may take its place.
        try
        {
            return new(snapshot == null ? null : convert(snapshot) ?? throw new JsonException("It is null."), HasFailed: false);
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException)
        {
            return new(null, HasFailed: true, Unreadable: failure.Message);
        }
    }

    // The caller keeps its map, and may change it, so it is written out here.
    async Task<bool> WriteMap(string announcement, string path, Dictionary<string, object> fields, Func<string, Task> send)
    {
        if (!IsUsable() || !HasPath(path))
            return false;
        Log.Error(announcement, path);
        var json = Json.Write(fields);
        return await Write(path, json, _ => send(json));
    }

    /// <param name="data">JSON text, or a record that nobody changes any more.</param>
    async Task<bool> Write(string path, object data, Func<object, Task> send)
    {
        try
        {
            // A newer document that stays as it is, is the version rule at work, and no failure.
            if (!_unread.Contains(path))
                await send(data);
            else if (!await _unread.WriteUnlessOlder(Store, path, data as string ?? Json.Write(data), send))
                return false;
            NoteWritten();
            return true;
        }
        catch (ServiceException)
        {
            Log.Error("set document is faulted, or is canceled {0}", path);
        }
        catch (Exception failure)
        {
            Log.Error("Set document failed {0} \n {1}", failure, path);
        }

        NoteWriteFailed().Forget();
        return false;
    }

    bool IsUsable()
    {
        if (!CanUse)
            Log.Warning(DisabledWarning);
        return CanUse;
    }
}
