namespace Orvo.UI;

/// <summary>The game's one door to popups, message boxes, toasts and the loading blocker.</summary>
public sealed class UIManager : ManualSingletonMono<UIManager>
{
    /// <summary>The first one below its node, unless set.</summary>
    public UIPopupManager PopupManager { get => field ??= Node.GetInChildren<UIPopupManager>().First(); init; }

    /// <inheritdoc cref="PopupManager"/>
    public UIAlertManager AlertManager { get => field ??= Node.GetInChildren<UIAlertManager>().First(); init; }

    /// <summary>Covers the screen and swallows clicks while something is in progress.</summary>
    public LayoutRect? LoadingObject { get; init; }

    /// <summary>Converts between screen points and the UI's world positions, which are the same.</summary>
    public Camera UICamera => field ??= AddCamera();

    public bool IsShowingLoading => LoadingObject?.IsActive == true;

    /// <inheritdoc cref="UIPopupManager.IsAnyPopupOpening"/>
    public static bool IsAnyPopupOpening => Instance?.PopupManager.IsAnyPopupOpening == true;

    public static void ShowPopup(UIPopupName name, object? parameter = null) => ShowPopup(name.ToString(), parameter);

    public static void ShowPopup(string name, object? parameter = null) => Instance?.PopupManager.ShowPopup(name, parameter);

    public static void ShowMessage(
        string title,
        string message,
        UIMessageBox.MessageBoxType type = UIMessageBox.MessageBoxType.OK,
        UIMessageBox.OnMessageBoxAction? callback = null) =>
        Instance?.PopupManager.ShowMessageDialog(title, message, type, callback);

    /// <summary>Puts a question without a title, and acts only on a yes. Whatever the answer, the box closes.</summary>
    public static void Confirm(
        string question, Action onYes, UIMessageBox.MessageBoxType type = UIMessageBox.MessageBoxType.OK_Cancel) =>
        ShowMessage("", question, type, answer =>
        {
            if (answer == UIMessageBox.MessageBoxAction.Accept)
                onYes();
            return true;
        });

    /// <param name="seconds">How long it lasts, for a text that takes longer to read than most.</param>
    public static void ShowAlertMessage(string message, AlertType type = AlertType.Normal, float? seconds = null) =>
        Instance?.AlertManager.ShowAlertMessage(message, type, seconds);

    public static UIPopup? GetTopVisiblePopup() => Instance?.PopupManager.GetTopVisiblePopup();

    /// <param name="timeToHide">Seconds of game time; with none, the blocker stays until <see cref="HideLoading"/>.</param>
    public static void ShowLoading(float timeToHide = 0)
    {
        if (Instance is not { } manager)
            return;
        manager.LoadingObject?.IsActive = true;
        if (timeToHide > 0)
            manager.After(timeToHide, manager.HideLoadingCallback);
        else
            manager.StopAllRoutines();
    }

    public static void HideLoading()
    {
        if (Instance is not { } manager)
            return;
        manager.StopAllRoutines();
        manager.HideLoadingCallback();
    }

    /// <summary>The UI's debug line, which is silent.</summary>
    public static void DebugLog<T>(string message, T component) where T : Component { }

    public void HideLoadingCallback() => LoadingObject?.IsActive = false;

    public void DestroyAllPopups() => PopupManager.DestroyAllPopups();

    /// <summary>Null until it has been shown once.</summary>
    public UIPopup? GetPopup(UIPopupName name) => GetPopup(name.ToString());

    /// <inheritdoc cref="GetPopup(UIPopupName)"/>
    public UIPopup? GetPopup(string name) => PopupManager.GetPopup(name);

    protected override void OnWake()
    {
        base.OnWake();
        HideLoadingCallback();
    }

    Camera AddCamera()
    {
        var node = Node.Child(nameof(UICamera));
        node.Position = Screen.Center;
        return node.Add(new Camera { DrawsWorld = false, OrthographicSize = Screen.Height / 2f });
    }
}
