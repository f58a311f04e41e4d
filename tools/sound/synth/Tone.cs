namespace Snugfit.Tools.Sound;

/// <summary>Makes a note out of sine waves that each die away at their own pace, as those of anything struck or plucked do.</summary>
static class Tone
{
    const double HighestHertz = 0.4 * Track.Rate;

    /// <summary>In seconds: the note swells during the attack, and once it has been held it is damped during the release.</summary>
    public static float[] Of(Pitch pitch, double attack, double hold, double release, params ReadOnlySpan<Partial> partials)
    {
        var samples = new float[Track.Count(hold + release)];
        foreach (var partial in partials)
        {
            var hertz = pitch.Hertz * partial.Ratio;
            if (hertz > HighestHertz)
                continue;

            var turn = Complex.FromPolarCoordinates(Math.Pow(0.001, 1 / (partial.Life * Track.Rate)), Math.Tau * hertz / Track.Rate);
            var wave = new Complex(partial.Gain, 0);
            for (var i = 0; i < samples.Length; i++, wave *= turn)
                samples[i] += (float)wave.Imaginary;
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Track.Rate;
            samples[i] *= (float)(Track.Ease(time / attack) * Track.Ease((hold + release - time) / release));
        }

        return samples;
    }

    /// <summary>One sine wave: its frequency as a multiple of the note's, and the seconds in which it falls by 60 dB.</summary>
    public readonly record struct Partial(double Ratio, double Gain, double Life);
}
