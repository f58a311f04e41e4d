namespace Snugfit.Game;

/// <summary>The bug button and its form, which sends a screenshot and a summary to the bug-report service.</summary>
public sealed partial class BugReportController : ManualSingletonMono<BugReportController>
{
    /// <summary>A summary must be longer than this.</summary>
    const int TooShort = 10;

    const float SecondsShownAfterSending = 1.2f;

    Routine? _hiding;

    /// <summary>Each report has its own, so that a late answer about one leaves the next alone.</summary>
    ActOnce _send = new();

    /// <summary>Of one group with <see cref="Form"/>, so that showing either hides the other.</summary>
    public required VQToggle BugButton { get; init; }

    public required VQToggle Form { get; init; }
    public required Node Overlay { get; init; }
    public required TextInput IpfSummary { get; init; }
    public required Image Preview { get; init; }

    /// <summary>Stands in the preview until the screenshot has been taken.</summary>
    public required Sprite SprDefault { get; init; }

    /// <summary>Shown once the service has the report.</summary>
    public required Node SentMark { get; init; }

    public string AlertIncorrectFormatSummary { get; init; } = "Description report must be more than 10 characters";

    IBugReporter Service => Runtime.Require<IBugReporter>();

    public void OnBugClick()
    {
        BugButton.Hide();
        (IpfSummary.Text, Preview.Sprite, SentMark.IsActive, _send) = ("", SprDefault, false, new ActOnce());
        Service.CreateReport();
    }

    public void OnSubmitClick()
    {
        var summary = IpfSummary.Text.Trim();
        if (summary.Length <= TooShort)
        {
            UIManager.ShowAlertMessage(AlertIncorrectFormatSummary, AlertType.Error);
            IpfSummary.TakeFocus();
            return;
        }

        if (_send.TryAct())
            Submit(summary + MapSuffix(), _send).Forget();
    }

    public void OnCloseClick() => Hide(0);

    public void OnTestAdvertisementClick() => ZEFAdMediation.Instance.ShowRewardedVideo(AdsType.Bonus_Time, null);

    protected override void OnStart()
    {
        Service.ScreenshotFinished.Listen(this, OnScreenshotFinished);
        Hide(0);
    }

    void OnScreenshotFinished(Texture screenshot)
    {
        Preview.Sprite = new Sprite("Screenshot", screenshot);
        Form.Show();
        Overlay.IsActive = true;
        IpfSummary.TakeFocus();
    }

    string MapSuffix()
    {
        if (!SceneChange.IsIn(ZEFDefine.SceneName.scene_room))
            return "";
        if (Runtime.Scenes.Current.GetInChildren<UISceneRoom>().FirstOrDefault() is { } scene)
            return $", (map: {(scene.RoomId > 0 ? scene.RoomId : scene.WonderId)})";
        Log.Info("Can't find UISceneRoom object");
        return "";
    }

    async Task Submit(string summary, ActOnce send)
    {
        try
        {
            Service.Summary = summary;
            await Service.Submit();
        }
        catch (ServiceException failure)
        {
            Log.Error(failure.Message);
            UIManager.ShowAlertMessage(LocalizationManager.GetString("Developer/txtNotSent"), AlertType.Error);
            send.Rearm();
            return;
        }

        if (send != _send || !Form.Visible)
            return;
        SentMark.IsActive = true;
        Hide(SecondsShownAfterSending);
    }

    void Hide(float delay)
    {
        _hiding?.Stop();
        _hiding = After(Wait.RealSeconds(delay), () =>
        {
            BugButton.Show();
            Overlay.IsActive = false;
        });
    }
}
