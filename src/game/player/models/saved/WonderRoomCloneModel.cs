namespace Snugfit.Game;

/// <summary>A copy of a <see cref="WonderRoomModel"/> for screens to read.</summary>
public sealed record WonderRoomCloneModel(
    int Id,
    int TimeSecond,
    string? RoomJson,
    bool IsComplete,
    int CurrentTurnTime,
    int TotalTime,
    bool IsWatchedAds,
    int CountHint,
    int CountAdsTurn);
