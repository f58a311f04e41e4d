using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>A room's layout, as the game reads it, with the source that it came from.</summary>
/// <param name="Lines">For each deco record, in the order they are built, its line of the source; null for the floor and walls.</param>
public sealed record CompiledRoom(RoomSource Source, string Layout, IReadOnlyList<PieceLine?> Lines)
{
    static readonly Lazy<IReadOnlyList<CompiledRoom>> Rooms = new(CompileAll);

    /// <summary>Every room, wonder and home room of the repository, by id. It needs nothing baked.</summary>
    /// <exception cref="InvalidDataException">Some sources have mistakes.</exception>
    public static IReadOnlyList<CompiledRoom> All => Rooms.Value;

    static List<CompiledRoom> CompileAll()
    {
        var content = GameContent.Unpainted(Catalogue.Decos);
        var results = RoomSource.All.AsParallel().AsOrdered().Select(source => RoomCompiler.Compile(source, content)).ToList();
        Mistake.ThrowIfAny(results.SelectMany(result => result.Mistakes));
        return [.. results.Select(result => result.Room)];
    }
}
