/*
 * Fills a tile from a room's config and the player's progress, and passes clicks on. Setup stores
 * the record, texts and picture, then sets IsCompleted, whose setter repaints the tile through
 * SetupStatus. The lock and the main colour are read from Controller, so the row must have settled
 * its own state before it sets up its tiles. Tiles are reused for other rooms, so Setup has to
 * reset whatever depends on the room.
 */
namespace ZEF;

/// <summary>A room's tile in its type's row: grey with its price until it is completed, then in colour.</summary>
public sealed partial class UIMainMenuRoomItem : Widget
{
    public required UIMainMenuRoomTypeItem Controller { get; init; }
    public required UIRoomPreviewImage ImgRoomPreview { get; init; }
    public required Label TxtRoomName { get; init; }
    public required Box ImgTitleBg { get; init; }

    /// <summary>The tile's face; its border is the outline.</summary>
    public required Box ImgBgOutline { get; init; }

    public required Node Price { get; init; }
    public required Label TxtPrice { get; init; }
    public required Node CompletedMark { get; init; }
    public required Node LockedMark { get; init; }

    /// <summary>Invites the player into the first room of a type that is still to do.</summary>
    public required Node NextMark { get; init; }

    public required UIButtonLogSelectContent BtnLogSelectContent { get; init; }
    public Color TitleLockedColor { get; init; } = Palette.SoftInk;
    public Color TitleUnlockedColor { get; init; } = Palette.Ink;
    public Color TitleCompletedColor { get; init; } = Color.White;

    public ConfigRoomRecord? RoomRecord { get; private set; }

    /// <summary>
    /// The setter repaints even when the value stays the same, because the row's lock or colour may
    /// have changed since the last time.
    /// </summary>
    public bool IsCompleted
    {
        get;
        set
        {
            field = value;
            SetupStatus();
        }
    }

    static PlayerRoom Rooms => PlayerDatabase.Instance.Room;

    /// <summary>
    /// A room without a config is logged and leaves the tile as it was, with its earlier record.
    /// </summary>
    public void Setup(int roomId, bool isNext = false)
    {
        if (ConfigManager.ConfigRoom.GetById(roomId) is not { } room)
        {
            Log.Error("Room config null! ");
            return;
        }

        RoomRecord = room;
        TxtRoomName.ShowTerm($"{roomId}", LocalizationCategory.ConfigRoomName);
        TxtPrice.Text = $"{Rooms.GetEnergyCost(roomId)}";
        NextMark.IsActive = isNext;
        SetupPreviewImage(roomId);
        IsCompleted = Rooms.IsCompletedRoom(roomId);
        BtnLogSelectContent.Setup(ContentType.RoomList, $"{roomId}");
    }

    /// <summary>
    /// In an open type the row passes the tile on to the tab, which starts the room. In a locked
    /// one the click only tells how many rooms are completed and how many the type needs.
    /// </summary>
    public void OnClick()
    {
        if (!Controller.IsLocked)
        {
            Controller.SelectRoom(this);
            return;
        }

        var needed = Controller.RoomTypeData?.RoomTypeRecord.UnlockRequire;
        var text = LocalizationManager.GetString("txtCompleteConditions", LocalizationCategory.SceneMenu, Rooms.TotalCompletedRoom, needed);
        UIManager.ShowAlertMessage(text, AlertType.Error);
    }

    /// <summary>
    /// Both branches are needed on a reused tile: the locked effect left by an earlier room has to
    /// be taken off for a completed one.
    /// </summary>
    void SetupPreviewImage(int roomId)
    {
        ImgRoomPreview.Setup(roomId);
        if (Rooms.IsCompletedRoom(roomId))
            ImgRoomPreview.RemoveAllEffect();
        else
            ImgRoomPreview.ShowLockedEffect(needFlip: false);
    }

    void SetupStatus()
    {
        var colors = IsCompleted ? Controller.MainColor : UIMainMenuRoomTypeItem.LockedColor;
        ImgBgOutline.BorderColor = colors.ItemOutlineColor;
        ImgTitleBg.Color = IsCompleted ? colors.SprTitleBg.Face : colors.SprTitleBg.Wash;
        // Completion is tested before the lock, so a completed room keeps its coloured title even
        // if its type counts as locked.
        TxtRoomName.Color = IsCompleted ? TitleCompletedColor : Controller.IsLocked ? TitleLockedColor : TitleUnlockedColor;
        TxtRoomName.OutlineColor = IsCompleted ? colors.SprTitleBg.Lip : Color.Clear;

        CompletedMark.IsActive = IsCompleted;
        LockedMark.IsActive = Controller.IsLocked;
        // The price shows only where energy would be spent: a completed room is replayed for
        // nothing and a locked one cannot be started.
        Price.IsActive = !IsCompleted && !Controller.IsLocked;
    }
}
