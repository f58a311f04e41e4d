namespace Snugfit.Tools.Sound;

/// <summary>Plays one note, held for some seconds; it rings a little longer than that.</summary>
delegate float[] Instrument(Pitch pitch, double hold);

/// <summary>The pitched instruments. Two partials a hair apart beat slowly, which is what makes a note sound warm.</summary>
static class Instruments
{
    public static float[] MusicBox(Pitch pitch, double hold) => Tone.Of(pitch, attack: 0.004, hold, release: 0.7,
        new(1, 0.8, 3.6), new(1.0015, 0.2, 3), new(2, 0.16, 1.6), new(3, 0.05, 0.8), new(4.07, 0.06, 0.4), new(6.27, 0.02, 0.15));

    public static float[] Kalimba(Pitch pitch, double hold) => Tone.Of(pitch, attack: 0.004, hold, release: 0.5,
        new(1, 0.85, 2.8), new(0.998, 0.15, 2.2), new(2, 0.12, 1), new(3.01, 0.04, 0.5), new(4, 0.1, 0.25), new(5.9, 0.05, 0.1));

    /// <summary>A small bell, which cannot be held.</summary>
    public static float[] Chime(Pitch pitch, double hold) => Tone.Of(pitch, attack: 0.002, hold: 0.4, release: 0.5,
        new(1, 0.8, 1.1), new(1.003, 0.2, 0.9), new(2.76, 0.12, 0.35), new(5.4, 0.03, 0.12));

    /// <summary>An upright piano with felt over its strings.</summary>
    public static float[] Piano(Pitch pitch, double hold) => Tone.Of(pitch, attack: 0.009, hold, release: 0.3,
        new(1, 0.7, 5), new(1.002, 0.3, 4), new(2.001, 0.36, 3), new(3.004, 0.14, 1.8), new(4.01, 0.07, 1.1), new(5.02, 0.025, 0.7));

    /// <summary>A plucked bass, with enough overtones to be heard on small speakers.</summary>
    public static float[] Bass(Pitch pitch, double hold) => Tone.Of(pitch, attack: 0.014, hold, release: 0.18,
        new(1, 1, 5), new(2, 0.5, 3), new(3, 0.2, 1.5), new(4, 0.07, 0.7));

    /// <summary>A slow, breathing hum behind the others.</summary>
    public static float[] Pad(Pitch pitch, double hold) => Tone.Of(pitch, attack: 0.8, hold, release: 0.6,
        new(1, 0.6, 40), new(1.003, 0.25, 40), new(0.9975, 0.25, 40), new(2.002, 0.2, 30), new(1.996, 0.12, 30), new(3, 0.05, 20));
}
