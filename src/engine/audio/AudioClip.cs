namespace Snugfit.Engine;

/// <summary>A whole sound in memory: one channel of 16-bit samples.</summary>
public sealed class AudioClip(short[] samples, int sampleRate)
{
    public ReadOnlySpan<short> Samples => samples;
    public int SampleRate => sampleRate;

    /// <summary>In seconds.</summary>
    public double Length => (double)samples.Length / sampleRate;

    /// <summary>Where a clip's file lies within the content folder.</summary>
    public static string FileOf(string name) => $"sounds/{name}.wav";

    /// <summary>A clip of the content folder; null, with a warning, when it is missing or damaged.</summary>
    public static AudioClip? Load(string name) => OrWarn(name, () => Read(ContentFiles.PathOf(FileOf(name))));

    /// <summary>Like <see cref="Load"/>, but a long clip is read on another thread until it is needed.</summary>
    public static Lazy<AudioClip?> LoadAhead(string name)
    {
        var path = ContentFiles.PathOf(FileOf(name));
        var reading = Task.Run(() => Read(path));
        return new Lazy<AudioClip?>(() => OrWarn(name, reading.GetAwaiter().GetResult));
    }

    static AudioClip Read(string? path) => WavFile.Decode(File.ReadAllBytes(path ?? throw new FileNotFoundException()));

    static AudioClip? OrWarn(string name, Func<AudioClip> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The sound {name} cannot be read: {exception.Message}");
            return null;
        }
    }
}
