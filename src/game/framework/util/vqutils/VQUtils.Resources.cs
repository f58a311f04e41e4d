namespace Orvo.Utils;

public static partial class VQUtils
{
    /// <summary>The built-in template at a path, or null and an error in the log.</summary>
    public static Template<Node>? LoadTemplate(string path)
    {
        if (!TryLoad(path, "template", out object? resource))
            return null;
        if (resource is Template<Component> build)
            return parent => build(parent).Node;
        if (resource is not Template<Node>)
            Log.Error($"Cannot load template at path {path}");
        return resource as Template<Node>;
    }

    public static Node? LoadSceneObject(Node? parent, string path) => InstantiateSceneObject(LoadTemplate(path), parent);

    public static Node? LoadSceneObject(string path) => LoadSceneObject(null, path);

    /// <summary>A routine that hands over a built-in resource a frame later; null when there is none of that kind.</summary>
    public static IEnumerator<Wait> LoadTemplateAsync<T>(string path, Action<T?> cb) where T : class
    {
        yield return Wait.NextFrame;
        cb(TryLoad(path, "template", out T? resource) ? resource : null);
    }

    public static Texture? LoadTexture(string path) => TryLoad(path, "texture", out Texture? texture) ? texture : null;

    public static string? LoadTextResource(string path) => TryLoad(path, "text asset", out string? text) ? text : null;

    public static Sprite? GetSkillIcon(int id) => BuiltInResources.Load<Sprite>($"UI/SkillIcon/{id}");

    // A resource that is absent is no failure.
    static bool TryLoad<T>(string path, string kind, out T? resource) where T : class
    {
        try
        {
            resource = BuiltInResources.Load<T>(path);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Cannot load {kind} {path}with error {exception.Message}");
            resource = null;
            return false;
        }
    }
}
