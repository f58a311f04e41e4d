namespace Snugfit.Tools;

// The moves of the theme scene.
public sealed partial class TestGame
{
    /// <summary>From anywhere in the menu to a theme's map.</summary>
    public TestGame OpenTheme(int themeId)
    {
        Click(OpenTab(UISceneMenu.MenuTab.Theme).ThemeCard(themeId).Card.Title);
        Until(() => SceneChange.IsIn(ZEFDefine.SceneName.scene_theme));
        return Settle();
    }

    /// <summary>Turns the wheel over the strip under the map until a room is in reach, and clicks it.</summary>
    public TestGame TapThemeRoom(ConfigRoomRecord room)
    {
        Click(WheelTo<UIThemeRoomScrollItem>(cell => cell.RoomRecord == room, cell => cell));
        return Settle();
    }
}
