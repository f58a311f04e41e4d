namespace Snugfit.Platform;

/// <summary>One reminder.</summary>
public sealed record Notification
{
    public int Id { get; init; }
    public string Title { get; init; } = "";
    public string Body { get; init; } = "";

    /// <summary>The id of its channel.</summary>
    public string Group { get; init; } = "";

    public DateTimeOffset DeliveryTime { get; init; }
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";

    /// <summary>Whether a click dismisses it.</summary>
    public bool ShouldAutoCancel { get; init; }
}

/// <summary>A kind of reminder, and how it asks for attention.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public bool ShowsBadge { get; init; }
    public bool ShowsLights { get; init; }

    /// <summary>On a desktop, the window flashes.</summary>
    public bool Vibrates { get; init; }

    public bool IsHighPriority { get; init; }
    public bool IsPublic { get; init; }
}
