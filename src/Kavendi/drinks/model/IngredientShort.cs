namespace Kavendi;

/// <summary>An ingredient as the developer dump of drink keys lists it.</summary>
public readonly record struct IngredientShort(string ingredientKey, bool isSpecialIngredient, IngredientType type);
