namespace Snugfit.Game;

/// <summary>Swallows every click while something must not be interrupted, and gives up by itself after a while.</summary>
public sealed partial class UIInputBlockingPanel : ManualSingletonMono<UIInputBlockingPanel>
{
    Routine? _crtAutoHide;

    public required Node BlockingImage { get; init; }
    public required Node LoadingIcon { get; init; }

    /// <summary>In seconds of game time.</summary>
    public float AutoHideTime { get; init; } = 7;

    public bool IsBlocking => BlockingImage.IsActive;

    /// <summary>The auto-hide of an earlier showing runs on, and ends this one too.</summary>
    public void Show(bool showLoadingIcon)
    {
        BlockingImage.IsActive = true;
        LoadingIcon.IsActive |= showLoadingIcon;
        _crtAutoHide = StartRoutine(WaitForAutoHide());
    }

    public void Hide()
    {
        BlockingImage.IsActive = LoadingIcon.IsActive = false;
        _crtAutoHide?.Stop();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Hide();
    }

    IEnumerator<Wait> WaitForAutoHide()
    {
        yield return Wait.Seconds(AutoHideTime);
        Hide();
    }
}
