namespace Kavendi;

/// <summary>A piece of furniture of the catalogue. It fits every placement of its kind.</summary>
public sealed class DecorItem(string decorItemKey, DecorItemType decorItemType, Sprite spriteInCafe, int cost, string label)
{
    public readonly string decorItemKey = decorItemKey;
    public readonly DecorItemType decorItemType = decorItemType;
    public readonly Sprite spriteInCafe = spriteInCafe;
    public readonly int cost = cost;
    public readonly string label = label;
    public bool isInCafe;
}
