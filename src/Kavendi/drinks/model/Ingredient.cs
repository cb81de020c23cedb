namespace Kavendi;

/// <summary>A tea, topping or add-in. Every list, map and screen shares the same object.</summary>
public sealed class Ingredient(
    bool isSpecialIngredient,
    bool isUnlockedByExperiment,
    IngredientType ingredientType,
    string ingredientKey,
    int baseValue,
    Sprite spriteInCup,
    Sprite symbol,
    int cost,
    string label,
    bool doesOwnItem,
    string topperKey,
    bool usesSymbolOnTopOfContainer,
    Sprite? optionalContainerImage)
{
    public string ingredientKey = ingredientKey;

    /// <summary>What it adds to the value of a drink.</summary>
    public int baseValue = baseValue;
    public Sprite spriteInCup = spriteInCup;
    public Sprite symbol = symbol;

    /// <summary>A special ingredient is never sold: its cost only decides when customers begin to ask for it.</summary>
    public int cost = cost;
    public bool doesOwnItem = doesOwnItem;
    public string label = label;
    public IngredientType ingredientType = ingredientType;
    public bool isSpecialIngredient = isSpecialIngredient;
    public bool isUnlockedByExperiment = isUnlockedByExperiment;
    public bool usesSymbolOnTopOfContainer = usesSymbolOnTopOfContainer;
    public Sprite? optionalContainerImage = optionalContainerImage;

    /// <summary>The key of a tea poured as the upper layer; empty for the other kinds.</summary>
    public string topperKey = topperKey;
    public Sprite? topperSprite;
    public Sprite? topperSymbol;

    public Ingredient(
        IngredientType ingredientType,
        string ingredientKey,
        int baseValue,
        Sprite spriteInCup,
        Sprite symbol,
        int cost,
        string label,
        bool doesOwnItem,
        string topperKey,
        bool usesSymbolOnTopOfContainer,
        Sprite? optionalContainerImage)
        : this(false, false, ingredientType, ingredientKey, baseValue, spriteInCup, symbol, cost, label, doesOwnItem,
            topperKey, usesSymbolOnTopOfContainer, optionalContainerImage)
    {
    }

    public IngredientShort ToIngredientShort() => new(ingredientKey, isSpecialIngredient, ingredientType);
}
