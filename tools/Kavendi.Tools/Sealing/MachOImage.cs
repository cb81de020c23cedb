using System.Buffers.Binary;
using System.Text;

namespace Kavendi.Tools;

/// <summary>A 64-bit Mach-O file held in memory: its processor, its segments and where its code signature lies.</summary>
public sealed class MachOImage(byte[] data)
{
    private const uint Magic = 0xFEEDFACF;
    public const uint SignatureCommand = 0x1D;
    private const uint SegmentCommand = 0x19;
    private const uint Executable = 2;
    private const int HeaderSize = 32;
    private const int SegmentSize = 72;
    private const int SectionSize = 80;

    public byte[] Data => data;

    public uint Cpu => Read(4);

    public bool IsExecutable => Read(12) == Executable;

    /// <summary>The pages the kernel maps it in: 16 KB on Apple silicon, 4 KB on Intel.</summary>
    public int PageSize => Cpu == PackageChecks.Arm64 ? 0x4000 : 0x1000;

    public static bool Is(byte[] data) => data.Length >= HeaderSize && BinaryPrimitives.ReadUInt32LittleEndian(data) == Magic;

    /// <summary>The offset of the signature command and the blob it points at, if there is one.</summary>
    public (int Command, int Offset, int Size)? Signature =>
        Commands().Where(command => command.Type == SignatureCommand && command.Size >= 16).Select(command => ((int, int, int)?)(command.At, (int)Read(command.At + 8), (int)Read(command.At + 12))).FirstOrDefault();

    /// <summary>Whether the signature's blob lies wholly inside the file.</summary>
    public bool SignatureFits => Signature is { } signature && signature.Offset >= 0 && signature.Size >= 0 && signature.Offset + (long)signature.Size <= data.Length;

    public (int Command, long Offset, long Size)? Segment(string name) =>
        Commands().Where(command => command.Type == SegmentCommand && command.Size >= SegmentSize && SegmentName(command.At) == name)
            .Select(command => ((int, long, long)?)(command.At, (long)Read64(command.At + 40), (long)Read64(command.At + 48))).FirstOrDefault();

    /// <summary>The load commands in order, each with its type, where it begins and its size, as far as they lie inside the file.</summary>
    public IEnumerable<(uint Type, int At, int Size)> Commands()
    {
        var count = Read(16);
        for (var (i, at) = (0u, HeaderSize); i < count && at + 8 <= data.Length; i++)
        {
            var size = Read(at + 4);
            if (size < 8 || at + size > data.Length)
            {
                yield break;
            }

            yield return (Read(at), at, (int)size);
            at += (int)size;
        }
    }

    public int CommandsEnd => HeaderSize + (int)Read(20);

    /// <summary>Where the first section's contents begin: the load commands may grow up to there.</summary>
    public int FirstSectionOffset =>
        Commands().Where(command => command.Type == SegmentCommand && command.Size >= SegmentSize)
            .SelectMany(command => Enumerable.Range(0, Math.Min((int)Read(command.At + 64), (command.Size - SegmentSize) / SectionSize))
                .Select(i => (int)Read(command.At + SegmentSize + i * SectionSize + 48)))
            .Where(offset => offset > 0).DefaultIfEmpty(data.Length).Min();

    public uint Read(int at) => BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(at));

    public ulong Read64(int at) => BinaryPrimitives.ReadUInt64LittleEndian(data.AsSpan(at));

    private string SegmentName(int at) => Encoding.ASCII.GetString(data, at + 8, 16).TrimEnd('\0');
}
