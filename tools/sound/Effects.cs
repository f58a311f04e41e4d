namespace Snugfit.Tools.Sound;

/// <summary>The sound effects. Their pitches are among C, D, E, G and A, which suit the keys of both tunes.</summary>
static class Effects
{
    /// <summary>A fingertip on a small wooden box.</summary>
    public static Track Tap() => new Track(0.12).Add(0, Percussion.Knock(Pitch.Parse("A5"), 0.1));

    /// <summary>A round little pop.</summary>
    public static Track TapButton() => new Track(0.16)
        .Add(0, Percussion.Bubble(Pitch.Parse("G4"), Pitch.Parse("E5"), 0.14))
        .Add(0, Percussion.Knock(Pitch.Parse("E5"), 0.06), 0.25f);

    /// <summary>Something light is picked up: a rustle and two rising pops.</summary>
    public static Track Edit() => new Track(0.3)
        .Add(0, Percussion.Brush(1400, attack: 0.03, 0.2), 0.3f)
        .Add(0, Percussion.Bubble(Pitch.Parse("E4"), Pitch.Parse("C5"), 0.14), 0.8f)
        .Add(0.075, Percussion.Bubble(Pitch.Parse("A4"), Pitch.Parse("G5"), 0.18));

    /// <summary>Furniture set down on floorboards: a tock, the other legs landing, and a faint note of approval.</summary>
    public static Track PutDecor() => new Track(0.7)
        .Add(0, Percussion.Knock(Pitch.Parse("G4"), 0.18))
        .Add(0, Percussion.Bubble(Pitch.Parse("G3"), Pitch.Parse("C3"), 0.2), 0.6f)
        .Add(0.055, Percussion.Knock(Pitch.Parse("C5"), 0.14), 0.35f)
        .Add(0.06, Instruments.Kalimba(Pitch.Parse("G5"), 0.1), 0.13f)
        .Reverberate(0.4, wet: 0.1f);

    /// <summary>A handful of coins.</summary>
    public static Track ClaimReward() => new Track(1.3)
        .Run(0, 0.06, Instruments.Chime, "G5 C6 E6 G6", 0.7f)
        .Run(0.26, 0.09, Instruments.Chime, "C7 G6", 0.3f)
        .Reverberate(0.9, wet: 0.2f);

    /// <summary>A short phrase that comes to rest.</summary>
    public static Track RoomResult() => new Track(2.2)
        .Run(0, 0.13, Instruments.Kalimba, "E5 G5 D5")
        .Run(0.45, 0.02, Instruments.Kalimba, "C5 E5 C6", 0.6f, hold: 0.9)
        .Run(0.45, 0.015, Instruments.Piano, "C3 G3 E4 A4", 0.35f, hold: 1)
        .Reverberate(1.2, wet: 0.22f);

    /// <summary>A harp-like sweep up to a full chord, with sparkles falling from it.</summary>
    public static Track Congratulation() => new Track(3)
        .Run(0, 0.065, Instruments.Kalimba, "G4 A4 C5 D5 E5 G5 A5", 0.55f)
        .Run(0.52, 0.012, Instruments.MusicBox, "E5 G5 C6", 0.7f, hold: 1.4)
        .Run(0.52, 0.012, Instruments.Piano, "C3 G3 C4 E4 G4", 0.35f, hold: 1.5)
        .Run(0.8, 0.11, Instruments.Chime, "C7 G6 A6 E6 G6 C6", 0.22f)
        .Reverberate(1.5, wet: 0.25f);

    /// <summary>Notes one after another, <paramref name="gap"/> seconds apart.</summary>
    static Track Run(this Track track, double start, double gap, Instrument instrument, string notes, float gain = 1, double hold = 0.3)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            track.Add(start + index * gap, instrument(Pitch.Parse(note), hold), gain);
        return track;
    }
}
