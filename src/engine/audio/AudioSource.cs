namespace Snugfit.Engine;

/// <summary>Plays its clip, and any number of one-shots over it, in real time. Disabling it stops them all.</summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> _voices = [];
    Voice? _clipVoice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats for ever. One-shots never do.</summary>
    public bool Loop { get; set; }

    /// <summary>Kept within 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether it plays its clip each time it is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>When too much plays at once, the highest number gives way.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>At 0 distance means nothing; at 1 the sound falls off linearly from the minimum to the maximum distance.</summary>
    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 50;

    /// <summary>Whether its clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => _voices.Exists(static voice => voice.IsPlaying);

    internal float Gain => Mute ? 0 : Volume * (SpatialBlend > 0 ? float.Lerp(1, Nearness, SpatialBlend) : 1);

    float Nearness
    {
        get
        {
            var distance = Vector2.Distance(Node.Position, Runtime.Audio.Listener);
            return distance <= MinDistance ? 1 : distance >= MaxDistance ? 0 : (MaxDistance - distance) / (MaxDistance - MinDistance);
        }
    }

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        _clipVoice?.IsStopped = true;
        _clipVoice = StartVoice(Clip, 1, Loop);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => StartVoice(clip, volumeScale, loops: false);

    public void Stop() => _voices.ForEach(static voice => voice.IsStopped = true);

    public void Pause() => _voices.ForEach(static voice => voice.IsPaused = true);

    public void UnPause() => _voices.ForEach(static voice => voice.IsPaused = false);

    protected override void OnEnable()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable() => Stop();

    Voice? StartVoice(AudioClip? clip, float scale, bool loops)
    {
        if (clip == null || !IsActiveAndEnabled)
            return null;

        var voice = new Voice(this, clip, scale, loops);
        _voices.RemoveAll(static voice => voice.IsSpent);
        _voices.Add(voice);
        Runtime.Audio.Start(voice);
        return voice;
    }
}
