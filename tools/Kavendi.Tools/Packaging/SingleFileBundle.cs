using System.Buffers.Binary;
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
    public static string? DependencyFile(byte[] program)
    {
        var marker = program.AsSpan().IndexOf(Marker);
        if (marker < sizeof(long))
        {
            return null;
        }

        var header = BinaryPrimitives.ReadInt64LittleEndian(program.AsSpan(marker - sizeof(long)));
        if (header <= 0 || header > program.Length - 12 || BinaryPrimitives.ReadUInt32LittleEndian(program.AsSpan((int)header)) < 2)
        {
            return null;
        }

        // After the versions and the count of files comes the bundle's name, its length in seven-bit groups.
        var at = (int)header + 12;
        var length = 0;
        for (var shift = 0; at < program.Length; shift += 7)
        {
            var part = program[at++];
            length |= (part & 0x7F) << shift;
            if (part < 0x80)
            {
                break;
            }
        }

        at += length;
        if (at > program.Length - 16)
        {
            return null;
        }

        var (offset, size) = (BinaryPrimitives.ReadInt64LittleEndian(program.AsSpan(at)), BinaryPrimitives.ReadInt64LittleEndian(program.AsSpan(at + 8)));
        return size > 0 && offset > 0 && offset + size <= program.Length ? Encoding.UTF8.GetString(program, (int)offset, (int)size) : null;
    }
}
