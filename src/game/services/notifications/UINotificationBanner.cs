/*
 * Queues the reminders that LocalNotification raises and shows them one at a time. Each frame, if
 * the strip is fully hidden, the first ready reminder leaves the queue and slides in, until a tap
 * or the time-out dismisses it. Energy changes feed the same state: they delay the full-energy
 * reminder, or drop it when it is no longer true.
 */
namespace Snugfit.Game;

/// <summary>Shows each reminder that falls due while the game is open, one after another, along the top of the screen.</summary>
public sealed class UINotificationBanner : Component
{
    const float Height = 236;

    /// <summary>Game time, which stands still in a minimised window: the banner is there when the player comes back.</summary>
    const float StaySeconds = 6;

    readonly List<Notification> _waiting = [];
    Notification? _shown;
    Routine? _timeOut;
    /// <summary>
    /// Negative infinity makes the time since the last change infinite, so an energy reminder is
    /// ready at once if no change has been seen.
    /// </summary>
    double _energyChangedAt = double.NegativeInfinity;

    public required UIAnimationComponent Slide { get; init; }
    public required Image Icon { get; init; }
    public required Label Title { get; init; }
    public required Label Body { get; init; }

    public static UINotificationBanner Build(Node canvas)
    {
        var strip = canvas.AddRect("NotificationBanner").Dock(Anchor.Top, Height);
        var button = strip.Pressable("Notification", out var body).Stretch(Look.Margin, 24, Look.Margin);
        var card = body.Card("Card", border: Palette.Violet.Face, radius: 52);
        var disc = card.Panel("Disc", Palette.Violet.Wash, Box.Round).At(Anchor.Left, 28, 0, 156, 156).Node;
        var banner = canvas.Add(new UINotificationBanner
        {
            Slide = strip.Slides(0, Height + 60),
            Icon = disc.Picture("Icon").Inset(14),
            Title = card.Label("NotificationTitle", TextStyle.Heading.Left).Stretch(left: 212, top: 22, right: 32, bottom: 120),
            Body = card.Label("NotificationBody", TextStyle.Body.Left with { Size = 38 })
                .Stretch(left: 212, top: 90, right: 32, bottom: 20),
        });
        disc.Seal("Bell", Glyph.Bell, Palette.Yellow).At(Anchor.BottomRight, 10, -6, 64, 64).Children[0].Get<Shape>()!.Inset(12);
        button.Listen(banner, banner.OnClick);
        return banner;
    }

    static PlayerEnergy Energy => PlayerDatabase.Instance.Energy;

    protected override void OnStart()
    {
        Slide.Hide(instantHide: true);
        LocalNotification.Instance.Due.Listen(this, _waiting.Add);
        Energy.EventChangeEnergy.Listen(this, OnEnergyChange);
    }

    protected override void OnFrame()
    {
        // _shown is null as soon as a banner is dismissed, while the strip may still be sliding
        // out, so both are checked. Find passes over reminders that aren't ready, so a later one
        // can overtake a waiting energy reminder.
        if (_waiting.Count > 0 && _shown == null && Slide.VisibilityState == VisibilityState.Hidden
            && _waiting.Find(IsReady) is { } next)
        {
            _waiting.Remove(next);
            Show(next);
        }
    }

    static bool IsAboutEnergy(Notification notification) => notification.Id == (int)LocalNotiType.FullEnergy;

    // That the energy is full is said only once every money bar has counted up to it, and only for as long as it holds.
    bool IsReady(Notification notification) => !IsAboutEnergy(notification) || Time.Game - _energyChangedAt >= UIMoney.CountSeconds;

    void OnEnergyChange(int oldEnergy, int newEnergy)
    {
        _energyChangedAt = Time.Game;
        // At or above the cap the reminder still holds. Below it, it is untrue, so it is taken
        // from the queue and, if on screen, hidden without the slide.
        if (newEnergy >= Energy.CappingEnergy)
            return;
        _waiting.RemoveAll(IsAboutEnergy);
        if (_shown != null && IsAboutEnergy(_shown))
            Dismiss(instantly: true);
    }

    void Show(Notification notification)
    {
        (_shown, Title.Text, Body.Text) = (notification, notification.Title, notification.Body);
        Slide.Show();
        // Every reminder that isn't about energy gets the icon of the Wonder tab.
        if (notification.Id == (int)LocalNotiType.FullEnergy)
            Icon.ShowSprite(ZEFDefine.BundleCommonIcons, $"{(int)ItemType.Energy}");
        else
            Icon.ShowSprite(UISceneMenu.Atlas, $"Tab{UISceneMenu.MenuTab.Wonder}");
        _timeOut = After(StaySeconds, () => Dismiss());
    }

    void OnClick()
    {
        if (_shown is { ShouldAutoCancel: true })
            Dismiss();
    }

    void Dismiss(bool instantly = false)
    {
        _shown = null;
        // Without this, a banner tapped away after 2 seconds would leave a timer that closes the
        // next one 4 seconds later.
        _timeOut?.Stop();
        Slide.Hide(instantHide: instantly);
    }
}
