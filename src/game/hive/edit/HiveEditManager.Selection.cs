namespace Snugfit.Game;

// The selection is one piece of furniture, or one group, or nothing. Only a selected deco is ever off its surface.
public sealed partial class HiveEditManager
{
    public HiveDecoEdit? Current { get; private set; }
    public string? CurrentGroupId { get; private set; }
    public Signal OnChangeCurrentEvent { get; } = new();

    /// <summary>Raised with the status that the selection has, or would have if it were let go where it is.</summary>
    public Signal<QMBEditStatus> OnStatusChange { get; } = new();

    /// <summary>Raised with <see cref="IsDragging"/> when that changes.</summary>
    public Signal<bool> OnDragChange { get; } = new();

    /// <summary>Whether the selection is in the player's hand. Every change of the selection ends that.</summary>
    public bool IsDragging
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnDragChange.Raise(value);
        }
    }

    /// <summary>A selected deco that cannot stay where it is goes back into the ledger.</summary>
    public bool SetCurrent(HiveDecoEdit? decoEdit, string? groupId)
    {
        if (decoEdit == Current && groupId == CurrentGroupId)
            return true;
        if (Current is { CanStay: false })
            TakeOut(Current.Deco);

        (Current, CurrentGroupId, IsDragging) = (decoEdit, groupId, false);
        OnChangeCurrentEvent.Raise();
        return true;
    }

    public void ClearCurrent() => SetCurrent(null, null);

    public void OnBackgroundClick() => ClearCurrent();

    public void RemoveCurrent()
    {
        var standing = Current is { CanStay: true } ? Current.Deco : null;
        ClearCurrent();
        if (standing != null)
            TakeOut(standing);
    }

    /// <summary>Puts the selection in the place of the one deco in its way, which the player then has to place.</summary>
    public void SwapCurrent()
    {
        if (Current is not { ListOverlaps: [var inTheWay] } selected || inTheWay.Node.Get<HiveDecoEdit>() is not { } displaced)
            return;

        displaced.StartMove();
        selected.EndMove();
        if (selected.EditStatus == QMBEditStatus.Valid)
            SetCurrent(displaced, null);
        displaced.EndMove();
    }
}
