namespace Kavendi;

/// <summary>The catalogue holds the first three; the crafting station uses the others for lids and for the second topping.</summary>
public enum IngredientType
{
    TEA = 0,
    TOPPING = 1,
    ADDIN = 2,
    NONE = 3,
    TOPPING2 = 4,
}
