namespace Linchpin.Resources;

/// <summary>A running CRC-32: everything fed to one object counts until it is cleared.</summary>
public sealed class CRC32
{
    public uint crc { get; private set; }

    public static bool GetBit(int bitOrdinal, uint data) => (data & (1u << bitOrdinal)) != 0;

    /// <summary>Sets a bit when <paramref name="value"/> is true; it never clears one.</summary>
    public static uint SetBit(int bitOrdinal, uint data, bool value) => value ? data | (1u << bitOrdinal) : data;

    public uint Compute(Stream stream) => crc = Checksum.Of(stream, crc);

    public void Accumulate(byte[] buffer, int offset, int count) => crc = Checksum.Of(buffer.AsSpan(offset, count), crc);

    public void ClearCrc() => crc = 0;
}
