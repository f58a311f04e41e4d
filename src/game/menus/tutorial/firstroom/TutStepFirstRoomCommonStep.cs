namespace Snugfit.Game;

/// <summary>The clicks of the steps that need nothing set up.</summary>
public sealed class TutStepFirstRoomCommonStep(TutorialStep step) : TutStep(step)
{
    public void OnClosePreviewClick()
    {
        Room.UIPreview.Hide();
        Step.Next();
    }

    public void OnContinueClick()
    {
        var win = new UIRoomResultDlg.Param { Mode = UIRoomResultDlg.ShowMode.RoomResult, RoomId = ZEFTutorialDefine.FirstRoomId };
        UIManager.ShowPopup(UIPopupName.RoomResult, win);
        Step.Next();
    }
}
