namespace Kavendi;

/// <summary>The to and fro of the extractor's arrow and of the jar.</summary>
public static class Swing
{
    /// <summary>The world position, just below the band, at a time of the game's clock.</summary>
    public static Vector2 Along(Node band, float speed, double seconds)
    {
        var box = band.Bounds;
        return box.At(new Vector2((float)(Math.Sin(speed * seconds) + 1) / 2, -0.5f));
    }
}
