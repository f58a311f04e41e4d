/*
 * Shows one room of a theme, with a lock over it while it cannot be played. A click goes to
 * Choose, which is static so that it can serve any room, with or without a tile. A locked room
 * brings an alert that names its room type. An open one has its layout loaded, is offered in a
 * popup and is entered from there.
 */
namespace ZEF;

/// <summary>One room in a theme's strip.</summary>
public sealed class UIThemeRoomScrollItem : Widget
{
    public const float Side = 270;

    public required UIRoomPreviewItem Preview { get; init; }
    public required Node ObjLocked { get; init; }
    public ConfigRoomRecord? RoomRecord { get; private set; }

    static PlayerRoom Rooms => PlayerDatabase.Instance.Room;

    public static UIThemeRoomScrollItem Build(Node parent)
    {
        var button = parent.Pressable("Room", out var body).At(Anchor.Left, 0, 4, Side, Side);
        var item = button.Node.Add(new UIThemeRoomScrollItem
        {
            Preview = UIRoomPreviewItem.Build(body, showsName: false),
            ObjLocked = body.Seal("Locked", Glyph.Lock, Palette.Grey),
        });
        button.Listen(item, item.OnClick);
        return item;
    }

    public void Setup(ConfigRoomRecord? room)
    {
        // A null room hides the tile, and RoomRecord keeps the room it had.
        Node.IsActive = room != null;
        if (room == null)
            return;
        RoomRecord = room;
        Preview.Setup(room.Id, Rooms.IsCompletedRoom(room.Id));
        ObjLocked.IsActive = IsLocked(room);
    }

    public void OnClick()
    {
        if (RoomRecord != null)
            Choose(RoomRecord);
    }

    /// <summary>Offers to play a room of a theme, or says which room type must be opened first.</summary>
    internal static void Choose(ConfigRoomRecord room, Action? beforePlay = null)
    {
        if (!IsLocked(room))
        {
            // Not awaited: the click returns at once, and the popup follows when the layout has
            // loaded.
            Offer(room, beforePlay).Forget();
            return;
        }

        var type = LocalizationManager.GetString($"{room.TypeId}", LocalizationCategory.ConfigRoomTypeName);
        var text = LocalizationManager.GetString("txtNeedUnlockRoomType", LocalizationCategory.SceneTheme, type);
        UIManager.ShowAlertMessage(text, AlertType.Error);
    }

    /// <summary>
    /// Either condition opens a room, so a completed one stays playable even if it does not count
    /// as unlocked.
    /// </summary>
    static bool IsLocked(ConfigRoomRecord room) => !Rooms.IsCompletedRoom(room.Id) && !Rooms.IsRoomUnlocked(room.Id);

    // The popup charges before it plays, so it is shown only for a room whose layout is at hand.
    static async Task Offer(ConfigRoomRecord room, Action? beforePlay)
    {
        // Without a layout no popup appears. The combined action runs beforePlay first and then
        // enters the room; adding to a null beforePlay leaves just the second step.
        if (await CatalogueActions.LoadLayout(room.Id) is { } layout)
            CatalogueActions.OfferRoom(room, beforePlay + (() => PlayFillShadowGame(room, layout)));
    }

    static void PlayFillShadowGame(ConfigRoomRecord room, string layout)
    {
        AnalyticsManager.LogEvent(AnalyticEventID.open_room_in_theme, AnalyticParam.id, $"{room.Id}");
        CatalogueActions.EnterRoom(room, layout);
    }
}
