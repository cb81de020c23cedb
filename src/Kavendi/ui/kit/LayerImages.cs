namespace Kavendi;

public static class LayerImages
{
    /// <summary>Shows the sprite, or hides the image when there is none.</summary>
    public static void ShowOrHide(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Node.SetActive(sprite != null);
    }
}
