namespace Snugfit.Engine;

/// <summary>
/// Mixes the run's sound sources. The host pulls samples from it on the main thread, between frames; what the game
/// knows of its sounds follows the run's clock, so it is the same whether or not anybody pulls.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    const int MaxVoices = 32;

    // After this many seconds without a pull there is taken to be no device.
    const float Patience = 1;

    // Louder sums are bent towards 1 instead of clipping.
    const float Knee = 0.9f;

    readonly List<Voice> _voices = [];
    float _sincePull;
    bool _isPaused;

    /// <summary>The world position that positional sounds are heard from.</summary>
    public Vector2 Listener { get; set; }

    /// <summary>Fills the span with the next samples, left and right in turn, each within -1 to 1.</summary>
    public void Mix(Span<float> stereo)
    {
        _sincePull = 0;
        stereo.Clear();
        if (_isPaused)
            return;

        foreach (var voice in _voices)
            voice.AddTo(stereo);
        foreach (ref var sample in stereo)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal void Advance(float seconds, bool paused)
    {
        _isPaused = paused;
        if (paused)
            return;

        _sincePull += seconds;
        foreach (var voice in _voices)
        {
            voice.Advance(seconds);
            if (_sincePull > Patience)
                voice.CatchUp();
        }

        _voices.RemoveAll(static voice => voice.IsSpent);
    }

    /// <summary>When there are too many voices, the oldest of the least important gives way.</summary>
    internal void Start(Voice voice)
    {
        _voices.Add(voice);
        var playing = _voices.FindAll(other => other.IsPlaying);
        if (playing.Count > MaxVoices)
            playing.MaxBy(other => other.Source.Priority)!.IsStopped = true;
    }
}
