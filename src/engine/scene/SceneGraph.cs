namespace Snugfit.Engine;

/// <summary>The tree of a run: the loaded scene and the nodes that outlive it, and the order of their components' callbacks.</summary>
public sealed class SceneGraph
{
    readonly Dictionary<string, Action<Node>> _builders = [];
    readonly List<Component> _running = [];
    readonly Queue<Component> _unstarted = [];
    readonly Queue<IOwner> _doomed = [];
    readonly List<Component> _syncStack = [];
    HashSet<Node>? _builtNodes;

    internal SceneGraph(Runtime runtime)
    {
        Root = new Node("Root", runtime);
        Persistent = Root.Child("Persistent");
        Current = Root.Child("");
    }

    public Node Root { get; }

    /// <summary>What hangs here outlives every scene.</summary>
    public Node Persistent { get; }

    /// <summary>The loaded scene's top node, named after it.</summary>
    public Node Current { get; private set; }

    /// <summary>Raised with a scene's name once it has woken, before its starts.</summary>
    public Signal<string> Loaded { get; } = new();

    public void Register(string name, Action<Node> build) => _builders[name] = build;

    /// <summary>In the next frame, destroys the loaded scene, and in the frame after that builds the named one in its place.</summary>
    public async Task LoadAsync(string name)
    {
        if (!_builders.TryGetValue(name, out var build))
            throw new ArgumentException($"There is no scene named {name}.");

        await Time.Delay(Wait.NextFrame);
        var isFirst = Current.Name == "";
        Current.DestroyNow();

        // The scene that has gone, and the pictures that only it used, give their memory back in the background. Collected any
        // sooner, its young objects would first be copied among the old, which can hold up a frame for longer than it lasts.
        // Left to judge for itself, the collector mostly finds it not worth its while, and the next scene loads on top of the
        // old one's leavings.
        if (!isFirst)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        var top = Current = Root.Child(name);

        // Either can take most of a frame.
        if (!isFirst)
            await Time.Delay(Wait.NextFrame);

        // Another load has taken its place meanwhile.
        if (top != Current)
            return;
        top.Instantiate(scene =>
        {
            build(scene);
            return scene;
        });
        Loaded.Raise(name);
    }

    internal T Build<T>(Node parent, Template<T> template)
    {
        if (_builtNodes != null)
            return template(parent);

        var built = _builtNodes = [];
        try
        {
            return template(parent);
        }
        finally
        {
            _builtNodes = null;
            SyncSubtree(CommonAncestor(built) ?? parent);
        }
    }

    internal void Sync(Component component)
    {
        if (_builtNodes != null)
            _builtNodes.Add(component.Node);
        else
            component.Sync();
    }

    // Callbacks may rearrange the tree, so its components are listed first. Nested calls stack their lists on the same buffer.
    internal void SyncSubtree(Node node)
    {
        var start = _syncStack.Count;
        PushComponents(node);
        for (var i = start; i < _syncStack.Count; i++)
            Sync(_syncStack[i]);
        _syncStack.RemoveRange(start, _syncStack.Count - start);
    }

    internal void List(Component component)
    {
        if (!component.HasStarted)
            _unstarted.Enqueue(component);
        if (!component.IsListed)
            _running.Add(component);
        component.IsListed = true;
    }

    internal void RunStarts()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            if (component is { IsActiveAndEnabled: true, HasStarted: false })
                component.Start();
        }
    }

    internal void RunFrame()
    {
        for (var i = 0; i < _running.Count; i++)
        {
            if (_running[i] is { IsActiveAndEnabled: true, HasStarted: true } component)
                component.Frame();
        }

        _running.RemoveAll(static component => !(component.IsListed = component.IsActiveAndEnabled));
    }

    internal void Notify(Action<Component> call)
    {
        foreach (var component in Root.GetInChildren<Component>().ToArray())
            Guard.Run(component, call);
    }

    internal void Doom(IOwner doomed) => _doomed.Enqueue(doomed);

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            if (doomed is Component component)
            {
                component.DestroyNow();
                component.Node.Detach(component);
            }
            else
            {
                ((Node)doomed).DestroyNow();
            }
        }
    }

    void PushComponents(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            _syncStack.Add(node.Components[i]);
        for (var i = 0; i < node.Children.Count; i++)
            PushComponents(node.Children[i]);
    }

    static Node? CommonAncestor(HashSet<Node> nodes)
    {
        Node? ancestor = null;
        foreach (var node in nodes)
        {
            ancestor ??= node;
            while (!node.IsWithin(ancestor))
                ancestor = ancestor.Parent!;
        }

        return ancestor;
    }
}
