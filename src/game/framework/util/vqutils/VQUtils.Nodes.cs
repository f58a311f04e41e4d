using System.Diagnostics.CodeAnalysis;

namespace Orvo.Utils;

public static partial class VQUtils
{
    /// <summary>Builds a template under a parent, or under the scene's top node, and resets the new node's transform.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static T? InstantiateObject<T>(Template<T>? template, Node? parent) where T : Component
    {
        if (template == null)
            return null;
        var copy = (parent ?? Runtime.Current.Scenes.Current).Instantiate(template);
        ResetTransform(copy.Node);
        return copy;
    }

    /// <inheritdoc cref="InstantiateObject"/>
    [return: NotNullIfNotNull(nameof(template))]
    public static Node? InstantiateSceneObject(Template<Node>? template, Node? parent) =>
        template == null ? null : ResetTransform((parent ?? Runtime.Current.Scenes.Current).Instantiate(template));

    /// <summary>Gives the first <paramref name="count"/> items of a pool, active, growing the pool and hiding the rest of it.</summary>
    public static List<T> SetupUIPool<T>(Template<T> template, List<T> pool, Node container, int count) where T : Component
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        while (pool.Count < count)
            pool.Add(InstantiateObject(template, container));
        for (var i = 0; i < pool.Count; i++)
            pool[i].Node.IsActive = i < count;
        return pool[..count];
    }

    public static Node AddChild(Node parent, string name) => parent.Child(name);

    /// <summary>The children leave the parent at once, and are destroyed at the end of the frame.</summary>
    public static void DestroyAllChild(Node parent) => Discard(parent.GetAllChilds());

    /// <summary>As <see cref="DestroyAllChild"/>, from the last child to the first.</summary>
    public static void DeleteAllChilds(Node parent) => Discard(parent.GetAllChilds().AsEnumerable().Reverse());

    /// <summary>As <see cref="DestroyAllChild"/>; the collector frees the pictures that only they were using.</summary>
    public static void ClearAllChild(Node parent) => DestroyAllChild(parent);

    public static void SetActiveAllChild(Node parent, bool active) => parent.GetAllChilds().ForEach(child => child.IsActive = active);

    /// <summary>A direct child of that name, or else the first that the same search finds under each child in turn.</summary>
    public static Node? FindChildWithName(string name, Node parent) =>
        parent.Children.FirstOrDefault(child => child.Name == name)
        ?? parent.Children.Select(child => FindChildWithName(name, child)).FirstOrDefault(found => found != null);

    public static T? FindCompChildByName<T>(string name, Node parent) where T : class => FindChildWithName(name, parent)?.Get<T>();

    /// <summary>The nearest such component above the child, never one of its own.</summary>
    public static Component? FindComponentInParent(Node child, Type type) =>
        child.Parent is { } parent ? parent.Components.FirstOrDefault(type.IsInstanceOfType) ?? FindComponentInParent(parent, type) : null;

    /// <summary>Such as "/Canvas/Panel/Button", counted from below the scene's top node.</summary>
    public static string GetFullPath(Node? node) => node?.Parent?.Parent == null ? "" : $"{GetFullPath(node.Parent)}/{node.Name}";

    public static void SetLayerRecursively(Node? node, int layerNumber)
    {
        foreach (var each in node?.Subtree() ?? [])
            each.Layer = layerNumber;
    }

    public static void SetSpriteLayerRecursively(Node? node, int layerNumber)
    {
        foreach (var renderer in node?.GetInChildren<Renderer>() ?? [])
            renderer.Node.Layer = layerNumber;
    }

    static Node ResetTransform(Node node)
    {
        (node.LocalScale, node.LocalRotation, node.LocalPosition) = (Vector2.One, 0, Vector2.Zero);
        return node;
    }

    // Switched off first, so that none wakes or is drawn at the root in its last frame.
    static void Discard(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.IsActive = false;
            node.SetParent(node.Runtime.Scenes.Root);
            node.Destroy();
        }
    }
}
