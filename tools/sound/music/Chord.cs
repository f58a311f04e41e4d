namespace Snugfit.Tools.Sound;

/// <summary>A bass note, its fifth, and three notes above them from low to high.</summary>
sealed record Chord(Pitch Root, Pitch Fifth, Pitch[] Voices)
{
    // Every chord is folded into the same octaves, so each voice moves by a small step from one chord to the next.
    static readonly Pitch LowestBass = Pitch.Parse("F2");
    static readonly Pitch LowestVoice = Pitch.Parse("G3");

    /// <summary>From a symbol such as "F", "Bbm", "C7", "Dm7" or "Fmaj7". A seventh chord leaves its root to the bass.</summary>
    public static Chord Parse(string symbol)
    {
        var rootLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        var root = Pitch.Parse(symbol[..rootLength] + "4");
        int[] steps = symbol[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [4, 7, 10],
            "m7" => [3, 7, 10],
            "maj7" => [4, 7, 11],
            _ => throw new InvalidDataException($"{symbol} is no chord."),
        };
        var voices = steps.Select(step => (root + step).InOctaveFrom(LowestVoice)).OrderBy(voice => voice.Number);
        return new Chord(root.InOctaveFrom(LowestBass), (root + 7).InOctaveFrom(LowestBass), [.. voices]);
    }
}
