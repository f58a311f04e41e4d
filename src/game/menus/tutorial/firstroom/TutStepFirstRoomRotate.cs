namespace Snugfit.Game;

/// <summary>Shows a piece that faces the wrong way, and brings in the button that turns the room.</summary>
public sealed class TutStepFirstRoomRotate(TutorialStep step, int hintItemIndex) : TutStep(step)
{
    public void OnTargetClick()
    {
        Room.ViewRoomPlay.OnButtonRotateClick();
        Step.Next();
    }

    protected override void OnShowing()
    {
        Room.ViewRoomPlay.BtnRotate.Node.IsActive = true;
        Room.HintController.ShowHint(hintItemIndex);
        Room.Scroll.RefreshShown();
    }
}
