/*
 * Passes each document call to the backend's table on the link's thread, as the user that the
 * session proves there.
 */
namespace Snugfit.Platform;

/// <summary>The documents of the embedded backend.</summary>
sealed class EmbeddedDocumentStore(BackendLink link, EmbeddedAuth auth) : IDocumentStore
{
    public Task<DocumentSnapshot?> Get(string path) => Call("backend.documents.get", (table, user) => table.Get(user, path));

    public Task<List<DocumentSnapshot>> GetAll(string collectionPath) =>
        Call("backend.documents.list", (table, user) => table.GetAll(user, collectionPath));

    /// <summary>
    /// A string is taken as finished JSON; anything else is serialised inside the job.
    /// </summary>
    public Task Set(string path, object document, SetOptions options) =>
        Call("backend.documents.set", (table, user) => table.Set(user, path, document as string ?? Json.Write(document), options));

    public Task Update(string path, string json) => Call("backend.documents.update", (table, user) => table.Update(user, path, json));

    Task<T> Call<T>(string name, Func<DocumentTable, string, T> work)
    {
        // Read before the job is queued, so a later sign-out or change of user cannot redirect a
        // call already made.
        var session = auth.Session;
        return link.Call(name, server => work(server.Documents, server.Users.Authorise(session)));
    }
}
