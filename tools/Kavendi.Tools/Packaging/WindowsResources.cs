using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Xml.Linq;

namespace Kavendi.Tools;

/// <summary>The resources of a Windows program by type, each the first of its type in the program's resource tree.</summary>
public sealed class WindowsResources
{
    public const int GroupIcon = 14;
    private const int Version = 16;
    private const int Manifest = 24;
    private const uint Branch = 0x80000000;

    private readonly Dictionary<int, byte[]> byType = [];

    public WindowsResources(PEReader reader)
    {
        var directory = reader.PEHeaders.PEHeader!.ResourceTableDirectory;
        if (directory.Size == 0)
        {
            return;
        }

        var tree = reader.GetSectionData(directory.RelativeVirtualAddress).GetContent().ToArray();
        foreach (var (type, at) in Entries(tree, 0).Where(entry => (entry.At & Branch) != 0))
        {
            var leaf = (int)First(tree, First(tree, at));
            var (rva, size) = (BinaryPrimitives.ReadInt32LittleEndian(tree.AsSpan(leaf)), BinaryPrimitives.ReadInt32LittleEndian(tree.AsSpan(leaf + 4)));
            byType[(int)type] = reader.GetSectionData(rva).GetContent(0, size).ToArray();
        }
    }

    public IEnumerable<int> Types => byType.Keys;

    /// <summary>The manifest, or null if there is none that reads as XML.</summary>
    public XDocument? ReadManifest()
    {
        try
        {
            return byType.TryGetValue(Manifest, out var data) ? XDocument.Parse(Encoding.UTF8.GetString(data).TrimStart('\uFEFF')) : null;
        }
        catch (System.Xml.XmlException)
        {
            return null;
        }
    }

    /// <summary>The texts of the version resource by name, such as CompanyName.</summary>
    public Dictionary<string, string> ReadVersionTexts()
    {
        var texts = new Dictionary<string, string>();
        if (byType.TryGetValue(Version, out var data))
        {
            ReadVersionBlock(data, 0, data.Length, texts);
        }

        return texts;
    }

    // A block is its length, its value's length, whether that value is text, its name, and then its value and inner blocks, each on four bytes.
    private static void ReadVersionBlock(byte[] data, int at, int end, Dictionary<string, string> texts)
    {
        while (at + 6 <= end && BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at)) is > 0 and var length && at + length <= end)
        {
            var (valueLength, isText) = (BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at + 2)), data[at + 4] == 1);
            var name = Text(data, at + 6, at + length);
            var value = Aligned(at + 6 + (name.Length + 1) * 2);
            var inner = Aligned(value + (isText ? valueLength * 2 : valueLength));
            if (isText && valueLength > 0)
            {
                texts[name] = Text(data, value, Math.Min(at + length, value + valueLength * 2));
            }
            else
            {
                ReadVersionBlock(data, inner, at + length, texts);
            }

            at = Aligned(at + length);
        }
    }

    private static string Text(byte[] data, int at, int end)
    {
        var text = Encoding.Unicode.GetString(data, at, Math.Max(0, end - at) & ~1);
        return text.IndexOf('\0') is >= 0 and var stop ? text[..stop] : text;
    }

    private static int Aligned(int at) => (at + 3) & ~3;

    // A directory's entries, named and numbered, each with the offset of what it leads to.
    private static IEnumerable<(uint Id, uint At)> Entries(byte[] tree, int directory)
    {
        var count = BinaryPrimitives.ReadUInt16LittleEndian(tree.AsSpan(directory + 12)) + BinaryPrimitives.ReadUInt16LittleEndian(tree.AsSpan(directory + 14));
        return Enumerable.Range(0, count).Select(i => directory + 16 + i * 8)
            .Select(entry => (BinaryPrimitives.ReadUInt32LittleEndian(tree.AsSpan(entry)), BinaryPrimitives.ReadUInt32LittleEndian(tree.AsSpan(entry + 4))));
    }

    // What the first entry of a branch leads to: a branch again, or at the last level a resource's place and size.
    private static uint First(byte[] tree, uint branch) => Entries(tree, (int)(branch & ~Branch)).First().At;
}
