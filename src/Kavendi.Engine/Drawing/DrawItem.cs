namespace Kavendi.Engine;

/// <summary>One textured rectangle: a part of a sprite, a letter, or, with neither, plain colour.</summary>
public struct DrawItem
{
    public Sprite? Sprite;

    /// <summary>A letter's code point; its pen position is the box's lower left corner and its size the box's height.</summary>
    public int Letter;

    /// <summary>The letter is drawn fattened, as the outline behind itself.</summary>
    public bool IsOutline;

    /// <summary>From the box's space to the screen.</summary>
    public Matrix3x2 Transform;

    public Rect Box;

    /// <summary>The part of the sprite, from (0, 0) at its bottom left to (1, 1).</summary>
    public Rect Source;

    public Rect Clip;

    public Color Color;

    /// <summary>Canvas pixels per pixel of the sprite once animations have come to rest.</summary>
    public float Detail;

    public ScratchMask? Mask;
}
