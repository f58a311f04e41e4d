namespace Orvo.Audio;

/// <summary>One sound of the catalogue, and how it is played.</summary>
public sealed class AudioData
{
    public string AudioName { get; init; } = "";
    public AudioType Type { get; init; }
    public AudioClip? AudioClip { get; init; }

    /// <summary>For music, the volume that a fade-in climbs to.</summary>
    public float Volume { get; init; } = 1;

    public int Priority { get; init; } = 128;

    /// <summary>Applies only on a caller's own source.</summary>
    public float SpatialBlend { get; init; }

    /// <summary>Made on first need; null again once it has been removed for standing idle.</summary>
    public AudioSource? Source { get => field is { IsAlive: true } ? field : null; set; }

    public bool IsLooping { get; init; }

    /// <summary>Whether it starts when the manager wakes.</summary>
    public bool PlayOnAwake { get; init; }
}
