using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Kavendi.Tools;

/// <summary>
/// Reads a program published as a single file, whose launcher finds the libraries and the dependency file appended to it
/// through a header that a marker in the launcher points at.
/// </summary>
public static class SingleFileBundle
{
    private static readonly byte[] Marker =
    [
        0x8b, 0x12, 0x02, 0xb9, 0x6a, 0x61, 0x20, 0x38, 0x72, 0x7b, 0x93, 0x02, 0x14, 0xd7, 0xa0, 0x32,
        0x13, 0xf5, 0xb9, 0xe6, 0xef, 0xae, 0x33, 0x18, 0xee, 0x3b, 0x2d, 0xce, 0x24, 0xb3, 0x6a, 0xae,
    ];

    /// <summary>The dependency file inside the program; null for a program that is not a single file, or holds none.</summary>
    public static string? DependencyFile(byte[] program) =>
        Header(program) is var (_, at, _) && at <= program.Length - 16
            && Slice(program, BinaryPrimitives.ReadInt64LittleEndian(program.AsSpan(at)), BinaryPrimitives.ReadInt64LittleEndian(program.AsSpan(at + 8))) is { } deps
            ? Encoding.UTF8.GetString(deps) : null;

    /// <summary>The files inside the program by their paths in it; none for a program that is not a single file.</summary>
    public static IEnumerable<(string Path, byte[] Data)> Files(byte[] program)
    {
        if (Header(program) is not var (count, at, version))
        {
            yield break;
        }

        // After the dependency file's and the runtime configuration's places and the flags come the files, each with its
        // place, its size, from version 6 on the size it is compressed to, its kind and its path.
        at += 40;
        for (var file = 0; file < count && at <= program.Length - 25; file++)
        {
            var (offset, size) = (BinaryPrimitives.ReadInt64LittleEndian(program.AsSpan(at)), BinaryPrimitives.ReadInt64LittleEndian(program.AsSpan(at + 8)));
            var compressed = version >= 6 ? BinaryPrimitives.ReadInt64LittleEndian(program.AsSpan(at + 16)) : 0;
            at += version >= 6 ? 25 : 17;
            var path = ReadText(program, ref at);
            if (path != null && Slice(program, offset, compressed > 0 ? compressed : size) is { } data)
            {
                yield return (path, compressed > 0 ? Inflated(data, size) : data);
            }
        }
    }

    // The count of files, where the bundle's name ends, and the bundle's version.
    private static (int Count, int At, uint Version)? Header(byte[] program)
    {
        var marker = program.AsSpan().IndexOf(Marker);
        if (marker < sizeof(long))
        {
            return null;
        }

        var header = BinaryPrimitives.ReadInt64LittleEndian(program.AsSpan(marker - sizeof(long)));
        if (header <= 0 || header > program.Length - 12 || BinaryPrimitives.ReadUInt32LittleEndian(program.AsSpan((int)header)) is var version && version < 2)
        {
            return null;
        }

        var at = (int)header + 12;
        return ReadText(program, ref at) == null ? null : (BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan((int)header + 8)), at, version);
    }

    // A text led by its length in seven-bit groups.
    private static string? ReadText(byte[] program, ref int at)
    {
        var length = 0;
        for (var shift = 0; at < program.Length && shift < 35; shift += 7)
        {
            var part = program[at++];
            length |= (part & 0x7F) << shift;
            if (part < 0x80)
            {
                break;
            }
        }

        if (length < 0 || at > program.Length - length)
        {
            return null;
        }

        at += length;
        return Encoding.UTF8.GetString(program, at - length, length);
    }

    private static byte[]? Slice(byte[] program, long offset, long size) =>
        size > 0 && offset > 0 && offset + size <= program.Length ? program.AsSpan((int)offset, (int)size).ToArray() : null;

    private static byte[] Inflated(byte[] data, long size)
    {
        using var inflater = new DeflateStream(new MemoryStream(data), CompressionMode.Decompress);
        var whole = new byte[size];
        inflater.ReadExactly(whole);
        return whole;
    }
}
