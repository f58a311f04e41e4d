namespace Snugfit.Game;

/// <summary>The cloud copy of <see cref="HiveModel"/>.</summary>
public sealed class HiveCloudModel : CloudBaseModel
{
    public int RoomCount { get; set; }

    public static string GetDocumentPath() => UnderUser("HiveModel/HiveModel");
}
