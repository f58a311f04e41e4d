using Snugfit.Tools.Art;

namespace Snugfit.Tests;

/// <summary>A room that a test writes out, in the format of <c>assets/rooms</c>.</summary>
static class WrittenRoom
{
    /// <summary>Reads and compiles a source that must have no mistakes.</summary>
    public static CompiledRoom Compile(string file, string text, IReadOnlyList<Piece> catalogue, GameContent content)
    {
        var mistakes = new List<Mistake>();
        var source = RoomParser.Parse(file, text, catalogue, mistakes);
        Assert.Empty(mistakes);
        var compiled = RoomCompiler.Compile(source!, content);
        Assert.Empty(compiled.Mistakes);
        return compiled.Room;
    }
}
