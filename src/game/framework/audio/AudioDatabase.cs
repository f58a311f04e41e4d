namespace Orvo.Audio;

/// <summary>One group of the catalogue's sounds.</summary>
public sealed class AudioDatabase
{
    public List<AudioData> Database { get; set; } = [];

    /// <summary>Starts the group afresh, with one entry to fill in.</summary>
    public void Reset() => Database = [new AudioData()];
}
