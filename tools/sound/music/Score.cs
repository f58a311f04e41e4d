using System.Globalization;

namespace Snugfit.Tools.Sound;

/// <summary>
/// A tune as a lead sheet. Bars are parted by "|" or a line break; each is a chord symbol and then its melody, where
/// "A5:1.5" is a note of one and a half beats, "A5" one of one beat, and "-" a rest.
/// </summary>
sealed class Score
{
    public Score(int beatsPerBar, string sheet)
    {
        BeatsPerBar = beatsPerBar;
        var bars = sheet.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Bars = [.. bars.Select(ReadBar)];
    }

    public int BeatsPerBar { get; }
    public IReadOnlyList<Bar> Bars { get; }

    Bar ReadBar(string text, int index)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var melody = new List<Note>();
        var beat = 0.0;
        foreach (var parts in words.Skip(1).Select(word => word.Split(':')))
        {
            var beats = parts is [_, var length] ? double.Parse(length, CultureInfo.InvariantCulture) : 1;
            if (parts[0] != "-")
                melody.Add(new Note(Pitch.Parse(parts[0]), beat, beats));
            beat += beats;
        }

        return beat == BeatsPerBar
            ? new Bar(index, Chord.Parse(words[0]), melody)
            : throw new InvalidDataException($"The bar \"{text}\" has {beat} beats instead of {BeatsPerBar}.");
    }

    public sealed record Bar(int Index, Chord Chord, IReadOnlyList<Note> Melody);

    /// <summary>Its beat counts from 0 at the start of its bar.</summary>
    public readonly record struct Note(Pitch Pitch, double Beat, double Beats);
}
