namespace Snugfit.Game;

/// <summary>The saved record of one room of the home.</summary>
public sealed class HiveRoomModel() : BaseModel
{
    /// <summary>In tiles; far beyond where a row of rooms could reach.</summary>
    const int Farthest = 100_000;

    public HiveRoomModel(int index, int posX, int posY, string[]? groupIds, string? decoJson) : this()
    {
        (Index, PosX, PosY, DecoJson) = (index, posX, posY, decoJson);
        ListGroupId = [.. groupIds ?? []];
    }

    /// <summary>Rooms are numbered from 0 in the order they were unlocked.</summary>
    public int Index { get; set; }

    public int PosX { get; set; }
    public int PosY { get; set; }

    /// <summary>The room's tile and wallpaper groups.</summary>
    public List<string> ListGroupId { get; set; } = [];

    /// <summary>The layout of its furniture.</summary>
    public string? DecoJson { get; set; }

    internal override bool IsSound => PosX is > -Farthest and < Farthest && PosY is > -Farthest and < Farthest
        && ListGroupId.Count <= MostEntries && ListGroupId.All(id => id is { Length: <= MostWordsLength }) && IsLayout(DecoJson);

    public HiveRoomCloneModel ToClone() => new(Index, PosX, PosY, [.. ListGroupId], DecoJson);
}
