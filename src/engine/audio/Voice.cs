namespace Snugfit.Engine;

/// <summary>
/// One playing of a clip. It has two places in the clip: the run's clock moves the one that the game sees, and the
/// device's appetite moves the one that is heard.
/// </summary>
sealed class Voice(AudioSource source, AudioClip clip, float scale, bool loops)
{
    // A change of gain takes up to 10 ms, so that stopping or muting makes no click.
    const float GainStep = 100f / Mixer.SampleRate;

    readonly SampleWindow _samples = new(clip);

    double _elapsed;
    double _cursor;
    float? _gain;

    public AudioSource Source => source;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }
    public bool IsPlaying => !IsPaused && !IsStopped && (loops || _elapsed < clip.Length);

    /// <summary>Whether neither the game nor the device has any more use for it.</summary>
    public bool IsSpent => IsStopped ? _gain is null or 0 : !loops && _elapsed >= clip.Length && _cursor >= clip.SampleCount;

    public void Advance(float seconds)
    {
        if (!IsPaused)
            _elapsed += seconds;
    }

    /// <summary>Drops what nobody came to hear.</summary>
    public void CatchUp() => (_cursor, _gain) = (_elapsed * clip.SampleRate, null);

    public void AddTo(Span<float> stereo)
    {
        var isHeld = IsPaused || IsStopped;
        var target = isHeld ? 0 : source.Gain * scale;
        var gain = _gain ?? target;
        var step = (double)clip.SampleRate / Mixer.SampleRate;
        for (var i = 0; i + 1 < stereo.Length && !(isHeld && gain == 0); i += Mixer.Channels, _cursor += step)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            var value = gain == 0 ? 0 : Interpolate() * gain;
            stereo[i] += value;
            stereo[i + 1] += value;
        }

        _gain = gain;
    }

    // Catmull-Rom: a straight line between samples would add an audible fizz to chimes.
    float Interpolate()
    {
        var index = (long)_cursor;
        var t = (float)(_cursor - index);
        float a = At(index - 1), b = At(index), c = At(index + 1), d = At(index + 2);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    float At(long index)
    {
        return index < 0 || (!loops && index >= _samples.Count) ? 0 : _samples[(int)(index % _samples.Count)] / 32768f;
    }
}
