namespace Kavendi;

/// <summary>How a straw is drawn: as a picture of its own, or as one of three shared layers in the item's tint.</summary>
public enum StrawType
{
    SingleSprite,
    Solid,
    Clear,
    Stripes,
}
