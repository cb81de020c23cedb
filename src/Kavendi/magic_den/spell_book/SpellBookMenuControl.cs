/*
 * Fills one cell for each special ingredient when the book is enabled and clears the cells when it
 * is disabled. RefreshSpellBook can also be called while the book is open, to show what was
 * learned since.
 */
namespace Kavendi;

/// <summary>Lists every special ingredient with as much of its recipe as the player knows.</summary>
public sealed class SpellBookMenuControl : Component
{
    public TemplateList<SpellBookCell> buttonTemplate = null!;
    public Sprite missingTrinketSprite = null!;

    public void RefreshSpellBook() => buttonTemplate.Refresh(DrinkModel.GetAllSpecialIngredients(), Fill);

    /// <summary>
    /// The position in the list serves as the cell number, so this must use the same list and order
    /// as RefreshSpellBook.
    /// </summary>
    public void TurnTo(Ingredient ingredient) => Node.Get<Book>().TurnToCell(DrinkModel.GetAllSpecialIngredients().IndexOf(ingredient));

    protected override void OnEnable()
    {
        RefreshSpellBook();
        Log.Debug("Show spell book");
    }

    protected override void OnDisable() => buttonTemplate.Clear();

    private static List<TrinketType> KnownTrinkets(Ingredient ingredient)
    {
        // Both lookups run whether or not they are needed, so each special ingredient needs an
        // entry in both maps.
        var recipe = ExperimentModel.ingredientToValidExperimentResult[ingredient.ingredientKey];
        var hint = ExperimentModel.experimentHintsMap[ingredient.ingredientKey];
        return ingredient.isUnlockedByExperiment ? recipe.trinketTypesForCombo : hint.hasUnlockedHint ? [hint.trinketHint] : [];
    }

    private void Fill(SpellBookCell cell, Ingredient ingredient)
    {
        var known = KnownTrinkets(ingredient);
        // With one known trinket, index 0 shows it, and 1 and 2 show the missing sprite.
        Sprite Trinket(int index) => index < known.Count ? ExperimentModel.trinketTypeToSprite[known[index]] : missingTrinketSprite;

        cell.Named(ingredient.ingredientKey).unlockedMark.SetActive(ingredient.isUnlockedByExperiment);
        (cell.ingredientSymbol.Sprite, cell.ingredientName.Text) = (ingredient.symbol, ingredient.label);
        (cell.trinket1.Sprite, cell.trinket2.Sprite, cell.trinket3.Sprite) = (Trinket(0), Trinket(1), Trinket(2));
    }
}
