namespace Kavendi;

public static class SpriteSizeFixer
{
    /// <summary>Multiplies the node's scale so that the sprite, at its own size, spans the reference size both ways.</summary>
    public static void FixContainerSize(Node transform, Sprite? sprite, float referenceSizeInPixels)
    {
        if (sprite != null)
        {
            transform.Scale *= new Vector2(referenceSizeInPixels) / sprite.Size;
        }
    }
}
