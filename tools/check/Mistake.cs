namespace Snugfit.Tools;

/// <summary>Something wrong in the content, told so that its author can go straight to it.</summary>
/// <param name="File">From the repository's root.</param>
/// <param name="Line">From 1; 0 for the file as a whole.</param>
/// <param name="Subject">The piece, setting or row.</param>
/// <param name="Rule">What must hold, and how it does not.</param>
public sealed record Mistake(string File, int Line, string Subject, string Rule)
{
    /// <summary>A mistake in one of the hand-written tables.</summary>
    public static Mistake InTable<TTable>(object row, string rule) => new($"assets/tables/{typeof(TTable).Name}.tsv", 0, $"{row}", rule);

    /// <exception cref="InvalidDataException">There are any; its message has a line for each.</exception>
    public static void ThrowIfAny(IEnumerable<Mistake> mistakes)
    {
        if (string.Join('\n', mistakes) is { Length: > 0 } lines)
            throw new InvalidDataException(lines);
    }

    public override string ToString() => $"{File}{(Line > 0 ? $":{Line}" : "")}: {Subject}: {Rule}";
}
