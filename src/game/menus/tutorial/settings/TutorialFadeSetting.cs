/*
 * Snaps the group to its starting alpha when the step shows, then takes it to the target by a
 * tween or by one delayed jump. Showing, hiding and disabling all go through Stop, so an earlier
 * change does not run on into the next.
 */
namespace Pomeli.Tutorial;

/// <summary>Fades a group in with its step, and perhaps out again.</summary>
public sealed class TutorialFadeSetting(CanvasGroup? canvasGroup, float from, float to) : TutorialStepSetting
{
    Tween? _tweener;

    public float DelaySeconds { get; init; }
    public float Duration { get; init; } = 0.5f;
    public int Loops { get; init; } = 1;
    public bool Instant { get; init; }
    public bool IsHide { get; init; }
    public bool IsHideInstant { get; init; }

    public override void Show()
    {
        if (canvasGroup == null)
            return;

        Stop();
        canvasGroup.Alpha = from;
        if (Instant)
            this.AfterMilliseconds((int)(DelaySeconds * 1000), () => canvasGroup.Alpha = to);
        else
            _tweener = canvasGroup.FadeTo(to, Duration).SetDelay(DelaySeconds).SetLoops(Loops);
    }

    public override void Hide()
    {
        Stop();
        // Without IsHide the group keeps the alpha at which Stop left it, even partway through a
        // fade.
        if (canvasGroup == null || !IsHide)
            return;

        if (IsHideInstant)
            canvasGroup.Alpha = 0;
        else
            _tweener = canvasGroup.FadeTo(0, Duration);
    }

    protected override void OnDisable() => Stop();

    void Stop()
    {
        StopAllRoutines();
        _tweener?.Kill();
    }
}
