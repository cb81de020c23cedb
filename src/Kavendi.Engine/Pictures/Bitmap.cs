namespace Kavendi.Engine;

/// <summary>Premultiplied RGBA pixels, rows from the top.</summary>
public sealed class Bitmap(int width, int height, byte[]? data = null)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Data { get; } = data ?? new byte[width * height * 4];

    /// <summary>The four bytes of one pixel.</summary>
    public Span<byte> At(int x, int y) => Data.AsSpan((y * Width + x) * 4, 4);
}
