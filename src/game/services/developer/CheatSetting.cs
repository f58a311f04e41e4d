namespace Snugfit.Game;

/// <summary>The test overlay, which some taps switch on: account and notification buttons, and the scheduled reminders.</summary>
public sealed partial class CheatSetting : Component
{
    const int TestNotificationSeconds = 180;

    int _curCount;

    /// <summary>Lasts for the run.</summary>
    public static bool IsTestMode
    {
        get => Runtime.Current.Get<RunState>().IsTestMode;
        set => Runtime.Current.Get<RunState>().IsTestMode = value;
    }

    /// <summary>The taps that switch it on or off.</summary>
    public int ToggleCount { get; init; } = 3;

    public required Node Overlay { get; init; }

    /// <summary>One for each kind of reminder, from the bottom of the screen up.</summary>
    public required IReadOnlyList<Label> Reminders { get; init; }

    public void OnToggleClick()
    {
        if (++_curCount < ToggleCount)
            return;
        _curCount = 0;
        IsTestMode = !IsTestMode;
    }

    public void OnSignOutClick()
    {
        LocalSaveLoader.ClearAllLocalKey().Forget();
        AuthenManager.Instance.SignOutCloud();
        SceneChange.ToMenu();
    }

    public void OnGuestSignInClick()
    {
        if (AuthenManager.Instance.CurrentUser is { } user)
            UIManager.ShowAlertMessage($" already logged in, is guest: {user.IsAnonymous}", AlertType.Error);
        else
            AuthenManager.Instance.SignInCloudAnonymous().Forget();
    }

    public void OnPushNotificationClick() =>
        LocalNotification.Instance.SendNotification("test noti title", "test noti body", LocalNotiType.Test, TestNotificationSeconds);

    protected override void OnStart()
    {
        PlayerDatabase.Instance.Notification.Changed.Listen(this, ShowReminders);
        ShowReminders();
    }

    protected override void OnFrame() => Overlay.IsActive = IsTestMode;

    void ShowReminders()
    {
        foreach (var ((kind, time), label) in PlayerDatabase.Instance.Notification.CachedNotis.Zip(Reminders))
            label.Text = $"{kind}: {time}";
    }

    sealed class RunState
    {
        public bool IsTestMode { get; set; }
    }
}
