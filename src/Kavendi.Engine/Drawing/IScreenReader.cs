namespace Kavendi.Engine;

/// <summary>The host's way to turn what is drawn into pixels that the game can keep.</summary>
public interface IScreenReader
{
    Bitmap Read(DrawList list, Rect area);

    /// <summary>A sprite's pixels at its own size.</summary>
    Bitmap Read(Sprite sprite);
}
