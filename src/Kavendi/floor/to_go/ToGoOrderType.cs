namespace Kavendi;

/// <summary>What a to-go customer asks for. Saves hold the numbers.</summary>
public enum ToGoOrderType
{
    None = 0,
    DrinkIngredient = 1,
    Lid = 2,
}
