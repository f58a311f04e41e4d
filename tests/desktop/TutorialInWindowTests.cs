/*
 * Follows the tutorial's hand in the real window up to the second room's energy step, then
 * launches the game again on the same data folder to see that the step was kept.
 */
namespace Snugfit.Tests;

public class TutorialInWindowTests
{
    [WindowFact]
    public void A_new_player_follows_the_hand_through_the_first_room_in_the_real_window()
    {
        using var window = new WindowedGame(ChildProgram.Of(nameof(WindowSeat.RunTutorial), "--window=540x960"));
        var seat = new WindowSeat(window);
        var pupil = new TestPupil(seat);
        window.UntilLogged(WindowSeat.Ready);

        foreach (var step in (TutorialStepType[])[TutorialStepType.FirstRoomRotate, TutorialStepType.SecondRoomEnergy])
        {
            pupil.FollowUntil(step);
            // A step can begin before its hand shows, and the screenshot needs the hand.
            window.Until(() => seat.LookAtLesson().Hand != null);
            window.SaveScreenshot($"window-{step}");
        }

        Assert.Equal(0, window.Close());
        Assert.DoesNotContain("Exception", window.Log);
        using var later = TestGame.Launch(dataFolder: window.DataFolder).Settle();
        Assert.Equal(TutorialStepType.SecondRoomEnergy, later.LookAtLesson().Step);
    }
}
