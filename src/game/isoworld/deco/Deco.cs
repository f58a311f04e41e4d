namespace Pomeli.Iso.DecoSystem;

/// <summary>Anything in a room, from the room itself to a vase: it stands on a surface of another deco and may offer its own.</summary>
public partial class Deco : IsoObject
{
    readonly List<IsoRect> _colliderRects = [];
    IReadOnlyList<IsoRect> _lstFLLocalColliderRects = [];
    (Vector3 Position, Vector3 Size, int Direct)? _colliderRectsPose;
    Sprite? _sprFL;
    Sprite? _sprBR;
    private protected int _worldDirect;

    /// <summary>Without one, its surfaces are never placed or searched.</summary>
    public required AreaManager? AreaManager { get; init; }

    /// <summary>On a child node, so that it takes its turn among the surfaces' nodes.</summary>
    public required SpriteRenderer Spr { get; init; }

    public required BoxCollider BoxCol { get; init; }
    public IDecoInfo? Info { get; set; }

    /// <summary>The turn of a wonder in which it is filled; 0 for none.</summary>
    public int Group { get; set; }

    public bool IsWallHang { get; set; }

    /// <inheritdoc cref="DecoParameters.CanInFaces"/>
    public int CanInFaces { get; set; }

    /// <summary>Its size when it faces 0.</summary>
    public Vector3 FLIsoSize { get; set; }

    /// <summary>An <see cref="IsoDirect"/>. Without a back view it never faces away. What it carries follows at the next Apply.</summary>
    public virtual int WorldDirect
    {
        get => _worldDirect;
        set
        {
            _worldDirect = _sprFL == _sprBR && value is IsoDirect.BR or IsoDirect.BL ? value - 2 : value;
            Refresh();
        }
    }

    public override int SortingLayerOrder
    {
        get => Spr.SortingOrder;
        set
        {
            Spr.SortingOrder = value + Spr.Node.SiblingIndex;
            foreach (var piece in _lstAreaPieces)
                piece.SortGroup?.SortingOrder = value + piece.Container.SiblingIndex;
            base.SortingLayerOrder = Spr.SortingOrder;
        }
    }

    public override string SortingLayerName
    {
        get => Spr.SortingLayerName;
        set => base.SortingLayerName = Spr.SortingLayerName = value;
    }

    /// <summary>The ground it takes up, in NoZ form. The list is its own, and holds until it moves or turns.</summary>
    public virtual IReadOnlyList<IsoRect> ListColliderRects
    {
        get
        {
            var pose = (Position, Size, _worldDirect);
            if (_colliderRectsPose != pose)
                PlaceColliderRects();
            _colliderRectsPose = pose;
            return _colliderRects;
        }
    }

    public virtual void SetupParameters(DecoParameters parameters)
    {
        IsWallHang = parameters.IsWallHang;
        FLIsoSize = parameters.FLSize;
        SortingLayerName = parameters.SortingLayerName;
        SetupSprite(parameters.FLSprite, parameters.BRSprite);
        CanInFaces = parameters.CanInFaces;
        BoxCol.Node.Layer = parameters.ColliderLayer;
        _lstFLLocalColliderRects = parameters.ListColliderRects;
        _colliderRectsPose = null;
        foreach (var area in parameters.ListAreas)
            AddAreaPiece(area);
        Refresh();
    }

    public virtual void SetupSprite(Sprite? fl, Sprite? br) => (_sprFL, _sprBR) = (fl, br);

    /// <summary>Brings the sprite, the size and the touch collider into line with the direction.</summary>
    public virtual void Refresh()
    {
        if (IsoDirect.IsValid(_worldDirect))
        {
            Spr.Sprite = IsoDirect.IsBack(_worldDirect) ? _sprBR : _sprFL;
            Spr.FlipX = IsoDirect.IsMirrored(_worldDirect);
            Size = Calculator.Swap(_worldDirect, FLIsoSize);
        }

        VQUtils.ResizeColliderToSprite(BoxCol, Spr);
    }

    /// <exception cref="InvalidCastException">Its info is of another type.</exception>
    public T? ParseInfo<T>() where T : class, IDecoInfo => (T?)Info;

    void PlaceColliderRects()
    {
        var origin = IsoUtils.RemoveZOfPosition(Position).AsVector2();
        _colliderRects.Clear();
        if (_lstFLLocalColliderRects.Count == 0)
            _colliderRects.Add(new IsoRect(origin, Size.AsVector2()));
        for (var i = 0; i < _lstFLLocalColliderRects.Count; i++)
        {
            var (x, y, width, depth) = _lstFLLocalColliderRects[i];
            _colliderRects.Add(new IsoRect(origin + Calculator.Swap(_worldDirect, new Vector2(x, y)),
                Calculator.Swap(_worldDirect, new Vector2(width, depth))));
        }
    }
}
