namespace Snugfit.Game;

/// <summary>The home's own record; each room has another.</summary>
public sealed class HiveModel : BaseModel
{
    public int RoomCount { get; set; }
}
