using System.Buffers.Binary;

namespace Kavendi.Tools;

/// <summary>The blob at the end of a Mach-O that holds its code directory, its requirements and a wrapper for a signer's certificate.</summary>
public static class SignatureBlob
{
    private const uint Magic = 0xFADE0CC0;
    public const uint CodeDirectoryType = 0;
    public const uint RequirementsType = 2;
    private const uint SignatureType = 0x10000;

    /// <summary>An empty set of requirements: the code is known by its hash alone.</summary>
    public static readonly byte[] NoRequirements = [0xFA, 0xDE, 0x0C, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];

    /// <summary>An empty wrapper where a certificate's signature would be.</summary>
    private static readonly byte[] NoSignature = [0xFA, 0xDE, 0x0B, 0x01, 0, 0, 0, 8];

    public static int Length(int codeDirectory) => 12 + 3 * 8 + codeDirectory + NoRequirements.Length + NoSignature.Length;

    public static byte[] Build(byte[] codeDirectory)
    {
        var blob = new byte[Length(codeDirectory.Length)];
        (uint Type, byte[] Data)[] parts = [(CodeDirectoryType, codeDirectory), (RequirementsType, NoRequirements), (SignatureType, NoSignature)];
        Write(blob, 0, Magic, (uint)blob.Length, (uint)parts.Length);
        var at = 12 + parts.Length * 8;
        for (var i = 0; i < parts.Length; i++)
        {
            Write(blob, 12 + i * 8, parts[i].Type, (uint)at);
            parts[i].Data.CopyTo(blob, at);
            at += parts[i].Data.Length;
        }

        return blob;
    }

    /// <summary>The blobs inside by type, or null when the bytes are no signature.</summary>
    public static Dictionary<uint, byte[]>? Parse(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12 || BinaryPrimitives.ReadUInt32BigEndian(data) != Magic
            || BinaryPrimitives.ReadUInt32BigEndian(data[4..]) is var declared && (declared < 12 || declared > data.Length))
        {
            return null;
        }

        var blob = data[..(int)declared];
        var count = BinaryPrimitives.ReadUInt32BigEndian(blob[8..]);
        var parts = new Dictionary<uint, byte[]>();
        for (var i = 0; i < count && 20 + i * 8 <= blob.Length; i++)
        {
            var type = BinaryPrimitives.ReadUInt32BigEndian(blob[(12 + i * 8)..]);
            var at = (int)BinaryPrimitives.ReadUInt32BigEndian(blob[(16 + i * 8)..]);
            if (at < 0 || (long)at + 8 > blob.Length || BinaryPrimitives.ReadUInt32BigEndian(blob[(at + 4)..]) is var length && length > blob.Length - at)
            {
                return null;
            }

            parts[type] = blob.Slice(at, (int)length).ToArray();
        }

        return parts;
    }

    /// <summary>Writes the values one after another from the offset given, big-endian as every field of a signature is.</summary>
    internal static void Write(byte[] blob, int at, params uint[] values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(blob.AsSpan(at + i * 4), values[i]);
        }
    }
}
