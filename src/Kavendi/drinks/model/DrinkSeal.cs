namespace Kavendi;

/// <summary>A lid. Every list, map and screen shares the same object.</summary>
public sealed class DrinkSeal(
    bool isSpecialDrinkSeal,
    bool isUnlockedByTrade,
    string drinkSealKey,
    int cost,
    int baseValue,
    bool doesOwnItem,
    string label,
    Sprite spriteInCup,
    Sprite symbol)
{
    public const string DefaultKey = "basic_lid";

    public string drinkSealKey = drinkSealKey;

    /// <summary>A special lid is never sold: its cost only decides when customers begin to ask for it.</summary>
    public int cost = cost;
    public int baseValue = baseValue;
    public bool doesOwnItem = doesOwnItem;
    public string label = label;
    public Sprite spriteInCup = spriteInCup;
    public Sprite symbol = symbol;
    public bool isSpecialDrinkSeal = isSpecialDrinkSeal;
    public bool isUnlockedByTrade = isUnlockedByTrade;

    public DrinkSeal(string drinkSealKey, int cost, int baseValue, bool doesOwnItem, string label, Sprite spriteInCup, Sprite symbol)
        : this(false, false, drinkSealKey, cost, baseValue, doesOwnItem, label, spriteInCup, symbol)
    {
    }
}
