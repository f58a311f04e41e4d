namespace Snugfit.Game;

/// <summary>The tab on the screen's edge that opens the developer tools. Only a developer's run has it, or them.</summary>
public sealed partial class DeveloperMenu : ManualSingletonMono<DeveloperMenu>
{
    public required Node Tab { get; init; }

    /// <summary>The tools' buttons, over a veil that closes them.</summary>
    public required Node Tray { get; init; }

    public required BugReportController BugReport { get; init; }

    /// <summary>Its lessons step aside while a tool's popup or the login is up, which they would cover and leave out of reach.</summary>
    public required TutorialManager Tutorial { get; init; }

    /// <summary>Closes the report form or the tray; false when neither is open.</summary>
    public bool HandleBackKey()
    {
        if (BugReport.Form.Visible)
            BugReport.OnCloseClick();
        else if (Tray.IsActive)
            Tray.IsActive = false;
        else
            return false;
        return true;
    }

    // Every tool needs the tables and the player's data.
    protected override void OnStart()
    {
        Tutorial.StepAsideWhile(this, () => IsUp(nameof(UIPopupName.Cheat)) || IsUp(UIFontToolDlg.PopupName)
            || PomeliSceneManager.Instance.CurrentScene == CloudAuthenTool.SceneName);
        After(Wait.Until(() => PlayerDatabase.Instance.IsLoadedData), () => Tab.IsActive = true);
    }

    // The cheats' own reward popup shows above them, and needs no more.
    static bool IsUp(string popup) => UIManager.Instance?.PopupManager.GetPopup(popup) is { VisibilityState: not VisibilityState.Hidden };
}
