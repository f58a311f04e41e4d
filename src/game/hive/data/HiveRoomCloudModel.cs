namespace Snugfit.Game;

/// <summary>The cloud copy of a <see cref="HiveRoomModel"/>; its document id is the room's local key.</summary>
public sealed class HiveRoomCloudModel : CloudBaseModel
{
    public int Index { get; set; }
    public int PosX { get; set; }
    public int PosY { get; set; }
    public string[]? GroupIds { get; set; }
    public string? DecoJson { get; set; }

    public static string GetDocumentPath(string? docId)
    {
        if (string.IsNullOrEmpty(docId))
        {
            Log.Error("docId is null");
            return "";
        }

        return IsSafeId(docId) ? UnderUser($"HiveModel/{docId}") : "";
    }
}
