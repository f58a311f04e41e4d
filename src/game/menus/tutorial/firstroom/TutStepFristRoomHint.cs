namespace Snugfit.Game;

/// <summary>Brings in the hint button, and spends a real hint with it.</summary>
public sealed class TutStepFristRoomHint(TutorialStep step) : TutStep(step)
{
    public void OnTargetClick()
    {
        Room.ViewRoomPlay.OnHintClick();
        Step.Next();
    }

    protected override void OnShowing() => Room.ViewRoomPlay.BtnHint.Node.IsActive = true;
}
