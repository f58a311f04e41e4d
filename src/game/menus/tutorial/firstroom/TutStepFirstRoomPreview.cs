namespace Snugfit.Game;

/// <summary>Brings in the button that shows the finished room.</summary>
public sealed class TutStepFirstRoomPreview(TutorialStep step) : TutStep(step)
{
    public void OnTargetClick()
    {
        Room.UIPreview.Show();
        Step.Next();
    }

    protected override void OnShowing() => Room.ViewRoomPlay.BtnPreview.Node.IsActive = true;
}
