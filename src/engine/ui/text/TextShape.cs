using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>A text as glyphs with their colours and advances, which can be broken into lines at any type size.</summary>
sealed partial class TextShape
{
    /// <summary>Advances are measured once, at this size, and kept as fractions of it.</summary>
    const float MeasuringSize = 100;

    /// <summary>Stands for the room left for a picture: blank, but no place to break a line.</summary>
    static readonly Rune Gap = new('\uFFFC');

    readonly List<Glyph> _glyphs = [];

    public TextShape(string text, FontWeight weight, bool readsTags)
    {
        using var font = Fonts.Create(weight, MeasuringSize);
        var colors = new Stack<Color?>([null]);
        var start = 0;
        foreach (var tag in readsTags ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            Append(font, text, start, tag.Index, colors.Peek());
            start = tag.Index + tag.Length;
            if (tag.Groups["rgb"] is { Success: true } rgb)
                colors.Push(Color.Hex(Convert.ToUInt32(rgb.Value, 16)));
            else if (tag.Groups["name"] is { Success: true } name)
                colors.Push(NamedColor(name.Value) ?? colors.Peek());
            else if (tag.Groups["width"] is { Success: true } width)
                _glyphs.Add(new Glyph(Gap, tag.Index, font.GetGlyph(' '), float.Parse(width.Value, CultureInfo.InvariantCulture), null));
            else if (colors.Count > 1)
                colors.Pop();
        }

        Append(font, text, start, text.Length, colors.Peek());
    }

    public IReadOnlyList<Glyph> Glyphs => _glyphs;

    /// <summary>Breaks at line feeds, and at spaces and semicolons to keep within a width in type sizes. A word is never split.</summary>
    public List<Line> BreakLines(float maxWidth)
    {
        var lines = new List<Line>();
        var (start, width) = (0, 0f);
        Line? upToLastBreak = null;
        for (var i = 0; i < _glyphs.Count; i++)
        {
            var character = _glyphs[i].Character.Value;
            if (character == ' ')
                upToLastBreak = new Line(start, i, width);
            var ended = character == '\n' ? new Line(start, i, width) : null;
            width += _glyphs[i].Advance;
            if (character is not (' ' or '\n') && width > maxWidth)
                ended = upToLastBreak;
            if (character == ';')
                upToLastBreak = new Line(start, i + 1, width);
            if (ended == null)
                continue;

            lines.Add(ended);
            start = _glyphs[ended.End].Character.Value is ' ' or '\n' ? ended.End + 1 : ended.End;
            (i, width, upToLastBreak) = (start - 1, 0, null);
        }

        lines.Add(new Line(start, _glyphs.Count, width));
        return lines;
    }

    [GeneratedRegex(
        @"<color=(?:#(?<rgb>[0-9a-fA-F]{6})(?:[0-9a-fA-F]{2})?|(?<name>[a-z]+))>|</color>|<quad .*?width=(?<width>[0-9]*\.?[0-9]+) />")]
    private static partial Regex Tag();

    static Color? NamedColor(string name) =>
        System.Drawing.Color.FromName(name) is { IsKnownColor: true } known ? Color.Hex((uint)known.ToArgb()) : null;

    void Append(SKFont font, string text, int start, int end, Color? color)
    {
        var characters = new List<Rune>();
        foreach (var character in text.AsSpan(start..end).EnumerateRunes())
            characters.Add(character);
        var ids = font.GetGlyphs(characters.ConvertAll(character => character.Value).ToArray());
        var advances = font.GetGlyphWidths(ids);
        for (var i = 0; i < ids.Length; i++)
        {
            _glyphs.Add(new Glyph(characters[i], start, ids[i], advances[i] / MeasuringSize, color));
            start += characters[i].Utf16SequenceLength;
        }
    }

    /// <param name="Index">Its place in the text, tags included.</param>
    public readonly record struct Glyph(Rune Character, int Index, ushort Id, float Advance, Color? Color);

    /// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>.</summary>
    public sealed record Line(int Start, int End, float Width);
}
