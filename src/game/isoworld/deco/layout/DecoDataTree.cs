namespace Pomeli.Iso.DecoSystem;

/// <summary>The nested form of a layout record, with what stands on the deco inside it.</summary>
public sealed record DecoDataTree
{
    public string? Info { get; init; }
    public int RoomId { get; init; }
    public DecoVector3? Position { get; init; }
    public int WorldDirect { get; init; }
    public DecoVector3? Size { get; init; }
    public List<DecoDataTree> LstChilds { get; init; } = [];
}
