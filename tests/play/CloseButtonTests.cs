/*
 * Closes the window in different places and checks whether the game asks first or quits at once.
 * CloseWindow stands for the player's click, Runtime.QuitRequested tells whether the game gave in,
 * and QuitQuestion is the text looked for on the screen. In rooms the tests also compare TimeLeft
 * before and after a wait, to see that the clock stands still under a question and runs again once
 * the player stays.
 */
using static Snugfit.Tests.HomeFixture;

namespace Snugfit.Tests;

public class CloseButtonTests
{
    [Fact]
    public void In_a_room_it_asks_first_and_stops_the_clock_and_a_second_close_keeps_the_one_question()
    {
        using var game = TestGame.InRoom(RoomFixture.PlainRoom);
        var clock = game.Puzzle.TimerController;

        game.CloseWindow();
        // The second close comes before the first question has settled, and must not add another.
        game.CloseWindow();
        // Read at once, before the question has settled, so the clock must already stand still by
        // now.
        var left = clock.TimeLeft;
        game.Settle().Wait(3);

        Assert.Equal([QuitQuestion], game.Texts.Where(text => text == QuitQuestion));
        Assert.Equal(left, clock.TimeLeft);
        game.Click("Cancel");
        game.Settle().Wait(3);
        Assert.True(clock.TimeLeft < left, "The clock goes on once the player stays.");
        Assert.False(game.Runtime.QuitRequested);

        game.CloseWindow();
        game.Settle().Click("OK");
        Assert.True(game.Runtime.QuitRequested);
    }

    [Fact]
    public void Over_the_question_about_leaving_the_room_it_asks_to_quit_and_staying_brings_that_question_back()
    {
        using var game = TestGame.InRoom(RoomFixture.PlainRoom);
        var clock = game.Puzzle.TimerController;
        game.Click("Back");
        game.Settle();

        game.CloseWindow();
        Assert.Contains(QuitQuestion, game.Settle().Texts);
        game.Click("Cancel");
        // Only the quit question has been cancelled. The one about leaving the room is back and
        // still stops the clock, so the time must not change until the second "Cancel" below.
        var left = clock.TimeLeft;
        game.Settle().Wait(3);

        Assert.Contains(game.The<UIMessageBox>().MessageLabel.Text, game.Texts);
        Assert.StartsWith("Leave this room?", game.The<UIMessageBox>().MessageLabel.Text);
        Assert.Equal(left, clock.TimeLeft);
        game.Click("Cancel");
        game.Settle().Wait(3);
        Assert.True(clock.TimeLeft < left);
    }

    [Fact]
    public void In_the_editor_it_asks_only_once_something_has_changed()
    {
        using var game = Editing((1, Table, 4, 4, 1));
        // The piece is selected first, so that "Rotate" has something to turn; that one turn is
        // the change that makes the editor ask.
        game.Click(game.Piece(Table));
        game.Tap("Rotate");

        game.CloseWindow();
        game.Settle().Click("Cancel");
        Assert.False(game.Runtime.QuitRequested);
        Assert.True(game.Settle().IsInEditor);

        // The second turn undoes the first and "Ok" puts the piece down, so nothing is left to
        // lose and the close quits without a question.
        game.Tap("Rotate").Tap("Ok");
        game.CloseWindow();
        Assert.True(game.Runtime.QuitRequested, "All is as it was.");
    }

    /// <summary>Each step is just beginning, with what it shows still on its way.</summary>
    [Theory]
    [InlineData(TutorialStepType.FirstRoomMoveBed)]
    [InlineData(TutorialStepType.FirstRoomRotate)]
    [InlineData(TutorialStepType.SecondRoomWaitComplete)]
    public void In_a_tutorial_room_the_question_stands_over_the_lesson_which_goes_on_to_its_end_when_the_player_stays(
        TutorialStepType step)
    {
        using var game = TestGame.Launch().Settle();
        game.Pupil.FollowUntil(step);
        // A step can begin while the scene is still changing, and the close is meant to meet the
        // room.
        game.Until(() => !PomeliSceneManager.Instance.IsChangingScene);
        var lesson = TutorialManager.Instance.CurrentStep;

        game.CloseWindow();
        game.Settle();
        Assert.False(IsLessonShown, "The question stands over the lesson.");
        game.Click("Cancel");

        Assert.False(game.Runtime.QuitRequested);
        // The same object, not just the same step: the lesson goes on where it was instead of
        // starting anew.
        Assert.Same(lesson, TutorialManager.Instance.CurrentStep);
        game.Settle();
        Assert.True(IsLessonShown, "The lesson is back over the room.");
        // Playing on to the end shows that the interrupted lesson still responds, which its being
        // visible would not prove.
        game.PlayTutorial();
        Assert.True(Player.Tutorial.IsFinishBigStep(TutorialBigStepType.SecondRoom));
    }

    [Fact]
    public void Over_a_lesson_that_came_back_a_second_close_asks_again_and_quits()
    {
        using var game = TestGame.AtLesson(TutorialStepType.FirstRoomRotate);
        game.CloseWindow();
        game.Settle().Click("Cancel");
        game.Settle();
        // Makes sure that the second close really meets a lesson that has come back, not one still
        // set aside.
        Assert.True(IsLessonShown);

        game.CloseWindow();
        game.Settle();
        Assert.False(IsLessonShown);
        Assert.Equal([QuitQuestion], game.Texts.Where(text => text == QuitQuestion));
        game.Click("OK");

        Assert.True(game.Runtime.QuitRequested);
    }

    /// <summary>The lesson's canvas is drawn above the room, rather than set aside for something that stands above it.</summary>
    static bool IsLessonShown => TutorialManager.Instance.Node.Get<Canvas>()!.IsEnabled;

    [Theory]
    [InlineData("menu")]
    [InlineData("home")]
    [InlineData("won room")]
    [InlineData("lost room")]
    [InlineData("wonder")]
    public void Where_nothing_would_be_lost_it_closes_at_once(string where)
    {
        // Won and lost rooms start alike and part ways below; the last arm serves "wonder".
        using var game = where switch
        {
            "menu" => TestGame.Returning(),
            "home" => TestGame.Returning().MoveIn().Settle(),
            "won room" or "lost room" => TestGame.InRoom(RoomFixture.PlainRoom),
            _ => WonderFixture.InFirstWonder(),
        };
        if (where == "won room")
            game.WinAndCelebrate();
        if (where == "lost room")
        {
            // Running out of time does not end the room by itself. The back key turns down the
            // offer of more time, which leads to the result dialog checked here.
            game.RunOutOfTime().PressKey(Key.Back);
            game.Settle();
            Assert.IsType<UIRoomResultDlg>(UIManager.GetTopVisiblePopup());
        }

        game.CloseWindow();

        // Checked without settling first, so the quit must be requested by the close itself.
        Assert.True(game.Runtime.QuitRequested);
        // The cast gives null for other kinds of popup too, so the lost room's result dialog may
        // stay open; only a message box would fail.
        Assert.Null(UIManager.GetTopVisiblePopup() as UIMessageBox);
    }
}
