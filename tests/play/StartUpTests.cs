/*
 * Follows a launch from its first frame to the first scene. The tests step the game by hand with
 * Until or Step instead of settling it, because they look at moments in between: the choice of the
 * scene, the loading screen, a failure during login. Tutorial reads the player of the running
 * game, so it is of use only after a launch.
 */
namespace Snugfit.Tests;

public class StartUpTests
{
    static PlayerTutorial Tutorial => Player.Tutorial;

    [Theory]
    [InlineData(0, TutorialBigStepType.FirstRoom)]
    [InlineData(1, TutorialBigStepType.SecondRoom)]
    [InlineData(2, TutorialBigStepType.None)]
    public void The_first_scene_is_where_the_tutorial_was_left(int stepsFinished, TutorialBigStepType due)
    {
        using var game = TestGame.Launch();
        // The steps have to be finished after the tutorial is loaded and before the first change
        // of scene, which is chosen by them.
        game.Until(() => Tutorial.IsLoaded);
        foreach (var step in ZEFTutorialDefine.ListBigStepSorting.Take(stepsFinished))
            Tutorial.FinishBigStep(step);

        game.Until(() => PomeliSceneManager.Instance.IsChangingScene);

        // Only the first lesson opens straight in a room. With one step finished the second room
        // is due, and the player starts in the menu, as one who has finished both does.
        object expected = due == TutorialBigStepType.FirstRoom ? new UISceneRoom.Param(due) : new UISceneMenu.Param(due);
        Assert.Equal(expected, PomeliSceneManager.Instance.Param);
        Assert.Equal(due, Tutorial.GetNotCompletedBigStep());

        // A lesson holds the player from the moment that its scene is in.
        game.Until(() => !PomeliSceneManager.Instance.IsChangingScene);
        Assert.Equal(due == TutorialBigStepType.None, BackButtonController.Instance.CanBack);
    }

    [Fact]
    public void The_loading_screen_shows_one_tip_and_one_percentage_at_every_frame_of_a_launch_and_a_relaunch()
    {
        var game = TestGame.Launch();
        Watch(game);
        using var relaunched = game.Relaunch();
        Watch(relaunched);

        // Frames of a sixtieth of a second catch every moment of the fades.
        static void Watch(TestGame game)
        {
            var frames = 0;
            do
            {
                // Looks at every frame until the game settles, or for 1,800 frames at most, which
                // is 30 seconds. None of a label is allowed, two are not.
                game.Step();
                foreach (var name in (string[])["Percent", "Tip"])
                    Assert.True(game.Labels.Count(label => label.Name == name) <= 1, $"Two of {name} at frame {frames}.");
            }
            while (++frames < 60 * 30 && !game.IsSettled);
        }
    }

    [Fact]
    public void An_exception_at_start_up_is_logged_and_offers_to_quit()
    {
        using var game = TestGame.Launch();
        game.ExpectsExceptions = true;
        game.Until(() => game.Find<UISceneLogin>() != null);
        // Pulled away once the login scene exists, so that start-up fails while it is under way.
        SocialNetworkManager.Instance.Destroy();

        // Also waits until no popup is still opening, so that the click does not come too early.
        game.Until(() => game.CanClick("OK") && !UIManager.IsAnyPopupOpening);
        game.Click("OK");

        Assert.True(game.Runtime.QuitRequested);
        Assert.NotEmpty(game.Logged(LogLevel.Exception));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_is_offered_the_tutorial_button(bool isDeveloper)
    {
        using var game = TestGame.Launch(configure: options => options with { IsDeveloper = isDeveloper });

        // Settings serves as the sign that the buttons are up. Without this wait, a missing
        // Tutorial button would prove nothing.
        game.Until(() => game.CanClick("Settings"));

        Assert.Equal(isDeveloper, game.CanClick("Tutorial"));
    }
}
