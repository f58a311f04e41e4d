namespace Snugfit.Tools.Sound;

/// <summary>Knocks, pops and rustles, each gone after the given seconds.</summary>
static class Percussion
{
    /// <summary>Hollow wood, whose overtones are out of tune with it.</summary>
    public static float[] Knock(Pitch pitch, double seconds) => Tone.Of(pitch, attack: 0.0012, seconds, release: 0.01,
        new(1, 1, seconds), new(1.58, 0.45, seconds * 0.6), new(2.57, 0.3, seconds * 0.4), new(4.2, 0.12, seconds * 0.2));

    /// <summary>A sine wave that glides quickly to another pitch: a pop upwards, a thud downwards.</summary>
    public static float[] Bubble(Pitch from, Pitch to, double seconds)
    {
        var phase = 0.0;
        return Shaped(attack: 0.004, seconds, time =>
        {
            phase += Math.Tau * double.Lerp(to.Hertz, from.Hertz, Math.Exp(-8 * time / seconds)) / Track.Rate;
            return Math.Sin(phase);
        });
    }

    /// <summary>Noise in a broad band around a frequency.</summary>
    public static float[] Brush(double hertz, double attack, double seconds, int seed = 0)
    {
        var random = new Random(seed);
        var tuning = 2 * Math.Sin(Math.PI * hertz / Track.Rate);
        double low = 0, band = 0;
        return Shaped(attack, seconds, _ =>
        {
            low += tuning * band;
            band += tuning * (2 * random.NextDouble() - 1 - low - 0.6 * band);
            return band;
        });
    }

    static float[] Shaped(double attack, double seconds, Func<double, double> wave)
    {
        var samples = new float[Track.Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Track.Rate;
            samples[i] = (float)(wave(time) * Track.Ease(time / attack) * Math.Pow(0.001, time / seconds));
        }

        return samples;
    }
}
