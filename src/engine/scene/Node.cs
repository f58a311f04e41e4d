namespace Snugfit.Engine;

/// <summary>A place in the scene tree: ordered children, an inherited active state, a 2D transform and components.</summary>
public partial class Node : IOwner
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];

    /// <summary>Makes a node as the last child of <paramref name="parent"/>, on its parent's layer.</summary>
    public Node(string name, Node parent) : this(name, parent.Runtime)
    {
        Parent = parent;
        Layer = parent.Layer;
        IsAlive = parent.IsAlive;
        IsActiveInHierarchy = parent.IsActiveInHierarchy;
        parent._children.Add(this);
        parent.OnChildrenChanged();
    }

    internal Node(string name, Runtime runtime)
    {
        Name = name;
        Runtime = runtime;
        Id = runtime.NextNodeId();
    }

    public Runtime Runtime { get; }

    /// <summary>Unique within the run.</summary>
    public int Id { get; }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsAlive { get; private set; } = true;
    public bool IsActiveInHierarchy { get; private set; } = true;

    /// <summary>The node's own switch; its components run only while its ancestors' are on too.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshActive();
        }
    } = true;

    /// <summary>0 to 31, for picking by layer mask and for the camera's overlay layers.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Runtime.World.InvalidateOrder();
        }
    }

    /// <summary>The place among the parent's children; a value beyond either end is clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Makes a plain child node.</summary>
    public Node Child(string name) => new(name, this);

    /// <summary>Runs a template under this node. Nothing that it makes wakes until all of it stands.</summary>
    public T Instantiate<T>(Template<T> template) => Runtime.Scenes.Build(this, template);

    /// <summary>Moves this node to the end of another's children, keeping its local transform or its world position.</summary>
    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot become its own descendant.");

        var position = Position;
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        parent._children.Add(this);
        parent.OnChildrenChanged();
        OnParentResized();
        InvalidateTransform();
        if (keepWorldPosition)
            Position = position;
        RefreshActive();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Attaches a component. On an active node it wakes at once, unless a scene or template is being built.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        Runtime.Scenes.Sync(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The first such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this node and below it, in hierarchy order, active or not.</summary>
    public IEnumerable<T> GetInChildren<T>()
    {
        // Indexed, as a scene's thousands of nodes would each box an enumerator of their components.
        foreach (var node in Subtree())
        {
            for (var i = 0; i < node._components.Count; i++)
            {
                if (node._components[i] is T match)
                    yield return match;
            }
        }
    }

    /// <summary>This node and all below it, in hierarchy order.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>Destroys this node and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Scenes.Doom(this);

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => _components.Remove(component);

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        SpreadActive(false);
        var components = GetInChildren<Component>().ToArray();
        foreach (var component in components)
            component.Sync();
        foreach (var component in components)
            component.DestroyNow();
        foreach (var node in Subtree())
            node.IsAlive = false;
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
    }

    /// <summary>A child came, went, moved among its siblings or was switched on or off.</summary>
    internal virtual void OnChildrenChanged()
    {
        Runtime.World.InvalidateOrder();
        Runtime.UI.InvalidateOrder();
    }

    /// <summary>The parent is another one, or its rectangle changed.</summary>
    internal virtual void OnParentResized()
    {
    }

    void RefreshActive()
    {
        var active = IsAlive && IsActive && Parent?.IsActiveInHierarchy != false;
        if (active == IsActiveInHierarchy)
            return;
        SpreadActive(active);
        Runtime.Scenes.SyncSubtree(this);
    }

    void SpreadActive(bool active)
    {
        IsActiveInHierarchy = active;
        foreach (var child in _children)
            child.SpreadActive(active && child.IsActive);
    }
}
