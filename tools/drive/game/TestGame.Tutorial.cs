namespace Snugfit.Tools;

// The moves of the tutorial.
public sealed partial class TestGame : ILessonSeat
{
    public TestPupil Pupil => field ??= new TestPupil(this);

    /// <summary>A new player who has followed the tutorial as far as a step.</summary>
    public static TestGame AtLesson(TutorialStepType step, int seed = 1) => Launch(seed).Settle().FollowTo(step);

    /// <summary>Follows the hand until a step has begun, and waits for all that it shows.</summary>
    public TestGame FollowTo(TutorialStepType step)
    {
        Pupil.FollowUntil(step);
        if (step is not (TutorialStepType.FirstRoomWaitComplete or TutorialStepType.SecondRoomWaitComplete))
            Until(() => LookAtLesson().Hand != null);
        Wait(1.6f, frameSeconds: 0.05f);
        return this;
    }

    /// <summary>Plays whatever is left of the tutorial, wins its second room and claims the gift, which leaves the menu open.</summary>
    public TestGame PlayTutorial()
    {
        Settle().FollowTo(TutorialStepType.SecondRoomWaitComplete).WinSecondRoom();
        return ClaimTutorialGift();
    }

    /// <summary>Ends in the menu, with the gift on offer.</summary>
    public void WinSecondRoom()
    {
        WinAndCelebrate();
        Continue();
        if (Find<UIRoomResultDlg>() != null)
            TakePlainReward();
        WaitForTutorialGift();
    }

    public void WaitForTutorialGift() => UntilShown<UIRewardDlg>();

    public TestGame ClaimTutorialGift()
    {
        WaitForTutorialGift();
        Click("Claim");
        return Settle();
    }

    public LessonSight LookAtLesson() => LessonSight.Of(TutorialManager.Instance);
}
