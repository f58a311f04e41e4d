namespace Orvo.Audio;

/// <summary>Whether a sound is an effect or music; each kind has its own mute switch.</summary>
public enum AudioType
{
    SFX,
    BGM,
}
