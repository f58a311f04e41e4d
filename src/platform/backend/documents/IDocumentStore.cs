namespace Snugfit.Platform;

/// <summary>
/// The backend's documents: JSON objects at paths of collection and document names in turn, such as "Users/abc/Energy/Energy".
/// Calls take effect in the order they are made, as the user signed in at that moment, and fail with a <see cref="ServiceException"/>.
/// </summary>
public interface IDocumentStore
{
    /// <summary>Null when the backend confirms that there is no such document.</summary>
    Task<DocumentSnapshot?> Get(string path);

    Task<List<DocumentSnapshot>> GetAll(string collectionPath);

    /// <param name="document">
    /// JSON text, or a record that nobody changes any more: the store writes it out on its own thread, away from the frame.
    /// </param>
    Task Set(string path, object document, SetOptions options);

    /// <summary>Replaces the named fields of a document that exists.</summary>
    Task Update(string path, string json);
}

/// <summary>Whether a write replaces a document or lays its fields over those that are there.</summary>
public enum SetOptions { Overwrite, MergeAll }
