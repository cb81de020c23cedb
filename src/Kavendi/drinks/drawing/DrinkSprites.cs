namespace Kavendi;

/// <summary>The in-cup picture of a recipe's key; an empty key has none.</summary>
internal static class DrinkSprites
{
    public static Sprite? Ingredient(string? key) => string.IsNullOrEmpty(key) ? null : DrinkModel.GetSpriteFromIngredientKey(key);

    public static Sprite? Topper(string? key) => string.IsNullOrEmpty(key) ? null : DrinkModel.topperTeaToSprite[key];

    public static Sprite? Lid(string? key) => string.IsNullOrEmpty(key) ? null : DrinkModel.GetSpriteFromDrinkSealKey(key);
}
