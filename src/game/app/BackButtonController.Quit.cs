namespace Snugfit.Game;

// The window's close button asks the back key's last question, but only where quitting would lose something.
public sealed partial class BackButtonController
{
    UIMessageBox.OnMessageBoxAction? _quitAnswer;

    /// <summary>The question that the quit question stands in front of, which comes back if the player stays.</summary>
    UIMessageBox.MessageBoxParam? _setAside;

    /// <summary>The tutorial's canvas, while the question has it switched off.</summary>
    Node? _tutorialAside;

    static UIMessageBox? MessageBox => UIManager.Instance.GetPopup(UIPopupName.MessageBox) is UIMessageBox box
        && box.VisibilityState is VisibilityState.Showing or VisibilityState.Shown
            ? box
            : null;

    bool IsAskingToQuit => _quitAnswer != null && MessageBox?.MessageBoxParameter?.OnMessageBoxActionCallback == _quitAnswer;

    IEnumerable<IQuitGuard> Guards => Runtime.Scenes.Current.GetInChildren<IQuitGuard>();

    /// <summary>A scene change covers the screen, and leaves the room behind or has yet to open it.</summary>
    bool AsksBeforeClosing()
    {
        if (PomeliSceneManager.Instance.IsChangingScene || !Guards.Any(guard => guard.WouldLoseOnQuit))
            return false;

        // A second click of the close button leaves the question where it is, as a dialog does that is waiting for an answer.
        if (!IsAskingToQuit)
            AskToQuit();
        return true;
    }

    void AskToQuit()
    {
        if (_quitAnswer == null)
        {
            _setAside = MessageBox?.MessageBoxParameter;
            foreach (var guard in Guards)
                guard.OnQuitQuestion(isUp: true);
            SetTutorialAside(true);
        }

        _quitAnswer = AnswerQuit;
        UIManager.ShowMessage("", LocalizationManager.GetString("txtAskQuitApp"), UIMessageBox.MessageBoxType.OK_Cancel, _quitAnswer);
    }

    /// <summary>The tutorial's canvas covers every popup, so it steps aside while the question is up, and its lesson comes back after.</summary>
    void SetTutorialAside(bool isAside)
    {
        if (isAside && TutorialManager.IsInstanceValid() && TutorialManager.Instance.Node.IsActive)
            (_tutorialAside = TutorialManager.Instance.Node).IsActive = false;
        else if (!isAside && _tutorialAside is { IsAlive: true } tutorial)
            tutorial.IsActive = true;
        if (!isAside)
            _tutorialAside = null;
    }

    bool AnswerQuit(UIMessageBox.MessageBoxAction answer)
    {
        var setAside = _setAside;
        (_quitAnswer, _setAside) = (null, null);
        if (answer == UIMessageBox.MessageBoxAction.Accept)
        {
            Runtime.RequestQuit();
            return true;
        }

        foreach (var guard in Guards)
            guard.OnQuitQuestion(isUp: false);
        SetTutorialAside(false);
        if (setAside != null)
            UIManager.Instance.PopupManager.ShowPopup(nameof(UIPopupName.MessageBox), setAside);
        return true;
    }
}
