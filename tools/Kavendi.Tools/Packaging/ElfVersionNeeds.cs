using System.Buffers.Binary;
using System.Text;

namespace Kavendi.Tools;

/// <summary>
/// The versions of the system's libraries that a 64-bit ELF program or library asks for, such as GLIBC_2.34, as its
/// table of needed versions lists them: the loader refuses it on a system whose libraries lack one.
/// </summary>
public static class ElfVersionNeeds
{
    private const uint NeededVersions = 0x6ffffffe;

    public static IEnumerable<string> Of(byte[] elf)
    {
        if (elf is not [0x7F, (byte)'E', (byte)'L', (byte)'F', 2, 1, ..] || elf.Length < 64)
        {
            return [];
        }

        var (sections, size, count) = (Read64(elf, 0x28), BinaryPrimitives.ReadUInt16LittleEndian(elf.AsSpan(0x3A)), BinaryPrimitives.ReadUInt16LittleEndian(elf.AsSpan(0x3C)));
        var names = new List<string>();
        for (var index = 0; index < count && sections + ((index + 1) * size) <= elf.Length; index++)
        {
            var section = (int)sections + (index * size);
            if (BinaryPrimitives.ReadUInt32LittleEndian(elf.AsSpan(section + 4)) == NeededVersions)
            {
                var strings = (int)sections + ((int)BinaryPrimitives.ReadUInt32LittleEndian(elf.AsSpan(section + 40)) * size);
                names.AddRange(Needs(elf, (int)Read64(elf, section + 24), (int)Read64(elf, strings + 24)));
            }
        }

        return names.Distinct();
    }

    /// <summary>The highest version of a family that the programs ask for, such as 2.34 of GLIBC; null if none asks for one.</summary>
    public static Version? Highest(IEnumerable<string> needs, string family) =>
        needs.Where(need => need.StartsWith(family + "_", StringComparison.Ordinal))
            .Select(need => Version.TryParse(need[(family.Length + 1)..], out var version) ? version : null).OfType<Version>().Max();

    // Each entry names a library and chains the versions wanted of it; each version's name lies in the string table.
    private static IEnumerable<string> Needs(byte[] elf, int at, int strings)
    {
        for (var entry = at; entry > 0 && entry <= elf.Length - 16;)
        {
            var aux = entry + (int)BinaryPrimitives.ReadUInt32LittleEndian(elf.AsSpan(entry + 8));
            for (var left = BinaryPrimitives.ReadUInt16LittleEndian(elf.AsSpan(entry + 2)); left > 0 && aux > 0 && aux <= elf.Length - 16; left--)
            {
                yield return Text(elf, strings + (int)BinaryPrimitives.ReadUInt32LittleEndian(elf.AsSpan(aux + 8)));
                aux += (int)BinaryPrimitives.ReadUInt32LittleEndian(elf.AsSpan(aux + 12));
            }

            var next = (int)BinaryPrimitives.ReadUInt32LittleEndian(elf.AsSpan(entry + 12));
            entry = next == 0 ? 0 : entry + next;
        }
    }

    private static string Text(byte[] elf, int at) =>
        at >= 0 && at < elf.Length ? Encoding.ASCII.GetString(elf, at, Math.Max(0, elf.AsSpan(at).IndexOf((byte)0))) : "";

    private static long Read64(byte[] elf, int at) => at >= 0 && at <= elf.Length - 8 ? BinaryPrimitives.ReadInt64LittleEndian(elf.AsSpan(at)) : 0;
}
