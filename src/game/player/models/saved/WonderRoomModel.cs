namespace Snugfit.Game;

/// <summary>The saved progress of one wonder. It stays on this device.</summary>
public sealed class WonderRoomModel : BaseModel
{
    public int Id { get; set; }

    /// <summary>How long the finished wonder took; 0 until then.</summary>
    public int TimeSecond { get; set; }

    /// <summary>The layout as last saved, filled pieces included; empty once complete.</summary>
    public string? RoomJson { get; set; }

    public bool IsComplete { get; set; }

    /// <summary>Seconds spent on the turn in progress.</summary>
    public int CurrentTurnTime { get; set; }

    /// <summary>Seconds spent over all visits.</summary>
    public int TotalTime { get; set; }

    /// <summary>Whether the advertisement offered with the completion reward has been used.</summary>
    public bool IsWatchedAds { get; set; }

    public int CountHint { get; set; }

    /// <summary>How many turn rewards were doubled by an advertisement.</summary>
    public int CountAdsTurn { get; set; }

    /// <summary>Set from the completion until its reward is claimed, so that quitting in between does not lose it.</summary>
    public bool IsRewardPending { get; set; }

    internal override bool IsSound =>
        this is { Id: > 0, TimeSecond: >= 0, CurrentTurnTime: >= 0, TotalTime: >= 0, CountHint: >= 0, CountAdsTurn: >= 0 }
        && IsLayout(RoomJson);

    public WonderRoomCloneModel ToClone() =>
        new(Id, TimeSecond, RoomJson, IsComplete, CurrentTurnTime, TotalTime, IsWatchedAds, CountHint, CountAdsTurn);
}
