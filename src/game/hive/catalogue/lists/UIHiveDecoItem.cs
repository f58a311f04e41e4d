using static Snugfit.Game.UIHiveDecoFilters;

namespace Snugfit.Game;

/// <summary>A deco in the catalogue, with its stock, price or lock. A tap puts it in the room, and an upward drag pulls it out.</summary>
public sealed partial class UIHiveDecoItem : Widget
{
    /// <summary>Where a tapped wall piece starts, from the room's place.</summary>
    static readonly Vector3 WallStart = new(HiveDefine.RoomSize - 1, 7, 7);

    // Counts the steps that begin or end a pull, so that a deco which arrives late can tell that its pull is over.
    int _pull;

    public required HiveFingerRaycaster Raycaster { get; init; }
    public required HiveDecoPicture Picture { get; init; }
    public required HivePriceTag Tag { get; init; }
    public required VQToggle Locked { get; init; }
    public required VQToggle Unlocked { get; init; }

    /// <summary>What it shows; null while it is hidden.</summary>
    public Info? Entry { get; private set; }

    HiveEditManager EditManager => Raycaster.EditManager;

    public void Setup(Info? info)
    {
        Entry = info;
        Node.IsActive = info != null;
        if (info == null)
            return;

        Picture.Show(info.Record.Id);
        Picture.Icon.ImgIcon.Alpha = info.FilterResult == FilterResult.Lock ? 0.55f : 1;
        if (info.FilterResult == FilterResult.Lock)
            Locked.Show();
        else
            SetupPriceField(info);
    }

    public void OnTapItem(Gesture gesture)
    {
        if (gesture.State != GestureState.Ended || Entry is not { Record.Id: var id } || !EditManager.TakesInput)
            return;

        if (Entry.FilterResult == FilterResult.Lock)
        {
            var themeId = ConfigManager.ConfigDeco.GetDecoById(id)?.ThemeId ?? 0;
            HiveUtils.ShowRequirement(ConfigManager.ConfigHiveThemeUnlock.GetThemeById(themeId));
        }
        else if (HiveGroupId.IsGroupDeco(id))
        {
            EditManager.LayGroup(new HiveGroupId(id, 0));
            EditManager.Recording.AddToRoom(id);
        }
        else
        {
            Place(id).Forget();
        }
    }

    public void OnPanUpdate(Gesture gesture)
    {
        if (gesture.State != GestureState.Executing)
            _pull++;
        var isPull = gesture is { State: GestureState.Began, DeltaY: > 0 } && gesture.DeltaY >= 0.5f * MathF.Abs(gesture.DeltaX);
        if (isPull && Entry is { FilterResult: not FilterResult.Lock } && EditManager.TakesInput)
            Pull(Entry.Record.Id, gesture).Forget();
    }

    /// <summary>On the right wall for what hangs, and otherwise in the middle of the view.</summary>
    public Vector3 GetPositionForNewDeco(bool isWallHang) => isWallHang && EditManager.CurrentRoom is { } room
        ? room.Position + WallStart
        : IsoWorld.ScreenToIso(FingerEventSystem.GetWorldPos(Screen.Center));

    void SetupPriceField(Info info)
    {
        Unlocked.Show();
        if (info.InventoryCount > 0)
            Tag.ShowStock(info.InventoryCount);
        else
            Tag.ShowPrice(info.Record, count: 1);
    }

    async Task Place(int decoId)
    {
        if (Admit(await EditManager.HiveManager.CreateADeco(decoId, 0), decoId, isWanted: true) is not { } edit)
            return;
        edit.Deco.Position = GetPositionForNewDeco(edit.Deco.IsWallHang);
        edit.StartMove();
        edit.EndMove();
    }

    async Task Pull(int decoId, Gesture pan)
    {
        var (pull, world) = (_pull, EditManager.HiveManager);
        var deco = await (HiveGroupId.IsGroupDeco(decoId) ? world.CreateAGroupIcon(decoId, 0) : world.CreateADeco(decoId, 0));
        if (Admit(deco, decoId, isWanted: pull == _pull && pan.State != GestureState.Possible) is not { } edit)
            return;
        edit.PickUp(pan);
        Raycaster.SetDragSelected(edit.Node.Get<FingerEventObjectTrigger>());
    }

    /// <summary>Selects and books a new deco; or discards it, when the player has moved on while its atlas loaded.</summary>
    HiveDecoEdit? Admit(Deco? deco, int decoId, bool isWanted)
    {
        if (deco?.Node.Get<HiveDecoEdit>() is not { } edit || !isWanted || !EditManager.TakesInput)
        {
            deco?.Remove();
            return null;
        }

        deco.Info = new HiveDecoInfo { Id = decoId };
        EditManager.SetCurrent(edit, null);
        EditManager.Recording.AddToRoom(decoId);
        return edit;
    }

    /// <summary>One entry of the catalogue.</summary>
    /// <param name="InventoryCount">The working stock when the list was made.</param>
    public sealed record Info(ConfigHiveShopRecord Record, int InventoryCount, FilterResult FilterResult);
}
