/*
 * Holds the state of one furniture placement: the facts fixed by the tables, and the current item
 * and owned keys that play changes. Show sets the flag, the key and the sprite together.
 * ToDecorationOwnership and FromDecorationOwnership carry the changeable part to a save record and
 * back. The record has no sprite, so DecorationModel has to set one after each
 * FromDecorationOwnership.
 */
namespace Kavendi;

/// <summary>A place for one piece of furniture, with what was bought for it and what stands there.</summary>
public sealed class DecorGridItem
{
    public bool isItemSet;
    public readonly string label;
    public Sprite currentItemSymbol;
    public readonly DecorItemPlacement decorItemPlacement;
    public readonly DecorItemType decorItemType;
    public string? currentItemKey;
    public HashSet<string> ownedKeysForItem;
    public readonly int placementCost;
    public readonly bool isRequired;
    public readonly bool isInMagicDen;
    public readonly HashSet<string> defaultOwnedItemKeys;

    public DecorGridItem(
        bool isItemSet,
        string label,
        Sprite symbol,
        DecorItemPlacement placement,
        DecorItemType type,
        string? currentItemKey,
        int placementCost,
        bool isRequired,
        bool isInMagicDen = false,
        IEnumerable<string>? defaultOwnedItemKeys = null)
    {
        this.isItemSet = isItemSet;
        this.label = label;
        currentItemSymbol = symbol;
        decorItemPlacement = placement;
        decorItemType = type;
        this.currentItemKey = currentItemKey;
        this.placementCost = placementCost;
        this.isRequired = isRequired;
        this.isInMagicDen = isInMagicDen;
        this.defaultOwnedItemKeys = [.. defaultOwnedItemKeys ?? []];
        // A separate copy, so that keys bought later do not slip into the defaults.
        ownedKeysForItem = [.. this.defaultOwnedItemKeys];
    }

    public int CalculateCostForNewFurnitureItem(int furnitureCost) => Money.Sum(furnitureCost, placementCost);

    /// <summary>
    /// A null key is written as an empty string, which FromDecorationOwnership turns back into
    /// null.
    /// </summary>
    public SaveData.DecorationOwnership ToDecorationOwnership() => new()
    {
        isItemSet = isItemSet,
        decorItemPlacement = decorItemPlacement,
        decorItemType = decorItemType,
        currentItemKey = currentItemKey ?? "",
        isRequired = isRequired,
        ownedKeysForItem = [.. ownedKeysForItem],
    };

    public void FromDecorationOwnership(SaveData.DecorationOwnership record)
    {
        currentItemKey = string.IsNullOrEmpty(record.currentItemKey) ? null : record.currentItemKey;
        isItemSet = record.isItemSet;
        // The defaults are merged into whatever was saved, and the set drops repeats: saved a and
        // b with defaults b and c give a, b and c.
        ownedKeysForItem = [.. record.ownedKeysForItem, .. defaultOwnedItemKeys];
    }

    internal void Show(DecorItem item)
    {
        isItemSet = true;
        currentItemKey = item.decorItemKey;
        currentItemSymbol = item.spriteInCafe;
    }
}
