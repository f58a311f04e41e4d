namespace Snugfit.Game;

/// <summary>The remove, rotate and OK buttons that float by the selected deco, coloured by whether it can stay where it is.</summary>
public sealed partial class HiveEditToolKit : Widget
{
    /// <summary>Between the selection's picture and the buttons.</summary>
    const float Gap = 18;

    const float AlphaInDrag = 0.4f;

    Side _side;

    // Where the selection's picture was on the screen when the side was last chosen.
    Rect? _sideChosenFor;

    public required HiveEditManager EditManager { get; init; }
    public required HiveFootprint Footprint { get; init; }

    /// <summary>The part of the screen that it keeps to.</summary>
    public required LayoutRect Stage { get; init; }

    public required CanvasGroup Group { get; init; }
    public required Box Circle { get; init; }
    public required VQToggle OkOn { get; init; }
    public required VQToggle OkOff { get; init; }

    public void Show()
    {
        if (EditManager.Current is not { } selected)
            return;
        Node.IsActive = true;
        Footprint.Show(selected.Deco);
        SetValid(selected.EditStatus);
        OnFrame();
    }

    public void Hide()
    {
        _sideChosenFor = null;
        Node.IsActive = false;
        Footprint.Hide();
    }

    /// <summary>It travels with the drag, faintly, so that the room shows through.</summary>
    public void StartMove() => Group.Alpha = AlphaInDrag;

    public void EndMove() => Group.Alpha = 1;

    public void SetValid(QMBEditStatus status)
    {
        var color = status switch
        {
            QMBEditStatus.Valid => Palette.Go.Lip,
            QMBEditStatus.CanSwap => Palette.Violet.Lip,
            _ => Palette.Alarm,
        };
        (Circle.BorderColor, Circle.Color) = (color, Color.Lerp(color, Color.White, 0.7f));
        Footprint.Paint(color, fadesDeco: status != QMBEditStatus.Valid);
        var ok = status == QMBEditStatus.Invalid ? OkOff : OkOn;
        if (ok.Group?.Current != ok)
            ok.Show();
    }

    public void OnTapRotate(Gesture gesture) => SelectionFor(gesture)?.Rotate(1);

    public void OnTapRemove(Gesture gesture)
    {
        if (SelectionFor(gesture) != null)
            EditManager.RemoveCurrent();
    }

    public void OnTapOk(Gesture gesture)
    {
        var status = SelectionFor(gesture)?.EditStatus;
        if (status == QMBEditStatus.Valid)
            EditManager.ClearCurrent();
        else if (status == QMBEditStatus.CanSwap)
            EditManager.SwapCurrent();
    }

    public void OnPan(Gesture gesture) => EditManager.Current?.OnPanEvent(gesture);

    /// <summary>Keeps beside the selection, on the side where it hides the least of the rest of the room.</summary>
    protected override void OnFrame()
    {
        if (EditManager.Current is not { } selected || Camera.Main is not { } camera)
            return;

        var (piece, free) = (DecoPicture.OnScreen(camera, selected.Deco), HiveEditFraming.FreeArea(Stage));
        // A drag keeps the side that it began on, so that the buttons do not jump about the hand.
        if (!EditManager.IsDragging && piece != _sideChosenFor)
            (_side, _sideChosenFor) = (ChooseSide(camera, selected.Deco, piece, free), piece);
        Node.Position = Beside(_side, piece, free);
    }

    HiveDecoEdit? SelectionFor(Gesture tap) => tap.State == GestureState.Ended && EditManager.TakesInput ? EditManager.Current : null;

    void OnChangeCurrent()
    {
        if (EditManager.Current == null)
            Hide();
        else
            Show();
    }

    void OnDragChange(bool isDragging)
    {
        if (isDragging)
            StartMove();
        else
            EndMove();
    }
}
