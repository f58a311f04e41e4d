namespace Snugfit.Game;

/// <summary>A slot of the home's lattice. A tap on it offers the unlock of a room there, or opens its room in the editor.</summary>
public sealed partial class HiveRoomShadow : IsoObject, ITouchShape
{
    public required HiveManager HiveManager { get; init; }
    public required BottomMenuUI BottomMenuUI { get; init; }

    /// <summary>The ghost of a room, with the two markers on it; it shows while the slot is empty.</summary>
    public required Node ObjVacancy { get; init; }

    public required Node ObjPlusBuyable { get; init; }
    public required Node ObjPlusNotEnoughPrice { get; init; }
    public HiveShadowInfo? Info { get; private set; }

    public static bool IsOpenHive => HiveDefine.RequireCompletedRoomTypeBeforeOpenHive.All(type =>
        PlayerDatabase.Instance.Room.GetStatusOfRoomType(type) is RoomTypeStatus.Completed or RoomTypeStatus.GotReward);

    /// <summary>The world point in the middle of the hexagon that its floor and walls make.</summary>
    public Vector2 Middle => Node.ToWorld(Outline.Center);

    public void Setup(HiveShadowInfo? info)
    {
        if (info == null)
            return;
        Node.IsActive = true;
        Info = info;
        Position = new Vector3(info.IsoPos, 0);
        ObjVacancy.IsActive = info.Room == null;
    }

    public void OnTapEvent(Gesture gesture)
    {
        if (Info == null || gesture.State != GestureState.Ended)
            return;

        AudioName.Tap.Play();
        if (!IsOpenHive)
            BottomMenuUI.ExplainLock(LocalizationManager.GetString("txtUnlockHiveMessage", LocalizationCategory.SceneMenu));
        else if (Info.Room == null)
            UIManager.ShowPopup(UIPopupName.HiveUnlockRoom, new UIHiveUnlockRoomPopup.Param(Info.IsoPos, HiveManager));
        else if (HiveManager.LacksContent)
            UIManager.ShowAlertMessage(LocalizationManager.GetString("txtInvalidRoom", LocalizationCategory.SceneRoom));
        else
            BottomMenuUI.ViewManager.ShowView(UIHiveEditView.ViewName, Info.Room);
    }

    // The hexagon's slanted sides rise by half of what they run.
    bool ITouchShape.Covers(Vector2 worldPoint) =>
        Vector2.Dot(Vector2.Abs(worldPoint - Middle), new Vector2(0.5f, 1)) <= Outline.Height / 2;
}
