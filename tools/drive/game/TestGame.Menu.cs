namespace Snugfit.Tools;

// The moves of the menu: its tabs, and the lists of the Room view.
public sealed partial class TestGame
{
    public TestGame OpenTab(UISceneMenu.MenuTab tab)
    {
        var isThemes = tab == UISceneMenu.MenuTab.Theme;
        Click($"Tab{(isThemes ? UISceneMenu.MenuTab.Room : tab)}");
        Settle();
        if (isThemes)
            Click("ByTheme");
        return Settle();
    }

    /// <summary>Records rooms as won, as a play before this visit would have, and enters the menu anew.</summary>
    public TestGame Complete(IEnumerable<ConfigRoomRecord> rooms)
    {
        foreach (var room in rooms)
            PlayerDatabase.Instance.Room.CompleteRoom(room.Id, completedTimeSec: 75, isBonus: false);
        SceneChange.ToMenu();
        return Settle();
    }

    /// <summary>Says OK to whatever the menu announces.</summary>
    public void DismissMessages()
    {
        while (UIManager.GetTopVisiblePopup() != null)
            Tap("MessagePopup/txtOk");
    }

    /// <summary>Turns the wheel until a room type's header is in reach.</summary>
    public UIMainMenuRoomTypeItem RoomTypeRow(int typeId) =>
        WheelTo<UIMainMenuRoomTypeItem>(row => row.RoomTypeData?.RoomTypeRecord.Id == typeId, row => row.RectIconExpandArrow);

    /// <summary>Opens a room's row if need be, and turns the wheel until its tile is in reach.</summary>
    public UIMainMenuRoomItem RoomTile(ConfigRoomRecord room)
    {
        if (RoomTypeRow(room.TypeId) is { RoomTypeData.IsExpand: false } row)
            Click(row.RectIconExpandArrow);
        return WheelTo<UIMainMenuRoomItem>(tile => tile.RoomRecord == room, tile => tile);
    }

    /// <summary>Turns the wheel until a theme's chest is in reach.</summary>
    public UIMainMenuThemeItem ThemeCard(int themeId) =>
        WheelTo<UIMainMenuThemeItem>(card => card.RoomThemeId == themeId, card => card.RewardBox);
}
