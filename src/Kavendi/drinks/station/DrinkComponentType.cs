namespace Kavendi;

/// <summary>The kind of an item on the crafting station's shelves.</summary>
public enum DrinkComponentType
{
    INGREDIENT = 0,
    STRAW = 1,
    SEAL = 2,
}
