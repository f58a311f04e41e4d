/*
 * Shows whichever room the popup holds at the index that Setup is given, so one card can serve
 * many rooms as the list recycles its rows.
 */
namespace ZEF;

/// <summary>The card of one room in a theme's preview.</summary>
public sealed class UIThemePreviewItem(UIThemePreviewPopup controller, UIRoomPreviewItem roomPreviewItem) : Widget
{
    public static Vector2 CardSize => new(416, 480);

    public ConfigRoomRecord? RoomRecord { get; private set; }

    public static UIThemePreviewItem Build(Node parent, UIThemePreviewPopup controller)
    {
        var button = parent.Pressable("Room", out var body).Sized(CardSize.X, CardSize.Y);
        // The widget goes on the button's own node, so that switching Node off in Setup takes away
        // the card and its click area together.
        var item = button.Node.Add(new UIThemePreviewItem(controller, UIRoomPreviewItem.Build(body)));
        button.Listen(item, item.OnItemClick);
        return item;
    }

    /// <summary>Past the theme's last room the card is hidden.</summary>
    public void Setup(int index)
    {
        RoomRecord = controller.GetRecordByIndex(index);
        // With five rooms, index 5 has no record, so the second card of the last row goes.
        Node.IsActive = RoomRecord != null;
        if (RoomRecord is { Id: var roomId })
            roomPreviewItem.Setup(roomId, PlayerDatabase.Instance.Room.IsCompletedRoom(roomId));
    }

    public void OnItemClick()
    {
        // Hiding the popup is left to Choose, through beforePlay, so a tap that doesn't lead to
        // play can leave it open.
        if (RoomRecord != null)
            UIThemeRoomScrollItem.Choose(RoomRecord, beforePlay: () => controller.Hide());
    }
}
