namespace ZEF.Config;

/// <summary>The price of one room of the home, in either currency.</summary>
public sealed class ConfigHiveRoomRecord
{
    public int Index { get; init; }
    public int Coin { get; init; }
    public int Wood { get; init; }
}
