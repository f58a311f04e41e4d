namespace Snugfit.Game;

/// <summary>The cloud copy of <see cref="RoomTypeModel"/>.</summary>
public sealed class RoomTypeCloudModel : CloudBaseModel
{
    public Dictionary<string, RoomTypeItemCloud> RoomTypes { get; init; } = [];

    public override bool IsWhole() => IsWholeMap(RoomTypes);

    public static string GetDocumentPath() => UnderUser("Journey/RoomTypeModel");
}

/// <summary>One entry in the room type document.</summary>
public sealed record RoomTypeItemCloud(int Id, bool GotReward);
