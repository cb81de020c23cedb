/*
 * Fills the snack grid from the catalogue when enabled and empties it when disabled. Stock that
 * changes in between shows only after another RefreshAllButtons.
 */
namespace Kavendi;

/// <summary>The grid of the shop's snack tab.</summary>
public sealed class FoodMenuControl(TemplateList<FoodMenuButton> buttons) : Component
{
    public void RefreshAllButtons() => buttons.Refresh(FoodModel.allFoodItems, Draw);

    protected override void OnEnable() => RefreshAllButtons();

    protected override void OnDisable() => buttons.Clear();

    private static void Draw(FoodMenuButton button, FoodItem snack)
    {
        // The node and the button both get the key, so a tapped tile's node identifies its snack.
        button.Node.Name = button.foodKey = snack.foodKey;
        button.SetIconAndLabel(snack.symbol, snack.label);
        if (snack.doesOwnItem)
        {
            button.SetToOwned();
            button.SetOwnershipCount(snack.amountOwned);
        }
        else
        {
            button.SetCost(snack.unlockCostStars);
        }
    }
}
