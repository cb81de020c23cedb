/*
 * Switches a snack tile between two looks that exclude each other: the stock for an owned snack
 * and the star price for a locked one. SetCost writes its number itself, whereas SetToOwned only
 * swaps the containers, so SetOwnershipCount has to supply the count.
 */
namespace Kavendi;

/// <summary>One snack in the shop, with its stock or the price of unlocking it.</summary>
public sealed class FoodMenuButton : Component
{
    public Label foodLabel = null!;
    public Label unlockCost = null!;
    public Node unlockCostContainer = null!;
    public Node ownershipContainer = null!;
    public Label ownershipText = null!;
    public Image foodSymbol = null!;
    public string foodKey = "strawberry_cream_puff";

    public void SetIconAndLabel(Sprite icon, string label) => (foodSymbol.Sprite, foodLabel.Text) = (icon, label);

    public void SetToOwned()
    {
        unlockCostContainer.Hide();
        ownershipContainer.Show();
    }

    public void SetOwnershipCount(int count) => ownershipText.Text = $"Owns: {count}";

    public void SetCost(int cost)
    {
        unlockCostContainer.Show();
        ownershipContainer.Hide();
        unlockCost.Text = $"{cost}";
    }
}
