namespace Pomeli.Iso.DecoSystem;

/// <summary>Somebody who walks through the rooms, and is drawn among the decos of the one that they stand in.</summary>
public class Character : IsoObject
{
    /// <summary>In tiles: a goal nearer than this along an axis is straight ahead on it.</summary>
    const float DeadZone = 0.05f;

    AreaPiece? _areaPiece;

    /// <summary>Without one, it joins no room.</summary>
    public required AreaManager? AreaManager { get; init; }

    public required SortingGroup SortingGroup { get; init; }

    /// <summary>The art of the two front directions.</summary>
    public required Node TransFL { get; init; }

    /// <summary>The art of the two back directions.</summary>
    public required Node TransBR { get; init; }

    public override Vector3 Position
    {
        get => base.Position;
        set
        {
            base.Position = value;
            if (AreaManager == null)
                return;
            if (_areaPiece?.Root is { } room && IsInRoom(room))
                _areaPiece.SortChildren();
            else
                EnterRoom(AreaManager);
        }
    }

    /// <summary>An <see cref="IsoDirect"/>; any other value leaves the art as it is.</summary>
    public int WorldDirect
    {
        get;
        set
        {
            field = value;
            if (!IsoDirect.IsValid(value))
                return;
            var (shown, hidden) = IsoDirect.IsBack(value) ? (TransBR, TransFL) : (TransFL, TransBR);
            (shown.IsActive, hidden.IsActive) = (true, false);
            shown.LocalScale = new Vector2(IsoDirect.IsMirrored(value) ? -1 : 1, 1);
        }
    }

    public override int SortingLayerOrder
    {
        get => SortingGroup.SortingOrder;
        set => base.SortingLayerOrder = SortingGroup.SortingOrder = value;
    }

    public override string SortingLayerName
    {
        get => SortingGroup.SortingLayerName;
        set => base.SortingLayerName = SortingGroup.SortingLayerName = value;
    }

    /// <summary>The point that it occupies. Setting it leaves the old one; null afterwards when the new one is taken.</summary>
    public DecoInteraction.Point? InteractPoint
    {
        get => HeldPoint;
        set
        {
            HeldPoint?.UnInteract();
            value?.Interact(this);
        }
    }

    /// <summary>Written by the point alone, so that the two always agree.</summary>
    internal DecoInteraction.Point? HeldPoint { get; set; }

    /// <summary>Whether it is within the room's box, raised by the one level of its floor.</summary>
    public bool IsInRoom(DecoRoot room)
    {
        var offset = Position - room.Position;
        return offset.X >= 0 && offset.X < room.Size.X
            && offset.Y >= 0 && offset.Y < room.Size.Y
            && offset.Z >= 1 && offset.Z <= 1 + room.Size.Z;
    }

    public void RotateToPos(Vector2 goalPos)
    {
        var way = goalPos - Position.AsVector2();
        WorldDirect = way.X switch
        {
            > DeadZone => way.Y >= DeadZone ? IsoDirect.BL : IsoDirect.BR,
            < -DeadZone => way.Y <= -DeadZone ? IsoDirect.FR : IsoDirect.FL,
            _ => way.Y > DeadZone ? IsoDirect.BL : IsoDirect.FR,
        };
    }

    /// <summary>Hangs it from a node without moving it; null for the floor that it stands on, or the scene outside any room.</summary>
    internal void HangFrom(Node? parent)
    {
        Node.SetParent(parent ?? _areaPiece?.Container ?? Runtime.Scenes.Current);
        FixTransform();
    }

    protected override void OnDestroy()
    {
        _areaPiece?.RemoveSorted(this);
        HeldPoint?.Char = null;
    }

    void EnterRoom(AreaManager areas)
    {
        _areaPiece?.RemoveSorted(this);
        _areaPiece = areas.ListRooms.FirstOrDefault(IsInRoom)?.LstAreaPieces.FirstOrDefault(piece => piece.SortingLayerName == SortingLayerName);
        _areaPiece?.AddSorted(this);
        HangFrom(null);
    }
}
