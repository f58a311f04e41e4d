using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>What a file of <c>assets/rooms</c> says: a puzzle room, a wonder or one of the home's default rooms.</summary>
public sealed record RoomSource
{
    static readonly Lazy<IReadOnlyList<RoomSource>> Sources = new(ReadAll);

    /// <summary>Every source in the repository, by id.</summary>
    /// <exception cref="InvalidDataException">Some have mistakes.</exception>
    public static IReadOnlyList<RoomSource> All => Sources.Value;

    /// <summary>From the repository's root.</summary>
    public required string File { get; init; }

    public required int Id { get; init; }

    /// <summary>In tiles, with the one that the walls stand on.</summary>
    public required int Side { get; init; }

    public required (Piece Piece, int Color) Floor { get; init; }
    public required (Piece Piece, int Color) Walls { get; init; }
    public required IReadOnlyList<PieceLine> Pieces { get; init; }

    /// <summary>What the player sees it called; a home room has no name.</summary>
    public (string English, string Vietnamese)? Name { get; init; }

    /// <summary>Its table row, if it is a puzzle room.</summary>
    public ConfigRoomRecord? Room { get; init; }

    /// <summary>Its table row, if it is a wonder.</summary>
    public ConfigWonderRecord? Wonder { get; init; }

    public bool IsHome => Room == null && Wonder == null;

    /// <summary>The file's name, such as "101000-first-bedroom".</summary>
    public string Label => Path.GetFileNameWithoutExtension(File);

    /// <summary>A mistake in one of its pieces, or without one in the room as a whole.</summary>
    public Mistake Mistake(PieceLine? line, string rule) => new(File, line?.Number ?? 0, line?.Piece.Name ?? $"{Id}", rule);

    static List<RoomSource> ReadAll()
    {
        var mistakes = new List<Mistake>();
        var sources = Directory.GetFiles(Path.Combine(Repository.Assets, "rooms"), "*.room", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => RoomParser.Parse(
                Path.GetRelativePath(Repository.Root, path).Replace('\\', '/'), System.IO.File.ReadAllText(path),
                    Catalogue.Pieces, mistakes))
            .OfType<RoomSource>().OrderBy(source => source.Id).ToList();
        mistakes.AddRange(sources.Zip(sources.Skip(1)).Where(pair => pair.First.Id == pair.Second.Id)
            .Select(pair => pair.Second.Mistake(null, $"an id is used once, and {pair.First.File} has this one")));
        Tools.Mistake.ThrowIfAny(mistakes);
        return sources;
    }
}
