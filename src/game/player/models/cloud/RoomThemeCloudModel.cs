namespace Snugfit.Game;

/// <summary>The cloud copy of <see cref="RoomThemeModel"/>.</summary>
public sealed class RoomThemeCloudModel : CloudBaseModel
{
    public Dictionary<string, RoomThemeItemCloud> RoomThemes { get; init; } = [];

    public override bool IsWhole() => IsWholeMap(RoomThemes);

    public static string GetDocumentPath() => UnderUser("Journey/RoomThemeModel");
}

/// <summary>One entry in the room theme document.</summary>
public sealed record RoomThemeItemCloud(int Id, bool GotReward);
