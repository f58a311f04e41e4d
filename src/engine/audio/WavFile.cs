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

    /// <exception cref="InvalidDataException">It is damaged, empty or of another kind.</exception>
    public static AudioClip Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < RiffHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("It is no WAV file.");

        var format = FindChunk(file, "fmt "u8);
        if (format.Length < FormatSize || MemoryMarshal.Cast<byte, short>(format[..FormatSize]) is not [Pcm, Channels, .., Bits])
            throw new InvalidDataException("It is not mono 16-bit PCM.");

        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var samples = MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8));
        return sampleRate > 0 && !samples.IsEmpty
            ? new AudioClip(samples.ToArray(), sampleRate)
            : throw new InvalidDataException("It holds no sound.");
    }

    static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var at = RiffHeaderSize; at + ChunkHeaderSize <= file.Length;)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(file[(at + id.Length)..]);
            var body = file[(at + ChunkHeaderSize)..];
            if (size < 0 || size > body.Length)
                break;
            if (file[at..].StartsWith(id))
                return body[..size];
            at += ChunkHeaderSize + size + size % 2;
        }

        throw new InvalidDataException("It is cut short.");
    }
}
