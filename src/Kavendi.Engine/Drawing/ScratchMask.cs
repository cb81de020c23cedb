namespace Kavendi.Engine;

/// <summary>Round holes in an image, in the sprite's pixels from its top left.</summary>
public sealed class ScratchMask
{
    private readonly List<(Vector2 Center, float Radius)> holes = [];

    public IReadOnlyList<(Vector2 Center, float Radius)> Holes => holes;

    /// <summary>Moves on when the holes are filled, so that the renderer starts from the whole picture again.</summary>
    public int Generation { get; private set; }

    /// <summary>Rubs a hole where a world position lies on the image's node; the radius is in the sprite's pixels.</summary>
    public void Rub(Image image, Vector2 world, float radius)
    {
        var box = image.Node.LocalBox;
        var share = (image.Node.WorldToLocal(world) - box.Min) / box.Size;
        holes.Add((new Vector2(share.X, 1 - share.Y) * image.Sprite!.Size, radius));
    }

    public void Clear()
    {
        holes.Clear();
        Generation++;
    }
}
