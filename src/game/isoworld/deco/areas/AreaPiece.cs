namespace Pomeli.Iso.DecoSystem;

/// <summary>One surface that a deco offers to others: a floor, a table top, the face of a wall. It sorts the decos on it.</summary>
public abstract class AreaPiece(Deco decoParent, Node container, AreaParameters parameters) : IsoGroupSorting(parameters.SortingLayerName)
{
    readonly List<Deco> _lstChilds = [];
    readonly List<Deco> _lstOverlapChilds = [];
    bool _isLock;

    public abstract bool IsWall { get; }
    public Deco DecoParent => decoParent;

    /// <summary>The node that the decos on it hang from.</summary>
    public Node Container => container;

    /// <summary>Null when it sorts with the room.</summary>
    public SortingGroup? SortGroup { get; } = container.Get<SortingGroup>();

    public int Face => parameters.Face;
    public string SortingLayerName => Name;
    public bool UseRootSorting => parameters.UseRootSorting;
    public bool Alone => parameters.Alone;

    /// <summary>Its place in its deco's front-left frame.</summary>
    public Vector3 FlLocalIsoPos => parameters.FLLocalPos;

    /// <summary>The ground that it spans in that frame.</summary>
    public abstract Vector2 FLIsoSize { get; }

    /// <summary>1 when it turns the same way as its deco, -1 when it turns the other way.</summary>
    public int LocalDirectMultiply { get; set; } = 1;

    /// <summary>Null while the area manager does not hold it.</summary>
    public Area? AreaParent { get; internal set; }

    public DecoRoot? Root => decoParent.Root;
    public Vector3 WorldIsoPos { get; set; }
    public int WorldDirect { get; set; }
    public Vector2 WorldIsoSize => Calculator.Swap(WorldDirect, FLIsoSize);
    public Vector3 NoZIsoPos => IsoUtils.RemoveZOfPosition(WorldIsoPos);

    /// <summary>The room there is on it, along the two axes of its own plane.</summary>
    public abstract Vector2 PieceSize { get; }

    /// <inheritdoc cref="Area.X"/>
    public int X => IsoDirect.IsMirrored(WorldDirect) ? Area.NoLine : (int)WorldIsoPos.X;

    /// <inheritdoc cref="Area.Y"/>
    public int Y => IsoDirect.IsMirrored(WorldDirect) ? (int)WorldIsoPos.Y : Area.NoLine;

    public int Z => (int)WorldIsoPos.Z;

    /// <summary>The decos that it carries, in the order they came.</summary>
    public IReadOnlyList<Deco> LstChilds => _lstChilds;

    /// <summary>The decos that cover some of it, whichever surface carries them.</summary>
    public IReadOnlyList<Deco> LstOverlapChilds => _lstOverlapChilds;

    /// <summary>A surface is locked when the room's floor beneath it is.</summary>
    public bool IsLock => decoParent.PieceParent?.IsLock ?? _isLock;

    private protected Vector2 FLPieceSize => parameters.PieceSize;

    public void Lock() => _isLock = true;

    public void Unlock() => _isLock = false;

    public bool ContainsPoint(Vector2 noZPos) =>
        IsoUtils.IsRect2DContainsAPoint(ToPlane(noZPos), ToPlane(NoZIsoPos.AsVector2()), PieceSize);

    public bool IsCollideWithDeco(Vector3 noZDecoPos, Vector3 decoSize) =>
        IsoUtils.Collision(ToPlane(NoZIsoPos.AsVector2()), PieceSize, ToPlane(noZDecoPos.AsVector2()), SizeInPlane(decoSize));

    /// <summary>The decos on it that one would overlap where it is now; one that it both carries and is covered by comes twice.</summary>
    public List<Deco> GetOverlapChilds(Deco deco) => [.. _lstChilds.Concat(_lstOverlapChilds).Where(other => Overlap(deco, other))];

    /// <summary>Takes a deco and moves it into its own plane, where it is drawn at the same point.</summary>
    public void AddChild(Deco? child)
    {
        if (child == null)
            return;

        _lstChilds.Add(child);
        child.Node.SetParent(container);
        child.Position = Project(IsoUtils.RemoveZOfPosition(child.Position));
        AddSorted(child);
    }

    /// <summary>Lets go of a deco, which drops to the ground where it is drawn at the same point.</summary>
    public void RemoveChild(Deco? child)
    {
        if (child == null || !_lstChilds.Remove(child))
            return;

        child.Node.SetParent(child.Runtime.Scenes.Current);
        child.Position = IsoUtils.RemoveZOfPosition(child.Position);
        RemoveSorted(child);
    }

    public void AddOverlapChild(Deco? child)
    {
        if (child != null)
            _lstOverlapChilds.Add(child);
    }

    public bool RemoveOverlapChild(Deco? child) => child != null && _lstOverlapChilds.Remove(child);

    /// <summary>Brings the decos on it along after it has moved, or turned by <paramref name="deltaDirect"/>.</summary>
    public void Apply(int deltaDirect)
    {
        foreach (var child in _lstChilds)
        {
            if (deltaDirect != 0)
                child.WorldDirect = Calculator.Rotate(child.WorldDirect, child.LocalDirectMultiply * deltaDirect);
            child.Position = Calculator.GetChildWorldPositionFollowParent(
                child.WorldDirect, child.FLLocalIsoPos, child.FLIsoSize, WorldDirect, WorldIsoPos, new Vector3(WorldIsoSize, 0));
            child.Apply(this, null);
        }

        if (UseRootSorting || deltaDirect != 0)
            SortChildren();
    }

    public abstract void Log();

    /// <summary><see cref="GetOverlapChilds"/> without a new list and without repeats.</summary>
    internal void CollectOverlapChilds(Deco deco, List<Deco> found)
    {
        Collect(_lstChilds);
        Collect(_lstOverlapChilds);

        void Collect(List<Deco> others)
        {
            foreach (var other in others)
            {
                if (Overlap(deco, other) && !found.Contains(other))
                    found.Add(other);
            }
        }
    }

    /// <summary>Gives something its place in the draw order of the decos on it.</summary>
    internal void AddSorted(IsoObject member)
    {
        if (UseRootSorting)
            Root?.AddSortingObject(member);
        else
            AddObject(member);
        SortChildren();
    }

    internal void RemoveSorted(IsoObject member)
    {
        if (UseRootSorting)
            Root?.RemoveSortingObject(member);
        else
            RemoveObject(member);
    }

    internal void SortChildren()
    {
        if (UseRootSorting)
            Root?.SortIsoGroup(SortingLayerName);
        else
            Sort();
    }

    /// <summary>The point of its plane that is drawn at a NoZ point.</summary>
    internal abstract Vector3 Project(Vector3 noZPos);

    /// <summary>A NoZ point in the coordinates that <see cref="PieceSize"/> is measured in.</summary>
    private protected abstract Vector2 ToPlane(Vector2 noZPos);

    private protected abstract Vector2 SizeInPlane(Vector3 decoSize);

    private protected abstract bool Overlap(Deco a, Deco b);
}
