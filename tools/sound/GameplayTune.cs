/*
 * Renders the gameplay music as a looping track. The sheet is parsed into bars, and each bar's
 * index picks its strain, which decides the lead instrument, the loudness and the accompaniment.
 * Stroll, Rest and Shake add their parts to the one band, whose seeded random numbers vary timing
 * and loudness, so adding or reordering notes also shifts the variation of those after them.
 */
namespace Snugfit.Tools.Sound;

/// <summary>The tune to think to: a strolling kalimba in C major, in four strains of eight bars, the last of them a breather.</summary>
static class GameplayTune
{
    /// <summary>
    /// Each bar must add up to four beats or Score throws: "E5 G5:.5 E5:.5 D5 C5" is 1 + 0.5 + 0.5
    /// + 1 + 1. Blank lines are dropped, so strains are told apart by counting eight bars, not by
    /// the gaps.
    /// </summary>
    const string Sheet = """
        Cmaj7 E5 G5:.5 E5:.5 D5 C5 | Em7 B4:1.5 D5:.5 G4:2    | Fmaj7 A4 C5:.5 E5:.5 G5 E5 | G     D5:3 -
        Am7   E5 A5:.5 G5:.5 E5 C5 | Em7 D5:1.5 E5:.5 B4:2    | Dm7   A4:.5 C5:.5 D5 F5 E5 | G     D5:3 -

        Cmaj7 E5 G5:.5 E5:.5 D5 C5 | Em7 B4:1.5 D5:.5 G4:2    | Fmaj7 A4 C5:.5 E5:.5 G5 E5 | G     D5:1.5 E5:.5 G5:2
        Fmaj7 A5 G5:.5 E5:.5 C5 A4 | G7  B4:.5 D5:.5 G5 E5 D5 | C     C5:3 -               | C7    -:3 E5:.5 G5:.5

        Fmaj7 A5:3 G5:.5 A5:.5     | G   B5:1.5 G5:.5 D5:2    | Em7   G5:3 E5:.5 G5:.5     | Am7   C6:1.5 A5:.5 E5:2
        Dm7   F5 A5 D5:1.5 E5:.5   | Em7 G5 E5 B4:2           | Fmaj7 A4 C5 E5 A5          | G     G5:2 D5 -

        Am7   - E5 C5:2            | Em7 - D5 B4:2            | Fmaj7 - C5 A4 C5           | Cmaj7 G4:4
        Dm7   - A4:.5 C5:.5 F5:2   | Em7 - B4:.5 D5:.5 G5:2   | Fmaj7 A5 G5 E5 C5          | G7    D5:2 -:2
        """;

    public static Track Render()
    {
        var score = new Score(beatsPerBar: 4, Sheet);
        var band = new Band(score, beatsPerMinute: 84, swing: 0.08);
        foreach (var bar in score.Bars)
        {
            var (strain, chord) = (bar.Index / 8, bar.Chord);
            band.Sing(strain == 2 ? Instruments.MusicBox : Instruments.Kalimba, bar, strain < 2 ? 0.8f : 0.68f);
            // The pad is held for 3.7 of 4 beats, about 2.64 seconds, and its 0.6-second release
            // carries it over the bar line into the next chord.
            band.Play(Instruments.Pad, bar, 0, 3.7, strain < 2 ? 0.045f : 0.07f, chord.Voices);

            if (strain == 3)
                Rest(band, bar);
            else
                Stroll(band, bar);
            if (strain is 1 or 2)
                Shake(band, bar);
        }

        return band.Track.Reverberate(1.8, wet: 0.26f);
    }

    static void Stroll(Band band, Score.Bar bar)
    {
        var chord = bar.Chord;
        band.Play(Instruments.Bass, bar, 0, 2.2, 0.42f, chord.Root);
        // Even bars repeat the root and odd bars move to the fifth. At beat 2.5 the note falls
        // between beats, so the swing delays it by 0.08 of a beat.
        band.Play(Instruments.Bass, bar, 2.5, 1.2, 0.28f, bar.Index % 2 == 0 ? chord.Root : chord.Fifth);
        band.Play(Instruments.Piano, bar, 0, 1.2, 0.13f, chord.Voices);
        band.Play(Instruments.Piano, bar, 1.5, 1.2, 0.15f, chord.Voices);
        band.Play(Instruments.Piano, bar, 3, 0.8, 0.14f, chord.Voices[1]);
        band.Play(Instruments.Piano, bar, 3.5, 0.4, 0.12f, chord.Voices[2]);
    }

    static void Rest(Band band, Score.Bar bar)
    {
        band.Play(Instruments.Bass, bar, 0, 3.7, 0.4f, bar.Chord.Root);
        // The voices enter half a beat apart but are shortened to match, with lengths 3.6, 3.1 and
        // 2.6, so all are written to end at beat 3.6.
        foreach (var (index, voice) in bar.Chord.Voices.Index())
            band.Play(Instruments.Piano, bar, index * 0.5, 3.6 - index * 0.5, 0.2f, voice);
    }

    static void Shake(Band band, Score.Bar bar)
    {
        for (var eighth = 0; eighth < 8; eighth++)
        {
            // Each stroke has its own seed, such as 67 for bar 8, eighth 3, so the noise differs
            // from stroke to stroke yet is the same on every render.
            var shake = Percussion.Brush(4200, attack: 0.015, 0.14, seed: bar.Index * 8 + eighth);
            // Eighths 2 and 6 are the louder ones, which are beats 1 and 3 counted from 0.
            band.Strike(shake, bar, eighth * 0.5, eighth % 4 == 2 ? 0.06f : 0.025f);
        }
    }
}
