namespace Kavendi.Engine;

public enum ImageMode
{
    /// <summary>As large as fits the box, in proportion.</summary>
    Fit,

    /// <summary>The box takes the sprite's own size.</summary>
    Native,

    Stretch,

    /// <summary>The corners keep their size and the middle stretches.</summary>
    Sliced,

    /// <summary>Repeated from the top left.</summary>
    Tiled,
}
