namespace Snugfit.Engine;

/// <summary>The checksum that a zip file keeps for each entry, and that the standard reader does not verify.</summary>
static class Crc32
{
    const uint Polynomial = 0xEDB88320;

    static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(value => Divide((uint)value))];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
            crc = Table[(byte)(crc ^ value)] ^ crc >> 8;
        return ~crc;
    }

    static uint Divide(uint value)
    {
        for (var bit = 0; bit < 8; bit++)
            value = value >> 1 ^ (value & 1) * Polynomial;
        return value;
    }
}
