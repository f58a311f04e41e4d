/*
 * Clicks, drags and turns the room shortly after something has closed or been placed, while its
 * animation may still be running, and checks that the input takes effect. The waits are therefore
 * part of what is tested: a Settle in their place would let the animations end and leave nothing
 * to prove. Buttons are found by name in the scene tree, so the click goes to their place even if
 * something covers them.
 */
namespace Snugfit.Tests;

/// <summary>A click on what is drawn ready to act acts, however soon after something closed, turned or was placed.</summary>
public class ClosingMomentTests
{
    /// <summary>
    /// Steps of a tenth of a second reach from the middle of the closing to well after it, so a
    /// short gap in which clicks are lost cannot slip between the cases.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.2f)]
    [InlineData(0.3f)]
    [InlineData(0.4f)]
    [InlineData(0.5f)]
    [InlineData(0.6f)]
    [InlineData(0.7f)]
    [InlineData(0.8f)]
    [InlineData(0.9f)]
    [InlineData(1.0f)]
    public void The_gear_opens_the_settings_at_any_moment_after_the_wonders_tip_is_closed(float seconds)
    {
        using var game = TestGame.Returning().OpenTab(UISceneMenu.MenuTab.Wonder);
        game.Click(Button(game, "Info"));
        // Long enough for the tip to open, as the next line confirms; without it the click on the
        // centre might find nothing to close.
        game.Wait(0.6f);
        Assert.True(UITooltipManager.Instance.IsShow);

        game.Click(Screen.Center);
        game.Wait(seconds);
        game.Click(Button(game, "Settings"));
        game.Wait(1.5f);

        Assert.False(UITooltipManager.Instance.IsShow);
        Assert.IsType<UISettingPopup>(UIManager.GetTopVisiblePopup());
    }

    [Fact]
    public void The_wonders_tip_opens_again_at_a_click_on_its_button_while_it_closes()
    {
        using var game = TestGame.Returning().OpenTab(UISceneMenu.MenuTab.Wonder);
        var info = Button(game, "Info");
        game.Click(info);
        game.Wait(0.6f);

        game.Click(Screen.Center);
        game.Wait(0.1f);
        game.Click(info);
        game.Wait(1);

        Assert.True(UITooltipManager.Instance.IsShow);
        // Full size shows that the opening ran to its end and was not left half shrunk by the
        // closing it interrupted.
        Assert.Equal(Vector2.One, UITooltipManager.Instance.Content.LocalScale);
    }

    [Fact]
    public void A_click_just_after_a_dialog_is_closed_reaches_what_it_uncovers()
    {
        using var game = TestGame.Returning().Tap("Settings");

        game.Click("Close");
        // No frame is waited for after "Close", so the dialog may still be on its way out when
        // this click lands.
        game.Click(Button(game, "TabShop"));
        game.Settle();

        Assert.True(game.The<UIMainMenuShopView>().IsVisible());
        Assert.Null(UIManager.GetTopVisiblePopup());
    }

    [Fact]
    public void A_drag_of_the_room_just_after_its_picture_is_closed_moves_the_room()
    {
        using var game = TestGame.InRoom(RoomFixture.PlainRoom);
        game.Wheel(Screen.Center, 5);
        game.Click("Preview");
        game.Wait(1);
        // Taken after the picture has opened, so the difference found at the end comes from the
        // drag and not from the wheel.
        var view = game.Puzzle.MainCamera.View;

        game.Click(Screen.Center);
        game.Drag(Screen.Center, Screen.Center + new Vector2(200, 0));

        Assert.False(game.Puzzle.ViewRoomPlay.UIPreview.IsShowing);
        Assert.NotEqual(view, game.Puzzle.MainCamera.View);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rotate_turns_the_room_at_every_click_in_the_three_seconds_after_a_placement(bool inOneFrame)
    {
        using var game = TestGame.InRoom(RoomFixture.PlainRoom);
        var (area, rotate) = (game.Puzzle.AreaManager, game.CenterOf(game.Puzzle.ViewRoomPlay.BtnRotate));
        // The three seconds count from a placement, so the test first makes sure that one piece
        // has really been placed.
        Assert.True(game.Solver.PlaceOne());
        Assert.Equal(1, game.Puzzle.FillCount);

        // Measured by the game's clock, because the clicks take up time as well as the waits.
        for (var start = game.Runtime.Clock.Real; game.Runtime.Clock.Real - start < 3;)
        {
            var (before, clickedAt) = (area.WorldDirect, game.Runtime.Clock.Real);
            if (inOneFrame)
                game.ClickInOneFrame(rotate);
            else
                game.Click(rotate);
            // Checked before the wait, so a turn that comes late counts as a lost click.
            Assert.NotEqual(before, area.WorldDirect);
            // Waits for what is left of a tenth of a second: after a click that took 0.04 s, 0.06
            // s. That gives about thirty clicks in the three seconds.
            game.Wait(0.1f - (float)(game.Runtime.Clock.Real - clickedAt));
        }
    }

    // Whatever may lie on top of it.
    static LayoutRect Button(TestGame game, string name) =>
        game.Runtime.Scenes.Root.Subtree().OfType<LayoutRect>().First(node => node.Name == name && node.IsActiveInHierarchy);
}
