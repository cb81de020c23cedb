using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Kavendi.Tools;

/// <summary>Signs a Mach-O without a certificate: the signature holds the hashes of its pages and of the files it binds.</summary>
public static class AdHocSigner
{
    private const int CommandSize = 16;

    /// <summary>The file with a fresh signature at its end, bound to the Info.plist and the seal of the bundle given, if any.</summary>
    public static byte[] Sign(MachOImage image, string identifier, byte[]? info = null, byte[]? resources = null)
    {
        // The signature always holds an empty set of requirements, so its slot is always filled; a library binds no seal.
        var requirements = SHA256.HashData(SignatureBlob.NoRequirements);
        byte[]?[] specials = resources == null ? [Hash(info), requirements] : [Hash(info), requirements, Hash(resources)];
        var unsigned = image.Signature == null ? WithSignatureCommand(image) : image.Data;
        var command = new MachOImage(unsigned).Signature!.Value.Command;
        var codeLimit = image.Signature?.Offset ?? Align(unsigned.Length, 16);
        var size = Align(SignatureBlob.Length(CodeDirectory.Length(identifier, specials.Length, codeLimit)), 16);
        var data = new byte[codeLimit + size];
        unsigned.AsSpan(0, Math.Min(codeLimit, unsigned.Length)).CopyTo(data);
        BinaryPrimitives.WriteUInt32LittleEndian(data.AsSpan(command + 8), (uint)codeLimit);
        BinaryPrimitives.WriteUInt32LittleEndian(data.AsSpan(command + 12), (uint)size);
        var signed = new MachOImage(data);
        ReachTheEnd(signed);
        var blob = SignatureBlob.Build(CodeDirectory.Build(signed, codeLimit, identifier, specials));
        blob.CopyTo(data, codeLimit);
        return data;
    }

    // Adds the load command in the spare space before the first section; the blob will follow the file's end.
    private static byte[] WithSignatureCommand(MachOImage image)
    {
        var end = image.CommandsEnd;
        if (end + CommandSize > image.FirstSectionOffset)
        {
            throw new InvalidOperationException("The Mach-O has no room for a signature command.");
        }

        var data = (byte[])image.Data.Clone();
        BinaryPrimitives.WriteUInt32LittleEndian(data.AsSpan(end), MachOImage.SignatureCommand);
        BinaryPrimitives.WriteUInt32LittleEndian(data.AsSpan(end + 4), CommandSize);
        BinaryPrimitives.WriteUInt32LittleEndian(data.AsSpan(16), image.Read(16) + 1);
        BinaryPrimitives.WriteUInt32LittleEndian(data.AsSpan(20), image.Read(20) + CommandSize);
        return data;
    }

    // The last segment must cover the signature, so that the file ends where __LINKEDIT ends.
    private static void ReachTheEnd(MachOImage image)
    {
        var (command, offset, _) = image.Segment("__LINKEDIT") ?? throw new InvalidOperationException("The Mach-O has no __LINKEDIT segment.");
        var size = (ulong)(image.Data.Length - offset);
        BinaryPrimitives.WriteUInt64LittleEndian(image.Data.AsSpan(command + 48), size);
        var pages = (size + (ulong)image.PageSize - 1) / (ulong)image.PageSize * (ulong)image.PageSize;
        BinaryPrimitives.WriteUInt64LittleEndian(image.Data.AsSpan(command + 32), Math.Max(image.Read64(command + 32), pages));
    }

    private static byte[]? Hash(byte[]? file) => file == null ? null : SHA256.HashData(file);

    private static int Align(int value, int to) => (value + to - 1) / to * to;
}
