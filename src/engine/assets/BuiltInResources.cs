namespace Snugfit.Engine;

/// <summary>Objects that the game's own code makes and names by a path: catalogues, templates, pictures.</summary>
public sealed class BuiltInResources
{
    readonly Dictionary<string, Lazy<object>> _resources = [];

    static Dictionary<string, Lazy<object>> All => Runtime.Current.Get<BuiltInResources>()._resources;

    /// <summary>The resource is made when it is first loaded, and then kept.</summary>
    public static void Register(string path, Func<object> make) => All[path] = new Lazy<object>(make);

    /// <summary>Null when the path is unknown or holds another kind of thing.</summary>
    public static T? Load<T>(string path) where T : class => All.GetValueOrDefault(path)?.Value as T;
}
