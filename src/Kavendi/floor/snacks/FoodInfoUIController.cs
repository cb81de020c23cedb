/*
 * Shows one snack and turns its two buttons into events that carry the snack's key.
 * SetCurrentFoodItem must come first, as the view and both requests work from that key. The panel
 * changes no stock or level itself: subscribers do, and Ask then redraws and compares.
 */
namespace Kavendi;

/// <summary>One snack's panel, on which it is unlocked, cooked and upgraded.</summary>
public sealed class FoodInfoUIController : Component
{
    public Label foodLabel = null!;
    public Label cuteDescriptionLabel = null!;
    public Label ownershipLabel = null!;
    public Image foodSymbol = null!;
    public FoodStatRow starsEarned = null!;
    public FoodStatRow cookAmount = null!;
    public FoodStatRow costToCook = null!;
    public PriceButton cookButton = null!;
    public PriceButton upgradeButton = null!;
    public Particles sparkles = null!;
    public FoodItem foodItem = null!;
    public string currentFoodKey = "";

    public delegate void ProduceFoodItems(string foodItemKey);

    public delegate void UpgradeFoodItem(string foodItemKey);

    public event ProduceFoodItems? OnProduceFoodItems;

    public event UpgradeFoodItem? OnUpgradeFoodItem;

    public void SetCurrentFoodItem(string foodKey)
    {
        currentFoodKey = foodKey;
        UpdateViewForFoodItem();
    }

    public void UpdateViewForFoodItem()
    {
        // The key must be in the catalogue; an unknown one throws here.
        foodItem = FoodModel.allFoodItemsMap[currentFoodKey];
        foodLabel.Text = foodItem.label;
        cuteDescriptionLabel.Text = foodItem.description;
        foodSymbol.Sprite = foodItem.symbol;
        ownershipLabel.Text = $"You Have: {foodItem.amountOwned}";

        // A locked snack has no upgrade to preview, because its star price buys the unlock and
        // leaves the level as it is.
        var (now, next) = (foodItem.CurrentStats, foodItem.doesOwnItem ? foodItem.NextStats : null);
        starsEarned.Show(now.starsEarnedPerPurchase, next?.starsEarnedPerPurchase);
        cookAmount.Show(now.numItemsProducedPerProduction, next?.numItemsProducedPerProduction);
        costToCook.Show(now.costToProduce, next?.costToProduce);

        cookButton.Node.SetActive(foodItem.doesOwnItem);
        cookButton.SetCaption($"Cook {now.numItemsProducedPerProduction}");
        cookButton.Price.Text = $"{now.costToProduce}";
        // StarPrice is null only for an owned snack at its last level, which hides the button.
        upgradeButton.Node.SetActive(foodItem.StarPrice != null);
        upgradeButton.SetCaption(foodItem.doesOwnItem ? "Upgrade" : "Unlock");
        upgradeButton.Price.Text = $"{foodItem.StarPrice}";
    }

    public void ProduceButtonClicked() => Ask(() => OnProduceFoodItems?.Invoke(currentFoodKey));

    public void UpgradeButtonClicked() => Ask(() => OnUpgradeFoodItem?.Invoke(currentFoodKey));

    private void Ask(Action request)
    {
        // The numbers are copied before the request because subscribers change the same FoodItem
        // in place. Going from 5 pieces to 8 plays the sparkles; a refused request leaves both
        // numbers equal and plays none. An unlock shows up through its free batch, though the
        // level stays the same.
        var before = (foodItem.amountOwned, foodItem.currentLevel);
        request();
        UpdateViewForFoodItem();
        if (before != (foodItem.amountOwned, foodItem.currentLevel))
        {
            sparkles.Play();
        }
    }
}
