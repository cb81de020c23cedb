using Microsoft.Xna.Framework.Graphics;

namespace Kavendi.Desktop;

/// <summary>One texture for all small pictures and letters, filled in shelves, so that a frame needs few draw calls.</summary>
internal sealed class Atlas : IDisposable
{
    private const int Width = 4096;
    private const int MostPixels = 420 * 420;

    /// <summary>Up to this scale of the canvas, a texture of half the height will do.</summary>
    private const float SmallWindowScale = 0.55f;

    private readonly GraphicsDevice device;
    private Texture2D texture = null!;
    private Shelves shelves = null!;
    private byte[] padded = [];

    public Atlas(GraphicsDevice device)
    {
        this.device = device;
        Allocate(Width / 2);
    }

    public Region White { get; private set; }

    /// <summary>Counts the times that it was emptied; regions of an earlier generation are void.</summary>
    public int Generation { get; private set; }

    public static bool Suits(Bitmap bitmap) => bitmap.Width * bitmap.Height <= MostPixels && bitmap.Height + 2 <= Shelves.Tallest;

    /// <summary>Grows, and is then empty, when the window has become large.</summary>
    public void GrowFor(float scale)
    {
        if (scale > SmallWindowScale && texture.Height < Width)
        {
            texture.Dispose();
            Allocate(Width);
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
