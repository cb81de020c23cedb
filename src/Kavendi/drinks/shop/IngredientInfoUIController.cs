/*
 * Keeps the chosen ingredient's key and fills the panel from the catalogue, including a cup that
 * previews the ingredient. A purchase click only raises an event with the key, so a listener has
 * to carry out the purchase and then call UpdateViewForIngredient to show the new state.
 */
namespace Kavendi;

/// <summary>Shows one ingredient and asks for its purchase; it spends nothing itself.</summary>
public sealed class IngredientInfoUIController : ShopInfoPanel
{
    private const string SampleTeaKey = "milk_tea";

    public Label ingredientTypeLabel = null!;
    public Image ingredientSymbolImage = null!;
    public DrinkRenderer ingredientInCupImage = null!;
    public Label ingredientLabel = null!;
    public Label specialIngredientText = null!;
    public Node ingredientInfoPanel = null!;
    public string currentIngredientKey = "";

    public delegate void IngredientToUse(string ingredientKey);

    public event IngredientToUse? OnIngredientToUse;

    public void SetCurrentIngredient(string ingredientKey)
    {
        currentIngredientKey = ingredientKey;
        UpdateViewForIngredient();
    }

    public void UpdateViewForIngredient()
    {
        if (!DrinkModel.allIngredientsMap.TryGetValue(currentIngredientKey, out var ingredient))
        {
            // An unknown key leaves the panel as the last ingredient filled it.
            return;
        }

        ingredientLabel.Text = ingredient.label;
        ingredientTypeLabel.Text = ingredient.ingredientType.ToString();
        ingredientSymbolImage.Sprite = ingredient.symbol;
        ShowInCup(ingredient);
        ShowOffer(ingredient.baseValue, ingredient.cost, ingredient.doesOwnItem, ingredient.isSpecialIngredient, specialIngredientText);
    }

    public void PurchaseButtonClicked() => OnIngredientToUse?.Invoke(currentIngredientKey);

    public void CloseInfoPanel() => ingredientInfoPanel.Hide();

    /// <summary>
    /// Needs a CloseFromBackgroundTap below the panel, whose tap then hides the panel as
    /// CloseInfoPanel does.
    /// </summary>
    protected override void Start() => ingredientInfoPanel.GetInChildren<CloseFromBackgroundTap>().OnBackgroundTapped += CloseInfoPanel;

    // A topping or an add-in is shown in a plain tea, as it would hang in the air in an empty cup.
    private void ShowInCup(Ingredient ingredient)
    {
        // A topping gives null for TEA, so the sample tea fills the cup; a tea shows itself. If
        // the catalogue lacks the sample, the main tea is set to null.
        ingredientInCupImage.SetMainTea(SpriteIf(IngredientType.TEA) ?? DrinkModel.allIngredientsMap.GetValueOrDefault(SampleTeaKey)?.spriteInCup);
        // The two kinds that do not match are set to null, which replaces what the previous
        // ingredient put there.
        ingredientInCupImage.SetTopping(SpriteIf(IngredientType.TOPPING));
        ingredientInCupImage.SetAddin(SpriteIf(IngredientType.ADDIN));

        Sprite? SpriteIf(IngredientType type) => ingredient.ingredientType == type ? ingredient.spriteInCup : null;
    }
}
