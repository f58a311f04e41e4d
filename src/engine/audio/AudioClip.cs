using System.Runtime.InteropServices;

namespace Snugfit.Engine;

/// <summary>
/// A sound: one channel of 16-bit samples. A short one is held in memory; a long one is streamed, read from its file a stretch
/// at a time as it plays, and keeps that file open for as long as it lives.
/// </summary>
public sealed class AudioClip
{
    /// <summary>What a streamed clip keeps in memory of its beginning, so that a voice looping over its seam reads no file.</summary>
    internal const int HeadLength = 8;

    readonly short[] _samples;
    readonly FileStream? _file;
    readonly long _samplesStart;

    public AudioClip(short[] samples, int sampleRate) => (_samples, SampleCount, SampleRate) = (samples, samples.Length, sampleRate);

    AudioClip(FileStream file, long samplesStart, int count, int sampleRate)
    {
        (_file, _samplesStart, SampleCount, SampleRate) = (file, samplesStart, count, sampleRate);
        _samples = new short[Math.Min(HeadLength, count)];
        Read(0, _samples);
    }

    /// <summary>All of them; a streamed clip has none in memory to give.</summary>
    /// <exception cref="InvalidOperationException">The clip is streamed.</exception>
    public ReadOnlySpan<short> Samples =>
        IsStreamed ? throw new InvalidOperationException("A streamed clip keeps its samples in its file.") : _samples;

    public int SampleCount { get; }
    public int SampleRate { get; }
    public bool IsStreamed => _file != null;

    /// <summary>In seconds.</summary>
    public double Length => (double)SampleCount / SampleRate;

    /// <summary>The first samples, or all of them when the clip is held in memory.</summary>
    internal short[] Head => _samples;

    /// <summary>Where a clip's file lies within the content folder.</summary>
    public static string FileOf(string name) => $"sounds/{name}.wav";

    /// <summary>A clip of the content folder, read whole; null, with a warning, when it is missing or damaged.</summary>
    public static AudioClip? Load(string name) =>
        OrWarn(name, () => WavFile.Decode(File.ReadAllBytes(ContentFiles.PathOf(FileOf(name)) ?? throw new FileNotFoundException())));

    /// <summary>Like <see cref="Load"/>, for music: only the file's header is read now.</summary>
    public static AudioClip? Stream(string name) =>
        OrWarn(name, () => WavFile.Open(ContentFiles.PathOf(FileOf(name)) ?? throw new FileNotFoundException()));

    internal static AudioClip Streamed(FileStream file, long samplesStart, int count, int sampleRate) =>
        new(file, samplesStart, count, sampleRate);

    /// <summary>
    /// Fills the span with samples from the given one onwards, on any thread and without allocating. What the file no longer
    /// holds, because it has been cut short or cannot be read, is silence.
    /// </summary>
    internal void Read(int first, Span<short> samples)
    {
        if (_file == null)
        {
            _samples.AsSpan(first, samples.Length).CopyTo(samples);
            return;
        }

        var bytes = MemoryMarshal.AsBytes(samples);
        var filled = 0;
        try
        {
            for (int read; filled < bytes.Length && (read = RandomAccess.Read(_file.SafeFileHandle, bytes[filled..], Offset(first) + filled)) > 0;)
                filled += read;
        }
        catch (IOException)
        {
            // The rest stays silent; the frame goes on.
        }

        bytes[filled..].Clear();
    }

    long Offset(int sample) => _samplesStart + (long)sample * sizeof(short);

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
