namespace Linchpin.Engine;

/// <summary>The CRC-32 of zip and PNG. Pass an earlier result to go on from it.</summary>
public static class Checksum
{
    private const uint Polynomial = 0xEDB88320;
    private const int BlockSize = 4096;

    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    public static uint Of(ReadOnlySpan<byte> bytes, uint soFar = 0)
    {
        var residue = ~soFar;
        foreach (var value in bytes)
        {
            residue = Table[(byte)(residue ^ value)] ^ (residue >> 8);
        }

        return ~residue;
    }

    /// <summary>Of the rest of a stream.</summary>
    public static uint Of(Stream stream, uint soFar = 0)
    {
        Span<byte> block = stackalloc byte[BlockSize];
        while (stream.Read(block) is > 0 and var count)
        {
            soFar = Of(block[..count], soFar);
        }

        return soFar;
    }

    private static uint TableEntry(int index)
    {
        var entry = (uint)index;
        for (var bit = 0; bit < 8; bit++)
        {
            entry = (entry >> 1) ^ ((entry & 1) * Polynomial);
        }

        return entry;
    }
}
