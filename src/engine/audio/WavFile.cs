using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Snugfit.Engine;

/// <summary>Reads and writes the one kind of WAV file that the content uses: mono, 16-bit PCM.</summary>
public static class WavFile
{
    const short Pcm = 1, Channels = 1, Bits = 16;
    const int RiffHeaderSize = 12, ChunkHeaderSize = 8, FormatSize = 16;

    public static byte[] Encode(AudioClip clip)
    {
        var data = MemoryMarshal.AsBytes(clip.Samples);
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write("WAVE"u8.Length + ChunkHeaderSize + FormatSize + ChunkHeaderSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return bytes.ToArray();
    }

    /// <summary>Reads the whole sound into memory.</summary>
    /// <exception cref="InvalidDataException">It is damaged, empty or of another kind.</exception>
    public static AudioClip Decode(byte[] file)
    {
        using var stream = new MemoryStream(file, writable: false);
        var layout = ReadLayout(stream);
        var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan((int)layout.SamplesStart, layout.SampleCount * sizeof(short)));
        return new AudioClip(samples.ToArray(), layout.SampleRate);
    }

    /// <summary>Reads only where the sound lies in the file, which stays open for a <see cref="AudioClip.Streamed"/> clip.</summary>
    /// <exception cref="InvalidDataException">It is damaged, empty or of another kind.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static AudioClip Open(string path)
    {
        // Playing must not keep the file from being rewritten or removed meanwhile; the clip reads what is there then.
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        try
        {
            var layout = ReadLayout(file);
            return AudioClip.Streamed(file, layout.SamplesStart, layout.SampleCount, layout.SampleRate);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Walks the file's chunks to its format and its samples, reading no more of it than their headers.</summary>
    static Layout ReadLayout(Stream file)
    {
        Span<byte> header = stackalloc byte[RiffHeaderSize];
        if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length || !header.StartsWith("RIFF"u8)
            || !header[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("It is no WAV file.");

        var (formatStart, formatSize) = FindChunk(file, "fmt "u8);
        Span<byte> format = stackalloc byte[FormatSize];
        file.Position = formatStart;
        if (formatSize < FormatSize || file.ReadAtLeast(format, FormatSize, throwOnEndOfStream: false) < FormatSize
            || MemoryMarshal.Cast<byte, short>(format) is not [Pcm, Channels, .., Bits])
            throw new InvalidDataException("It is not mono 16-bit PCM.");

        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        file.Position = RiffHeaderSize;
        var (samplesStart, samplesSize) = FindChunk(file, "data"u8);
        return sampleRate > 0 && samplesSize >= sizeof(short)
            ? new Layout(sampleRate, samplesStart, samplesSize / sizeof(short))
            : throw new InvalidDataException("It holds no sound.");
    }

    /// <summary>From the chunk that the stream stands at onwards.</summary>
    /// <returns>Where the chunk's body starts, and its size, which lies wholly within the file.</returns>
    static (long Start, int Size) FindChunk(Stream file, ReadOnlySpan<byte> id)
    {
        Span<byte> header = stackalloc byte[ChunkHeaderSize];
        while (file.ReadAtLeast(header, ChunkHeaderSize, throwOnEndOfStream: false) == ChunkHeaderSize)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(header[id.Length..]);
            var start = file.Position;
            if (size < 0 || size > file.Length - start)
                break;
            if (header.StartsWith(id))
                return (start, size);
            file.Position = start + size + size % 2;
        }

        throw new InvalidDataException("It is cut short.");
    }

    readonly record struct Layout(int SampleRate, long SamplesStart, int SampleCount);
}
