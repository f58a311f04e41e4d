/*
 * Plays the tutorial in a freshly launched game, following it to one step after another for a
 * picture, then wins the second room for a last one.
 */
namespace Snugfit.Tools;

/// <summary>Every step of the tutorial, as a new player meets it.</summary>
static class TutorialTour
{
    public static void Walk(Photographer photos)
    {
        using var game = TestGame.Launch(configure: photos.Localize).Settle();
        foreach (var step in Enum.GetValues<TutorialStepType>().Skip(1))
        {
            game.FollowTo(step);
            // Two digits keep the pictures in step order when sorted by name, with 02 before 10.
            photos.Take(game, $"tutorial-{(int)step:00}-{step}");
            if (step != TutorialStepType.SecondRoomJoin)
                continue;

            // Just this step gets a second picture, taken 0.3 seconds after the pupil acts.
            game.Pupil.Act();
            game.Wait(0.3f);
            photos.Take(game, $"tutorial-{(int)step:00}-{step}Flight");
        }

        game.WinSecondRoom();
        game.Wait(2);
        photos.Take(game, "tutorial-gift");
    }
}
