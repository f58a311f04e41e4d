/*
 * Walks through one long visit in a single game: tabs, stacked dialogs, the quit question, the
 * loading screen and a look around a room. Each stage starts from what the one before left behind,
 * so a popup left open early on makes later checks fail. The order therefore matters when stages
 * are added or moved.
 */
namespace Snugfit.Tests;

/// <summary>What every screen stands on, met the way a player meets it: by mouse and keys, in one visit.</summary>
public class FrameTests
{
    [Fact]
    public void A_visit_switches_tabs_stacks_dialogs_answers_questions_and_looks_around_a_room_opened_behind_the_loading_screen()
    {
        using var game = TestGame.Returning();

        game.OpenTab(UISceneMenu.MenuTab.Shop);
        Assert.True(game.Find<UIMainMenuShopView>()!.IsVisible());
        game.OpenTab(UISceneMenu.MenuTab.Room);
        Assert.True(game.Find<UIMainMenuRoomView>()!.IsVisible());

        game.Tap("Settings").Tap("Our pages");
        Assert.IsType<UISocialPopup>(UIManager.GetTopVisiblePopup());
        // One press closes just the upper dialog; the settings beneath it need a press of their
        // own.
        game.PressKey(Key.Back);
        game.Settle();
        Assert.IsType<UISettingPopup>(UIManager.GetTopVisiblePopup());
        game.PressKey(Key.Back);
        game.Settle();
        Assert.Null(UIManager.GetTopVisiblePopup());

        // A question answered, then one waved away: neither quits.
        game.PressKey(Key.Back);
        Assert.Contains(QuitQuestion, game.Settle().Texts);
        game.Tap("Cancel");
        Assert.DoesNotContain(QuitQuestion, game.Texts);
        game.PressKey(Key.Back);
        game.Settle().Click(BareUI.Outside);
        Assert.DoesNotContain(QuitQuestion, game.Settle().Texts);
        Assert.False(game.Runtime.QuitRequested);

        var overlay = PomeliSceneManager.Instance.OverlayLoading.Node;
        game.Click(game.RoomTile(FirstRoom));
        // The overlay must be up before the scene changes and still be up when the room is the
        // current scene, so that the player does not see the room being put together.
        game.Until(() => overlay.IsActive);
        game.Until(() => SceneChange.IsIn(ZEFDefine.SceneName.scene_room));
        Assert.True(overlay.IsActive);
        game.Settle();
        Assert.False(overlay.IsActive);

        var (panZoom, camera) = (game.Puzzle.VqPanZoom, game.Puzzle.MainCamera.Node);
        var (zoom, place) = (panZoom.Zoom, camera.Position);
        game.Wheel(Screen.Center, 5);
        // Turning the wheel by a positive amount lowers Zoom.
        Assert.True(panZoom.Zoom < zoom);
        game.Drag(Screen.Center, Screen.Center + new Vector2(150, 0));
        // The camera moves left when the drag goes right, so the room follows the hand.
        Assert.True(camera.Position.X < place.X);
    }
}
