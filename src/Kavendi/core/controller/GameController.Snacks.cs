/*
 * Lets the player cook a snack for cash, or unlock and upgrade it for stars. The info panel raises
 * an event with the snack's key, and both handlers go through BuyForSnack, which makes the common
 * checks and runs either Cook or UnlockOrUpgrade. Those two return true only when the price was
 * paid and the change made, and that result decides whether the purchase sound plays and the
 * cabinet is redrawn.
 */
namespace Kavendi;

// The snack panel and what is bought on it.
public sealed partial class GameController
{
    public FoodMenuControl foodMenuIngredientShopUI = null!;
    public FoodInfoUIController foodInfoPanel = null!;
    public FoodDisplayInCafe foodDisplayInCafe = null!;

    public void OpenFoodInfoPanel(Node foodMenuButton)
    {
        var foodKey = foodMenuButton.Get<FoodMenuButton>().foodKey;
        // Clears handlers left from an earlier opening. Without this, opening the panel twice
        // would make one tap cook and charge twice.
        StopListeningToFoodInfo();
        foodInfoPanel.SetCurrentFoodItem(foodKey);
        foodInfoPanel.OnProduceFoodItems += ProduceFoodItems;
        foodInfoPanel.OnUpgradeFoodItem += UpgradeFoodItem;
        foodInfoPanel.Node.Show();
        Report.Event($"interested_in_food_info_for_{foodKey}", "OpenedFoodInfoPanel", ("FoodKey", foodKey));
    }

    public void CloseFoodInfoPanel()
    {
        foodInfoPanel.Node.Hide();
        StopListeningToFoodInfo();
    }

    public void ProduceFoodItems(string? foodKey) => BuyForSnack(foodKey, Cook);

    /// <summary>Unlocks the snack if it is not owned yet.</summary>
    public void UpgradeFoodItem(string? foodKey) => BuyForSnack(foodKey, UnlockOrUpgrade);

    private static bool Cook(FoodItem snack)
    {
        // The price comes from the stats of the current level, so it is read anew for each batch.
        var (key, price) = (snack.foodKey, snack.CurrentStats.costToProduce);
        if (!PlayerModel.TrySpendCash(price))
        {
            return false;
        }

        FoodModel.ProduceFood(key);
        Report.Event($"food_item_produced_{key}_level_{snack.currentLevel}", "FoodItemProduced", ("FoodKey", key), ("FoodLevel", snack.currentLevel));
        return true;
    }

    private static bool UnlockOrUpgrade(FoodItem snack)
    {
        // A snack without a star price cannot be bought, and no stars are touched. Otherwise the
        // same property gives the price both for unlocking and for upgrading; ownership decides
        // below which of them it pays for.
        if (snack.StarPrice is not { } price || !PlayerModel.TrySpendStars(price))
        {
            return false;
        }

        var key = snack.foodKey;
        if (snack.doesOwnItem)
        {
            FoodModel.UpgradeFoodItem(key);
            Report.Event($"food_item_upgraded_{key}_{snack.currentLevel}", "FoodItemUpgraded", ("FoodKey", key), ("CurrentLevel", snack.currentLevel));
        }
        else
        {
            FoodModel.ChangeFoodItemToOwned(key);
            // Counted after the unlock, so the number includes this snack.
            var owned = FoodModel.GetAllOwnedFoodItems().Count;
            Report.ToFirebase($"food_item_unlocked_{key}");
            Report.Event($"bought_food_item_{owned}", "FoodItemUnlocked", ("FoodKey", key), ("TotalFoodTypesOwnedAtPurchase", owned));
        }

        return true;
    }

    private void UpdateFoodCabinet() => foodDisplayInCafe.UpdateFoodCabinet();

    private void BuyForSnack(string? foodKey, Func<FoodItem, bool> tryToBuy)
    {
        if (string.IsNullOrEmpty(foodKey) || !PlayerModel.hasUnlockedFood)
        {
            return;
        }

        if (tryToBuy(FoodModel.allFoodItemsMap[foodKey]))
        {
            Sounds.Play(Sounds.Purchase);
            UpdateFoodCabinet();
        }

        // Done after a refused purchase as well, but only while the menu is showing.
        if (foodMenuIngredientShopUI.IsActive)
        {
            foodMenuIngredientShopUI.RefreshAllButtons();
        }
    }

    private void StopListeningToFoodInfo()
    {
        foodInfoPanel.OnProduceFoodItems -= ProduceFoodItems;
        foodInfoPanel.OnUpgradeFoodItem -= UpgradeFoodItem;
    }
}
