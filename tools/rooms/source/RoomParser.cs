/*
 * Reads a room's source line by line into pieces and settings, then has ReadSettings put them
 * together. A line with a colon is a setting or a turn marker, and any other is a piece, whose
 * parent is found by indentation through _outline. Readers throw a FormatException for a bad
 * value, and Read turns it into a Mistake, so parsing goes on to the next line. Lines must be read
 * in order, because _outline and _turn carry over from one to the next.
 */
using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>Reads a room's source, in the format that <c>docs/content.md</c> describes, and notes every mistake in it.</summary>
public sealed partial class RoomParser(string file, IReadOnlyList<Piece> catalogue)
{
    // In the order of IsoDirect.
    static readonly string[] Facings = ["down-left", "down-right", "up-right", "up-left"];

    readonly List<Mistake> _mistakes = [];
    /// <summary>
    /// In source order, and without the pieces that could not be read.
    /// </summary>
    readonly List<PieceLine> _pieces = [];

    // The lines that the next may be indented under; a piece that could not be read is there as null.
    readonly Stack<(int Indent, PieceLine? Line)> _outline = [];
    /// <summary>
    /// Set by the latest "turn:" line for the pieces below it; 0 before the first.
    /// </summary>
    int _turn;

    /// <summary>Null when it has added to <paramref name="mistakes"/>.</summary>
    public static RoomSource? Parse(string file, string text, IReadOnlyList<Piece> catalogue, List<Mistake> mistakes)
    {
        var parser = new RoomParser(file, catalogue);
        // Everything from a '#' on is a comment, so no value can hold one. Only the end is
        // trimmed, as the spaces in front give the indent.
        foreach (var (index, line) in text.Split('\n').Index())
            parser.ReadLine(index + 1, line.Split('#')[0].TrimEnd());
        // Settings may stand anywhere in the file, and the list of themes needs all the pieces, so
        // this waits for the last line.
        var source = parser.ReadSettings();
        mistakes.AddRange(parser._mistakes.OrderBy(mistake => mistake.Line));
        return parser._mistakes.Count == 0 ? source : null;
    }

    void ReadLine(int number, string line)
    {
        if (line.Length == 0)
            return;

        // Splits at the first colon only, so a value may hold more of them.
        if (line.Split(':', 2, StringSplitOptions.TrimEntries) is not [var key, var value])
            ReadPiece(number, line);
        else if (key == "turn")
            _turn = Read(number, key, value, words => words.Number(least: 1));
        else if (!_settings.TryAdd(key, (number, value)))
            _mistakes.Add(new Mistake(file, number, key, $"a setting is given once, and line {_settings[key].Line} has this one"));
    }

    void ReadPiece(int number, string text)
    {
        var indent = text.Length - text.TrimStart().Length;
        // Drops lines that are indented as far or further, which leaves the nearest shallower one
        // as parent. After indents 0, 2 and 4, a line at 2 drops the last two and stands on the
        // first.
        while (_outline.TryPeek(out var above) && above.Indent >= indent)
            _outline.Pop();

        // Kept apart from parent.Line, which is null both for a piece on its own and for one under
        // a line that could not be read.
        var isOnAnother = _outline.TryPeek(out var parent);
        // Under an unreadable line a piece is skipped without a mistake of its own, since its
        // parent is unknown.
        var line = isOnAnother && parent.Line == null
            ? null
            : Read(number, text.TrimStart().Split(' ')[0], text, words => ReadPiece(number, words, parent.Line));
        // Pushed even when null, so that the lines indented below are skipped too rather than
        // attached to an earlier piece.
        _outline.Push((indent, line));
        if (line != null)
            _pieces.Add(line);
    }

    PieceLine ReadPiece(int number, Words words, PieceLine? parent)
    {
        // A piece starts no earlier than its parent: under a parent of turn 3, a current turn of 2
        // gives 3. A "turn" option replaces this.
        var line = new PieceLine(number, words.Piece(catalogue), parent) { Turn = Math.Max(_turn, parent?.Turn ?? 0) };
        if (Misplaced(line.Piece.Kind, parent) is { } rule)
            throw new FormatException(rule);

        // The place comes first because the message below quotes options[0]. "shelf" is offered
        // only under a parent, which ReadOption counts on.
        string[] options = line.Hangs ? ["left-wall", "right-wall"] : parent == null ? ["at", "facing"] : ["at", "facing", "shelf"];
        options = [.. options, "colour", "static", "turn", "shadow"];
        // Options come in any order, and the last one wins if repeated.
        while (!words.AtEnd)
            ReadOption(line, options[words.OneOf(options)], words);

        // On another piece the place may be left out, and the compiler then looks for one.
        if (line.At == null && parent == null)
            throw new FormatException($"it needs a place, such as '{options[0]} 2,3'");
        // Done after the options, so "static" clears the turn wherever it is written, and an
        // inherited one as well.
        if (line.IsStatic)
            line.Turn = 0;
        return line;
    }

    static void ReadOption(PieceLine line, string option, Words words)
    {
        switch (option)
        {
            case "at": line.At = words.Pair(); break;
            // The wall's name settles both the place and the facing.
            case "left-wall": (line.At, line.Facing) = (words.Pair(), IsoDirect.FR); break;
            case "right-wall": (line.At, line.Facing) = (words.Pair(), IsoDirect.FL); break;
            // The index in Facings is stored as the direction itself, so the order of that array
            // must not change.
            case "facing": line.Facing = words.OneOf(Facings); break;
            // Shelves are written from 1 and stored from 0; left out, the shelf is the last of the
            // parent's surfaces.
            case "shelf": line.Shelf = words.Number(least: 1, most: line.Parent!.Piece.Surfaces.Count) - 1; break;
            case "colour": line.Color = words.ColorOf(line.Piece); break;
            case "static": line.IsStatic = true; break;
            case "turn": line.Turn = words.Number(least: 1); break;
            case "shadow": line.ShadowColor = words.HexColor(); break;
        }
    }

    /// <summary>
    /// Gives the broken rule, or null when the piece may stand there. The order of the arms
    /// matters: those after the third can count on a parent.
    /// </summary>
    static string? Misplaced(PieceKind kind, PieceLine? parent) => (kind, parent) switch
    {
        (PieceKind.Floor or PieceKind.Wall, _) => "floors and walls are laid by the settings 'floor:' and 'walls:'",
        (PieceKind.SmallThing, null) => "it stands only on another piece: indent it under one",
        (_, null) => null,
        (not (PieceKind.SmallThing or PieceKind.LooseThing), _) => $"it cannot stand on another piece, and is indented under {parent}",
        (_, { Piece.Surfaces: [] }) => $"it is indented under {parent}, which has no top to stand on",
        _ => null,
    };

    /// <summary>Reads the whole of a line's text; after a mistake, which is noted, it gives the default.</summary>
    T? Read<T>(int number, string subject, string text, Func<Words, T> read)
    {
        try
        {
            var words = new Words(text);
            var value = read(words);
            // A reader has to use up its words; the first one left over is quoted in the mistake.
            return words.AtEnd ? value : throw new FormatException($"'{words.Next("")}' is a word too many");
        }
        catch (FormatException mistake)
        {
            _mistakes.Add(new Mistake(file, number, subject, mistake.Message));
            return default;
        }
    }
}
