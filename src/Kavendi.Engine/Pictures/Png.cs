/*
 * Writes a bitmap as an RGBA PNG and reads such a file back. Encode puts out the signature and
 * three chunks; Compress packs the rows and WriteChunk frames each chunk with its length and
 * checksum. A Bitmap is premultiplied but a PNG is not, so colours are divided by alpha when
 * written and multiplied when read. Decode counts on the exact layout that Encode produces, so the
 * two must change together.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Kavendi.Engine;

public static class Png
{
    public static byte[] Encode(Bitmap bitmap)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        // Width and height go into the first eight bytes; 8 bits a channel and colour type 6,
        // RGBA, follow.
        byte[] header = [0, 0, 0, 0, 0, 0, 0, 0, 8, 6, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(header, bitmap.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), bitmap.Height);
        WriteChunk(file, [.. "IHDR"u8, .. header]);
        WriteChunk(file, [.. "IDAT"u8, .. Compress(bitmap)]);
        WriteChunk(file, [.. "IEND"u8]);
        return file.ToArray();
    }

    /// <summary>Reads back a file that <see cref="Encode"/> wrote. It knows no other kind of PNG.</summary>
    public static Bitmap Decode(byte[] file)
    {
        // The signature takes 8 bytes, and a chunk has 8 bytes of length and type before its data,
        // so the width is at 16. The 13 header bytes and a checksum of 4 end at 33, and 8 more
        // lead to the pixels at 41.
        const int widthAt = 16, heightAt = 20, pixelsAt = 41;
        var bitmap = new Bitmap(BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(widthAt)), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(heightAt)));
        using var zlib = new ZLibStream(new MemoryStream(file, pixelsAt, file.Length - pixelsAt), CompressionMode.Decompress);
        for (var y = 0; y < bitmap.Height; y++)
        {
            // Each row begins with its filter, which is always none.
            zlib.ReadByte();
            zlib.ReadExactly(bitmap.Data.AsSpan(y * bitmap.Width * 4, bitmap.Width * 4));
        }

        for (var at = 0; at < bitmap.Data.Length; at += 4)
        {
            for (var channel = 0; channel < 3; channel++)
            {
                bitmap.Data[at + channel] = (byte)(bitmap.Data[at + channel] * bitmap.Data[at + 3] / 255);
            }
        }

        return bitmap;
    }

    private static byte[] Compress(Bitmap bitmap)
    {
        using var packed = new MemoryStream();
        // Closing this stream writes the last of the compressed data, so it must happen before
        // ToArray, which still works on the closed memory stream.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            var row = new byte[1 + bitmap.Width * 4];
            for (var y = 0; y < bitmap.Height; y++)
            {
                // The row is a copy, so the bitmap keeps its premultiplied colours. Byte 0 stays
                // zero, which means no filter.
                bitmap.Data.AsSpan(y * bitmap.Width * 4, bitmap.Width * 4).CopyTo(row.AsSpan(1));
                Unpremultiply(row.AsSpan(1));
                zlib.Write(row);
            }
        }

        return packed.ToArray();
    }

    /// <summary>
    /// Alpha 0 would divide by zero and 255 would change nothing, so both are passed over. A colour
    /// of 100 at alpha 128 becomes 199; Min keeps a colour greater than its alpha from overflowing
    /// the byte.
    /// </summary>
    private static void Unpremultiply(Span<byte> row)
    {
        for (var at = 0; at < row.Length; at += 4)
        {
            var alpha = row[at + 3];
            for (var channel = 0; alpha is > 0 and < 255 && channel < 3; channel++)
            {
                row[at + channel] = (byte)Math.Min(255, row[at + channel] * 255 / alpha);
            }
        }
    }

    private static void WriteChunk(Stream file, byte[] typeAndData)
    {
        var crc = uint.MaxValue;
        foreach (var value in typeAndData)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                // One bit of CRC-32: multiplying by the lowest bit applies the polynomial or
                // nothing.
                crc = crc >> 1 ^ (crc & 1) * 0xEDB88320;
            }
        }

        Span<byte> number = stackalloc byte[4];
        // The length leaves out the four type bytes, though the checksum covers them.
        BinaryPrimitives.WriteInt32BigEndian(number, typeAndData.Length - 4);
        file.Write(number);
        file.Write(typeAndData);
        BinaryPrimitives.WriteUInt32BigEndian(number, ~crc);
        file.Write(number);
    }
}
