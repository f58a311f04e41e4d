/*
 * Holds reminders in a list sorted by delivery time and saves it whole at each change. Initialize
 * loads the saved list and raises Expired for what is already due; from then on the end of each
 * frame raises Delivered for what has fallen due. Call Initialize before Schedule, which
 * overwrites the saved list with the one in memory.
 */
namespace Snugfit.Platform;

/// <summary>
/// Keeps the pending reminders among the preferences, and watches the UTC clock, which runs on while the window is minimised.
/// </summary>
public sealed class NotificationCenter : INotificationCenter
{
    const string PreferenceKey = "PendingNotifications";

    readonly Runtime _runtime;
    NotificationChannel[] _channels = [];

    // The soonest first.
    List<Notification> _pending = [];

    public NotificationCenter(Runtime runtime)
    {
        _runtime = runtime;
        runtime.FrameEnded.Listen(null, DeliverDue);
    }

    public Signal<Notification> Delivered { get; } = new();
    public Signal<Notification> Expired { get; } = new();
    public IReadOnlyList<Notification> Pending => _pending;

    public void Initialize(params NotificationChannel[] channels)
    {
        _channels = channels;
        _pending = ReadPending();
        while (TakeDue() is { } missed)
            Expired.Raise(missed);
    }

    public Notification? CreateNotification() => _channels is [var channel, ..] ? new Notification { Group = channel.Id } : null;

    /// <summary>
    /// The sort is stable, so of two reminders due at the same time the one scheduled earlier goes
    /// first.
    /// </summary>
    public void Schedule(Notification notification) =>
        Keep(_pending.Where(other => other.Id != notification.Id).Append(notification).OrderBy(other => other.DeliveryTime));

    public void Cancel(int id)
    {
        if (_pending.Exists(notification => notification.Id == id))
            Keep(_pending.Where(notification => notification.Id != id));
    }

    List<Notification> ReadPending()
    {
        try
        {
            // A missing preference or a JSON null gives an empty list, and null elements are
            // dropped. The saved order is kept without sorting again.
            return [.. (Json.Read<Notification?[]>(_runtime.PreferenceStore.Read(PreferenceKey) ?? "[]") ?? []).OfType<Notification>()];
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Error("The pending notifications cannot be read and are dropped: {0}", failure.Message);
            return [];
        }
    }

    void Keep(IEnumerable<Notification> pending)
    {
        _pending = [.. pending];
        _runtime.PreferenceStore.Write(PreferenceKey, Json.Write(_pending));
    }

    Notification? TakeDue()
    {
        // Only the head is checked, which suffices because the soonest comes first. A reminder due
        // exactly now counts as due.
        if (_pending is not [var next, ..] || next.DeliveryTime.UtcDateTime > _runtime.Clock.UtcNow)
            return null;
        // Removed and saved before the caller raises its signal, so a listener that throws cannot
        // cause it to be delivered again.
        Cancel(next.Id);
        return next;
    }

    void DeliverDue()
    {
        while (TakeDue() is { } due)
            Deliver(due);
    }

    void Deliver(Notification notification)
    {
        if (_channels.Any(channel => channel.Id == notification.Group && channel.Vibrates))
            _runtime.Shell.FlashWindow();
        Delivered.Raise(notification);
    }
}
