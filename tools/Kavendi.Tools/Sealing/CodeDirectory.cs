using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Kavendi.Tools;

/// <summary>The hashes that a code signature is made of: one for each page of the code and one for each bound file.</summary>
public sealed class CodeDirectory
{
    private const uint Magic = 0xFADE0C02;
    private const uint Version = 0x20400;
    private const uint AdHoc = 0x2;
    private const int PageShift = 12;
    public const int InfoSlot = 1;
    public const int RequirementsSlot = 2;
    public const int ResourcesSlot = 3;
    private const int HeaderSize = 88;
    private const int HashSize = 32;
    private const byte Sha256 = 2;
    private const ulong MainBinary = 1;

    private CodeDirectory(byte[] blob) => Blob = blob;

    public byte[] Blob { get; }

    public uint Flags => Read(12);

    public string Identifier
    {
        get
        {
            var start = (int)Math.Min(Read(20), (uint)Blob.Length);
            var end = Array.IndexOf(Blob, (byte)0, start);
            return end < 0 ? "" : Encoding.UTF8.GetString(Blob, start, end - start);
        }
    }

    public int SpecialSlots => (int)Read(24);

    public int CodeSlots => (int)Read(28);

    public int CodeLimit => (int)Read(32);

    /// <summary>The first 20 bytes of the hash of the whole directory, by which a seal names the code.</summary>
    public byte[] CdHash => SHA256.HashData(Blob)[..20];

    /// <summary>What is wrong with the form of the directory, before any hash is compared.</summary>
    public IEnumerable<string> FormFaults()
    {
        if (Read(8) < Version || Blob[36] != HashSize || Blob[37] != Sha256 || Blob[39] != PageShift)
        {
            yield return $"its code directory is not version 0x{Version:X} with SHA-256 hashes of 4 KB pages";
        }
        else if ((long)Read(16) + (long)CodeSlots * HashSize > Blob.Length || Read(16) < (long)SpecialSlots * HashSize)
        {
            yield return "its code directory is cut short";
        }
        else if (CodeSlots != Pages(CodeLimit))
        {
            yield return "its code directory does not hash every page of its code";
        }
    }

    /// <summary>The hash in a code slot (0 and up) or a special slot (-1 and down).</summary>
    public ReadOnlySpan<byte> Slot(int index) => Blob.AsSpan((int)Read(16) + index * HashSize, HashSize);

    public static CodeDirectory? Parse(byte[] blob) =>
        blob.Length >= HeaderSize && BinaryPrimitives.ReadUInt32BigEndian(blob) == Magic && BinaryPrimitives.ReadUInt32BigEndian(blob.AsSpan(4)) == blob.Length
            ? new CodeDirectory(blob)
            : null;

    public static byte[] PageHash(ReadOnlySpan<byte> code, int page) =>
        SHA256.HashData(code.Slice(page << PageShift, Math.Min(1 << PageShift, code.Length - (page << PageShift))));

    /// <summary>The length of the directory that <see cref="Build"/> makes.</summary>
    public static int Length(string identifier, int specialSlots, int codeLimit) =>
        HeaderSize + Encoding.UTF8.GetByteCount(identifier) + 1 + (specialSlots + Pages(codeLimit)) * HashSize;

    /// <summary>An ad-hoc directory over the code before the signature, binding the special slots given (null for an absent file).</summary>
    public static byte[] Build(MachOImage image, int codeLimit, string identifier, byte[]?[] specials)
    {
        var blob = new byte[Length(identifier, specials.Length, codeLimit)];
        var name = Encoding.UTF8.GetBytes(identifier);
        var hashOffset = HeaderSize + name.Length + 1 + specials.Length * HashSize;
        SignatureBlob.Write(blob, 0, Magic, (uint)blob.Length, Version, AdHoc, (uint)hashOffset, HeaderSize, (uint)specials.Length, (uint)Pages(codeLimit), (uint)codeLimit);

        (blob[36], blob[37], blob[39]) = (HashSize, Sha256, PageShift);
        var text = image.Segment("__TEXT");
        BinaryPrimitives.WriteUInt64BigEndian(blob.AsSpan(64), (ulong)(text?.Offset ?? 0));
        BinaryPrimitives.WriteUInt64BigEndian(blob.AsSpan(72), (ulong)(text?.Size ?? 0));
        BinaryPrimitives.WriteUInt64BigEndian(blob.AsSpan(80), image.IsExecutable ? MainBinary : 0);
        name.CopyTo(blob, HeaderSize);
        for (var slot = 1; slot <= specials.Length; slot++)
        {
            specials[slot - 1]?.CopyTo(blob, hashOffset - slot * HashSize);
        }

        var code = image.Data.AsSpan(0, codeLimit);
        for (var page = 0; page < Pages(codeLimit); page++)
        {
            PageHash(code, page).CopyTo(blob, hashOffset + page * HashSize);
        }

        return blob;
    }

    private static int Pages(int codeLimit) => (codeLimit + (1 << PageShift) - 1) >> PageShift;

    private uint Read(int at) => BinaryPrimitives.ReadUInt32BigEndian(Blob.AsSpan(at));
}
