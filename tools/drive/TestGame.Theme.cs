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
        var strip = The<UIThemeRoomScroll>();
        Until(() =>
        {
            if (Cell() != null)
                return true;
            Wheel(CenterOf(strip), notches: -1);
            Wait(0.6f);
            return false;
        });
        Click(Cell()!);
        return Settle();

        UIThemeRoomScrollItem? Cell() => All<UIThemeRoomScrollItem>().FirstOrDefault(cell => cell.RoomRecord == room && IsReachable(cell));
    }
}
