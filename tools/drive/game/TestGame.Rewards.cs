namespace Snugfit.Tools;

// The moves that follow a win, and the videos.
public sealed partial class TestGame
{
    /// <summary>Clicks what starts a video, and sits through it.</summary>
    public void WatchVideo(string button)
    {
        StartVideo(button);
        Until(() => Find<UIAdShowcase>() == null);
        Step(2);
    }

    /// <summary>Clicks what starts a video, and waits until that is running.</summary>
    public void StartVideo(string button)
    {
        Click(button);
        UntilShown<UIAdShowcase>();
    }

    /// <summary>Wins the room on the screen, and waits for the buttons of the completion view to come to rest.</summary>
    public void WinAndCelebrate()
    {
        WinRoom();
        WaitForCompletion();
    }

    /// <summary>Goes on from the completion view: to the result popup after a first win, else to the menu.</summary>
    public void Continue()
    {
        Click("Continue");
        Wait(0.2f);
        Settle();
    }

    /// <summary>Claims a first win's coins on the result popup, without the video.</summary>
    public void TakePlainReward()
    {
        var result = The<UIRoomResultDlg>();
        Until(() => result.AnimCompNorReward.VisibilityState == VisibilityState.Shown);
        Click(result.BtnNorReward);
    }

    public void WaitForMenu()
    {
        Until(() => SceneChange.IsIn(ZEFDefine.SceneName.scene_menu));
        Settle();
    }

    public void WaitForCompletion() => Until(() => Find<UIViewRoomCompleted>()
        is { VisibilityState: VisibilityState.Shown, AnimComButtons.VisibilityState: VisibilityState.Shown });
}
