namespace Snugfit.Game;

/// <summary>Shows the room's time limit, and starts the clock only when the player has read about it.</summary>
public sealed class TutStepSecondRoomTimer(TutorialStep step, Label txtTime) : TutStep(step)
{
    protected override void OnShowing() =>
        txtTime.Text = ZEFTimeUtil.ParseSecondToTime(PlayerDatabase.Instance.Room.GetTimeOutInSec(ZEFTutorialDefine.SecondRoomId));

    protected override void OnHidden() => Room.TimerController.Play();
}
