/*
 * Stores each document as JSON text under its collection path and id, and checks every path given
 * by a caller against the user before touching the table. Reads go through Locate or CheckAccess
 * straight to a query; Set and Update share Write, which hands the old text and the new fields to
 * a function that combines them.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Snugfit.Platform;

/// <summary>The documents and who may reach them: a user's own tree, and the link document of a social account that is theirs.</summary>
sealed class DocumentTable(Database database, AccountTable accounts)
{
    const string UserRoot = "Users";
    const string SocialRoot = "FacebookUsers";

    public DocumentSnapshot? Get(string user, string path)
    {
        var (collection, id) = Locate(user, path);
        return Read(collection, id) is { } json ? new DocumentSnapshot(path, json) : null;
    }

    public List<DocumentSnapshot> GetAll(string user, string collection)
    {
        CheckAccess(user, collection, isDocument: false);
        return database.Rows(
            "SELECT id, json FROM documents WHERE collection = $1 AND id IS NOT NULL AND json IS NOT NULL ORDER BY id",
            row => new DocumentSnapshot($"{collection}/{row.GetString(0)}", row.GetString(1)),
            collection);
    }

    /// <summary>The documents that no read can give, which stay in the file out of use.</summary>
    public int CountUnreadable() => int.Parse(
        database.Text("SELECT count(*) FROM documents WHERE collection IS NULL OR id IS NULL OR json IS NULL")!, CultureInfo.InvariantCulture);

    /// <summary>
    /// The slash at both ends keeps users apart: "Users/ab/" begins "Users/ab/Energy/Energy/" but
    /// not "Users/abc/Energy/Energy/".
    /// </summary>
    public bool AnyOf(string user) =>
        database.Any("SELECT id FROM documents WHERE instr(collection || '/' || id || '/', $1) = 1", $"{UserRoot}/{user}/");

    /// <summary>
    /// Without an old document, a merge stores the given fields as they are.
    /// </summary>
    public int Set(string user, string path, string json, SetOptions options) =>
        Write(user, path, json, (old, fields) => options == SetOptions.MergeAll && old != null ? Json.Merge(Parse(old), fields) : fields);

    public int Update(string user, string path, string json) => Write(user, path, json, (old, fields) =>
    {
        var document = Parse(old ?? throw new ServiceException(ServiceError.NotFound, $"There is no document at {path}."));
        // Only top-level fields are replaced, nested objects whole. A node can have just one
        // parent, so each value is cloned before it joins the other document.
        foreach (var (name, value) in fields)
            document[name] = value?.DeepClone();
        return document;
    });

    static JsonObject Parse(string json) =>
        JsonNode.Parse(json) as JsonObject ?? throw new ServiceException(ServiceError.InvalidArgument, "A document is a JSON object.");

    int Write(string user, string path, string json, Func<string?, JsonObject, JsonObject> combine)
    {
        var (collection, id) = Locate(user, path);
        // Reading and replacing share a transaction, so no other write can come between them and
        // be lost. If combining throws, nothing is replaced.
        return database.InTransaction(() => database.Execute(
            "REPLACE INTO documents VALUES ($1, $2, $3)", collection, id, combine(Read(collection, id), Parse(json)).ToJsonString()));
    }

    string? Read(string collection, string id) =>
        database.Text("SELECT json FROM documents WHERE collection = $1 AND id = $2", collection, id);

    (string Collection, string Id) Locate(string user, string path)
    {
        CheckAccess(user, path, isDocument: true);
        // The check has passed only paths of at least two names, so there is a slash to find.
        var slash = path.LastIndexOf('/');
        return (path[..slash], path[(slash + 1)..]);
    }

    void CheckAccess(string user, string path, bool isDocument)
    {
        var names = path.Split('/');
        // Documents have an even number of names, collections an odd one: "Users/abc/Energy" is a
        // collection, "Users/abc/Energy/Energy" a document. An empty name means a leading,
        // trailing or doubled slash.
        if (names.Length % 2 == 0 != isDocument || names.Any(name => name is "" or "." or ".."))
            throw new ServiceException(ServiceError.InvalidArgument, $"\"{path}\" names no {(isDocument ? "document" : "collection")}.");

        // The social pattern takes exactly two names, so nothing below such a document can be
        // reached, and neither root can be listed.
        var isOwn = names switch
        {
            [UserRoot, var owner, ..] => owner == user,
            [SocialRoot, var id] => accounts.Find(id) is { Provider: AccountProvider.SocialNetwork } account && account.User == user,
            _ => false,
        };
        if (!isOwn)
            throw new ServiceException(ServiceError.PermissionDenied, $"{path} is not this user's.");
    }
}
