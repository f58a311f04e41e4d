namespace Snugfit.Game;

/// <summary>Base of every cloud document. Property names are the document's field names, which other clients read too.</summary>
public class CloudBaseModel
{
    /// <inheritdoc cref="BaseModel.Version"/>
    public long Version { get; set; }

    /// <summary>
    /// Whether it holds every part that a model is made of. A document may be written by anybody, and JSON's null fills a list or a map
    /// that the game never leaves without one.
    /// </summary>
    public virtual bool IsWhole() => true;

    /// <summary>A path below the signed-in user's document; empty when nobody is signed in.</summary>
    protected static string UnderUser(string subPath) =>
        CloudDocManager.Instance.UserDocumentPath is { Length: > 0 } user ? $"{user}/{subPath}" : "";

    /// <summary>An id that holds a slash would lead the path to another document.</summary>
    protected static bool IsSafeId(string id)
    {
        if (id.Contains('/'))
            Log.Error("A document id may not hold a slash: {0}", id);
        return !id.Contains('/');
    }

    protected static bool IsWholeMap<T>(Dictionary<string, T>? map) => map != null && map.Values.All(value => value != null);
}
