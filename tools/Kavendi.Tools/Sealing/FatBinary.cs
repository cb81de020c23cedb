using System.Buffers.Binary;

namespace Kavendi.Tools;

/// <summary>A file that holds one Mach-O for each of several processors, or a plain Mach-O seen as one slice.</summary>
public static class FatBinary
{
    private const uint Magic = 0xCAFEBABE;

    public static bool Is(byte[] data) => data.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(data) == Magic;

    /// <summary>Whether the file is code: a Mach-O or a set of them.</summary>
    public static bool IsCode(byte[] data) => Is(data) || MachOImage.Is(data);

    /// <summary>The Mach-O files in it, each copied out whole.</summary>
    public static IReadOnlyList<MachOImage> Slices(byte[] data)
    {
        if (!Is(data))
        {
            return MachOImage.Is(data) ? [new MachOImage(data)] : [];
        }

        var count = Math.Clamp(BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(4)), 0, (data.Length - 8) / 20);
        return [.. Enumerable.Range(0, count).Select(i => 8 + i * 20).Select(at => (
                Offset: BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at + 8)),
                Size: BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at + 12))))
            .Where(slice => slice.Offset > 0 && slice.Size > 0 && (long)slice.Offset + slice.Size <= data.Length)
            .Select(slice => new MachOImage(data.AsSpan(slice.Offset, slice.Size).ToArray()))];
    }
}
