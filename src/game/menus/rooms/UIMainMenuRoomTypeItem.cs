/*
 * Shows one room type from the RoomTypeData that the tab hands to Setup, which may come again with
 * another type as the list recycles its rows. Whether a row is open is therefore kept in that data
 * and not here, and clicks to expand or play go to the tab. Setup settles the lock and colour
 * first, then the size, progress, chest and tiles that depend on them. Claiming a reward changes
 * the player's data and then has the tab refresh the rows.
 */
namespace ZEF;

/// <summary>A room type's row: its name, progress and chest or lock, and below them, while it is open, its rooms.</summary>
public sealed partial class UIMainMenuRoomTypeItem : Widget
{
    const int DefaultHeight = 200;
    /// <summary>
    /// One line of the grid, 484 + 22 = 506. A line holds two tiles, so GetExpandHeight rounds the
    /// count up: 3 rooms take 2 lines and add 28 + 2 * 506 = 1040.
    /// </summary>
    const int RoomItemHeight = UIMainMenuRoomItem.Height + Gap;
    const int PaddingHeight = 28;
    const int Gap = 22;

    /// <summary>
    /// Tiles made so far. The list only grows: tiles that the current type has no room for are
    /// switched off and kept for the next one.
    /// </summary>
    readonly List<UIMainMenuRoomItem> _lstAllRoomItem = [];

    public required UIRoomTab RoomTabController { get; init; }
    public required CatalogueCard Card { get; init; }
    public required Label TmpRoomTypeName { get; init; }
    public required Image ImgRoomTypeIcon { get; init; }
    public required UIProcessMeter ProcessMeter { get; init; }
    public required UIMainMenuRoomTypeRequire RequireControler { get; init; }
    public required UIRewardBox RewardBox { get; init; }
    public required VQToggle VqTglPanelLocked { get; init; }
    public required VQToggle VqTglPanelReward { get; init; }
    public required Node RoomExpandArea { get; init; }
    public required Node RoomRoot { get; init; }
    public required LayoutRect RectIconExpandArrow { get; init; }
    public required LayoutRect RectTranExpandLocked { get; init; }
    public required UIButtonLogSelectContent BtnLogSelectContent { get; init; }

    public UIRoomTab.RoomTypeData? RoomTypeData { get; private set; }
    public bool IsLocked { get; private set; }
    public UIMainMenuColor MainColor { get; private set; } = LockedColor;

    /// <summary>From the row's top to the foot of the first room that is still to do; 0 without one.</summary>
    public int NextRoomDepth { get; private set; }

    public static UIMainMenuColor LockedColor => UIMainMenuColor.GetMainColor(MainColorType.Grey);

    static PlayerRoom Rooms => PlayerDatabase.Instance.Room;

    /// <summary>The height that so many rooms add to an open row.</summary>
    public static int GetExpandHeight(int roomCount) => roomCount > 0 ? PaddingHeight + RoomItemHeight * ((roomCount + 1) / 2) : 0;

    /// <summary>
    /// Null switches the row off and leaves its earlier data in place.
    /// </summary>
    public void Setup(UIRoomTab.RoomTypeData? data)
    {
        Node.IsActive = data != null;
        if (data == null)
        {
            Log.Error("Room type null !");
            return;
        }

        var type = data.RoomTypeRecord;
        // The status decides the lock, which is stored with the colour before the calls below,
        // because SetupSize, SetupProcess and the tiles read them.
        var status = Rooms.GetStatusOfRoomType(type.Id);
        (RoomTypeData, IsLocked, MainColor) = (data, status == RoomTypeStatus.Locked, UIMainMenuColor.GetMainColor(type.MainColor));
        TmpRoomTypeName.ShowTerm($"{type.Id}", LocalizationCategory.ConfigRoomTypeName);
        ImgRoomTypeIcon.ShowSprite(ZEFDefine.BundleRoomTypeIcons, $"{type.IconType}");
        SetupSize(data);
        SetupProcess(type, status);
        SetupReward(status);
        RefreshRooms();
        BtnLogSelectContent.Setup(ContentType.RoomTypeList, $"{type.Id}");
    }

    /// <summary>A closed row sets up no tiles, so that only pictures that can be seen are loaded.</summary>
    public void RefreshRooms() => SetupRooms(RoomTypeData is { IsExpand: true } ? RoomTypeData.LstRoomConfigs : []);

    public UIMainMenuRoomItem? GetRoomByIndex(int index) => _lstAllRoomItem.ElementAtOrDefault(index);

    public void SelectRoom(UIMainMenuRoomItem tile) => RoomTabController.SelectRoom(tile);

    public void OnExpandClick()
    {
        if (RoomTypeData == null)
            Log.Error("Not found config roomType !!!");
        else
            RoomTabController.OnItemExpandClick(this);
    }

    /// <summary>
    /// The status is read afresh at the click, so the offer matches the progress at that moment.
    /// Only a completed type whose reward is still unclaimed can be claimed; a locked, unfinished
    /// or already claimed one gets the preview.
    /// </summary>
    public void OnRewardClick()
    {
        if (RoomTypeData?.RoomTypeRecord is not { } type)
            return;
        if (Rooms.GetStatusOfRoomType(type.Id) == RoomTypeStatus.Completed)
            CatalogueActions.OfferReward(type.CompletedReward, ResourceSource.CompleteRoomType, () => Claim(type));
        else
            CatalogueActions.PreviewReward(type.CompletedReward, "txtRewardsPreview");
    }

    // The list may have glided on under the popup and handed this row to another type.
    void Claim(ConfigRoomTypeRecord type)
    {
        Rooms.ClaimRoomTypeReward(type.Id);
        AnalyticsManager.LogClaimRoomTypeReward(type.Id);
        // Comes after the claim, so that the rows read the new status, and before the opening
        // effect, so that setting up the chest again does not follow the effect.
        RoomTabController.Refresh();
        if (RoomTypeData?.RoomTypeRecord == type)
            RewardBox.ShowOpenEffect();
    }

    void SetupSize(UIRoomTab.RoomTypeData data)
    {
        // A type without rooms shows no area even when it is open, in step with GetExpandHeight,
        // which gives 0 for it.
        RoomExpandArea.IsActive = data is { IsExpand: true, LstRoomConfigs.Count: > 0 };
        RectTranExpandLocked.IsActive = IsLocked;
        // A negative Y scale mirrors the arrow, so it points the other way while the row is open.
        RectIconExpandArrow.LocalScale = new Vector2(1, data.IsExpand ? -1 : 1);
        LayoutRect.Size = LayoutRect.Size with { Y = DefaultHeight + (data.IsExpand ? GetExpandHeight(data.LstRoomConfigs.Count) : 0) };
    }

    void SetupProcess(ConfigRoomTypeRecord type, RoomTypeStatus status)
    {
        var (completed, total) = (Rooms.GetCompletedRoomInType(type.Id), Rooms.GetTotalRoomInType(type.Id));
        // The divisor is at least 1, so a type without rooms gives 0 and not NaN. With 3 of 8
        // rooms completed the meter gets 0.375 and the text 3/8.
        ProcessMeter.Setup((float)completed / Math.Max(total, 1), $"{completed}/{total}");
        // The meter and the requirement line share one place in the header, so the meter is shown
        // just when the requirement reports that it has no line. A locked type with another kind
        // of condition thus keeps its meter.
        ProcessMeter.Node.IsActive = !RequireControler.Setup(type, status);
        (IsLocked ? VqTglPanelLocked : VqTglPanelReward).Show();
        Card.Paint(IsLocked ? LockedColor : MainColor, TmpRoomTypeName);
    }

    /// <summary>
    /// Locked and unfinished types both fall to the preview state.
    /// </summary>
    void SetupReward(RoomTypeStatus status)
    {
        var state = status switch
        {
            RoomTypeStatus.Completed => UIRewardBox.State.ReadyToOpen,
            RoomTypeStatus.GotReward => UIRewardBox.State.Opened,
            _ => UIRewardBox.State.Preview,
        };
        RewardBox.Setup(state, OnRewardClick);
    }

    /// <summary>
    /// A closed row passes an empty list here, which hides its tiles and leaves it without a next
    /// room.
    /// </summary>
    void SetupRooms(IReadOnlyList<ConfigRoomRecord> rooms)
    {
        while (_lstAllRoomItem.Count < rooms.Count)
            _lstAllRoomItem.Add(RoomRoot.Instantiate(root => UIMainMenuRoomItem.Build(root, this)));

        // -1 when the type is locked, has no rooms to show or has them all completed; no tile then
        // gets the invitation.
        var next = IsLocked ? -1 : rooms.ToList().FindIndex(room => !Rooms.IsCompletedRoom(room.Id));
        // Counts whole lines down to the one that holds the room, with the foot padding. For index
        // 2, the third room, that is 200 + 1040 = 1240.
        NextRoomDepth = next < 0 ? 0 : DefaultHeight + GetExpandHeight(next + 1);
        foreach (var (index, tile) in _lstAllRoomItem.Index())
        {
            tile.Node.IsActive = index < rooms.Count;
            if (index < rooms.Count)
                tile.Setup(rooms[index].Id, isNext: index == next);
        }
    }
}
