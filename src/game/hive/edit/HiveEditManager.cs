using static System.FormattableString;

namespace Snugfit.Game;

/// <summary>Edits one room of the home at a time, and books every deco that enters or leaves it in the ledger.</summary>
public sealed partial class HiveEditManager : Component
{
    static readonly Color OtherRoomTint = new(0.5f, 0.5f, 0.5f);

    HashSet<string> _dicOriginalData = [];
    HashSet<Deco> _originalPieces = [];
    bool _isEditing;

    public required HiveManager HiveManager { get; init; }
    public required HiveEditRecording Recording { get; init; }
    public AreaManager AreaManager => HiveManager.AreaManager;

    /// <summary>The room being edited, or the last one that was.</summary>
    public DecoRoot? CurrentRoom { get; private set; }

    /// <summary>Raised when the room has been saved, which ends its editing.</summary>
    public Signal OnApplied { get; } = new();

    /// <summary>Whether a room is open and all of it stands. The player's input counts only then.</summary>
    public bool TakesInput => _isEditing && !HiveManager.IsBuilding;

    /// <summary>Whether <see cref="Apply"/> would save the room; ask before taking the price.</summary>
    public bool CanApply => TakesInput && SavedRoom != null;

    HiveRoomCloneModel? SavedRoom =>
        CurrentRoom == null ? null : PlayerDatabase.Instance.Hive.GetRoomClone(HiveDecoInfo.Of(CurrentRoom).Id);

    /// <summary>The keys of all that is in a room, by which two of its states are compared.</summary>
    public static HashSet<string> ParseRoomToDataString(DecoRoot room) =>
        [.. room.GetAllChilds().Select(ParseDecoToString).OfType<string>()];

    /// <summary>All members of a group have the same key.</summary>
    public static string? ParseDecoToString(Deco deco) => deco.ParseInfo<HiveDecoInfo>() switch
    {
        null => null,
        { IsLock: true } member => member.GroupId,
        var info => Invariant($"{info.Id}_{info.Color},{deco.Position.X}_{deco.Position.Y}_{deco.Position.Z},{deco.WorldDirect}"),
    };

    public static bool IsSameTwoRoomDataString(HashSet<string> a, HashSet<string> b) => a.SetEquals(b);

    /// <summary>Opens a room, which must be built, and locks and greys all the others.</summary>
    public void OpenEdit(DecoRoot room)
    {
        (CurrentRoom, _isEditing) = (room, true);
        room.UnLock();
        foreach (var other in AreaManager.ListRooms.Where(other => other != room))
        {
            other.Lock();
            other.Foreach(deco => deco.Spr.Color = OtherRoomTint, includeMe: true);
        }

        _dicOriginalData = ParseRoomToDataString(room);
        _originalPieces = [.. room.GetAllChilds()];
    }

    public void ExitEdit()
    {
        ClearCurrent();
        _isEditing = false;
        AreaManager.ForeachDecos(deco => deco.Spr.Color = HiveManager.ShadeOf(HiveDecoInfo.Of(deco).Id, deco.WorldDirect));
    }

    /// <summary>
    /// The colours in which so many of a deco are bought, and how many in each. A colour costs nothing, so the pieces bought are taken to
    /// be those that came into the room in this editing before those that stood in it already. A floor or a wallpaper is one piece.
    /// </summary>
    public IEnumerable<(int ColorId, int Count)> BoughtColors(int decoId, int count) => (CurrentRoom?.GetAllChilds() ?? [])
        .OrderBy(_originalPieces.Contains)
        .Select(BoughtAs)
        .Where(piece => piece?.DecoId == decoId)
        .DistinctBy(piece => piece!.Value.Whole)
        .Select(piece => piece!.Value.ColorId)
        .Concat(Enumerable.Repeat(0, count))
        .Take(count)
        .CountBy(colorId => colorId)
        .Select(color => (color.Key, color.Value));

    public bool HasChange() => CurrentRoom != null && !IsSameTwoRoomDataString(ParseRoomToDataString(CurrentRoom), _dicOriginalData);

    /// <summary>Builds the room anew from its saved record.</summary>
    public void Reset()
    {
        if (CurrentRoom == null || SavedRoom is not { } saved)
            return;
        ClearCurrent();
        CurrentRoom.RemoveChilds();
        HiveManager.CreateAndApplyARoom(CurrentRoom, saved);
    }

    /// <summary>Takes out everything but the floor and the wallpaper.</summary>
    public void Empty()
    {
        ClearCurrent();
        while (CurrentRoom?.GetAllChilds().Find(deco => !HiveDecoInfo.Of(deco).IsLock) is { } furniture)
            TakeOut(furniture);
    }

    /// <summary>Lays a floor or a wallpaper, books back the one that it replaces, and selects it. The caller books the new one.</summary>
    public void LayGroup(HiveGroupId group)
    {
        if (CurrentRoom == null)
            return;

        // A selected picture must not be judged while it is between the old wall and the new.
        ClearCurrent();
        if (HiveGroupId.Parse(HiveManager.CreateAndApplyAGroup(CurrentRoom, $"{group}")) is { } replaced)
            Recording.RemoveFromRoom(replaced.DecoId);
        SetCurrent(null, $"{group}");
    }

    /// <summary>Applies at once when there is nothing to pay, and otherwise shows the bill.</summary>
    public void CheckApply()
    {
        if (!CanApply)
            return;
        ClearCurrent();
        if (Recording.GetShoppingItems() is { Count: > 0 } cart)
            UIManager.ShowPopup(UIPopupName.HiveEditSubmit, new UIHiveEditSubmitPopup.Param(this, cart));
        else
            Apply();
    }

    /// <summary>Settles the inventory and saves the room. The caller has taken the price of the cart.</summary>
    public void Apply()
    {
        if (!CanApply)
            return;
        ClearCurrent();
        Recording.Settle();
        HiveManager.SaveRoom(CurrentRoom!);
        Reset();
        OnApplied.Raise();
    }

    protected override void OnWake()
    {
        HiveManager.OnDecoCreated.Listen(this, deco => deco.Node.Add(new HiveDecoEdit { AreaManager = AreaManager, EditManager = this }));
        HiveManager.OnGroupIconCreated.Listen(this, icon =>
            icon.Node.Add(new HiveGroupIconEdit { AreaManager = AreaManager, EditManager = this }));
        HiveManager.OnDecoDisplaced.Listen(this, Recording.RemoveFromRoom);
    }

    /// <summary>A piece of furniture is bought by itself, and a member of a floor or a wallpaper as the whole of its group.</summary>
    static (int DecoId, int ColorId, object Whole)? BoughtAs(Deco deco) => deco.ParseInfo<HiveDecoInfo>() switch
    {
        null => null,
        { IsLock: true, GroupId: var groupId } => HiveGroupId.Parse(groupId) is { } group ? (group.DecoId, group.ColorId, groupId!) : null,
        var info => (info.Id, info.Color, deco),
    };

    /// <summary>Removes a deco with all that is on it, and books each of them back.</summary>
    void TakeOut(Deco deco)
    {
        deco.Foreach(each => Recording.RemoveFromRoom(HiveDecoInfo.Of(each).Id), includeMe: true);
        deco.Remove();
    }
}
