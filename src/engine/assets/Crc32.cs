using System.Buffers.Binary;

namespace Snugfit.Engine;

/// <summary>The checksum that a zip file keeps for each entry, and that the standard reader does not verify.</summary>
static class Crc32
{
    const uint Polynomial = 0xEDB88320;

    // Eight rows of 256: row n is for a byte that n more follow, so that eight bytes are taken in one step.
    static readonly uint[] Table =
        [.. Enumerable.Range(0, 8 * 256).Select(index => Divide((uint)index % 256, bits: 8 * (index / 256 + 1)))];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var (crc, table) = (uint.MaxValue, Table);
        for (; bytes.Length >= 8; bytes = bytes[8..])
        {
            var word = BinaryPrimitives.ReadUInt64LittleEndian(bytes) ^ crc;
            crc = Row(7, word) ^ Row(6, word >> 8) ^ Row(5, word >> 16) ^ Row(4, word >> 24)
                ^ Row(3, word >> 32) ^ Row(2, word >> 40) ^ Row(1, word >> 48) ^ Row(0, word >> 56);
        }

        foreach (var value in bytes)
            crc = Row(0, crc ^ value) ^ crc >> 8;
        return ~crc;

        uint Row(int row, ulong value) => table[row * 256 + (byte)value];
    }

    static uint Divide(uint value, int bits)
    {
        for (var bit = 0; bit < bits; bit++)
            value = value >> 1 ^ (value & 1) * Polynomial;
        return value;
    }
}
