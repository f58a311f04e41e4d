namespace Pomeli.Tutorial;

/// <summary>Darkens the screen for its step.</summary>
public sealed class TutorialOverlaySetting(TutorialOverlay overlay) : TutorialStepSetting
{
    /// <summary>0 to 255.</summary>
    public int Alpha { get; init; } = 168;

    public float DelaySeconds { get; init; }
    public bool RaycastTarget { get; init; } = true;
    public bool Instant { get; init; }

    /// <summary>False leaves the overlay up for the next step.</summary>
    public bool IsHide { get; init; }

    public bool HideInstant { get; init; } = true;

    public override void Show() => overlay.Show(Alpha / 255f, DelaySeconds, RaycastTarget, Instant);

    public override void Hide()
    {
        if (IsHide)
            overlay.Hide(HideInstant);
    }
}
