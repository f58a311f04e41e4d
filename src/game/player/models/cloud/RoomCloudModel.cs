namespace Snugfit.Game;

/// <summary>The cloud copy of <see cref="RoomModel"/>.</summary>
public sealed class RoomCloudModel : CloudBaseModel
{
    public Dictionary<string, RoomItemCloud> Rooms { get; init; } = [];

    public override bool IsWhole() => IsWholeMap(Rooms);

    public static string GetDocumentPath() => UnderUser("Journey/RoomModel");
}

/// <summary>One room's entry in the room document.</summary>
public sealed record RoomItemCloud(int Id, int BestCompletedTimeSec, int CompletedCount, int SharedCount, int IsGotCompletedBonus);
