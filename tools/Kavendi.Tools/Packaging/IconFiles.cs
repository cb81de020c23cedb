using System.Buffers.Binary;

namespace Kavendi.Tools;

/// <summary>The Windows and macOS icon files, both written as a list of PNG pictures, which every supported system reads.</summary>
public static class IconFiles
{
    /// <summary>Sizes of the Windows icon: the small ones for lists and title bars, 256 for large tiles.</summary>
    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The macOS icon's entries; the ones at twice a size serve sharp screens.</summary>
    public static readonly (string Type, int Size)[] MacEntries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        const int HeaderSize = 6, EntrySize = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        var offset = HeaderSize + EntrySize * pictures.Count;
        foreach (var (size, png) in pictures)
        {
            // A size of 256 is written as 0, as the field holds one byte.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        pictures.ToList().ForEach(picture => writer.Write(picture.Png));
        return file.ToArray();
    }

    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> entries)
    {
        const int TagSize = 8;
        var file = new byte[TagSize + entries.Sum(entry => TagSize + entry.Png.Length)];
        var at = Tag(file, 0, "icns", file.Length);
        foreach (var (type, png) in entries)
        {
            at = Tag(file, at, type, TagSize + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }

        return file;
    }

    // A four-letter type and a big-endian length that counts the tag itself.
    private static int Tag(byte[] file, int at, string type, int length)
    {
        System.Text.Encoding.ASCII.GetBytes(type, file.AsSpan(at, 4));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4, 4), length);
        return at + 8;
    }
}
