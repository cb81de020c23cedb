using Microsoft.Xna.Framework.Graphics;

namespace Kavendi.Desktop;

/// <summary>One texture for all small pictures and letters, filled in shelves, so that a frame needs few draw calls.</summary>
internal sealed class Atlas : IDisposable
{
    private const int Width = 4096;
    private const int MostPixels = 420 * 420;

    private readonly GraphicsDevice device;
    private Texture2D texture = null!;
    private Shelves shelves = null!;
    private byte[] padded = [];

    public Atlas(GraphicsDevice device)
    {
        this.device = device;
        Allocate(HeightFor(0));
    }

    public Region White { get; private set; }

    /// <summary>Counts the times that it was emptied; regions of an earlier generation are void.</summary>
    public int Generation { get; private set; }

    public static bool Suits(Bitmap bitmap) => bitmap.Width * bitmap.Height <= MostPixels && bitmap.Height + 2 <= Shelves.Tallest;

    /// <summary>Grows, and is then empty, when the window has become larger.</summary>
    public void GrowFor(float scale)
    {
        if (HeightFor(scale) > texture.Height)
        {
            texture.Dispose();
            Allocate(HeightFor(scale));
        }
    }

    /// <summary>Empties the atlas first when it is full.</summary>
    public Region Add(Bitmap bitmap)
    {
        var (width, height) = (bitmap.Width + 2, bitmap.Height + 2);
        if (shelves.Take(width, height) is not var (x, y))
        {
            Clear();
            return Add(bitmap);
        }

        Pad(bitmap);
        texture.SetData(0, new Microsoft.Xna.Framework.Rectangle(x, y, width, height), padded, 0, width * height * 4);
        var (corner, size) = (new Vector2(x + 1, y + 1), new Vector2(texture.Width, texture.Height));
        return new Region(texture, new Rect(corner / size, (corner + new Vector2(bitmap.Width, bitmap.Height)) / size));
    }

    public void Dispose() => texture.Dispose();

    // Pictures are rasterised at the size shown, so a texture that shrinks with the window's area holds as many screens:
    // a quarter of the height will do up to half the canvas's scale.
    private static int HeightFor(float scale)
    {
        var height = Width / 4;
        while (height < Width && height < Width * scale * scale)
        {
            height *= 2;
        }

        return height;
    }

    private void Allocate(int height)
    {
        (texture, shelves) = (new Texture2D(device, Width, height), new Shelves(Width, height));
        Clear();
    }

    private void Clear()
    {
        shelves.Clear();
        Generation++;
        White = Add(new Bitmap(1, 1, [255, 255, 255, 255]));
    }

    // Repeating the edge pixels keeps neighbours from bleeding in and tiles from showing seams.
    private void Pad(Bitmap bitmap)
    {
        var stride = (bitmap.Width + 2) * 4;
        if (padded.Length < stride * (bitmap.Height + 2))
        {
            padded = new byte[stride * (bitmap.Height + 2)];
        }

        for (var y = -1; y <= bitmap.Height; y++)
        {
            var source = bitmap.Data.AsSpan(Math.Clamp(y, 0, bitmap.Height - 1) * bitmap.Width * 4, bitmap.Width * 4);
            var row = padded.AsSpan((y + 1) * stride, stride);
            source[..4].CopyTo(row);
            source.CopyTo(row[4..]);
            source[^4..].CopyTo(row[^4..]);
        }
    }
}
