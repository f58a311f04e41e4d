namespace Pomeli.Iso;

/// <summary>Something that stands on the grid: it has a position and a size in tiles, and keeps its node at the projected point.</summary>
public class IsoObject : Component
{
    Vector3 _position;
    bool _alignment = true;

    /// <summary>How many sorting orders it needs beyond its own.</summary>
    public int SortStep { get; set; } = 1;

    /// <summary>Raised with the old and the new position after every set of <see cref="Position"/>.</summary>
    public Signal<Vector3, Vector3> OnPositionChange { get; } = new();

    public Signal<int> OnSortingOrderChange { get; } = new();
    public Signal<string> OnSortingLayerChange { get; } = new();

    /// <summary>The near corner of its base.</summary>
    public virtual Vector3 Position
    {
        get => _position;
        set
        {
            var old = _position;
            _position = value;
            Settle();
            OnPositionChange.Raise(old, _position);
        }
    }

    /// <summary>In its current direction.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Whether positions snap to whole tiles.</summary>
    public bool Alignment
    {
        get => _alignment;
        set
        {
            _alignment = value;
            Settle();
        }
    }

    /// <summary>The nearest whole tile; halves go to the even one. Adding zero turns a rounded -0 into 0.</summary>
    public Vector3 TilePosition => Vector3.Round(Position) + Vector3.Zero;

    public Vector3 CenterBottomIsoPosition => Position + Size * new Vector3(0.5f, 0.5f, 0);
    public Vector3 CenterIsoPosition => Position + Size * 0.5f;
    public Vector3 TopBottomIsoPosition => Position + Size with { Z = 0 };
    public Vector3 LeftBottomIsoPosition => Position + Size * Vector3.UnitY;
    public Vector3 RightBottomIsoPosition => Position + Size * Vector3.UnitX;

    public virtual int SortingLayerOrder
    {
        get => 0;
        set => OnSortingOrderChange.Raise(value);
    }

    public virtual string SortingLayerName
    {
        get => "";
        set => OnSortingLayerChange.Raise(value);
    }

    /// <summary>Snaps to the nearest tile.</summary>
    public void FixAlignment()
    {
        _position = TilePosition;
        FixTransform();
    }

    /// <summary>Brings the node to the iso position.</summary>
    public void FixTransform() => Node.Position = IsoWorld.IsoToWorld(Position);

    /// <summary>Brings the iso position to the node, at the same height.</summary>
    public void FixIsoPosition() => Position = IsoWorld.WorldToIso(Node.Position, Position.Z);

    void Settle()
    {
        if (_alignment)
            FixAlignment();
        else
            FixTransform();
    }
}
