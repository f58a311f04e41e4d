/*
 * Fades a full-screen cover in and out while a caller feeds it progress and a tip. Show picks a
 * background and starts the fade in; Hide releases input at once, and FinishHiding switches the
 * node off when the fade out ends. IsShowing makes a repeated Show or Hide do nothing, and
 * _fadeTween holds the latest fade, which the next one kills. SwitchTo changes the background and
 * destroys the outgoing one if it is neither the default nor in the random list.
 */
namespace Pomeli.Utils;

/// <summary>The full-screen loading picture with its bar and tip. It starts hidden, and swallows clicks while it shows.</summary>
public sealed class PomeliOverlayLoading : Widget
{
    const float TweenDuration = 0.2f;

    PomeliOverlayLoadingBackground? _curBackground;
    Tween? _fadeTween;

    /// <summary>The parent of the backgrounds.</summary>
    public required Node BgContainer { get; init; }

    public required Slider SliderLoad { get; init; }
    public required Label TxtPercent { get; init; }
    public required Label TxtTip { get; init; }

    /// <summary>On show at first, and again after a caller's own background.</summary>
    public required PomeliOverlayLoadingBackground DefaultBackground { get; init; }

    public IReadOnlyList<PomeliOverlayLoadingBackground> RandomizedBackgrounds { get; init; } = [];

    /// <summary>From <see cref="Show"/> until <see cref="Hide"/>.</summary>
    public bool IsShowing { get; private set; }

    public PomeliOverlayLoadingBackground CurrentBackground => _curBackground ?? DefaultBackground;

    CanvasGroup Group => field ??= Node.GetOrAdd<CanvasGroup>();

    /// <param name="bg">The caller's own background, which the overlay destroys when it hides; null for a random one.</param>
    public void Show(bool instant = false, PomeliOverlayLoadingBackground? bg = null)
    {
        if (IsShowing)
            return;
        IsShowing = true;
        // A fade out left running would end in FinishHiding and switch the overlay off while it
        // should show.
        _fadeTween?.Kill();
        // With no background given and an empty random list, the current one stays.
        if ((bg ?? RandomBackground()) is { } background)
            SwitchTo(background);

        Node.IsActive = true;
        (Group.Alpha, Group.BlocksInput) = (instant ? 1 : 0, true);
        if (!instant)
            _fadeTween = Group.FadeTo(1, TweenDuration).SetUnscaled();
    }

    public void Hide(bool instant = false)
    {
        if (!IsShowing)
            return;
        // Cleared before the fade ends, so a Show during it is accepted and takes over.
        IsShowing = Group.BlocksInput = false;
        _fadeTween?.Kill();
        if (instant)
            FinishHiding();
        else
            _fadeTween = Group.FadeTo(0, TweenDuration).SetUnscaled().OnComplete(FinishHiding);
    }

    public void SetPercent(int percent)
    {
        // The slider takes a fraction: 25 gives 0.25.
        SliderLoad.Value = percent / 100f;
        TxtPercent.Text = $"{percent}%";
    }

    /// <param name="value">0 to 1; rounded up to a whole percent.</param>
    public void SetPercent(float value) => SetPercent((int)MathF.Ceiling(value * 100));

    public void SetTip(string tip) => TxtTip.Text = tip;

    public PomeliOverlayLoadingBackground? RandomBackground() =>
        RandomizedBackgrounds.Count == 0 ? null : RandomizedBackgrounds[VQUtils.RandomInt(RandomizedBackgrounds.Count)];

    protected override void OnWake()
    {
        Node.GetOrAdd<HitArea>();
        SliderLoad.Interactable = false;
        foreach (var background in RandomizedBackgrounds.Where(background => background != CurrentBackground))
            background.Hide();
        // Stays active if Show was called before this wake.
        Node.IsActive = IsShowing;
    }

    protected override void OnDisable() => _fadeTween?.Kill();

    void FinishHiding()
    {
        Node.IsActive = false;
        // A caller's background gives way to the default here, and SwitchTo destroys it.
        if (!IsOwn(CurrentBackground))
            SwitchTo(DefaultBackground);
    }

    bool IsOwn(PomeliOverlayLoadingBackground background) => background == DefaultBackground || RandomizedBackgrounds.Contains(background);

    void SwitchTo(PomeliOverlayLoadingBackground background)
    {
        if (background.Node.Parent != BgContainer)
        {
            background.Node.SetParent(BgContainer);
            (background.Node.LocalScale, background.Node.LocalRotation) = (Vector2.One, 0);
            background.Stretch();
        }

        // Hiding comes before showing, so choosing the background already current leaves it
        // visible.
        CurrentBackground.Hide();
        // Must run before _curBackground is assigned, while CurrentBackground still means the
        // outgoing one.
        if (CurrentBackground != background && !IsOwn(CurrentBackground))
            CurrentBackground.Node.Destroy();
        _curBackground = background;
        background.Show();
    }
}
