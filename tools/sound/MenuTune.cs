/*
 * Renders the menu music as a looping track of 32 three-beat bars, about 63 seconds at this tempo.
 * Every bar gets the melody and a bass root; the strain, found from the bar's index, then chooses
 * the piano pattern and adds layers, so the arrangement thickens toward the end. The echo is
 * applied once all bars are mixed.
 */
namespace Snugfit.Tools.Sound;

/// <summary>The menu's tune: a music-box waltz in F major, in four strains of eight bars.</summary>
static class MenuTune
{
    /// <summary>
    /// Each bar must fill three beats or Score throws, as "A5:1.5 G5:.5 F5" does. Keep eight bars
    /// to a strain, since Render divides the bar index by 8.
    /// </summary>
    const string Sheet = """
        F   C5 F5 G5           | Am  A5:2 E5          | Bb  D5 F5 G5          | F   A5:1.5 G5:.5 F5
        Gm7 Bb5:1.5 A5:.5 G5   | Dm  A5 F5 D5         | Gm7 D5 E5 F5          | C   G5:3

        F   C5 F5 G5           | Am  A5:2 C6          | Bb  D6:1.5 C6:.5 Bb5  | F   A5:2 F5
        Gm7 G5 Bb5 A5:.5 G5:.5 | C7  E5:1.5 F5:.5 G5  | F   F5:3              | F   - F5 E5

        Dm  D5:2 A5            | Am  A5:1.5 G5:.5 E5  | Bb  F5:2 D5           | F   C5:2 -
        Gm7 Bb4 D5 F5          | Am  E5 A5 C6         | Bb  Bb5:1.5 A5:.5 F5  | C7  G5:2 -

        F   C5 F5 G5           | Am  A5:2 C6          | Bb  D6:1.5 C6:.5 Bb5  | Bbm Db6:1.5 C6:.5 Bb5
        F   A5 F5 C5           | C7  G5:1.5 F5:.5 E5  | F   F5:3              | C7  -:3
        """;

    public static Track Render()
    {
        var score = new Score(beatsPerBar: 3, Sheet);
        var band = new Band(score, beatsPerMinute: 92);
        foreach (var bar in score.Bars)
        {
            var (strain, chord) = (bar.Index / 8, bar.Chord);
            band.Sing(Instruments.MusicBox, bar, 0.8f);
            band.Play(Instruments.Bass, bar, 0, 2.7, 0.42f, chord.Root);

            // Five single notes run from beat 0.5 to 2.5: the three voices, the lowest an octave
            // up, and the third again. Their lengths are 1.2, 1.2, 1.2, 1 and 0.5 beats, the last
            // two cut so that they are held no further than the bar line.
            if (strain == 2)
            {
                // The middle strain flows where the others step.
                foreach (var (index, voice) in chord.Voices.Append(chord.Voices[0] + 12).Append(chord.Voices[2]).Index())
                    band.Play(Instruments.Piano, bar, 0.5 + index * 0.5, Math.Min(1.2, 2.5 - index * 0.5), 0.22f, voice);
            }
            else
            {
                band.Play(Instruments.Piano, bar, 1, 0.6, 0.17f, chord.Voices);
                band.Play(Instruments.Piano, bar, 2, 0.5, 0.13f, chord.Voices);
            }

            if (strain > 0)
                band.Play(Instruments.Pad, bar, 0, 2.7, 0.055f, chord.Voices);
            // The last strain doubles the melody an octave lower and much more quietly.
            if (strain == 3)
                band.Sing(Instruments.Kalimba, bar, 0.25f, semitones: -12);
        }

        // This has to follow the last note: on a loop, the room is first fed the final 6 seconds,
        // three times the decay, so that the ending's echo is heard at the start.
        return band.Track.Reverberate(2, wet: 0.3f);
    }
}
