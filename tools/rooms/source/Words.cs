/*
 * Hands out the words of one line from the front, each method taking what it needs and checking
 * it. A failed check throws a message that names what was wanted, which RoomParser.Read catches
 * and notes. Words once taken are gone, so the order of calls is the order in which values are
 * written.
 */
using System.Globalization;
using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>Reads the values of one line of a room's source, and throws a <see cref="FormatException"/> that says what it wanted.</summary>
sealed class Words(string text)
{
    /// <summary>
    /// Commas count as spaces, so "2,3" and "2 3" read the same.
    /// </summary>
    readonly Queue<string> _words = new(text.Split([' ', '\t', ','], StringSplitOptions.RemoveEmptyEntries));

    public bool AtEnd => _words.Count == 0;

    public string Next(string wanted) => _words.TryDequeue(out var word) ? word : throw new FormatException($"{wanted} is missing");

    /// <summary>The whole line, as it is written.</summary>
    public string Text()
    {
        // Empties the queue so that AtEnd holds; the text itself keeps its commas and spacing.
        _words.Clear();
        return text.Trim();
    }

    /// <summary>
    /// Both bounds are included. A number too large for an int fails to parse and gets the same
    /// message.
    /// </summary>
    public int Number(int least = 0, int most = int.MaxValue)
    {
        var wanted = most == int.MaxValue ? $"a whole number of {least} or more" : $"a whole number from {least} to {most}";
        var word = Next(wanted);
        return int.TryParse(word, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new FormatException($"'{word}' is not {wanted}");
    }

    public Vector2 Pair() => new(Number(), Number());

    /// <summary>Two numbers, the smaller first.</summary>
    public (int Min, int Max) Range()
    {
        var min = Number(least: 1);
        // The first number is the least allowed for the second, so "5 5" passes and "20 10" does
        // not.
        return (min, Number(least: min));
    }

    /// <summary>The place of the next word among the choices.</summary>
    public int OneOf(params string[] choices)
    {
        var wanted = $"one of {string.Join(", ", choices)}";
        var word = Next(wanted);
        // The match is exact, including case.
        return Array.IndexOf(choices, word) is >= 0 and var index ? index : throw new FormatException($"'{word}' is not {wanted}");
    }

    /// <summary>
    /// Names and values both come in order of value, so an index into one fits the other.
    /// </summary>
    public T Enum<T>() where T : struct, Enum => System.Enum.GetValues<T>()[OneOf(System.Enum.GetNames<T>())];

    /// <summary>
    /// Six digits without a '#', which would start a comment.
    /// </summary>
    public string HexColor()
    {
        var word = Next("a colour");
        return word.Length == 6 && word.All(char.IsAsciiHexDigit)
            ? word
            : throw new FormatException($"'{word}' is not a colour like 8a6f9e");
    }

    /// <summary>
    /// Colours count from 0, so a piece with three takes 0 to 2.
    /// </summary>
    public int ColorOf(Piece piece) => Number(most: piece.ColorCount - 1);

    public Piece Piece(IReadOnlyList<Piece> catalogue)
    {
        var name = Next("a piece's name");
        if (catalogue.FirstOrDefault(piece => piece.Name == name) is { } found)
            return found;
        // Suggests up to six names that contain the last hyphenated part: "red-lamp" looks for
        // "lamp".
        var alike = catalogue.Select(piece => piece.Name).Where(other => other.Contains(name.Split('-')[^1])).Take(6).ToList();
        throw new FormatException($"no piece is called '{name}'" + (alike.Count > 0 ? $"; there is {string.Join(", ", alike)}" : ""));
    }
}
