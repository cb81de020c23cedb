namespace Kavendi;

/// <summary>A page of teas, add-ins or toppings.</summary>
public sealed class IngredientBuilderPageController : ShelfPage
{
    public void ResetIngredientPage() => ResetPage();

    public bool AddIngredientToPage(Ingredient ingredient) => Fill(slot => slot.SetupDraggable(ingredient));
}
