namespace Snugfit.Game;

/// <summary>The home's own record; each room has another.</summary>
public sealed class HiveModel : BaseModel
{
    /// <summary>Far more than can be bought. A load makes good every room that is counted and missing.</summary>
    internal const int MostRooms = 200;

    public int RoomCount { get; set; }

    internal override bool IsSound => RoomCount is >= 0 and <= MostRooms;
}
