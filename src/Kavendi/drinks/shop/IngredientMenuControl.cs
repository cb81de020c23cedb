/*
 * Builds one tile for each ingredient of its menu type when enabled and clears them when disabled.
 * Warnings are kept by key apart from the tiles, so they survive a rebuild. In the café menu view
 * a tile also shows ownership, price or lock, read from the ingredient as the tile is built; a
 * later change shows only after RefreshAllButtons.
 */
namespace Kavendi;

/// <summary>A list of ingredient tiles, which exist while it is shown.</summary>
public sealed class IngredientMenuControl : Component
{
    private readonly HashSet<string> keysToShowWarning = [];

    public TemplateList<IngredientButton> buttonTemplate = null!;

    /// <summary>"Tea", "AddIn", "Topping" or "All".</summary>
    public string menuType = "Tea";

    /// <summary>Without it the list is a plain picker, which shows neither prices nor what is owned.</summary>
    public bool isCafeMenuView;

    /// <summary>
    /// Adds to the tiles already there; RefreshAllButtons clears them first, or each ingredient
    /// would appear twice.
    /// </summary>
    public void GenerateAllButtonsForView()
    {
        foreach (var ingredient in Ingredients())
        {
            Show(buttonTemplate.Add(), ingredient);
        }
    }

    public void RefreshAllButtons()
    {
        buttonTemplate.Clear();
        GenerateAllButtonsForView();
    }

    public void ShowWarningForButton(string ingredientKeyForWarning)
    {
        Log.Debug("imc Attempt to show warning");
        Log.Debug($"imc buttons in menu: {buttonTemplate.Items.Count}");
        // Remembered even when no tile has this key now, so that Show can mark the tile once it is
        // built.
        keysToShowWarning.Add(ingredientKeyForWarning);
        foreach (var button in buttonTemplate.Items.Where(button => button.ingredientKey == ingredientKeyForWarning))
        {
            button.ShowWarning();
            Log.Debug("imc WARNING SHOULD BE SHOWING");
        }
    }

    /// <summary>The tile keeps its mark until the list is built again.</summary>
    public void RemoveWarningForButton(string ingredientKey) => keysToShowWarning.Remove(ingredientKey);

    protected override void OnEnable()
    {
        RefreshAllButtons();
        Log.Debug("imc Done adding buttons to parent");
    }

    protected override void OnDisable() => buttonTemplate.Clear();

    /// <summary>
    /// An owned item returns early and gets neither a price nor the special look, even if it is
    /// special.
    /// </summary>
    private static void ShowOwnership(IngredientButton button, Ingredient ingredient)
    {
        if (ingredient.doesOwnItem)
        {
            button.Purchase();
            return;
        }

        button.SetCost(ingredient.cost);
        if (ingredient.isSpecialIngredient)
        {
            button.SetSpecialIngredient(ingredient.isUnlockedByExperiment);
        }
    }

    /// <summary>
    /// Any other menu type, a misspelt one included, falls back to the teas.
    /// </summary>
    private List<Ingredient> Ingredients() => menuType switch
    {
        "AddIn" => DrinkModel.GetAllAddIns(),
        "Topping" => DrinkModel.GetAllToppings(),
        "All" => [.. DrinkModel.GetAllTeas(), .. DrinkModel.GetAllAddIns(), .. DrinkModel.GetAllToppings()],
        _ => DrinkModel.GetAllTeas(),
    };

    private void Show(IngredientButton button, Ingredient ingredient)
    {
        // The tile takes the ingredient's key here, which ShowWarningForButton and the shop's
        // search by key match against.
        button.Node.Name = button.ingredientKey = ingredient.ingredientKey;
        button.SetIconAndLabel(ingredient.symbol, ingredient.label);
        if (isCafeMenuView)
        {
            ShowOwnership(button, ingredient);
        }

        if (keysToShowWarning.Contains(ingredient.ingredientKey))
        {
            button.ShowWarning();
        }
    }
}
