/*
 * Shows how many rooms are completed and how many a locked type needs, and tells the row whether
 * it did. Build makes the one line at once, because Setup writes to the first item without looking
 * whether it exists.
 */
namespace ZEF;

/// <summary>The lines that say what opens a locked room type.</summary>
public sealed class UIMainMenuRoomTypeRequire(Node itemContainer) : Component
{
    readonly List<UIMainMenuRoomTypeRequireItem> _lstItems = [];

    public static UIMainMenuRoomTypeRequire Build(Node parent)
    {
        var lines = parent.Column("Requirements", spacing: 0, Anchor.Left);
        var require = lines.Add(new UIMainMenuRoomTypeRequire(lines));
        require.CreateItem();
        return require;
    }

    /// <returns>Whether there is a line to show.</returns>
    public bool Setup(ConfigRoomTypeRecord type, RoomTypeStatus status)
    {
        // Lines are switched off first, since a recycled row may still show one from a locked
        // type.
        DisableAllItems();
        // Only a locked type that opens by a total of completed rooms has a line. Otherwise false
        // lets the row show its progress meter.
        if (status != RoomTypeStatus.Locked || type.UnlockType != RoomTypeUnlockType.TotalCompletedRoom)
            return false;
        _lstItems[0].Node.IsActive = true;
        _lstItems[0].Setup(PlayerDatabase.Instance.Room.TotalCompletedRoom, type.UnlockRequire);
        return true;
    }

    public void DisableAllItems() => _lstItems.ForEach(item => item.Node.IsActive = false);

    public void CreateItem() => _lstItems.Add(UIMainMenuRoomTypeRequireItem.Build(itemContainer));
}
