namespace Snugfit.Tools.Sound;

/// <summary>A stretch of mono sound being mixed. On one that loops, whatever rings past the end comes round to the beginning.</summary>
sealed class Track(double seconds, bool loops = false)
{
    public const int Rate = 32000;

    readonly float[] _samples = new float[Count(seconds)];

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="t"/> does, and stays there.</summary>
    public static double Ease(double t) => t >= 1 ? 1 : t <= 0 ? 0 : t * t * (3 - 2 * t);

    public Track Add(double at, float[] sound, float gain = 1)
    {
        var start = Count(at);
        var length = loops ? sound.Length : Math.Min(sound.Length, _samples.Length - start);
        for (var i = 0; i < length; i++)
            _samples[(start + i) % _samples.Length] += sound[i] * gain;
        return this;
    }

    /// <summary>Puts the sound in a room whose echo dies away in <paramref name="decay"/> seconds.</summary>
    public Track Reverberate(double decay, float wet)
    {
        var room = new Reverb(decay);

        // A loop begins in a room that still rings with its own ending.
        if (loops)
        {
            foreach (var sample in _samples.AsSpan(^Count(3 * decay)))
                room.Next(sample);
        }

        foreach (ref var sample in _samples.AsSpan())
            sample += wet * room.Next(sample);
        return this;
    }

    /// <summary>The finished sound, with <paramref name="peak"/> as its loudest sample. Unless it loops, it ends in silence.</summary>
    public AudioClip ToClip(float peak)
    {
        var scale = peak * short.MaxValue / _samples.Max(MathF.Abs);
        var pcm = new short[_samples.Length];
        for (var i = 0; i < pcm.Length; i++)
            pcm[i] = (short)Math.Round(_samples[i] * scale * (loops ? 1 : Ease((pcm.Length - 1.0 - i) / (pcm.Length / 4))));
        return new AudioClip(pcm, Rate);
    }
}
