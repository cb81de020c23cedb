namespace Kavendi;

/// <summary>One customer's snack order; its price in stars is fixed when it is made.</summary>
public sealed class FoodOrder
{
    public string id = "";
    public Sprite foodSymbol = null!;
    public string foodKey = "";
    public int foodValue;
    public int foodBoostMultiplier = 1;
    public bool hasFoodBoost;
}
