namespace ZEF.Config;

/// <summary>One row of the room catalogue, such as the bedrooms.</summary>
public sealed class ConfigRoomTypeRecord
{
    public int Id { get; init; }

    /// <summary>For authors only; players see the term keyed by the id.</summary>
    public string Name { get; init; } = "";

    public RoomTypeUnlockType UnlockType { get; init; }

    /// <summary>The completed rooms needed to open it, whatever <see cref="UnlockType"/> says.</summary>
    public int UnlockRequire { get; init; }

    /// <summary>An item list.</summary>
    public string CompletedReward { get; init; } = "";

    public IconType IconType { get; init; }
    public MainColorType MainColor { get; init; }
}
