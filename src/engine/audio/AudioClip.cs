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
    public static AudioClip? Load(string name)
    {
        try
        {
            return WavFile.Decode(File.ReadAllBytes(ContentFiles.PathOf(FileOf(name)) ?? throw new FileNotFoundException()));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The sound {name} cannot be read: {exception.Message}");
            return null;
        }
    }
}
