namespace ZEF;

/// <summary>A friend's row, for the friends view.</summary>
public sealed class UIMainMenuFriendItem : Widget
{
    public Image? Picture { get; init; }
}

/// <summary>Marks the player's own avatar.</summary>
public sealed class PlayerAvatar : Component;

/// <summary>Marks a row of a leaderboard.</summary>
public sealed class UILeaderBoardItem : Widget;

/// <summary>Marks a room's leaderboard.</summary>
public sealed class UILeaderBoardRoom : Widget
{
    public void Setup(int roomId) => Log.Info("Setup leader board room {0}", roomId);
}
