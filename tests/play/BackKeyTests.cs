/*
 * Presses the back key in the menu, in a room and over things that block input, and checks whether
 * a question appears, goes away or is left out. A press that opens something is followed by Settle
 * or Wait before the check, as popups take time to appear.
 */
namespace Snugfit.Tests;

public class BackKeyTests
{
    [Fact]
    public void In_the_menu_it_asks_before_quitting_and_a_second_press_takes_the_question_back()
    {
        using var game = TestGame.Returning();
        game.PressKey(Key.Back);
        Assert.Contains(QuitQuestion, game.Settle().Texts);
        game.PressKey(Key.Back);
        Assert.DoesNotContain(QuitQuestion, game.Settle().Texts);
        Assert.False(game.Runtime.QuitRequested);

        game.PressKey(Key.Back);
        game.Settle().Click("OK");
        Assert.True(game.Runtime.QuitRequested);
    }

    [Theory]
    [InlineData("tutorial")]
    [InlineData("blocker")]
    [InlineData("loading")]
    [InlineData("scene change")]
    [InlineData("opening popup")]
    public void It_is_ignored_while_something_must_not_be_interrupted(string what)
    {
        // The lesson of the menu, where the key would otherwise ask whether to quit.
        using var game = what == "tutorial" ? TestGame.AtLesson(TutorialStepType.SecondRoomEnergy) : TestGame.Returning();
        // The tutorial case needs no action, since the lesson it starts in is itself what must not
        // be interrupted.
        Action? begin = what switch
        {
            "tutorial" => null,
            "blocker" => () => UIInputBlockingPanel.Instance.Show(showLoadingIcon: false),
            "loading" => () => UIManager.ShowLoading(),
            "scene change" => () => SceneChange.ToMenu(),
            _ => () => UIManager.ShowPopup(UIPopupName.Reward, new UIRewardDlg.Param()),
        };

        begin?.Invoke();
        // Pressed straight after the action, with no frame waited for by the test, so the popup or
        // scene change has only just begun.
        game.PressKey(Key.Back);
        game.Wait(1);

        Assert.Null(UIManager.Instance.GetPopup(UIPopupName.MessageBox));
    }

    [Fact]
    public void In_a_room_it_asks_about_leaving_the_room_and_after_the_win_it_does_nothing()
    {
        using var game = TestGame.InRoom(ZEFTutorialDefine.SecondRoomId);
        game.PressKey(Key.Back);
        Assert.NotNull(game.Settle().Find<UIMessageBox>());
        Assert.DoesNotContain(QuitQuestion, game.Texts);
        // Takes the question back, so that the room can be played to its win.
        game.PressKey(Key.Back);

        game.Settle().WinAndCelebrate();
        game.PressKey(Key.Back);
        Assert.Null(game.Settle().Find<UIMessageBox>());
    }

    [Fact]
    public void It_closes_the_sign_in_sheet_which_stands_above_the_blocker()
    {
        using var game = TestGame.Returning();
        UIInputBlockingPanel.Instance.Show(showLoadingIcon: true);
        // Hide is handed over as the callback, so the blocker is still up when the key is pressed
        // and the key has to reach the sheet above it.
        AuthenManager.Instance.SignInSocialNetwork(UIInputBlockingPanel.Instance.Hide);
        game.Wait(1);

        game.PressKey(Key.Back);
        game.Wait(1);

        Assert.Null(game.Find<UISignInSheet>());
    }
}
