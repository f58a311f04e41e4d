namespace Pomeli.Iso.DecoSystem;

public partial class Deco
{
    readonly List<AreaPiece> _lstAreaPieces = [];
    readonly List<AreaPiece> _lstOverlapPieces = [];

    // The direction for which its surfaces were last placed.
    int _oldDirect;

    /// <summary>The surface it stands or hangs on; null for a room and while it is detached.</summary>
    public AreaPiece? PieceParent { get; private set; }

    /// <summary>Its own surfaces.</summary>
    public IReadOnlyList<AreaPiece> LstAreaPieces => _lstAreaPieces;

    /// <summary>Its place in the front-left frame of <see cref="PieceParent"/>, fixed when it is attached.</summary>
    public Vector3 FLLocalIsoPos { get; set; }

    /// <summary>1 when it turns the same way as its surface, -1 when it turns the other way.</summary>
    public int LocalDirectMultiply { get; set; } = 1;

    public void AddAreaPiece(AreaParameters pieceParams)
    {
        var container = Node.Child(pieceParams.SortingLayerName);
        if (!pieceParams.UseRootSorting)
        {
            container.Add(new SortingGroup { SortingLayerName = pieceParams.SortingLayerName });
            SortStep++;
        }

        _lstAreaPieces.Add(pieceParams.IsWall
            ? new AreaPieceWall(this, container, pieceParams)
            : new AreaPieceFloor(this, container, pieceParams));
    }

    /// <summary>
    /// Attaches it to <paramref name="parent"/>, or detaches it for null, and then carries its position and direction to its own
    /// surfaces and all that stands on them. It is drawn at the same point before and after.
    /// </summary>
    /// <param name="overlapPieces">Every surface that it covers; null leaves them as they are.</param>
    public virtual void Apply(AreaPiece? parent, IReadOnlyList<AreaPiece>? overlapPieces)
    {
        if (parent == null || parent != PieceParent)
            Detach();
        if (parent != null)
        {
            if (PieceParent == null)
                Attach(parent);
            if (overlapPieces != null)
                Cover(overlapPieces);
        }

        PlacePieces();
        OrderPieces();
    }

    /// <summary>Destroys it with all that stands on it.</summary>
    public void Remove()
    {
        if (AreaManager != null)
            RemoveChilds();
        Discard();
    }

    /// <summary>Destroys it, and gives what stood on it, detached.</summary>
    public List<Deco> RemoveOnlySelf()
    {
        var lifted = AreaManager == null ? [] : Children.ToList();
        foreach (var child in lifted)
            child.Apply(null, null);
        Discard();
        return lifted;
    }

    /// <summary>Destroys all that stands on it.</summary>
    public void RemoveChilds()
    {
        foreach (var child in Children.ToList())
            child.Remove();
    }

    void Discard()
    {
        foreach (var piece in _lstAreaPieces)
            AreaManager?.RemovePiece(piece);
        Detach();
        Node.Destroy();
    }

    void Attach(AreaPiece parent)
    {
        parent.AddChild(this);
        LocalDirectMultiply = Calculator.GetChildDirectMultiply(parent.WorldDirect, WorldDirect);
        FLLocalIsoPos = Calculator.GetChildFLLocalPositionFollowParent(
            WorldDirect, Position, FLIsoSize, parent.WorldDirect, parent.WorldIsoPos, new Vector3(parent.WorldIsoSize, 0));
        PieceParent = parent;
    }

    void Detach()
    {
        PieceParent?.RemoveChild(this);
        PieceParent = null;
        Cover([]);
    }

    void Cover(IReadOnlyList<AreaPiece> pieces)
    {
        foreach (var piece in _lstOverlapPieces)
            piece.RemoveOverlapChild(this);
        _lstOverlapPieces.Clear();
        _lstOverlapPieces.AddRange(pieces);
        foreach (var piece in _lstOverlapPieces)
            piece.AddOverlapChild(this);
    }

    void PlacePieces()
    {
        var delta = _worldDirect - _oldDirect;
        _oldDirect = _worldDirect;
        if (AreaManager == null)
            return;

        foreach (var piece in _lstAreaPieces)
        {
            AreaManager.RemovePiece(piece);
            piece.WorldDirect = Calculator.Rotate(piece.WorldDirect, delta * piece.LocalDirectMultiply);
            piece.WorldIsoPos = Calculator.GetChildWorldPositionFollowParent(
                piece.WorldDirect, piece.FlLocalIsoPos, new Vector3(piece.FLIsoSize, 0), _worldDirect, Position, Size);
            AreaManager.AddPiece(piece);
            piece.Apply(delta);
        }
    }

    // Sibling order becomes draw order at the next sort: walls that face away, the sprite, the other walls, then the floors.
    void OrderPieces()
    {
        foreach (var wall in _lstAreaPieces)
        {
            if (wall.IsWall)
                wall.Container.SiblingIndex = IsoDirect.IsBack(wall.WorldDirect) ? 0 : int.MaxValue;
        }

        var floors = _lstAreaPieces.FindAll(piece => !piece.IsWall);
        IsoUtils.BubbleSort(floors, IsBehind);
        foreach (var floor in floors)
            floor.Container.SiblingIndex = int.MaxValue;

        static bool IsBehind(AreaPiece a, AreaPiece b) => a.Z != b.Z
            ? a.Z < b.Z
            : IsoUtils.IsFront(b.WorldIsoPos, new Vector3(b.WorldIsoSize, 0), a.WorldIsoPos, new Vector3(a.WorldIsoSize, 0));
    }
}
