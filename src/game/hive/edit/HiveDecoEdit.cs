namespace Snugfit.Game;

/// <summary>Lets the player select, drag and turn one deco of the home.</summary>
public class HiveDecoEdit : DecoEdit, ITouchShape
{
    /// <summary>How far, in world units, a click may miss the picture of a deco, and that of the selected one.</summary>
    const float Leeway = 0.025f, SelectedLeeway = 0.08f;

    /// <summary>A finger holds a deco this far above itself, so as not to hide it.</summary>
    static readonly Vector2 FingerLift = Vector2.UnitY;

    // From the pointer to the deco's near corner, in world units.
    Vector2 _hold = FingerLift;
    Vector3? _lastIsoPos;

    public required HiveEditManager EditManager { get; init; }
    public HiveDecoInfo Info => HiveDecoInfo.Of(Deco);
    public virtual QMBEditStatus EditStatus => StatusOf(Deco.PieceParent, ListOverlaps);

    /// <summary>Whether it remains in the room when it stops being selected.</summary>
    public virtual bool CanStay => EditStatus == QMBEditStatus.Valid;

    bool IsSelected => EditManager.Current == this;

    public void OnTapEvent(Gesture gesture)
    {
        // A selection that has no place is in no room, and a click on it must not throw it away.
        var isAdrift = EditManager.Current is { Deco: { Root: null } selected } && Deco.IsWithin(selected);
        if (gesture.State != GestureState.Ended || !EditManager.TakesInput || isAdrift)
            return;

        if (Deco.Root != EditManager.CurrentRoom)
            EditManager.ClearCurrent();
        else if (Info.IsLock)
            EditManager.SetCurrent(null, Info.GroupId);
        else
            EditManager.SetCurrent(this, null);
    }

    public void OnPanEvent(Gesture gesture)
    {
        if (!IsSelected)
            return;

        var pointer = FingerEventSystem.GetWorldPos(gesture.Focus);
        switch (gesture.State)
        {
            case GestureState.Began when EditManager.TakesInput:
                _hold = gesture.IsMouse ? Node.Position - pointer : FingerLift;
                StartMove();
                break;
            case GestureState.Executing when EditManager.IsDragging:
                Move(pointer);
                break;
            case GestureState.Ended when EditManager.IsDragging:
                Drop();
                break;
        }
    }

    /// <summary>Starts the drag of a new deco. A mouse holds the middle of its footprint, or of its face if it hangs.</summary>
    public void PickUp(Gesture pan)
    {
        var middle = Deco.IsWallHang ? Deco.CenterIsoPosition : Deco.CenterBottomIsoPosition;
        _hold = pan.IsMouse ? -IsoWorld.IsoToWorld(middle - Deco.Position) : FingerLift;
        StartMove();
        Move(FingerEventSystem.GetWorldPos(pan.Focus));
    }

    public override void StartMove()
    {
        EditManager.IsDragging = true;
        _lastIsoPos = null;
        Lift();
    }

    public override void Move(Vector2 worldPos)
    {
        Follow(worldPos);
        if (Deco.Position == _lastIsoPos)
            return;
        _lastIsoPos = Deco.Position;
        var place = EditManager.AreaManager.Move(Deco);
        EditManager.OnStatusChange.Raise(StatusOf(place?.piece, place?.ListOverlaps));
    }

    public override void EndMove()
    {
        base.EndMove();
        EditManager.IsDragging = false;
        ReportStatus();
    }

    public override void Rotate(int delta)
    {
        Deco.WorldDirect = Calculator.Rotate(Deco.WorldDirect, delta);
        Lift();
        if (EditManager.AreaManager.Move(Deco) is { piece: not null } place)
        {
            ListOverlaps = place.ListOverlaps;
            Deco.Apply(place.piece, place.overlapPieces);
        }

        ReportStatus();
    }

    bool ITouchShape.Covers(Vector2 worldPoint) => Deco.Spr.IsSolidNear(worldPoint, IsSelected ? SelectedLeeway : Leeway);

    protected override void OnWake()
    {
        var trigger = Node.GetOrAdd<FingerEventObjectTrigger>();
        trigger.OnTap.Listen(this, OnTapEvent);
        trigger.OnPan.Listen(this, OnPanEvent);
    }

    /// <summary>Brings it to the tile that the pointer holds it over.</summary>
    private protected void Follow(Vector2 pointer) => Deco.Position = IsoWorld.ScreenToIso(pointer + _hold);

    private protected void ReportStatus()
    {
        if (IsSelected)
            EditManager.OnStatusChange.Raise(EditStatus);
    }

    static QMBEditStatus StatusOf(AreaPiece? surface, IReadOnlyList<Deco>? inTheWay) => inTheWay switch
    {
        null or [] when surface != null => QMBEditStatus.Valid,
        [var only] when !HiveDecoInfo.Of(only).IsLock => QMBEditStatus.CanSwap,
        _ => QMBEditStatus.Invalid,
    };

    // Under the manager it is drawn above every room.
    void Lift()
    {
        Deco.Apply(null, null);
        Node.SetParent(EditManager.Node, keepWorldPosition: true);
    }

    void Drop()
    {
        EndMove();
        if (CanStay)
            AudioName.PutDecor.Play();
    }
}
