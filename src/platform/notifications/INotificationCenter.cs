namespace Snugfit.Platform;

/// <summary>Reminders that are delivered at a set time. They last from run to run, and there is one for each id.</summary>
public interface INotificationCenter
{
    /// <summary>Raised when one falls due while the game is open.</summary>
    Signal<Notification> Delivered { get; }

    /// <summary>Raised by <see cref="Initialize"/> for each that fell due while the game was closed.</summary>
    Signal<Notification> Expired { get; }

    IReadOnlyList<Notification> Pending { get; }

    void Initialize(params NotificationChannel[] channels);

    /// <summary>A blank one on the first channel; null until there is a channel.</summary>
    Notification? CreateNotification();

    /// <summary>Replaces a pending one with the same id. One whose time has passed is delivered at once.</summary>
    void Schedule(Notification notification);

    void Cancel(int id);
}
