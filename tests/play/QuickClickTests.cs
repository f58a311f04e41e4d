/*
 * Sends clicks whose press and release fall within one frame to buttons, tiles, a language label
 * and the furniture of the home. Each test finds a point on the screen, clicks it through
 * ClickInOneFrame and then reads the state that the click should have changed. Some cases guard
 * against a click that is lost, others against one that is also heard by what opens under it.
 */
using static Snugfit.Tests.HomeFixture;

namespace Snugfit.Tests;

/// <summary>A press and a release that reach the game in one frame are a click, whatever hears it.</summary>
public class QuickClickTests
{
    [Fact]
    public void A_button_and_a_tile_of_the_menu_take_a_click_of_one_frame()
    {
        using var game = TestGame.Returning();

        game.ClickInOneFrame(game.CenterOf(game.Reachable("Shop")!));
        Assert.True(game.Settle().Find<UIMainMenuShopView>()!.IsVisible());
        game.OpenTab(UISceneMenu.MenuTab.Room);
        game.ClickInOneFrame(game.CenterOf(game.RoomTile(FirstRoom)));
        game.Until(() => SceneChange.IsIn(ZEFDefine.SceneName.scene_room));
    }

    [Fact]
    public void Rotate_turns_the_room_at_every_click_of_one_frame_also_after_the_heavy_frame_of_the_last_turn()
    {
        using var game = TestGame.InRoom(RoomFixture.PlainRoom);
        var area = game.Puzzle.AreaManager;
        var rotate = game.CenterOf(game.Puzzle.ViewRoomPlay.BtnRotate);

        // Select is lazy, so the clicks happen as the assertion walks through the results. The
        // direction must change at every click: one that was missed or counted twice would show
        // the same direction two times running.
        var seen = Enumerable.Range(0, 4).Select(_ =>
        {
            game.ClickInOneFrame(rotate);
            return area.WorldDirect;
        });

        Assert.Equal([IsoDirect.FR, IsoDirect.FL, IsoDirect.FR, IsoDirect.FL], seen);
    }

    [Theory]
    [InlineData("en", 1)]
    [InlineData("en", 2)]
    [InlineData("vi", 1)]
    [InlineData("vi", 2)]
    public void A_click_of_one_frame_on_language_shows_the_list_and_chooses_none_of_it(string language, int clicks)
    {
        using var game = TestGame.Returning();
        LocalizationManager.Store.SetLanguage(language);
        game.Tap("Settings");

        // With two clicks, the second comes down on the same point after the first has asked for
        // the list. The language must still be the one set above.
        game.ClickInOneFrame(game.CenterOf(game.Reachable("SettingPopup/lblLanguage")!), clicks);
        game.Wait(1);

        Assert.True(game.The<UISelectLanguage>().Node.IsActiveInHierarchy);
        Assert.Equal(language, LocalizationManager.Store.CurrentLanguageCode);
        Assert.True(SceneChange.IsIn(ZEFDefine.SceneName.scene_menu));
    }

    [Fact]
    public void The_home_takes_a_click_of_one_frame_on_a_room_tile_and_on_the_toolkit_that_lets_the_world_hear_it_too()
    {
        // The block disposes of the first game before Editing starts the second.
        using (var home = TestGame.Returning().VisitHome())
        {
            home.ClickInOneFrame(TestGame.OnScreen(home.SlotsInView.First().Middle));
            Assert.NotNull(home.Settle().Find<UIMessageBox>());
        }

        using var game = Editing((1, Table, 4, 4, 1));
        var table = game.Piece(Table);
        game.ClickInOneFrame(game.PointOn(table));
        // Lets two frames pass after the piece is clicked, because the next line needs the Rotate
        // button within reach.
        game.Step(2);
        game.ClickInOneFrame(game.CenterOf(game.Reachable("Rotate")!));
        Assert.Equal(IsoDirect.FR, table.WorldDirect);
    }
}
