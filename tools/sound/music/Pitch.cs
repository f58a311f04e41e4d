namespace Snugfit.Tools.Sound;

/// <summary>A note of the equal-tempered scale, counted in semitones; middle C is 60.</summary>
readonly record struct Pitch(int Number)
{
    public double Hertz => 440 * Math.Pow(2, (Number - 69) / 12.0);

    /// <summary>From a name such as "C4", "F#5" or "Bb3".</summary>
    public static Pitch Parse(string name)
    {
        var letter = "C D EF G A B".IndexOf(name[0]);
        if (letter < 0 || name[1..^1] is not ("" or "#" or "b") || !char.IsAsciiDigit(name[^1]))
            throw new InvalidDataException($"{name} is no note.");
        return new Pitch(12 * (name[^1] - '0' + 1) + letter + name[1] switch { '#' => 1, 'b' => -1, _ => 0 });
    }

    public static Pitch operator +(Pitch pitch, int semitones) => new(pitch.Number + semitones);

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public Pitch InOctaveFrom(Pitch lowest) => lowest + ((Number - lowest.Number) % 12 + 12) % 12;
}
