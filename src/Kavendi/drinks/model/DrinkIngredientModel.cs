namespace Kavendi;

/// <summary>An ingredient that stands in a scene with a value of its own.</summary>
public sealed class DrinkIngredientModel : Component
{
    public string ingredientKey = "";
    public float baseValue = 1;
    public Sprite? ingredientInCup;
    public float multiplier = 1;

    public float GetValue() => baseValue * multiplier;
}
