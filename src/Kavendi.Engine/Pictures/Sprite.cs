namespace Kavendi.Engine;

/// <summary>A picture. There is one sprite per key, so sprites compare by reference.</summary>
public sealed class Sprite
{
    private readonly PictureLibrary? library;
    private Vector2 size;

    internal Sprite(string key, PictureLibrary library)
    {
        Key = key;
        this.library = library;
    }

    /// <summary>A sprite of pixels made while the game runs, such as a screenshot.</summary>
    public Sprite(Bitmap pixels)
    {
        Key = "";
        Pixels = pixels;
        size = new Vector2(pixels.Width, pixels.Height);
    }

    public string Key { get; }

    public Bitmap? Pixels { get; }

    /// <summary>The size in canvas pixels: the viewBox, read on first use.</summary>
    public Vector2 Size => size == default ? size = library!.SizeOf(Key) : size;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The same picture in another pose, such as "blink" or "happy+wave".</summary>
    public Sprite Pose(string pose) => library!.Get(Key.Split('#')[0] + "#" + pose);

    public string Svg() => library!.Svg(Key);

    public override string ToString() => Key;
}
