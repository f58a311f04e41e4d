namespace Snugfit.Game;

// A stroke up from the tray takes a deco out of it; any other stroke scrolls the tray, and one that starts elsewhere pans the camera.
public sealed partial class FillShadowGame
{
    /// <summary>The least rise, for each unit sideways, of a stroke that pulls a deco out.</summary>
    const float PullSlope = 0.25f;

    /// <summary>World units above a finger, which would hide what it holds.</summary>
    const float FingerLift = 1;

    /// <summary>How long a deco that is played for the player takes to jump to its silhouette.</summary>
    const float AutoFillSeconds = 0.5f;

    UIDecoScrollItem? _curScrollItem;

    /// <summary>Raised at every set of <see cref="CurrentDeco"/>.</summary>
    public Signal<ZEFDeco?> OnChangeCurrentDeco { get; } = new();

    /// <summary>Raised when a deco that fitted nothing is back in the tray, with its cell if that is in view.</summary>
    public Signal<UIDecoScrollItem?> OnWrongDrop { get; } = new();

    /// <summary>While it is set, every gesture is ignored.</summary>
    public bool IsLock { get; set; }

    /// <summary>The deco being dragged. It is part of no room.</summary>
    public ZEFDeco? CurrentDeco
    {
        get;
        set
        {
            field = value;
            OnChangeCurrentDeco.Raise(value);
        }
    }

    /// <summary>From a deco's position to the middle of its silhouette: that of its footprint, or of the wall behind it.</summary>
    public static Vector2 GripOf(Deco deco)
    {
        var share = !deco.IsWallHang ? new Vector3(0.5f, 0.5f, 0)
            : IsoDirect.IsMirrored(deco.WorldDirect) ? new Vector3(0.5f, 1, 0.5f)
            : new Vector3(1, 0.5f, 0.5f);
        return IsoWorld.IsoToWorld(deco.Size * share);
    }

    public void OnPanUpdate(Gesture gesture)
    {
        if (!IsPlaying || IsLock)
            return;

        if (gesture.State == GestureState.Began)
            OnBeginPan(gesture);
        else if (gesture.State == GestureState.Executing)
            OnMovePan(gesture);
        else if (gesture.State == GestureState.Ended)
            OnEndPan();
    }

    public UIDecoScrollItem? RayCastScrollItem(Gesture gesture) =>
        Runtime.UI.HitsAt(gesture.Focus).Select(hit => hit.Node.GetInParents<UIDecoScrollItem>()).FirstOrDefault(cell => cell != null);

    /// <summary>Drops what the player holds, where it is, though the press goes on.</summary>
    public void InterruptDrag()
    {
        var wasHolding = CurrentDeco != null;
        OnEndPan();

        // The rest of the press must not start to pan the camera. The next one sets the lock anew.
        VqPanZoom.IsLockedPan = wasHolding;
    }

    /// <summary>Plays one item of the tray for the player.</summary>
    /// <returns>Whether it filled a silhouette; not if the deco was dropped on its way.</returns>
    public async Task<bool> AutoFill(int index)
    {
        if (IsLock || CurrentDeco != null || GetShadow(index) == null)
            return false;
        if (RoomDecoScroll.GetUIItemByItemIndex(index) is not { ItemInfo: { } item } cell)
        {
            Log.Error($"UI Item not found {index}");
            return false;
        }

        if (_lstDecoShadows.FindLast(item.CanFill) is not { } target)
        {
            Log.Error($"not found fit{index}");
            return false;
        }

        if (PickUp(cell, MainCamera.ScreenToWorld(cell.Node.Position)) is not { } deco)
            return false;

        IsLock = VqPanZoom.IsLockedPan = true;
        if (deco.WorldDirect != target.Deco.WorldDirect)
        {
            BoundController.TurnRoom();
            await Delay(0.2f);
        }

        // The puzzle times the jump: a deco dropped on its way, as when the clock runs out, takes its own tween with it.
        _ = deco.Node.JumpTo(target.Deco.Node.Position, power: 0.2f, jumps: 1, seconds: AutoFillSeconds);
        await Delay(AutoFillSeconds);

        // Before the fill, whose listeners may want locks of their own.
        IsLock = VqPanZoom.IsLockedPan = RoomDecoScroll.IsLockScroll = false;
        if (CurrentDeco != deco)
            return false;

        PutDown(deco, target);
        return true;
    }

    void OnBeginPan(Gesture gesture)
    {
        if (CurrentDeco is { } deco)
        {
            Follow(deco, gesture);
            _curScrollItem = null;
            return;
        }

        CurrentDeco = null;
        _curScrollItem = RayCastScrollItem(gesture);
        VqPanZoom.IsLockedPan = _curScrollItem != null;
    }

    void OnMovePan(Gesture gesture)
    {
        if (_curScrollItem is { } cell)
        {
            _curScrollItem = null;
            if (gesture.DeltaY > 0 && gesture.DeltaY >= PullSlope * MathF.Abs(gesture.DeltaX))
                PickUp(cell, MainCamera.ScreenToWorld(gesture.Focus));
        }

        if (CurrentDeco is { } deco)
        {
            Follow(deco, gesture);
            deco.SetGlowEffect(FindFitShadow(deco) != null);
        }
    }

    void OnEndPan()
    {
        _curScrollItem = null;
        VqPanZoom.IsLockedPan = RoomDecoScroll.IsLockScroll = false;
        if (CurrentDeco is { } deco)
            PutDown(deco, FindFitShadow(deco));
    }

    void Follow(ZEFDeco deco, Gesture gesture) =>
        deco.Node.Position = MainCamera.ScreenToWorld(gesture.Focus) + (gesture.IsMouse ? -GripOf(deco) : FingerLift * Vector2.UnitY);

    // Building the room loaded the atlas of every deco that the tray can hold.
    ZEFDeco? PickUp(UIDecoScrollItem cell, Vector2 position)
    {
        if (cell.ItemInfo is not { } item || !RoomDecoScroll.LstInfos.Contains(item))
            return null;
        if (RoomManager.CreateDeco(item.Id, item.Color, RoomManager.ThemeAtlasOf(item.Id)) is not { } deco)
        {
            Log.Error("null deco record {0}", item.Id);
            return null;
        }

        deco.Info = new DecoInfo { Id = item.Id, Color = item.Color };
        deco.WorldDirect = item.WorldDirect;
        deco.Spr.Node.Layer = LayerIdDefine.DecoUI;
        deco.Node.Position = position;
        CurrentDeco = deco;
        RoomDecoScroll.RemoveAnItem(cell);
        RoomDecoScroll.IsLockScroll = true;
        AudioName.Edit.Play();
        return deco;
    }

    void PutDown(ZEFDeco deco, ZEFDecoShadow? target)
    {
        if (target == null)
        {
            OnWrongDrop.Raise(RoomDecoScroll.RestoreSelectedItem());
        }
        else
        {
            FillDecoShadow(target);
            HintController.HideHint(target);
        }

        deco.Node.Destroy();
        CurrentDeco = null;
    }
}
