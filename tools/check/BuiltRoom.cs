namespace Snugfit.Tools;

/// <summary>A compiled room as the game builds it, on a stage of its own, with the way back from each deco to its source.</summary>
public sealed class BuiltRoom : RoomStage
{
    public BuiltRoom(CompiledRoom room, GameContent content) : base(content)
    {
        Room = room;
        Decos = Build(room.Layout);
        Slots = [.. Decos.Where(deco => deco is { IsStatic: false })
            .Select(deco => new ZEFDecoShadow(deco!, deco!.ParseInfo<DecoInfo>()!))];
    }

    public CompiledRoom Room { get; }
    public RoomSource Source => Room.Source;

    /// <summary>One for each of <see cref="CompiledRoom.Lines"/>; null where the game dropped the record.</summary>
    public List<ZEFDeco?> Decos { get; }

    /// <summary>What the player has to fill, in the order of the tray; each still shows its art.</summary>
    public List<ZEFDecoShadow> Slots { get; }

    /// <summary>Checks rooms side by side, each on its own stage.</summary>
    public static List<Mistake> CheckEach(
        IEnumerable<CompiledRoom> rooms, GameContent content, Func<BuiltRoom, IEnumerable<Mistake>> check) =>
    [
        .. rooms.AsParallel().AsOrdered().SelectMany(room =>
        {
            using var built = new BuiltRoom(room, content);
            return check(built).ToList();
        }),
    ];

    /// <summary>Null for the floor and walls.</summary>
    public PieceLine? LineOf(Deco? deco) => Decos.FindIndex(built => built == deco) is >= 0 and var index ? Room.Lines[index] : null;

    public Mistake Mistake(Deco? deco, string rule) => Source.Mistake(LineOf(deco), rule);
}
