namespace Snugfit.Game;

// The window's close button asks the back key's last question, but only where quitting would lose something.
public sealed partial class BackButtonController
{
    UIMessageBox.OnMessageBoxAction? _quitAnswer;

    /// <summary>The question that the quit question stands in front of, which comes back if the player stays.</summary>
    UIMessageBox.MessageBoxParam? _setAside;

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
        }

        _quitAnswer = AnswerQuit;
        UIManager.ShowMessage("", LocalizationManager.GetString("txtAskQuitApp"), UIMessageBox.MessageBoxType.OK_Cancel, _quitAnswer);
    }

    /// <summary>A change of scene sweeps the question away unanswered, with the question that it stood in front of.</summary>
    void ForgetQuitQuestion(string scene, LoadState phase)
    {
        if (phase == LoadState.Unload)
            (_quitAnswer, _setAside) = (null, null);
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
        if (setAside != null)
            UIManager.Instance.PopupManager.ShowPopup(nameof(UIPopupName.MessageBox), setAside);
        return true;
    }
}
